// Lua surface of the hall coin burst: its three settings and the call that starts a burst.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class CoinBurstLua
{
    public static void Register(LuaExports exports) => exports.Class<HallCoinEffect>("HallCoinEffect")
        .Property("coinPrefab", e => e.coinPrefab, (e, v) => e.coinPrefab = v)
        .Property("baseNode", e => e.baseNode, (e, v) => e.baseNode = v)
        .Property("aimNode", e => e.aimNode, (e, v) => e.aimNode = v)
        .Method("ActiveEffect", (HallCoinEffect e, int coinNum, float createDelta, [LuaSignature("function()")] LuaFunctionRef? cb) => e.ActiveEffect(coinNum, createDelta, cb));
}
