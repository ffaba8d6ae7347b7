// Playing, pausing, completing, rewinding, seeking and killing a tween. Calls on a killed tween, or on a tween
// placed inside a sequence (the sequence drives it), do nothing.
namespace Vorlane.Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>Resumes a paused tween; nothing once it has completed.</summary>
    public Tween Play()
    {
        if (IsControllable && !_isPlaying && !_isComplete)
        {
            _isPlaying = true;
            _playPending = true;
            _steady = false;
        }
        return this;
    }

    /// <summary>Stops the tween where it is until <see cref="Play"/>.</summary>
    public Tween Pause()
    {
        if (IsControllable && _isPlaying)
        {
            _isPlaying = false;
            _steady = false;
            Raise(_callbacks?.Pause);
        }
        return this;
    }

    /// <summary>Jumps to the end, raising the callbacks of the way there; nothing for endless loops.</summary>
    public Tween Complete()
    {
        if (!IsControllable || _isComplete || _loops < 0)
        {
            return this;
        }
        if (IsTargetGone)
        {
            EndQuietly();
            return this;
        }
        _delayElapsed = _delay;
        if (!_started)
        {
            Begin(events: true);
        }
        if (!_isKilled)
        {
            MoveTo(FullLength, events: true);
        }
        return this;
    }

    /// <summary>Back to the start value and paused; with <paramref name="includeDelay"/> the delay is waited again.</summary>
    public Tween Rewind(bool includeDelay = true)
    {
        if (!IsControllable)
        {
            return this;
        }
        GoBackToStart(includeDelay);
        _isPlaying = false;
        Raise(_callbacks?.Rewind);
        return this;
    }

    /// <summary>Plays again from the start; with <paramref name="includeDelay"/> the delay is waited again.</summary>
    public Tween Restart(bool includeDelay = true)
    {
        if (!IsControllable)
        {
            return this;
        }
        GoBackToStart(includeDelay);
        _isPlaying = true;
        _playPending = true;
        return this;
    }

    /// <summary>Shows the tween at <paramref name="seconds"/> into its run (delay skipped), then plays on or stays paused.</summary>
    public Tween Goto(float seconds, bool andPlay = false)
    {
        TweenArguments.Duration(seconds, "time");
        if (!IsControllable)
        {
            return this;
        }
        _delayElapsed = _delay;
        _steady = false;
        MoveTo(seconds, events: false);
        if (andPlay && !_isComplete)
        {
            Play();
        }
        else
        {
            _isPlaying = false;
        }
        return this;
    }

    /// <summary>Ends the tween for good, completing it first when asked; raises kill.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsControllable)
        {
            return;
        }
        if (complete)
        {
            Complete();
            if (_isKilled)
            {
                return;
            }
        }
        KillNow();
    }

    /// <summary>Kills without the checks of <see cref="Kill"/> (sequences killing their children).</summary>
    internal void KillNow()
    {
        if (_isKilled)
        {
            return;
        }
        _isKilled = true;
        _isPlaying = false;
        _steady = false;
        KillOwned(quietly: false);
        Raise(_callbacks?.Kill);
    }

    private void GoBackToStart(bool includeDelay)
    {
        _steady = false;
        if (_captured)
        {
            MoveTo(0, events: false);
        }
        _time = 0;
        _loopsDone = 0;
        _cycleStart = 0;
        _isComplete = false;
        ForgetStart();
        if (includeDelay)
        {
            _delayElapsed = 0;
        }
    }
}
