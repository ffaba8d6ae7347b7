// Lua surface of IO.WebSocketLauncher: the tagged WebSocket connection calls.
using Vorlane.Lua;

namespace IO;

/// <summary>
/// Registers the script-side IO.WebSocketLauncher class, whose functions forward to the C#
/// WebSocketLauncher. Init and StopAll are bound directly, while the rest go through lambdas that
/// fix the parameter list a script must match. Where a script may pass a function (Start, Request,
/// Lag), it arrives as a nullable LuaFunctionRef, and ScriptCallbacks turns it into the callback
/// that the launcher receives.
/// </summary>
internal static class WebSocketLauncherLua
{
    public static void Register(LuaExports exports) => exports.StaticClass("IO.WebSocketLauncher", typeof(WebSocketLauncher))
        .Static("Init", WebSocketLauncher.Init)
        .Static("Start", (string tag, LauncherArgs args, [LuaSignature(ScriptCallbacks.TriggerSignature)] LuaFunctionRef? trigger) => WebSocketLauncher.Start(tag, args, ScriptCallbacks.Trigger(trigger)))
        .Static("Stop", (string tag) => WebSocketLauncher.Stop(tag))
        .Static("StopAll", WebSocketLauncher.StopAll)
        .Static("Reconnect", (string tag) => WebSocketLauncher.Reconnect(tag))
        .Static("Sub", (string tag, string subject) => WebSocketLauncher.Sub(tag, subject))
        .Static("Request", (string tag, byte[]? data, [LuaSignature(ScriptCallbacks.AnswerSignature)] LuaFunctionRef? cb) => WebSocketLauncher.Request(tag, data, ScriptCallbacks.Answer(cb)))
        .Static("Push", (string tag, byte[]? data) => WebSocketLauncher.Push(tag, data))
        .Static("Lag", (string tag, [LuaSignature(ScriptCallbacks.LagSignature)] LuaFunctionRef? cb) => WebSocketLauncher.Lag(tag, ScriptCallbacks.Lag(cb)));
}
