// Lua surface of the monster game's material and transform tween wrapper (global name DGS_TweeloEx).
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Tweens;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>
/// Binds a tween wrapper whose static methods start tweens on a Transform or, for ColorTo, on a
/// Material. Members common to script tweens come from ScriptTweenLua.Members, and this class adds
/// its own on top.
/// </summary>
internal static class DGS_TweeloExLua
{
    public static void Register(LuaExports exports)
    {
        var tweelo = exports.Class<DGS_TweeloEx>("DGS_TweeloEx")
            .Static("DOKill", (Transform? target) => DGS_TweeloEx.DOKill(target))
            .Static("MoveTo", (Transform target, Vector3 position, float duration) => DGS_TweeloEx.MoveTo(target, position, duration))
            .Static("MoveBy", (Transform target, Vector3 offset, float duration) => DGS_TweeloEx.MoveBy(target, offset, duration))
            .Static("ColorTo", (Material target, Color color, float duration) => DGS_TweeloEx.ColorTo(target, color, duration))
            .Static("ShakeTo", (Transform target, float duration, Vector3 strength, int vibrato) => DGS_TweeloEx.ShakeTo(target, duration, strength, vibrato));
        // Members returns the builder it was given a class for, so SetEase and From continue the
        // same chain and land on DGS_TweeloEx alone, not on other classes that share those
        // members.
        ScriptTweenLua.Members(tweelo)
            .Method("SetEase", (DGS_TweeloEx t, Ease ease) => t.SetEase(ease))
            .Method("From", (DGS_TweeloEx t) => t.From());
    }
}
