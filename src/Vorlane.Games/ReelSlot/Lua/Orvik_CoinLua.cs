// Lua surface of the coin bursts: the effect that starts one and the motion of each coin.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.ReelSlot;

/// <summary>
/// Lets scripts start a whole coin burst through Orvik_CoinEffect or drive a single coin through
/// Orvik_CoinMotion. The two differ in who handles the Lua callback: the effect receives the
/// function reference itself, while for a single coin RunOnce calls and then releases it.
/// </summary>
internal static class Orvik_CoinLua
{
    public static void Register(LuaExports exports)
    {
        // The callback is passed on as it is, nil included; this wrapper neither calls nor
        // disposes it.
        exports.Class<Orvik_CoinEffect>("Orvik_CoinEffect")
            .Method("ActiveEffect", (Orvik_CoinEffect e, int coinNum, float createDelta, float motionDelay, [LuaSignature("function()")] LuaFunctionRef? callback) =>
                e.ActiveEffect(coinNum, createDelta, motionDelay, callback))
            .Property("coinPrefab", e => e.CoinPrefab, (e, v) => e.CoinPrefab = v)
            .Property("baseNode", e => e.BaseNode, (e, v) => e.BaseNode = v)
            .Property("aimNode", e => e.AimNode, (e, v) => e.AimNode = v);
        // A nil action stays null, so the coin arrives without a call. Motion must follow Expand,
        // which sets the points it flies between. The burst lengths are read once inside Expand
        // and so must be set before it, while the speeds are read every frame: at _moveSpeed 2 the
        // action comes about 0.5 seconds after Motion. Keep the spelling Lenght, which is the name
        // scripts use.
        exports.Class<Orvik_CoinMotion>("Orvik_CoinMotion")
            .Method("Expand", (Orvik_CoinMotion m, Vector3 basePos, Vector3 aimPos, [LuaSignature("function()")] LuaFunctionRef? action) =>
                m.Expand(basePos, aimPos, action is null ? null : () => RunOnce(action)))
            .Method("Motion", m => m.Motion())
            .Property("_scale1", m => m.Scale1, (m, v) => m.Scale1 = v)
            .Property("_scale2", m => m.Scale2, (m, v) => m.Scale2 = v)
            .Property("_scale3", m => m.Scale3, (m, v) => m.Scale3 = v)
            .Property("_baseColor", m => m.BaseColor, (m, v) => m.BaseColor = v)
            .Property("_aimColor", m => m.AimColor, (m, v) => m.AimColor = v)
            .Property("_expandSpeed", m => m.ExpandSpeed, (m, v) => m.ExpandSpeed = v)
            .Property("_expandLenghtMin", m => m.ExpandLengthMin, (m, v) => m.ExpandLengthMin = v)
            .Property("_expandLenghtMax", m => m.ExpandLengthMax, (m, v) => m.ExpandLengthMax = v)
            .Property("_moveSpeed", m => m.MoveSpeed, (m, v) => m.MoveSpeed = v);
    }

    /// <summary>
    /// Serves as the coin's arrival action. The coin clears its stored action before invoking it,
    /// so one Expand leads here at most once and the reference is not called after its release.
    /// </summary>
    private static void RunOnce(LuaFunctionRef action)
    {
        action.Call();
        action.Dispose();
    }
}
