// Lua surface of the action manager (global name ActionManager; scripts call through ActionManager.inst).
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Binds script calls to ActionManager through typed lambdas, which pass their arguments straight
/// on. The three motion methods share one argument list, so they go through Transformed, which
/// reads the Lua stack by position.
/// </summary>
internal static class ActionManagerLua
{
    /// <summary>
    /// Scripts may construct a manager or use inst; both act alike, because ActionManager keeps no
    /// instance state. The null checks for objects and callbacks are left to its methods.
    /// </summary>
    public static void Register(LuaExports exports) => exports.Class<ActionManager>("ActionManager")
        .Constructor(() => new ActionManager())
        .StaticProperty("inst", () => ActionManager.inst)
        .Method("UIFadeOut", (ActionManager m, string outUiName, float dTime, [LuaSignature("function()")] LuaFunctionRef? rpCallback) => m.UIFadeOut(outUiName, dTime, rpCallback))
        .Method("Pause", (ActionManager m, Transform? obj) => m.Pause(obj))
        .RawMethod("MoveTo", (in LuaStack s) => Transformed(s, static (m, obj, x, y, z, dTime, callback) => m.MoveTo(obj, x, y, z, dTime, callback)))
        .RawMethod("ScaleTo", (in LuaStack s) => Transformed(s, static (m, obj, x, y, z, dTime, callback) => m.ScaleTo(obj, x, y, z, dTime, callback)))
        .RawMethod("RotateTo", (in LuaStack s) => Transformed(s, static (m, obj, x, y, z, dTime, callback) => m.RotateTo(obj, x, y, z, dTime, callback)))
        .Method("FadeTo", (ActionManager m, Transform? obj, int opacity, float dTime, [LuaSignature("function()")] LuaFunctionRef? callback) => m.FadeTo(obj, opacity, dTime, callback))
        .Method("SetAlpha", (ActionManager m, Image img, float r, float g, float b, float a) => m.SetAlpha(img, r, g, b, a))
        .Method("SetBtnEnable", (ActionManager m, Transform? tf, bool b) => m.SetBtnEnable(tf, b))
        .Method("SetBtnCompEnable", (ActionManager m, Transform? tf, bool b) => m.SetBtnCompEnable(tf, b))
        .Method("GetBattery", (ActionManager m) => m.GetBattery())
        .Method("PlayShakeEff", (ActionManager m) => m.PlayShakeEff());

    // manager:MoveTo / ScaleTo / RotateTo(obj, x, y, z, dTime, callback)
    private static int Transformed(in LuaStack s, Action<ActionManager, Transform?, float, float, float, float, LuaFunctionRef?> action)
    {
        // Slot 1 is the manager itself, as scripts call with a colon. For manager:MoveTo(obj, 10,
        // 20, 0, 0.5, fn), obj is slot 2, the coordinates 3 to 5, 0.5 slot 6 and fn slot 7. A
        // change to this order affects all three motion methods.
        action(s.Read<ActionManager>(1), s.Read<Transform?>(2), s.Read<float>(3), s.Read<float>(4), s.Read<float>(5), s.Read<float>(6), s.Read<LuaFunctionRef?>(7));
        // Zero results go back to Lua, so a script cannot get hold of the tween.
        return 0;
    }
}
