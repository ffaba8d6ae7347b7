// The chainable tween object of the hall scripts: the shared wrapper's settings, controls and callbacks, plus loops,
// from-mode, seeking and the sequence building the hall uses. Misusing a wrapper (from-mode on a sequence, placing
// into a single tween) is a script error here. Main thread.
using Vorlane.Engine.Tweens;

namespace Vorlane;

/// <summary>A tween or sequence as the hall scripts build, configure and start it in one chained expression.</summary>
public sealed partial class Tweelo : ScriptTween<Tweelo>
{
    /// <summary>Wraps a builder's tween and makes it linear, whatever the engine's default ease is.</summary>
    internal Tweelo(ValueTween tween)
        : base(tween)
    {
    }

    /// <summary>Wraps a sequence as it is: it keeps the engine's own defaults.</summary>
    internal Tweelo(Sequence sequence)
        : base(sequence)
    {
    }

    /// <summary>Loops with restart.</summary>
    public Tweelo Loop(int loops) => Loop(loops, LoopType.Restart);

    /// <summary>Sets the loop count and type; a sequence takes the count only and keeps the default type.</summary>
    public Tweelo Loop(int loops, LoopType loopType) => SetLoops(loops, loopType);

    /// <summary>Makes the builder's tween run from its given value to the target's present value.</summary>
    public Tweelo From() => TryFrom()
        ? this
        : throw new InvalidOperationException("From needs a tween made by a builder, not a sequence.");

    /// <summary>Moves to a time position in seconds, playing on when asked.</summary>
    public Tweelo Goto(float seconds, bool andPlay) => Apply(tween => tween.Goto(seconds, andPlay));

    /// <summary>Appends another wrapper's tween at the end of this sequence.</summary>
    public Tweelo Append(Tweelo other)
    {
        Sequenced().Append(other.Current);
        return this;
    }

    /// <summary>Inserts another wrapper's tween at time 0.</summary>
    public Tweelo Insert(Tweelo other)
    {
        Sequenced().Insert(other.Current);
        return this;
    }

    /// <summary>Inserts another wrapper's tween at <paramref name="time"/> seconds.</summary>
    public Tweelo InsertTime(float time, Tweelo other)
    {
        Sequenced().Insert(time, other.Current);
        return this;
    }

    /// <summary>Appends an empty interval.</summary>
    public Tweelo AppendInterval(float seconds)
    {
        Sequenced().AppendInterval(seconds);
        return this;
    }

    private Sequence Sequenced() =>
        HeldSequence ?? throw new InvalidOperationException("Append and Insert need a wrapper made by Tweelo.Sequence.");
}
