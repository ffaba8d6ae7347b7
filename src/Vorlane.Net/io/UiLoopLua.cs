// Lua surface of IO.UiLoop: the current instance, its state and Perform of a Lua function.
using Vorlane.Lua;

namespace IO;

internal static class UiLoopLua
{
    public static void Register(LuaExports exports) => exports.Class<UiLoop>("IO.UiLoop")
        .StaticProperty("Ins", () => UiLoop.Ins)
        .StaticProperty("Active", () => UiLoop.Active)
        .Property("DispatchInterval", l => l.DispatchInterval, (l, v) => l.DispatchInterval = v)
        .Method("Perform", (UiLoop l, [LuaSignature("function()")] LuaFunctionRef? action) => l.Perform(action == null ? null : () =>
        {
            action.Call();
            action.Dispose();
        }))
        .Method("OnDispatch", (UiLoop l) => l.OnDispatch());
}
