// The reel-slot module's own easing curves, of one float each; results are not clamped, so the back curves
// overshoot. The names are the ones the coin motion and the turntable ask for.
using Vorlane.Engine.Tweens;

namespace Vorlane.Games.ReelSlot;

/// <summary>Easing curves of the reel-slot module.</summary>
public static class Orvik_EaseFunc
{
    private const float Pi = 3.1415927f;

    /// <summary>Overshoots by up to 10 % near 0.58 and settles at 1.</summary>
    public static float BackEaseOut(float t) => Eases.Evaluate(Ease.OutBack, t);

    /// <summary>Pulls back by up to about 15 % before it shoots to 1.</summary>
    public static float BackEaseIn(float t) => t * t * (3.2f * t - 2.2f);

    /// <summary>Springs past 1 and decays onto it; exact at 0 and 1.</summary>
    public static float ElasticEaseOut(float t)
    {
        if (t == 0f || t == 1f)
        {
            return t;
        }
        return 1f + MathF.Pow(2f, -8f * t) * MathF.Sin((t - 0.075f) * 2f * Pi / 0.3f);
    }

    /// <summary>Decelerating parabola: t (2 − t).</summary>
    public static float QuadEaseOut(float t) => -((t - 2f) * t);

    /// <summary>Accelerating start: the cube of t.</summary>
    public static float QuadEaseIn(float t) => t * t * t;

    /// <summary>Exponential approach to 1; exactly 1 at 1.</summary>
    public static float ExpoEaseOut(float t) => t == 1f ? 1f : 1f - MathF.Pow(2f, -10f * t);

    /// <summary>Straight blend from a to b.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
