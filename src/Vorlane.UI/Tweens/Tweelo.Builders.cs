// The builders: each starts one tween on a target and returns a new wrapper. Every builder but the shakes hands the
// engine the duration plus a tiny pad, so a zero duration still completes through the normal end of a tween.
// Graphic and material fades without something to fade return a plain timer of the same length, so callbacks
// chained on the result still fire. Main thread.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Tweens;
using Vorlane.Lua;

namespace Vorlane;

public sealed partial class Tweelo
{
    /// <summary>Makes later tweens run on real time and advance in the late-update phase (the action manager's too).</summary>
    public static void Init()
    {
        Tweening.Defaults.IgnoreTimeScale = true;
        Tweening.Defaults.Phase = TweenPhase.LateUpdate;
    }

    /// <summary>A timer that drives nothing: it only runs for its duration and fires its callbacks.</summary>
    public static Tweelo NoneTo(Transform? target, float duration) => new(ScriptTweenMakers.Timer(duration));

    /// <summary>A whole-number tween; the setter hears each new value once, in order, never the start value.</summary>
    public static Tweelo To(Transform? target, int startValue, int endValue, float duration, LuaFunctionRef setter) =>
        new(ScriptTweenMakers.Count(startValue, endValue, duration, setter));

    /// <summary>Moves the world position to the camera's world point for screen pixels (x, y) at distance z.</summary>
    public static Tweelo MoveTo(Transform target, float x, float y, float z, float duration, Camera? camera) =>
        new(Tweening.Move(target, ScreenToWorld(camera, new Vector3(x, y, z)), Padded(duration)));

    /// <summary>Moves the world position by the camera's world offset of (x, y, z); moves by add up.</summary>
    public static Tweelo MoveBy(Transform target, float x, float y, float z, float duration, Camera? camera)
    {
        var offset = ScreenToWorld(camera, new Vector3(x, y, z)) - ScreenToWorld(camera, Vector3.Zero);
        return new(Tweening.MoveBy(target, offset, Padded(duration)));
    }

    public static Tweelo LocalMoveTo(Transform target, float x, float y, float z, float duration) =>
        new(Tweening.MoveLocal(target, new Vector3(x, y, z), Padded(duration)));

    public static Tweelo LocalMoveBy(Transform target, float x, float y, float z, float duration) =>
        new(Tweening.MoveLocalBy(target, new Vector3(x, y, z), Padded(duration)));

    /// <summary>Turns the world rotation to the angles the whole way round, turns past 360 degrees included.</summary>
    public static Tweelo RotateTo(Transform target, float x, float y, float z, float duration) =>
        new(Tweening.Rotate(target, new Vector3(x, y, z), Padded(duration), RotateMode.FastBeyond360));

    public static Tweelo RotateBy(Transform target, float x, float y, float z, float duration) =>
        new(Tweening.RotateBy(target, new Vector3(x, y, z), Padded(duration), RotateMode.FastBeyond360));

    /// <summary>Turns the local rotation to the angles the shortest way.</summary>
    public static Tweelo LocalRotateTo(Transform target, float x, float y, float z, float duration) =>
        new(Tweening.RotateLocal(target, new Vector3(x, y, z), Padded(duration), RotateMode.Fast));

    public static Tweelo ScaleTo(Transform target, float x, float y, float z, float duration) =>
        new(Tweening.Scale(target, new Vector3(x, y, z), Padded(duration)));

    public static Tweelo ScaleBy(Transform target, float x, float y, float z, float duration) =>
        new(Tweening.ScaleBy(target, new Vector3(x, y, z), Padded(duration)));

    /// <summary>Fades the target's UI graphic to opacity / 255.</summary>
    public static Tweelo FadeTo(Transform target, int opacity, float duration) =>
        new(ScriptTweenMakers.Fade(target, opacity / TweeloSettings.ByteScale, duration));

    /// <summary>Fades the target's UI graphic and, once it starts, cross-fades every graphic below it as well.</summary>
    public static Tweelo FadeToAll(Transform target, int opacity, float duration) =>
        new(ScriptTweenMakers.FadeAll(target, opacity / TweeloSettings.ByteScale, duration));

    /// <summary>Tweens the colour of the target's UI graphic to (r, g, b, a) / 255.</summary>
    public static Tweelo ColorTo(Transform target, int r, int g, int b, int a, float duration) =>
        new(ScriptTweenMakers.Tint(target, ScriptTweenMakers.FromBytes(r, g, b, a), duration));

    /// <summary>Tweens the colour of the target's UI graphic and, once it starts, cross-fades every graphic below it.</summary>
    public static Tweelo ColorToAll(Transform target, int r, int g, int b, int a, float duration) =>
        new(ScriptTweenMakers.TintAll(target, ScriptTweenMakers.FromBytes(r, g, b, a), duration));

    /// <summary>Tweens the particle tint of the target renderer's material to (r, g, b, a) / 255.</summary>
    public static Tweelo FadeParticleColor(Transform target, int r, int g, int b, int a, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        var renderer = target.GetComponent<Renderer>()
            ?? throw new ArgumentException($"'{target.Name}' has no renderer to fade.", nameof(target));
        return renderer.Material is { } material
            ? new(Tweening.Color(material, ScriptTweenMakers.FromBytes(r, g, b, a), Padded(duration), TweeloSettings.ParticleColorProperty))
            : NoneTo(target, duration);
    }

    /// <summary>Shakes the position with one strength on every axis.</summary>
    public static Tweelo ShakePosition(Transform target, float duration, float strength, int vibrato, float randomness, bool snapping) =>
        ShakePosition(target, duration, strength, strength, strength, vibrato, randomness, snapping);

    /// <summary>Shakes the position with a strength per axis.</summary>
    public static Tweelo ShakePosition(Transform target, float duration, float strengthX, float strengthY, float strengthZ, int vibrato, float randomness, bool snapping) =>
        new(Tweening.Shake(target, TransformProperty.Position, duration, new Vector3(strengthX, strengthY, strengthZ), vibrato, randomness, snapping));

    public static Tweelo ShakeScale(Transform target, float duration, float strength, int vibrato, float randomness) =>
        new(Tweening.Shake(target, TransformProperty.Scale, duration, new Vector3(strength), vibrato, randomness));

    public static Tweelo ShakeRotation(Transform target, float duration, float strength, int vibrato, float randomness) =>
        new(Tweening.Shake(target, TransformProperty.Rotation, duration, new Vector3(strength), vibrato, randomness));

    /// <summary>An empty sequence to append and insert other wrappers' tweens into.</summary>
    public static Tweelo Sequence() => new(Tweening.Sequence());

    private static float Padded(float duration) => ScriptTweenMakers.Padded(duration);

    private static Vector3 ScreenToWorld(Camera? camera, Vector3 screen) =>
        (camera ?? throw new ArgumentNullException(nameof(camera), "A screen move needs a camera.")).ScreenToWorldPoint(screen);
}
