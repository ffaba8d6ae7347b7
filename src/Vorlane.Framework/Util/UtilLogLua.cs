// Lua surface of the log lines of Util: scripts log through the same lines as the host.
using Vorlane.Lua;

namespace Vorlane;

internal static class UtilLogLua
{
    public static void Register(LuaExports exports) => exports.StaticClass("Vorlane.Util", typeof(Util))
        .Static("Log", (string? text) => Util.Log(text ?? "nil"))
        .Static("LogWarning", (string? text) => Util.LogWarning(text ?? "nil"))
        .Static("LogError", (string? text) => Util.LogError(text ?? "nil"))
        .StaticProperty("hasLog", () => Util.hasLog, v => Util.hasLog = v);
}
