// The back easings of the hall coins: they overshoot past their end (out) or swing back behind their start (in).
// The tween engine's back curves, under the names the coin motion uses.
using Vorlane.Engine.Tweens;

namespace Vorlane;

/// <summary>Easing functions of the coin burst.</summary>
public static class Hall_EaseFunc
{
    /// <summary>Fast start, overshoot past 1, settle at 1.</summary>
    public static float BackEaseOut(float t) => Eases.Evaluate(Ease.OutBack, t);

    /// <summary>Swing back below 0 first, then speed up to 1.</summary>
    public static float BackEaseIn(float t) => Eases.Evaluate(Ease.InBack, t);
}
