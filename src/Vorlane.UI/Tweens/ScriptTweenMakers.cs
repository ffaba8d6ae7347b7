// The tweens the script wrappers' factories have in common: the padded duration, the plain timer, the whole-number
// tween with its change filter, and the UI graphic fades and tints (a timer of the same length when the target has
// no graphic, so callbacks chained on the result still fire) with their subtree cross-fades. Main thread.
using Vorlane.Engine;
using Vorlane.Engine.Tweens;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>Tween makers shared by the script tween wrappers.</summary>
public static class ScriptTweenMakers
{
    /// <summary>The duration every factory but the shakes hands the engine: a duration of 0 still makes a tween of positive length.</summary>
    public static float Padded(float duration) => duration + TweeloSettings.DurationPad;

    /// <summary>A timer that drives nothing: it only runs for the (padded) duration and fires its callbacks.</summary>
    public static ValueTween Timer(float duration) =>
        Tweening.To(static () => 0, static _ => { }, 0, Padded(duration));

    /// <summary>A whole-number tween; the setter hears each new value once, in order, never the start value.</summary>
    public static ValueTween Count(int startValue, int endValue, float duration, LuaFunctionRef setter)
    {
        ArgumentNullException.ThrowIfNull(setter);
        int last = startValue;
        return Tweening.To(() => startValue, value =>
        {
            if (value != last)
            {
                last = value;
                setter.Call(value);
            }
        }, endValue, Padded(duration));
    }

    /// <summary>Fades the target's UI graphic to <paramref name="alpha"/>, or a timer when it has none.</summary>
    public static ValueTween Fade(Transform target, float alpha, float duration) =>
        GraphicOf(target) is { } graphic ? Tweening.Fade(graphic, alpha, Padded(duration)) : Timer(duration);

    /// <summary>Tints the target's UI graphic to <paramref name="color"/>, alpha included, or a timer when it has none.</summary>
    public static ValueTween Tint(Transform target, Color color, float duration) =>
        GraphicOf(target) is { } graphic ? Tweening.Color(graphic, color, Padded(duration)) : Timer(duration);

    /// <summary><see cref="Fade"/>, whose start cross-fades the alpha of every UI graphic under the target over the raw duration, on game time.</summary>
    public static ValueTween FadeAll(Transform target, float alpha, float duration)
    {
        var tween = Fade(target, alpha, duration);
        tween.OnStart(() =>
        {
            foreach (var graphic in GraphicsUnder(target))
            {
                graphic.CrossFadeAlpha(alpha, duration, ignoreTimeScale: false);
            }
        });
        return tween;
    }

    /// <summary><see cref="Tint"/>, whose start cross-fades the tint, alpha included, of every UI graphic under the target.</summary>
    public static ValueTween TintAll(Transform target, Color color, float duration)
    {
        var tween = Tint(target, color, duration);
        tween.OnStart(() =>
        {
            foreach (var graphic in GraphicsUnder(target))
            {
                graphic.CrossFadeColor(color, duration, ignoreTimeScale: false, useAlpha: true);
            }
        });
        return tween;
    }

    /// <summary>A colour given by the scripts as 0-255 parts.</summary>
    public static Color FromBytes(float r, float g, float b, float a) =>
        new(r / TweeloSettings.ByteScale, g / TweeloSettings.ByteScale, b / TweeloSettings.ByteScale, a / TweeloSettings.ByteScale);

    private static Graphic? GraphicOf(Transform target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return target.GetComponent<Graphic>();
    }

    // Every graphic on active objects in the subtree, the target's own included, as it is when the tween starts.
    private static List<Graphic> GraphicsUnder(Transform target) =>
        target.IsAlive ? target.GetComponentsInChildren<Graphic>(includeInactive: false) : [];
}
