// Lua surface of IO.WebSocketDispatcher: made from a trigger, its events callable by scripts.
using Vorlane.Lua;

namespace IO;

/// <summary>
/// Lets Lua build a dispatcher around a trigger function and raise its events by hand, each going
/// through TriggerPost to the main thread, except OnRequest, which only logs.
/// </summary>
internal static class WebSocketDispatcherLua
{
    /// <summary>
    /// Nil data or text becomes an empty value before the call. OnRequest passes on a callback that
    /// does nothing.
    /// </summary>
    public static void Register(LuaExports exports) => exports.Class<WebSocketDispatcher>("IO.WebSocketDispatcher")
        .Constructor(([LuaSignature(ScriptCallbacks.TriggerSignature)] LuaFunctionRef? trigger) => new WebSocketDispatcher(ScriptCallbacks.Trigger(trigger)))
        .Method("OnRequest", (WebSocketDispatcher d, byte[]? data, [LuaSignature(ScriptCallbacks.AnswerSignature)] LuaFunctionRef? cb) => d.OnRequest(data ?? [], _ => { }))
        .Method("OnPush", (WebSocketDispatcher d, byte[]? data) => d.OnPush(data ?? []))
        .Method("OnOpen", (WebSocketDispatcher d) => d.OnOpen())
        .Method("OnClose", (WebSocketDispatcher d, string reason) => d.OnClose(reason ?? ""))
        .Method("OnError", (WebSocketDispatcher d, string msg) => d.OnError(msg ?? ""));
}
