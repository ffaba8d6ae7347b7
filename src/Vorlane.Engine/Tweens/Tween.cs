// Anything the tween engine runs: a single tween or a sequence. Holds the settings (delay, loops, ease, phase,
// time scale, auto-kill, target) and the run state; the timeline and the controls live in the partial files
// beside this one. Main thread; advanced in the update or late-update phase.
using System.Runtime.CompilerServices;

namespace Vorlane.Engine.Tweens;

/// <summary>A running (or paused, or finished) tween or sequence.</summary>
public abstract partial class Tween
{
    // Frame times come in as floats; sums of them miss round durations by a few ulps.
    private const double TimeSlack = 1e-6;

    private double _delay;
    private Ease _ease;
    private int _loops = 1;
    private LoopType _loopType;
    private TweenPhase _phase;
    private bool _ignoreTimeScale;
    private bool _autoKill;
    private object? _target;
    private EngineObject? _liveTarget;
    private double _length;
    private double _inverseLength;

    private protected Tween(Ease ease)
    {
        var defaults = Tweening.Defaults;
        _ease = ease;
        _loopType = defaults.LoopType;
        _phase = defaults.Phase;
        _ignoreTimeScale = defaults.IgnoreTimeScale;
        _autoKill = defaults.AutoKill;
        _isPlaying = true;
        _playPending = true;
    }

    /// <summary>Seconds of one cycle (without delay or loops).</summary>
    public float Duration => (float)CycleLength;

    /// <summary>Seconds waited before the first cycle.</summary>
    public float Delay => (float)_delay;

    /// <summary>Number of cycles; -1 for endless.</summary>
    public int Loops => _loops;

    /// <summary>How the cycles follow each other.</summary>
    public LoopType LoopType => _loopType;

    /// <summary>The ease curve of each cycle.</summary>
    public Ease Ease => _ease;

    /// <summary>The frame phase the tween runs in.</summary>
    public TweenPhase Phase => _phase;

    /// <summary>Whether the tween runs on real time instead of game time.</summary>
    public bool IgnoresTimeScale => _ignoreTimeScale;

    /// <summary>Whether the tween is discarded when it completes.</summary>
    public bool AutoKill => _autoKill;

    /// <summary>What the tween acts on; kill and pause by target find it through this. Null for plain timers.</summary>
    public object? Target => _target;

    /// <summary>The sequence this tween was placed in, or null for a tween that runs on its own.</summary>
    public Sequence? Parent { get; private set; }

    /// <summary>Seconds of one cycle.</summary>
    internal double CycleLength => _length;

    /// <summary>Seconds of all cycles; infinity for endless loops.</summary>
    internal double FullLength => _loops < 0 ? double.PositiveInfinity : CycleLength * _loops;

    /// <summary>True when the tween can still be controlled on its own (alive and not inside a sequence).</summary>
    private bool IsControllable => !_isKilled && Parent is null;

    /// <summary>Sets the ease of each cycle; Unset takes the default ease.</summary>
    public Tween SetEase(Ease ease)
    {
        ease = TweenArguments.CheckEase(ease);
        _ease = ease == Ease.Unset ? Tweening.Defaults.Ease : ease;
        return this;
    }

    /// <summary>Sets the seconds waited before the first cycle.</summary>
    public Tween SetDelay(float seconds)
    {
        _delay = TweenArguments.Duration(seconds, "delay");
        return this;
    }

    /// <summary>Sets the number of cycles (negative for endless, 0 counts as 1) with the default loop type.</summary>
    public Tween SetLoops(int loops) => SetLoops(loops, Tweening.Defaults.LoopType);

    /// <summary>Sets the number of cycles (negative for endless, 0 counts as 1) and how they follow each other.</summary>
    public Tween SetLoops(int loops, LoopType loopType)
    {
        TweenArguments.Defined(loopType, nameof(loopType));
        if (loops < 0 && Parent is not null)
        {
            throw new InvalidOperationException("A tween inside a sequence cannot loop endlessly.");
        }
        _loops = loops < 0 ? -1 : Math.Max(1, loops);
        _loopType = loopType;
        Parent?.OnChildChanged();
        return this;
    }

    /// <summary>Sets whether the tween is discarded when it completes.</summary>
    public Tween SetAutoKill(bool autoKill)
    {
        _autoKill = autoKill;
        return this;
    }

    /// <summary>Sets the frame phase and whether the tween runs on real time.</summary>
    public Tween SetUpdate(TweenPhase phase, bool ignoreTimeScale)
    {
        _phase = TweenArguments.Defined(phase, nameof(phase));
        _ignoreTimeScale = ignoreTimeScale;
        return this;
    }

    /// <summary>Sets whether the tween runs on real time, keeping its phase.</summary>
    public Tween SetUpdate(bool ignoreTimeScale) => SetUpdate(_phase, ignoreTimeScale);

    /// <summary>Sets what kill and pause by target find this tween by; a destroyed engine object ends it.</summary>
    public Tween SetTarget(object? target)
    {
        _target = target;
        _liveTarget = target as EngineObject;
        return this;
    }

    internal void PlaceIn(Sequence parent)
    {
        Parent = parent;
        _isPlaying = false;
        _steady = false;
        _playPending = false;
        _delayElapsed = _delay;
    }

    /// <summary>True when the target is an engine object that has been destroyed.</summary>
    internal bool IsTargetGone => _liveTarget is { IsAlive: false };

    /// <summary>Takes the start values from the target, when the tween has any.</summary>
    private protected virtual void Capture()
    {
    }

    /// <summary>Shows the tween at <paramref name="position"/> seconds into cycle <paramref name="cycle"/> (direction already applied).</summary>
    private protected abstract void Render(double position, int cycle, bool events);

    /// <summary>Forgets which runs have started (rewinds); sequences pass it on to their children.</summary>
    internal virtual void ForgetStart()
    {
        _started = false;
        _steady = false;
    }

    /// <summary>Kills what the tween owns (sequences: their children).</summary>
    internal virtual void KillOwned(bool quietly)
    {
    }

    /// <summary>Progress through a cycle at <paramref name="position"/> seconds, 0 to 1 (1 for a cycle of no length).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private protected float Fraction(double position) =>
        _length <= 0 ? 1f : (float)Math.Clamp(position * _inverseLength, 0, 1);

    private protected float EasedFraction(double position) => Eases.Evaluate(_ease, Fraction(position));

    /// <summary>Sets the seconds of one cycle (a sequence's grow as tweens are placed).</summary>
    private protected void SetLength(double seconds)
    {
        _length = seconds;
        _inverseLength = seconds > 0 ? 1 / seconds : 0;
        _cycleStart = _loopsDone * seconds;
    }
}
