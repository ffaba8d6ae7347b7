// A tween of one value from a start to an end over a fixed duration: takes its start from the target when its
// first cycle begins, can be turned around (from-mode), and shows eased progress through Apply. Main thread.
namespace Vorlane.Engine.Tweens;

/// <summary>A single tween of one value (a position, a colour, a number...).</summary>
public abstract class ValueTween : Tween
{
    private bool _isFrom;

    private protected ValueTween(object? target, float duration)
        : base(Tweening.Defaults.Ease)
    {
        SetLength(duration);
        SetTarget(target);
    }

    /// <summary>True when the tween runs from its given value to the target's value (see <see cref="From"/>).</summary>
    public bool IsFrom => _isFrom;

    /// <summary>Progress through the present cycle before the ease (0 to 1), for shapes that ignore the ease.</summary>
    private protected float RawFraction { get; private set; }

    /// <summary>True while the value being shown is part of a step that raises callbacks.</summary>
    private protected bool RaisingEvents { get; private set; }

    /// <summary>
    /// Turns the tween around: it runs from the value it was given to the target's present value, and the target
    /// shows the given value at once. Nothing once the tween has taken its start values.
    /// </summary>
    public ValueTween From()
    {
        if (IsKilled || _isFrom || IsCaptured)
        {
            return this;
        }
        _isFrom = true;
        EnsureCaptured();
        SwapEnds();
        RawFraction = 0;
        RaisingEvents = false;
        Apply(Eases.Evaluate(Ease, 0), 0);
        return this;
    }

    /// <summary>Swaps start and end (from-mode).</summary>
    private protected abstract void SwapEnds();

    /// <summary>Shows the value at eased progress <paramref name="k"/>, <paramref name="cycles"/> incremental cycles on.</summary>
    private protected abstract void Apply(float k, int cycles);

    private protected override void Render(double position, int cycle, bool events)
    {
        float fraction = Fraction(position);
        RawFraction = fraction;
        RaisingEvents = events;
        var ease = Ease;
        Apply(ease == Ease.Linear ? fraction : Eases.Evaluate(ease, fraction), IncrementCycles(cycle));
    }
}
