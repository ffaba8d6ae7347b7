// What every chainable tween object of the scripts shares (the hall's and the monster games'): it wraps one tween
// made by a factory, or a sequence, hands the settings and controls on to whichever it holds and returns itself so
// the scripts chain calls. The wrapper does not own its tween: the tween engine keeps running tweens alive and, by
// its auto-kill default, drops one when it completes. Main thread.
using Vorlane.Engine.Tweens;
using EaseCurve = Vorlane.Engine.Tweens.Ease;

namespace Vorlane;

/// <summary>A tween or sequence as the scripts build, configure and control it in one chained expression.</summary>
public abstract partial class ScriptTween<TSelf>
    where TSelf : ScriptTween<TSelf>
{
    private readonly ValueTween? _tweener;
    private readonly Sequence? _sequence;

    /// <summary>Wraps a factory's tween and makes it linear, whatever the engine's default ease is.</summary>
    protected ScriptTween(ValueTween tween)
    {
        _tweener = tween;
        tween.SetEase(EaseCurve.Linear);
        WatchKill();
    }

    /// <summary>Wraps a sequence as it is: it keeps the engine's own defaults.</summary>
    protected ScriptTween(Sequence sequence)
    {
        _sequence = sequence;
        WatchKill();
    }

    /// <summary>Whichever of the two is held; every setting, query and control acts on it.</summary>
    public Tween Current => (Tween?)_tweener ?? _sequence!;

    /// <summary>The single tween held, or null for a sequence wrapper.</summary>
    protected ValueTween? Tweener => _tweener;

    /// <summary>The sequence held, or null for a single-tween wrapper.</summary>
    protected Sequence? HeldSequence => _sequence;

    /// <summary>True when settings and controls are to be skipped; the wrappers that ignore calls on a killed tween say so.</summary>
    protected virtual bool IsInert => false;

    private TSelf Self => (TSelf)this;

    /// <summary>Sets the ease (the numbers scripts pass are the engine's ease numbers).</summary>
    public TSelf Ease(EaseCurve ease) => Apply(tween => tween.SetEase(ease));

    /// <summary>Sets the start delay in seconds, as given.</summary>
    public TSelf Delay(float seconds) => Apply(tween => tween.SetDelay(seconds));

    /// <summary>Sets whether the tween is discarded when it completes.</summary>
    public TSelf SetAutoKill(bool autoKill) => Apply(tween => tween.SetAutoKill(autoKill));

    public TSelf Play() => Apply(static tween => tween.Play());

    public TSelf Pause() => Apply(static tween => tween.Pause());

    public TSelf Complete() => Apply(static tween => tween.Complete());

    /// <summary>Plays again from the start, waiting the delay again.</summary>
    public TSelf Restart() => Apply(static tween => tween.Restart(includeDelay: true));

    /// <summary>Back to the start and paused, the delay to be waited again.</summary>
    public TSelf Rewind() => Apply(static tween => tween.Rewind(includeDelay: true));

    /// <summary>Kills the tween, completing it first when asked.</summary>
    public TSelf Kill(bool complete)
    {
        if (!IsInert)
        {
            Current.Kill(complete);
        }
        return Self;
    }

    public bool IsComplete() => Current.IsComplete;

    public bool IsPlaying() => Current.IsPlaying;

    /// <summary>Sets the loop count and type; a sequence takes the count only and keeps its own type.</summary>
    protected TSelf SetLoops(int loops, LoopType loopType) =>
        Apply(tween => _sequence is not null ? _sequence.SetLoops(loops) : tween.SetLoops(loops, loopType));

    /// <summary>Puts a single tween into from-mode; false (and nothing done) for a sequence wrapper.</summary>
    protected bool TryFrom()
    {
        if (_tweener is null)
        {
            return false;
        }
        if (!IsInert)
        {
            _tweener.From();
        }
        return true;
    }

    /// <summary>Runs a setting or control on the tween unless the wrapper is inert; returns the wrapper.</summary>
    protected TSelf Apply(Func<Tween, Tween> setting)
    {
        if (!IsInert)
        {
            setting(Current);
        }
        return Self;
    }
}
