// The factories: each starts one tween (or a jump's sequence) on a target and returns a new wrapper. Every factory
// but the shakes hands the engine the duration plus a tiny pad, so a zero duration still completes through the
// normal end of a tween. Colours and opacity come as 0-255. Fades and tints of a target without a UI graphic, and
// screen moves before a camera was given, are timers of the same length, so what the scripts chain on them still
// runs. Main thread.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Tweens;
using Vorlane.Lua;
using static Vorlane.ScriptTweenMakers;

namespace Vorlane.Games.Monster;

public sealed partial class DGS_Tweelo
{
    /// <summary>An empty sequence to append and insert other wrappers' tweens into.</summary>
    public static DGS_Tweelo Sequence() => new(Tweening.Sequence());

    /// <summary>A timer that drives nothing; the target is not used.</summary>
    public static DGS_Tweelo NoneTo(Transform? target, float duration) => new(Timer(duration));

    /// <summary>A whole-number tween; the setter hears each new value once, in order, never the start value.</summary>
    public static DGS_Tweelo To(Transform? target, int startValue, int endValue, float duration, LuaFunctionRef setter) =>
        new(Count(startValue, endValue, duration, setter));

    public static DGS_Tweelo MoveTo(Transform target, Vector3 position, float duration) =>
        new(Tweening.Move(target, position, Padded(duration)));

    /// <summary>Moves the world position by the world size of a screen offset seen through the camera; moves by add up.</summary>
    public static DGS_Tweelo MoveBy(Transform target, Vector3 offset, float duration)
    {
        if (Camera is not { IsAlive: true } camera)
        {
            EngineLog.Error("DGS_Tweelo.MoveBy: no camera was given to Init; the move is left out.");
            return NoneTo(target, duration);
        }
        var world = camera.ScreenToWorldPoint(offset) - camera.ScreenToWorldPoint(Vector3.Zero);
        return new(Tweening.MoveBy(target, world, Padded(duration)));
    }

    public static DGS_Tweelo LocalMoveTo(Transform target, Vector3 position, float duration) =>
        new(Tweening.MoveLocal(target, position, Padded(duration)));

    /// <summary>Moves the local position by the offset; moves by add up.</summary>
    public static DGS_Tweelo LocalMoveBy(Transform target, Vector3 offset, float duration) =>
        new(Tweening.MoveLocalBy(target, offset, Padded(duration)));

    public static DGS_Tweelo MoveY(Transform target, float endValue, float duration) =>
        new(Tweening.MoveAlong(target, Axis.Y, endValue, Padded(duration)));

    public static DGS_Tweelo LocalMoveX(Transform target, float endValue, float duration) =>
        new(Tweening.MoveAlong(target, Axis.X, endValue, Padded(duration), local: true));

    public static DGS_Tweelo LocalMoveY(Transform target, float endValue, float duration) =>
        new(Tweening.MoveAlong(target, Axis.Y, endValue, Padded(duration), local: true));

    public static DGS_Tweelo LocalMoveZ(Transform target, float endValue, float duration) =>
        new(Tweening.MoveAlong(target, Axis.Z, endValue, Padded(duration), local: true));

    /// <summary>Jumps the world position to the end in hops; the wrapper holds the jump's sequence.</summary>
    public static DGS_Tweelo JumpTo(Transform target, Vector3 endPosition, float jumpPower, int numJumps, float duration) =>
        new(Tweening.Jump(target, endPosition, jumpPower, numJumps, Padded(duration)));

    public static DGS_Tweelo LocalJumpTo(Transform target, Vector3 endPosition, float jumpPower, int numJumps, float duration) =>
        new(Tweening.Jump(target, endPosition, jumpPower, numJumps, Padded(duration), local: true));

    /// <summary>Turns the world rotation to the angles the whole way round, turns past 360 degrees included.</summary>
    public static DGS_Tweelo RotateTo(Transform target, Vector3 angles, float duration) =>
        new(Tweening.Rotate(target, angles, Padded(duration), RotateMode.FastBeyond360));

    /// <summary>Turns the local rotation to the angles the shortest way.</summary>
    public static DGS_Tweelo LocalRotateTo(Transform target, Vector3 angles, float duration) =>
        new(Tweening.RotateLocal(target, angles, Padded(duration), RotateMode.Fast));

    /// <summary>Turns by the angles in the given mode; turns by add up.</summary>
    public static DGS_Tweelo RotateBy(Transform target, Vector3 angles, float duration, RotateMode mode) =>
        new(Tweening.RotateBy(target, angles, Padded(duration), mode));

    public static DGS_Tweelo ScaleTo(Transform target, Vector3 scale, float duration) =>
        new(Tweening.Scale(target, scale, Padded(duration)));

    public static DGS_Tweelo ScaleBy(Transform target, Vector3 scale, float duration) =>
        new(Tweening.ScaleBy(target, scale, Padded(duration)));

    public static DGS_Tweelo PunchScale(Transform target, Vector3 punch, float duration, int vibrato, float elasticity) =>
        new(Tweening.Punch(target, TransformProperty.Scale, punch, Padded(duration), vibrato, elasticity));

    public static DGS_Tweelo ShakePosition(Transform target, float duration, float strength, int vibrato, float randomness, bool snapping) =>
        new(Tweening.Shake(target, TransformProperty.Position, duration, new Vector3(strength), vibrato, randomness, snapping));

    public static DGS_Tweelo ShakeScale(Transform target, float duration, float strength, int vibrato, float randomness) =>
        new(Tweening.Shake(target, TransformProperty.Scale, duration, new Vector3(strength), vibrato, randomness));

    public static DGS_Tweelo ShakeRotation(Transform target, float duration, float strength, int vibrato, float randomness) =>
        new(Tweening.Shake(target, TransformProperty.Rotation, duration, new Vector3(strength), vibrato, randomness));

    /// <summary>Fades the target's UI graphic to opacity / 255.</summary>
    public static DGS_Tweelo FadeTo(Transform target, int opacity, float duration) =>
        new(Fade(target, opacity / TweeloSettings.ByteScale, duration));

    /// <summary>Fades the target's UI graphic; once it starts, every graphic of the subtree cross-fades too.</summary>
    public static DGS_Tweelo FadeToAll(Transform target, int opacity, float duration) =>
        new(FadeAll(target, opacity / TweeloSettings.ByteScale, duration));

    /// <summary>Tints the target's UI graphic to colour / 255, all four parts.</summary>
    public static DGS_Tweelo ColorTo(Transform target, Color color, float duration) =>
        new(Tint(target, Bytes(color), duration));

    /// <summary>Tints the target's UI graphic; once it starts, every graphic of the subtree cross-fades its tint too.</summary>
    public static DGS_Tweelo ColorToAll(Transform target, Color color, float duration) =>
        new(TintAll(target, Bytes(color), duration));

    private static Color Bytes(Color color) => FromBytes(color.R, color.G, color.B, color.A);
}
