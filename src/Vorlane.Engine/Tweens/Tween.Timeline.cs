// The tween timeline: delay, cycles, loop ends and completion, and the callbacks they raise. A step raises, in
// this order: play (first step after a play), start (first step after the delay), then for each cycle finished
// on the way (before the last) step complete, then update once the new value is shown, then on reaching the end
// step complete, complete and (with auto-kill) kill. A failing callback is logged and the tween goes on.
using System.Runtime.CompilerServices;

namespace Vorlane.Engine.Tweens;

public abstract partial class Tween
{
    private double _delayElapsed;
    private double _time;
    private double _cycleStart;
    private int _loopsDone;
    private bool _isPlaying;
    private bool _isComplete;
    private bool _isKilled;
    private bool _playPending;
    private bool _started;
    private bool _captured;

    // Playing, begun and past its delay: the next step needs no checks but the target's. Any control clears it.
    private bool _steady;

    /// <summary>True while the tween advances with the frames (its delay included).</summary>
    public bool IsPlaying => _isPlaying && !_isKilled;

    /// <summary>True once the tween has reached its end (until it is rewound).</summary>
    public bool IsComplete => _isComplete;

    /// <summary>True once the tween has been killed; a killed tween ignores every call.</summary>
    public bool IsKilled => _isKilled;

    /// <summary>Seconds into the run (all cycles, without the delay).</summary>
    public float Elapsed => (float)_time;

    /// <summary>Cycles finished so far.</summary>
    public int CompletedLoops => _loopsDone;

    /// <summary>True once the start values have been taken from the target.</summary>
    private protected bool IsCaptured => _captured;

    /// <summary>Advances a tween that runs on its own by this frame's time; false once it is done with (killed or placed in a sequence).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool Step(float scaledDelta, float unscaledDelta)
    {
        if (!_steady || IsTargetGone)
        {
            return StepUnsteady(scaledDelta, unscaledDelta);
        }
        double time = _time + (_ignoreTimeScale ? unscaledDelta : scaledDelta);
        double inCycle = time - _cycleStart;
        if (inCycle < _length - TimeSlack)
        {
            // The common step: on inside the present cycle, nothing starts or ends.
            _time = time;
            Render(Directed(inCycle, _loopsDone, _length), _loopsDone, events: true);
            if (_callbacks?.Update is { } update)
            {
                Raise(update);
            }
        }
        else
        {
            MoveTo(time, events: true);
        }
        return !_isKilled && Parent is null;
    }

    // Every step but the common one: paused, killed, target gone, play callback, delay, start.
    private bool StepUnsteady(float scaledDelta, float unscaledDelta)
    {
        if (_isKilled || Parent is not null)
        {
            return false;
        }
        if (!_isPlaying)
        {
            return true;
        }
        if (IsTargetGone)
        {
            EndQuietly();
            return false;
        }
        double delta = _ignoreTimeScale ? unscaledDelta : scaledDelta;
        if (_started && !_playPending && _delayElapsed >= _delay)
        {
            MoveTo(_time + delta, events: true);
        }
        else
        {
            StepFromRest(delta);
        }
        _steady = _isPlaying && !_isKilled && Parent is null && _started && !_playPending;
        return !_isKilled && Parent is null;
    }

    // Play callback, delay and start: the first steps after a play or restart.
    private void StepFromRest(double delta)
    {
        if (_playPending)
        {
            _playPending = false;
            Raise(_callbacks?.Play);
            if (!IsPlaying)
            {
                return;
            }
        }
        if (_delayElapsed < _delay)
        {
            _delayElapsed += delta;
            if (_delayElapsed < _delay - TimeSlack)
            {
                return;
            }
            delta = Math.Max(0, _delayElapsed - _delay);
            _delayElapsed = _delay;
        }
        if (!_started)
        {
            Begin(events: true);
            if (!IsPlaying)
            {
                return;
            }
        }
        MoveTo(_time + delta, events: true);
    }

    /// <summary>Shows a tween inside a sequence at <paramref name="time"/> seconds of its own run (negative: before it).</summary>
    internal void SeekInSequence(double time, bool events)
    {
        if (_isKilled)
        {
            return;
        }
        if (IsTargetGone)
        {
            EndQuietly();
            return;
        }
        if (time < 0)
        {
            // Not reached: a tween that has moved goes back to its start, one never reached stays untouched.
            if (_captured && (_time > 0 || _isComplete))
            {
                MoveTo(0, events);
            }
            return;
        }
        if (_captured && _started && Math.Min(time, FullLength) == _time)
        {
            // Unchanged: showing it again would cover a later tween of the same value.
            return;
        }
        if (!_started)
        {
            Begin(events);
        }
        MoveTo(time, events);
    }

    private void Begin(bool events)
    {
        EnsureCaptured();
        if (events)
        {
            _started = true;
            Raise(_callbacks?.Start);
        }
    }

    private protected void EnsureCaptured()
    {
        if (!_captured)
        {
            _captured = true;
            Capture();
        }
    }

    /// <summary>Moves to <paramref name="time"/> seconds into the run, showing the value; raises callbacks when asked.</summary>
    private void MoveTo(double time, bool events)
    {
        EnsureCaptured();
        double length = _length;
        double full = FullLength;
        bool atEnd = _loops > 0 && time >= full - TimeSlack;
        time = atEnd ? full : Math.Max(0, time);
        bool wasComplete = _isComplete;
        int loopsDone;
        double inCycle;
        if (atEnd)
        {
            loopsDone = _loops;
            inCycle = length;
        }
        else if (length <= 0)
        {
            // An endless loop of zero length finishes one cycle per step.
            loopsDone = events ? _loopsDone + 1 : _loopsDone;
            inCycle = length;
        }
        else
        {
            loopsDone = (int)Math.Min(int.MaxValue - 1, Math.Floor((time + TimeSlack) / length));
            inCycle = Math.Max(0, time - (loopsDone * length));
        }
        if (events && loopsDone > _loopsDone)
        {
            // Finish each cycle passed on the way before the present one, so its end value shows.
            int lastPassed = atEnd ? loopsDone - 1 : loopsDone;
            int reported = 0;
            for (int cycle = _loopsDone; cycle < lastPassed && reported < TweenSettings.MaxLoopEndsPerStep; cycle++, reported++)
            {
                Render(Directed(length, cycle, length), cycle, events);
                Raise(_callbacks?.StepComplete);
                if (_isKilled)
                {
                    return;
                }
            }
        }
        int shownCycle = atEnd ? _loops - 1 : (length <= 0 ? Math.Max(0, loopsDone - 1) : loopsDone);
        _loopsDone = loopsDone;
        _cycleStart = length <= 0 ? 0 : loopsDone * length;
        _time = time;
        _isComplete = atEnd;
        Render(Directed(inCycle, shownCycle, length), shownCycle, events);
        if (!events)
        {
            if (atEnd)
            {
                _isPlaying = false;
                _steady = false;
            }
            return;
        }
        Raise(_callbacks?.Update);
        if (atEnd && !wasComplete && !_isKilled)
        {
            _isPlaying = false;
            _steady = false;
            Raise(_callbacks?.StepComplete);
            Raise(_callbacks?.Complete);
            if (_autoKill && Parent is null && !_isKilled)
            {
                Kill();
            }
        }
    }

    // Odd cycles of a yoyo run backwards.
    private double Directed(double inCycle, int cycle, double length) =>
        _loopType == LoopType.Yoyo && (cycle & 1) == 1 ? length - inCycle : inCycle;

    private protected int IncrementCycles(int cycle) => _loopType == LoopType.Incremental ? cycle : 0;

    internal void EndQuietly()
    {
        _isKilled = true;
        _isPlaying = false;
        _steady = false;
        KillOwned(quietly: true);
    }
}
