// The ease curves: progress t from 0 to 1 in, eased progress out (0 at the start, 1 at the end; elastic and
// back curves leave [0, 1] on the way). Pure functions, any thread.
namespace Vorlane.Engine.Tweens;

/// <summary>Evaluates ease curves.</summary>
public static class Eases
{
    private const float HalfPi = MathF.PI / 2;

    /// <summary>The eased progress of <paramref name="ease"/> at <paramref name="t"/> (0 to 1); Unset reads as linear.</summary>
    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * HalfPi),
        Ease.OutSine => MathF.Sin(t * HalfPi),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Power(1 - t, 2),
        Ease.InOutQuad => InOutPower(t, 2),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Power(1 - t, 3),
        Ease.InOutCubic => InOutPower(t, 3),
        Ease.InQuart => Power(t, 4),
        Ease.OutQuart => 1 - Power(1 - t, 4),
        Ease.InOutQuart => InOutPower(t, 4),
        Ease.InQuint => Power(t, 5),
        Ease.OutQuint => 1 - Power(1 - t, 5),
        Ease.InOutQuint => InOutPower(t, 5),
        Ease.InExpo => t <= 0 ? 0 : MathF.Pow(2, (10 * t) - 10),
        Ease.OutExpo => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t),
        Ease.InOutExpo => InOutExpo(t),
        Ease.InCirc => 1 - MathF.Sqrt(MathF.Max(0, 1 - (t * t))),
        Ease.OutCirc => MathF.Sqrt(MathF.Max(0, 1 - ((t - 1) * (t - 1)))),
        Ease.InOutCirc => t < 0.5f ? Evaluate(Ease.InCirc, 2 * t) / 2 : 0.5f + (Evaluate(Ease.OutCirc, (2 * t) - 1) / 2),
        Ease.InElastic => 1 - OutElastic(1 - t),
        Ease.OutElastic => OutElastic(t),
        Ease.InOutElastic => t < 0.5f ? (1 - OutElastic(1 - (2 * t))) / 2 : 0.5f + (OutElastic((2 * t) - 1) / 2),
        Ease.InBack => InBack(t),
        Ease.OutBack => 1 - InBack(1 - t),
        Ease.InOutBack => t < 0.5f ? InBack(2 * t) / 2 : 1 - (InBack(2 - (2 * t)) / 2),
        Ease.InBounce => 1 - OutBounce(1 - t),
        Ease.OutBounce => OutBounce(t),
        Ease.InOutBounce => t < 0.5f ? (1 - OutBounce(1 - (2 * t))) / 2 : 0.5f + (OutBounce((2 * t) - 1) / 2),
        Ease.Flash => FlashWave(t),
        Ease.InFlash => t * FlashWave(t),
        Ease.OutFlash => 1 - ((1 - t) * (1 - FlashWave(t))),
        Ease.InOutFlash => t < 0.5f ? t * 2 * FlashWave(t) : 1 - ((1 - t) * 2 * (1 - FlashWave(t))),
        _ => t,
    };

    private static float Power(float value, int power)
    {
        float result = value;
        for (int i = 1; i < power; i++)
        {
            result *= value;
        }
        return result;
    }

    private static float InOutPower(float t, int power) =>
        t < 0.5f ? Power(2 * t, power) / 2 : 1 - (Power(2 - (2 * t), power) / 2);

    private static float InOutExpo(float t)
    {
        if (t <= 0 || t >= 1)
        {
            return t <= 0 ? 0 : 1;
        }
        return t < 0.5f ? MathF.Pow(2, (20 * t) - 10) / 2 : (2 - MathF.Pow(2, 10 - (20 * t))) / 2;
    }

    // A decaying sine that starts at 0 and settles on 1: one swing every ElasticPeriod of the way.
    private static float OutElastic(float t)
    {
        if (t <= 0 || t >= 1)
        {
            return t <= 0 ? 0 : 1;
        }
        const float Period = TweenSettings.ElasticPeriod;
        return (MathF.Pow(2, -10 * t) * MathF.Sin((t - (Period / 4)) * (2 * MathF.PI) / Period)) + 1;
    }

    private static float InBack(float t)
    {
        const float S = TweenSettings.BackOvershoot;
        return t * t * (((S + 1) * t) - S);
    }

    // Four parabolas of shrinking height, the first reaching 1 at 1 / 2.75 of the way.
    private static float OutBounce(float t)
    {
        const float Strength = 7.5625f;
        const float Span = 2.75f;
        if (t < 1 / Span)
        {
            return Strength * t * t;
        }
        if (t < 2 / Span)
        {
            t -= 1.5f / Span;
            return (Strength * t * t) + 0.75f;
        }
        if (t < 2.5f / Span)
        {
            t -= 2.25f / Span;
            return (Strength * t * t) + 0.9375f;
        }
        t -= 2.625f / Span;
        return (Strength * t * t) + 0.984375f;
    }

    // A triangle wave over FlashSwings half-swings: up, down, up... ending on 1 at t = 1.
    private static float FlashWave(float t)
    {
        if (t <= 0 || t >= 1)
        {
            return t <= 0 ? 0 : 1;
        }
        float swing = t * TweenSettings.FlashSwings;
        int index = (int)swing;
        float part = swing - index;
        return index % 2 == 0 ? part : 1 - part;
    }
}
