// Lua surface of the monster games' script tween wrapper (global name DGS_Tweelo) and the rotate modes it takes.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Tweens;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>
/// Binds the script tween wrapper together with the RotateMode enum that one of its methods takes.
/// The static methods form the entry points: they name a target, an end value and a duration, and
/// forward to DGS_Tweelo. The instance methods, partly shared through ScriptTweenLua.Members and
/// partly added here, then adjust or combine tweens. No defaults are filled in, so scripts must
/// give each listed argument.
/// </summary>
internal static class DGS_TweeloLua
{
    public static void Register(LuaExports exports)
    {
        // RotateBy takes a RotateMode, so scripts need its values by name. The name carries the
        // engine prefix, unlike the classes of this game.
        exports.Enum<RotateMode>("KestrumEngine.RotateMode");
        // The To and By forms differ in their Vector3: a position or scale to end at, or an offset
        // or factor relative to the target. MoveY and the LocalMove axis forms take a single
        // number instead. A target may be nil for DOKill, NoneTo and To, which are declared with
        // Transform?; the others declare a required one. To runs between two integers and reports
        // through its setter, which is declared non-null, as a tween of bare numbers has no other
        // outlet. FadeTo takes its opacity as an integer, so a fraction such as 0.5 does not fit.
        var tweelo = exports.Class<DGS_Tweelo>("DGS_Tweelo")
            .Static("Init", (Camera? camera) => DGS_Tweelo.Init(camera))
            .Static("DOKill", (Transform? target) => DGS_Tweelo.DOKill(target))
            .Static("Sequence", DGS_Tweelo.Sequence)
            .Static("NoneTo", (Transform? target, float duration) => DGS_Tweelo.NoneTo(target, duration))
            .Static("To", (Transform? target, int startValue, int endValue, float duration, [LuaSignature("function(value: integer)")] LuaFunctionRef setter) =>
                DGS_Tweelo.To(target, startValue, endValue, duration, setter))
            .Static("MoveTo", (Transform target, Vector3 position, float duration) => DGS_Tweelo.MoveTo(target, position, duration))
            .Static("MoveBy", (Transform target, Vector3 offset, float duration) => DGS_Tweelo.MoveBy(target, offset, duration))
            .Static("LocalMoveTo", (Transform target, Vector3 position, float duration) => DGS_Tweelo.LocalMoveTo(target, position, duration))
            .Static("LocalMoveBy", (Transform target, Vector3 offset, float duration) => DGS_Tweelo.LocalMoveBy(target, offset, duration))
            .Static("MoveY", (Transform target, float endValue, float duration) => DGS_Tweelo.MoveY(target, endValue, duration))
            .Static("LocalMoveX", (Transform target, float endValue, float duration) => DGS_Tweelo.LocalMoveX(target, endValue, duration))
            .Static("LocalMoveY", (Transform target, float endValue, float duration) => DGS_Tweelo.LocalMoveY(target, endValue, duration))
            .Static("LocalMoveZ", (Transform target, float endValue, float duration) => DGS_Tweelo.LocalMoveZ(target, endValue, duration))
            .Static("JumpTo", (Transform target, Vector3 endPosition, float jumpPower, int numJumps, float duration) =>
                DGS_Tweelo.JumpTo(target, endPosition, jumpPower, numJumps, duration))
            .Static("LocalJumpTo", (Transform target, Vector3 endPosition, float jumpPower, int numJumps, float duration) =>
                DGS_Tweelo.LocalJumpTo(target, endPosition, jumpPower, numJumps, duration))
            .Static("RotateTo", (Transform target, Vector3 angles, float duration) => DGS_Tweelo.RotateTo(target, angles, duration))
            .Static("LocalRotateTo", (Transform target, Vector3 angles, float duration) => DGS_Tweelo.LocalRotateTo(target, angles, duration))
            .Static("RotateBy", (Transform target, Vector3 angles, float duration, RotateMode mode) => DGS_Tweelo.RotateBy(target, angles, duration, mode))
            .Static("ScaleTo", (Transform target, Vector3 scale, float duration) => DGS_Tweelo.ScaleTo(target, scale, duration))
            .Static("ScaleBy", (Transform target, Vector3 scale, float duration) => DGS_Tweelo.ScaleBy(target, scale, duration))
            .Static("PunchScale", (Transform target, Vector3 punch, float duration, int vibrato, float elasticity) =>
                DGS_Tweelo.PunchScale(target, punch, duration, vibrato, elasticity))
            .Static("ShakePosition", (Transform target, float duration, float strength, int vibrato, float randomness, bool snapping) =>
                DGS_Tweelo.ShakePosition(target, duration, strength, vibrato, randomness, snapping))
            .Static("ShakeScale", (Transform target, float duration, float strength, int vibrato, float randomness) =>
                DGS_Tweelo.ShakeScale(target, duration, strength, vibrato, randomness))
            .Static("ShakeRotation", (Transform target, float duration, float strength, int vibrato, float randomness) =>
                DGS_Tweelo.ShakeRotation(target, duration, strength, vibrato, randomness))
            .Static("FadeTo", (Transform target, int opacity, float duration) => DGS_Tweelo.FadeTo(target, opacity, duration))
            .Static("FadeToAll", (Transform target, int opacity, float duration) => DGS_Tweelo.FadeToAll(target, opacity, duration))
            .Static("ColorTo", (Transform target, Color color, float duration) => DGS_Tweelo.ColorTo(target, color, duration))
            .Static("ColorToAll", (Transform target, Color color, float duration) => DGS_Tweelo.ColorToAll(target, color, duration));
        // Loop can be called with a count alone or with a LoopType as well. Append and Insert take
        // another DGS_Tweelo, which lets a script build a timeline from the wrapper that Sequence
        // gives and tweens started by the other static methods. Insert has no time argument, so a
        // script cannot choose the position through this call. Both accept nil in their signature
        // and leave its handling to DGS_Tweelo. These members are added after the shared ones and
        // apply to this class only.
        ScriptTweenLua.Members(tweelo)
            .Method("Loop", (DGS_Tweelo t, int loops) => t.Loop(loops))
            .Method("Loop", (DGS_Tweelo t, int loops, LoopType loopType) => t.Loop(loops, loopType))
            .Method("From", (DGS_Tweelo t) => t.From())
            .Method("Append", (DGS_Tweelo t, DGS_Tweelo? other) => t.Append(other))
            .Method("Insert", (DGS_Tweelo t, DGS_Tweelo? other) => t.Insert(other));
    }
}
