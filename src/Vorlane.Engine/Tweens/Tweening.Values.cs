// Tweens of colours and plain numbers. Every call checks its arguments first and makes nothing when one is bad.
namespace Vorlane.Engine.Tweens;

public static partial class Tweening
{
    // The main colour of a material.
    private const string MainColorProperty = "_Color";

    /// <summary>Tweens a UI graphic's colour, alpha included, to <paramref name="end"/>.</summary>
    public static ValueTween Color(Graphic target, Color end, float duration)
    {
        Check(target, duration);
        return Start(new GraphicColorTween(target, TweenArguments.Finite(end, nameof(end)), duration, alphaOnly: false));
    }

    /// <summary>Tweens a UI graphic's alpha to <paramref name="alpha"/>.</summary>
    public static ValueTween Fade(Graphic target, float alpha, float duration)
    {
        Check(target, duration);
        var end = global::Vorlane.Engine.Color.Clear.WithAlpha(TweenArguments.Finite(alpha, nameof(alpha)));
        return Start(new GraphicColorTween(target, end, duration, alphaOnly: true));
    }

    /// <summary>Tweens a material's colour property (the main colour by default), alpha included, to <paramref name="end"/>.</summary>
    public static ValueTween Color(Material target, Color end, float duration, string property = MainColorProperty)
    {
        Check(target, duration);
        return Start(new MaterialColorTween(target, PropertyName(property), TweenArguments.Finite(end, nameof(end)), duration, alphaOnly: false));
    }

    /// <summary>Tweens the alpha of a material's colour property (the main colour by default) to <paramref name="alpha"/>.</summary>
    public static ValueTween Fade(Material target, float alpha, float duration, string property = MainColorProperty)
    {
        Check(target, duration);
        var end = global::Vorlane.Engine.Color.Clear.WithAlpha(TweenArguments.Finite(alpha, nameof(alpha)));
        return Start(new MaterialColorTween(target, PropertyName(property), end, duration, alphaOnly: true));
    }

    /// <summary>Tweens a number read by <paramref name="getter"/> and written by <paramref name="setter"/> to <paramref name="end"/>.</summary>
    public static ValueTween To(Func<float> getter, Action<float> setter, float end, float duration)
    {
        CheckAccessors(getter, setter, duration);
        TweenArguments.Finite(end, nameof(end));
        return Start(new NumberTween(() => getter(), value => setter((float)value), end, duration));
    }

    /// <summary>Tweens a whole number (rounded to the nearest, halves away from 0) to <paramref name="end"/>.</summary>
    public static ValueTween To(Func<int> getter, Action<int> setter, int end, float duration)
    {
        CheckAccessors(getter, setter, duration);
        return Start(new NumberTween(() => getter(), value => setter((int)Math.Round(value, MidpointRounding.AwayFromZero)), end, duration));
    }

    private static string PropertyName(string? property) =>
        string.IsNullOrEmpty(property) ? throw new ArgumentException("A material colour tween needs a property name.", nameof(property)) : property;

    private static void CheckAccessors(object? getter, object? setter, float duration)
    {
        TweenArguments.Target(getter, nameof(getter));
        TweenArguments.Target(setter, nameof(setter));
        TweenArguments.Duration(duration);
    }
}
