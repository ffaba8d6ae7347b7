// Turns a WebSocket client's events into calls of the script's trigger, delivered on the main
// thread through IO.UiLoop. Called on the main thread.
using mom;

namespace IO;

public sealed class WebSocketDispatcher
{
    private readonly Action<string, string, byte[]>? _trigger;

    /// <summary>Creates a dispatcher for the script's trigger function (name, arg, bytes).</summary>
    public WebSocketDispatcher(Action<string, string, byte[]>? trigger) => _trigger = trigger;

    /// <summary>Logs that a server request reached the client; it is never answered.</summary>
    public void OnRequest(byte[] data, Action<Result> cb) => Logger.Ins.Warn("Client shouldn't handle request!");

    /// <summary>Reports a push.</summary>
    public void OnPush(byte[] data) => TriggerPost.Post(_trigger, "OnPush", "0", data);

    /// <summary>Reports the opening of the connection.</summary>
    public void OnOpen() => TriggerPost.Post(_trigger, "OnOpen", "0", []);

    /// <summary>Reports a close with its reason text.</summary>
    public void OnClose(string reason) => TriggerPost.Post(_trigger, "OnClose", reason, []);

    /// <summary>Reports an error text.</summary>
    public void OnError(string msg) => TriggerPost.Post(_trigger, "OnError", msg, []);
}
