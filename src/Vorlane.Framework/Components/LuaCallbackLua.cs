// Lua surface of the script callback component: its function and Call.
using Vorlane.Lua;

namespace Vorlane;

internal static class LuaCallbackLua
{
    public static void Register(LuaExports exports) => exports.Class<LuaCallback>("Vorlane.LuaCallback")
        .Property("func", c => c.func, (LuaCallback c, [LuaSignature("function(transform: KestrumEngine.Transform, state: string)")] LuaFunctionRef? v) => c.func = v)
        .Method("Call", (LuaCallback c, string state) => c.Call(state));
}
