// Lua surface of the script tween wrapper (global name Tweelo) and the ease and loop numbers it takes.
using Vorlane.Engine;
using Vorlane.Engine.Tweens;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Exposes the tween wrapper to Lua scripts by mapping script names onto the C# builders and chain
/// methods. One registration call declares the two enums, then builds the class export in three
/// layers: static builders that start tweens, the rows shared by script tween wrappers, and the
/// rows that belong to this wrapper alone. The rows are thin typed lambdas that forward their
/// arguments in order, so behaviour and error checks live in the wrapper. The position shake
/// instead reads the Lua stack by hand, because its two forms share one name and differ in argument
/// count.
/// </summary>
internal static class TweeloLua
{
    public static void Register(LuaExports exports)
    {
        // These are the parameter types of the Ease and two-argument Loop rows below.
        exports.Enum<Ease>("KestrumEngine.Ease");
        exports.Enum<LoopType>("KestrumEngine.LoopType");
        // Parameter order here is the order scripts pass, so reordering a lambda breaks its
        // callers. The target is nullable for NoneTo and To because neither builder uses it; a
        // null camera gets through to MoveTo and MoveBy, which throw on it.
        var tweelo = exports.Class<Tweelo>("Tweelo")
            .Static("Init", Tweelo.Init)
            .Static("NoneTo", (Transform? target, float duration) => Tweelo.NoneTo(target, duration))
            .Static("To", (Transform? target, int startValue, int endValue, float duration, [LuaSignature("function(value: integer)")] LuaFunctionRef setter) =>
                Tweelo.To(target, startValue, endValue, duration, setter))
            .Static("MoveTo", (Transform target, float x, float y, float z, float duration, Camera? camera) => Tweelo.MoveTo(target, x, y, z, duration, camera))
            .Static("MoveBy", (Transform target, float x, float y, float z, float duration, Camera? camera) => Tweelo.MoveBy(target, x, y, z, duration, camera))
            .Static("LocalMoveTo", (Transform target, float x, float y, float z, float duration) => Tweelo.LocalMoveTo(target, x, y, z, duration))
            .Static("LocalMoveBy", (Transform target, float x, float y, float z, float duration) => Tweelo.LocalMoveBy(target, x, y, z, duration))
            .Static("RotateTo", (Transform target, float x, float y, float z, float duration) => Tweelo.RotateTo(target, x, y, z, duration))
            .Static("RotateBy", (Transform target, float x, float y, float z, float duration) => Tweelo.RotateBy(target, x, y, z, duration))
            .Static("LocalRotateTo", (Transform target, float x, float y, float z, float duration) => Tweelo.LocalRotateTo(target, x, y, z, duration))
            .Static("ScaleTo", (Transform target, float x, float y, float z, float duration) => Tweelo.ScaleTo(target, x, y, z, duration))
            .Static("ScaleBy", (Transform target, float x, float y, float z, float duration) => Tweelo.ScaleBy(target, x, y, z, duration))
            .Static("FadeTo", (Transform target, int opacity, float duration) => Tweelo.FadeTo(target, opacity, duration))
            .Static("FadeToAll", (Transform target, int opacity, float duration) => Tweelo.FadeToAll(target, opacity, duration))
            .Static("ColorTo", (Transform target, int r, int g, int b, int a, float duration) => Tweelo.ColorTo(target, r, g, b, a, duration))
            .Static("ColorToAll", (Transform target, int r, int g, int b, int a, float duration) => Tweelo.ColorToAll(target, r, g, b, a, duration))
            .Static("FadeParticleColor", (Transform target, int r, int g, int b, int a, float duration) => Tweelo.FadeParticleColor(target, r, g, b, a, duration))
            .RawStatic("ShakePosition", ShakePosition)
            .Static("ShakeScale", (Transform target, float duration, float strength, int vibrato, float randomness) => Tweelo.ShakeScale(target, duration, strength, vibrato, randomness))
            .Static("ShakeRotation", (Transform target, float duration, float strength, int vibrato, float randomness) => Tweelo.ShakeRotation(target, duration, strength, vibrato, randomness))
            .Static("Sequence", Tweelo.Sequence);
        // Members returns the same kind of builder with T as Tweelo, so shared calls such as Delay
        // hand back a Tweelo and a script can go on to Loop or Append. Loop without a type
        // restarts on each pass.
        ScriptTweenLua.Members(tweelo)
            .Method("Loop", (Tweelo t, int loops) => t.Loop(loops))
            .Method("Loop", (Tweelo t, int loops, LoopType loopType) => t.Loop(loops, loopType))
            .Method("From", (Tweelo t) => t.From())
            .Method("Goto", (Tweelo t, float seconds, bool andPlay) => t.Goto(seconds, andPlay))
            .Method("Append", (Tweelo t, Tweelo other) => t.Append(other))
            .Method("Insert", (Tweelo t, Tweelo other) => t.Insert(other))
            .Method("InsertTime", (Tweelo t, float time, Tweelo other) => t.InsertTime(time, other))
            .Method("AppendInterval", (Tweelo t, float seconds) => t.AppendInterval(seconds));
    }

    // Tweelo.ShakePosition(target, duration, strength, vibrato, randomness, snapping) or
    // Tweelo.ShakePosition(target, duration, strengthX, strengthY, strengthZ, vibrato, randomness, snapping) -> Tweelo
    private static int ShakePosition(in LuaStack s)
    {
        // Slots count from 1, and the target and duration sit in slots 1 and 2 in both forms, so
        // they are read before the form is chosen.
        var target = s.Read<Transform>(1);
        float duration = s.Read<float>(2);
        // The argument count picks the form. Six values (target, 1, 5, 10, 90, false) give
        // strength 5, vibrato 10, randomness 90 and no snapping; with eight, slots 3 to 5 are the
        // strengths per axis and vibrato moves to slot 6.
        var tween = s.Count >= 8
            ? Tweelo.ShakePosition(target, duration, s.Read<float>(3), s.Read<float>(4), s.Read<float>(5), s.Read<int>(6), s.Read<float>(7), s.Read<bool>(8))
            : Tweelo.ShakePosition(target, duration, s.Read<float>(3), s.Read<int>(4), s.Read<float>(5), s.Read<bool>(6));
        s.Push(tween);
        // The number of results left on the stack; it must match the single push above, which is
        // the wrapper the script chains on.
        return 1;
    }
}
