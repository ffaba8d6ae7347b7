// Lua surface of IO.WebSocketDelegate and of its opaque socket handle. Bound functions are held
// as long as their socket lives.
using Vorlane.Lua;

namespace IO;

/// <summary>
/// Exposes raw WebSockets to Lua by registering a socket handle type and a static class whose
/// entries forward to WebSocketDelegate. A script creates a socket, binds its functions, and then
/// opens it, passing the handle back on each call. Each bound Lua function is wrapped in a delegate
/// that the socket's event keeps, so it stays referenced for repeated events and is not disposed
/// after a call. A nil function becomes a null delegate, which the binding methods accept and which
/// then does nothing when the event fires.
/// </summary>
internal static class WebSocketDelegateLua
{
    public static void Register(LuaExports exports)
    {
        // Registered without members, so scripts get no methods on the handle here and work on it
        // through the static functions below.
        exports.Class<WebSocketTransport>("IO.WebSocketTransport");
        // CreateWebSocket and Send are each registered twice under one name, with different
        // parameters. The LuaSignature texts describe the arguments that the wrapping lambdas
        // pass, so a signature and its lambda must change together.
        exports.StaticClass("IO.WebSocketDelegate", typeof(WebSocketDelegate))
            .Static("CreateWebSocket", (string url) => WebSocketDelegate.CreateWebSocket(url))
            .Static("CreateWebSocket", (string url, bool ping, int pingFrequency, int timeout) =>
                WebSocketDelegate.CreateWebSocket(url, ping, pingFrequency, timeout))
            .Static("WebSocketOnOpenDelegate", (WebSocketTransport? ws, [LuaSignature("function(ws: IO.WebSocketTransport)")] LuaFunctionRef? f) =>
                WebSocketDelegate.WebSocketOnOpenDelegate(ws, f == null ? null : s => f.Call(s)))
            .Static("WebSocketOnMessageDelegate", (WebSocketTransport? ws, [LuaSignature("function(ws: IO.WebSocketTransport, text: string)")] LuaFunctionRef? f) =>
                WebSocketDelegate.WebSocketOnMessageDelegate(ws, f == null ? null : (s, text) => f.Call(s, text)))
            .Static("WebSocketOnBinaryDelegate", (WebSocketTransport? ws, [LuaSignature("function(ws: IO.WebSocketTransport, data: bytes)")] LuaFunctionRef? f) =>
                WebSocketDelegate.WebSocketOnBinaryDelegate(ws, f == null ? null : (s, data) => f.Call(s, data)))
            .Static("WebSocketOnClosedDelegate", (WebSocketTransport? ws, [LuaSignature("function(ws: IO.WebSocketTransport, code: number, reason: string)")] LuaFunctionRef? f) =>
                WebSocketDelegate.WebSocketOnClosedDelegate(ws, f == null ? null : (s, code, text) => f.Call(s, code, text)))
            .Static("WebSocketOnErrorDelegate", (WebSocketTransport? ws, [LuaSignature("function(ws: IO.WebSocketTransport, error: string)")] LuaFunctionRef? f) =>
                WebSocketDelegate.WebSocketOnErrorDelegate(ws, f == null ? null : (s, text) => f.Call(s, text)))
            .Static("WebSocketOnErrorDescDelegate", (WebSocketTransport? ws, [LuaSignature("function(ws: IO.WebSocketTransport, error: string)")] LuaFunctionRef? f) =>
                WebSocketDelegate.WebSocketOnErrorDescDelegate(ws, f == null ? null : (s, text) => f.Call(s, text)))
            .Static("Open", (WebSocketTransport? ws) => WebSocketDelegate.Open(ws))
            .Static("Close", (WebSocketTransport? ws) => WebSocketDelegate.Close(ws))
            .Static("Send", (WebSocketTransport? ws, string? data) => WebSocketDelegate.Send(ws, data))
            .Static("Send", (WebSocketTransport? ws, byte[]? data) => WebSocketDelegate.Send(ws, data));
    }
}
