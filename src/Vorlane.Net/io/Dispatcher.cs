// Turns a TCP client's connection events into calls of the script's trigger. Runs on the network
// loop thread; every trigger call is posted to IO.UiLoop and made on the main thread.
using mom;

namespace IO;

internal sealed class Dispatcher : DefaultDispatcher
{
    private readonly Action<string, string, byte[]>? _trigger;

    public Dispatcher(Action<string, string, byte[]>? trigger) => _trigger = trigger;

    public override void OnRequest(Session session, byte[] data, Action<Result> cb) =>
        Logger.Ins.Warn("Client shouldn't handle request!");

    public override void OnPush(Session session, byte[] data) => TriggerPost.Post(_trigger, "OnPush", "0", data ?? []);

    public override void OnClose(Session session, SessionCloseReason reason) =>
        TriggerPost.Post(_trigger, "OnClose", reason.ToString(), []);

    public override void OnOpen(Session session) => TriggerPost.Post(_trigger, "OnOpen", "0", []);

    public override void OnError(string msg) => TriggerPost.Post(_trigger, "OnError", msg, []);
}
