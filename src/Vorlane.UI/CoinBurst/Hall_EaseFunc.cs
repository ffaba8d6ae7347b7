// The back easings of the hall coins: they overshoot past their end (out) or swing back behind their start (in).
namespace Vorlane;

/// <summary>Easing functions of the coin burst.</summary>
public static class Hall_EaseFunc
{
    // How far the back easings overshoot.
    private const float Overshoot = 1.70158f;

    /// <summary>Fast start, overshoot past 1, settle at 1.</summary>
    public static float BackEaseOut(float t)
    {
        float u = t - 1;
        return 1 + (u * u * (Overshoot + ((Overshoot + 1) * u)));
    }

    /// <summary>Swing back below 0 first, then speed up to 1.</summary>
    public static float BackEaseIn(float t) => t * t * (((Overshoot + 1) * t) - Overshoot);
}
