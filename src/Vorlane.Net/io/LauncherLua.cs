// Lua surface of IO.Launcher: the tagged TCP connection calls.
using Vorlane.Lua;

namespace IO;

/// <summary>
/// Exposes the tagged TCP connections to scripts, turning Lua callbacks into delegates through
/// ScriptCallbacks before forwarding to Launcher.
/// </summary>
internal static class LauncherLua
{
    /// <summary>
    /// Start has to register a tag before the calls that take one: with an unknown tag they only
    /// log an error, so the callback of Request or Lag does not run. StopAll also ends the network
    /// loop for good.
    /// </summary>
    public static void Register(LuaExports exports) => exports.StaticClass("IO.Launcher", typeof(Launcher))
        .Static("Init", Launcher.Init)
        .Static("Start", (string tag, LauncherArgs arg, [LuaSignature(ScriptCallbacks.TriggerSignature)] LuaFunctionRef? trigger) => Launcher.Start(tag, arg, ScriptCallbacks.Trigger(trigger)))
        .Static("Stop", (string tag) => Launcher.Stop(tag))
        .Static("StopAll", Launcher.StopAll)
        .Static("Reconnect", (string tag) => Launcher.Reconnect(tag))
        .Static("Sub", (string tag, string subject) => Launcher.Sub(tag, subject))
        .Static("Request", (string tag, byte[]? data, [LuaSignature(ScriptCallbacks.AnswerSignature)] LuaFunctionRef? cb) => Launcher.Request(tag, data, ScriptCallbacks.Answer(cb)))
        .Static("Push", (string tag, byte[]? data) => Launcher.Push(tag, data))
        .Static("Lag", (string tag, [LuaSignature(ScriptCallbacks.LagSignature)] LuaFunctionRef? cb) => Launcher.Lag(tag, ScriptCallbacks.Lag(cb)));
}
