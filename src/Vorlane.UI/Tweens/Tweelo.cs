// The chainable tween object of the hall scripts: wraps one tween made by a builder, or a sequence, and hands every
// setter, control and callback on to whichever it holds. The wrapper does not own its tween: the tween engine keeps
// running tweens alive and, by its auto-kill default, drops one when it completes. Main thread.
using Vorlane.Engine.Tweens;
using Vorlane.Lua;
using EaseCurve = Vorlane.Engine.Tweens.Ease;

namespace Vorlane;

/// <summary>A tween or sequence as the scripts build, configure and start it in one chained expression.</summary>
public sealed partial class Tweelo
{
    private readonly ValueTween? _tweener;
    private readonly Sequence? _sequence;

    /// <summary>Wraps a builder's tween and makes it linear, whatever the engine's default ease is.</summary>
    internal Tweelo(ValueTween tween)
    {
        _tweener = tween;
        tween.SetEase(EaseCurve.Linear);
    }

    /// <summary>Wraps a sequence as it is: it keeps the engine's own defaults.</summary>
    internal Tweelo(Sequence sequence)
    {
        _sequence = sequence;
    }

    /// <summary>Whichever of the two is held; every setter, query and control acts on it.</summary>
    public Tween Current => (Tween?)_tweener ?? _sequence!;

    /// <summary>Sets the ease (the numbers scripts pass are the engine's ease numbers).</summary>
    public Tweelo Ease(EaseCurve ease) => Chain(Current.SetEase(ease));

    /// <summary>Sets the start delay in seconds, as given.</summary>
    public Tweelo Delay(float seconds) => Chain(Current.SetDelay(seconds));

    /// <summary>Loops with restart.</summary>
    public Tweelo Loop(int loops) => Loop(loops, LoopType.Restart);

    /// <summary>Sets the loop count and type; a sequence takes the count only and keeps the default type.</summary>
    public Tweelo Loop(int loops, LoopType loopType) =>
        Chain(_sequence is not null ? _sequence.SetLoops(loops) : Current.SetLoops(loops, loopType));

    /// <summary>Makes the builder's tween run from its given value to the target's present value.</summary>
    public Tweelo From()
    {
        if (_tweener is null)
        {
            throw new InvalidOperationException("From needs a tween made by a builder, not a sequence.");
        }
        _tweener.From();
        return this;
    }

    /// <summary>Sets whether the tween is discarded when it completes.</summary>
    public Tweelo SetAutoKill(bool autoKill) => Chain(Current.SetAutoKill(autoKill));

    public Tweelo Play() => Chain(Current.Play());

    public Tweelo Pause() => Chain(Current.Pause());

    public Tweelo Complete() => Chain(Current.Complete());

    /// <summary>Plays again from the start, waiting the delay again.</summary>
    public Tweelo Restart() => Chain(Current.Restart(includeDelay: true));

    /// <summary>Back to the start and paused, the delay to be waited again.</summary>
    public Tweelo Rewind() => Chain(Current.Rewind(includeDelay: true));

    /// <summary>Kills the tween, completing it first when asked.</summary>
    public Tweelo Kill(bool complete)
    {
        Current.Kill(complete);
        return this;
    }

    /// <summary>Moves to a time position in seconds, playing on when asked.</summary>
    public Tweelo Goto(float seconds, bool andPlay) => Chain(Current.Goto(seconds, andPlay));

    public bool IsComplete() => Current.IsComplete;

    public bool IsPlaying() => Current.IsPlaying;

    public Tweelo OnUpdate(LuaFunctionRef? fn) => Chain(Current.OnUpdate(Calling(fn)));

    public Tweelo OnComplete(LuaFunctionRef? fn) => Chain(Current.OnComplete(Calling(fn)));

    public Tweelo OnStepComplete(LuaFunctionRef? fn) => Chain(Current.OnStepComplete(Calling(fn)));

    public Tweelo OnStart(LuaFunctionRef? fn) => Chain(Current.OnStart(Calling(fn)));

    public Tweelo OnKill(LuaFunctionRef? fn) => Chain(Current.OnKill(Calling(fn)));

    public Tweelo OnPause(LuaFunctionRef? fn) => Chain(Current.OnPause(Calling(fn)));

    public Tweelo OnPlay(LuaFunctionRef? fn) => Chain(Current.OnPlay(Calling(fn)));

    public Tweelo OnRewind(LuaFunctionRef? fn) => Chain(Current.OnRewind(Calling(fn)));

    /// <summary>Appends another wrapper's tween at the end of this sequence.</summary>
    public Tweelo Append(Tweelo other) => Chain(Sequenced().Append(other.Current));

    /// <summary>Inserts another wrapper's tween at time 0.</summary>
    public Tweelo Insert(Tweelo other) => Chain(Sequenced().Insert(other.Current));

    /// <summary>Inserts another wrapper's tween at <paramref name="time"/> seconds.</summary>
    public Tweelo InsertTime(float time, Tweelo other) => Chain(Sequenced().Insert(time, other.Current));

    /// <summary>Appends an empty interval.</summary>
    public Tweelo AppendInterval(float seconds) => Chain(Sequenced().AppendInterval(seconds));

    // The script function is held as long as the tween lives: update and loop callbacks fire many times.
    private Action? Calling(LuaFunctionRef? fn) => fn is null ? null : () => fn.Call(this);

    private Sequence Sequenced() =>
        _sequence ?? throw new InvalidOperationException("Append and Insert need a wrapper made by Tweelo.Sequence.");

    private Tweelo Chain(Tween _) => this;
}
