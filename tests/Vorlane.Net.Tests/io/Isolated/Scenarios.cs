// Scenarios that end the network loop (each launcher's StopAll, the queue's destruction). Each runs
// in a fresh child process started by OneWayTests; a failed check throws.
using IO;
using Vorlane.Engine;
using Frames = Vorlane.Engine.Engine;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.io.Isolated;

public static class Scenarios
{
    public static readonly Dictionary<string, Action> All = new()
    {
        ["tcp-stop-all"] = TcpStopAll,
        ["websocket-stop-all"] = WebSocketStopAll,
        ["queue-destroyed"] = QueueDestroyed,
    };

    private static void Check(bool condition, string what)
    {
        if (!condition)
        {
            throw new InvalidOperationException("check failed: " + what);
        }
    }

    // Every TCP tag hears ("OnClose", "Stop"), the tags are forgotten, the loop thread ends and stays ended.
    private static void TcpStopAll()
    {
        using var peer = new FramePeer();
        _ = NetHost.Loop;
        var args = new LauncherArgs { ConnectionStr = $"127.0.0.1:{peer.Port}" };
        var first = new TriggerRecord();
        var second = new TriggerRecord();
        Launcher.Start("first", args, first.Function);
        Launcher.Start("second", args, second.Function);
        NetHost.RunUntil(() => first.Has("OnOpen") && second.Has("OnOpen"), "both open");
        var loopThread = NetworkLoop.Thread!;

        Launcher.StopAll();
        NetHost.RunUntil(() => first.Has("OnClose") && second.Has("OnClose"), "both closed");

        Check(first.Names.SequenceEqual(["OnOpen", "OnClose:Stop"]), "first: " + string.Join(",", first.Names));
        Check(second.Names.SequenceEqual(["OnOpen", "OnClose:Stop"]), "second: " + string.Join(",", second.Names));
        Check(Launcher.Tags.Count == 0, "tags forgotten");
        Check(loopThread.Join(Eventually.Timeout), "the loop thread ended");

        // The loop is not started again: a new tag never connects.
        var late = new TriggerRecord();
        Launcher.Start("late", args, late.Function);
        NetHost.RunFor(0.5);
        Check(!late.Has("OnOpen"), "no connection after StopAll");
        Check(NetworkLoop.Thread == loopThread && !loopThread.IsAlive, "no second loop thread");
    }

    // WebSocket tags hear ("OnClose", "Stop") and are forgotten; the shared loop ends, so the TCP side stops answering.
    private static void WebSocketStopAll()
    {
        using var tcpPeer = new FramePeer();
        var wsPeer = WebSocketPeer.StartAsync().GetAwaiter().GetResult();
        _ = NetHost.Loop;
        WebSocketLauncher.Init();
        var ws = new TriggerRecord();
        var tcp = new TriggerRecord();
        WebSocketLauncher.Start("ws", new LauncherArgs { ConnectionStr = wsPeer.Uri.ToString() }, ws.Function);
        Launcher.Start("tcp", new LauncherArgs { ConnectionStr = $"127.0.0.1:{tcpPeer.Port}" }, tcp.Function);
        NetHost.RunUntil(() => ws.Has("OnOpen") && tcp.Has("OnOpen"), "both open");
        var loopThread = NetworkLoop.Thread!;

        WebSocketLauncher.StopAll();
        NetHost.RunUntil(() => ws.Has("OnClose"), "the WebSocket close");

        Check(ws.Names.SequenceEqual(["OnOpen", "OnClose:Stop"]), "ws: " + string.Join(",", ws.Names));
        Check(WebSocketLauncher.Tags.Count == 0, "tags forgotten");
        Check(loopThread.Join(Eventually.Timeout), "the shared loop thread ended");
        var answered = false;
        Launcher.Request("tcp", [1], (_, _) => answered = true);
        NetHost.RunFor(0.5);
        Check(!answered, "the TCP side no longer answers");
        wsPeer.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    // Before its start the queue is not active and runs nothing; the interval is read once; its
    // destruction stops every TCP connection and the loop, and later posts never run.
    private static void QueueDestroyed()
    {
        using var peer = new FramePeer();
        var holder = new SceneObject("queue");
        var loop = holder.AddComponent<UiLoop>();
        Check(UiLoop.Ins == loop && !UiLoop.Active, "woken, not started");
        loop.DispatchInterval = 0.05f;
        var ran = 0;
        loop.Perform(() => ran++);
        Check(ran == 0, "nothing runs at the post");
        Frames.Frame();
        Check(UiLoop.Active, "active once started");
        loop.DispatchInterval = 30f;
        NetHost.RunUntil(() => ran == 1, "a drain at the interval read at start", seconds: 15); // well under the 30 s set after the start

        var events = new TriggerRecord();
        Launcher.Start("hall", new LauncherArgs { ConnectionStr = $"127.0.0.1:{peer.Port}" }, events.Function);
        NetHost.RunUntil(() => events.Has("OnOpen"), "open");
        var loopThread = NetworkLoop.Thread!;

        EngineObject.DestroyNow(holder);

        Check(!UiLoop.Active, "inactive after destruction");
        Check(UiLoop.Ins == loop, "Ins still names the destroyed queue");
        Check(Launcher.Tags.Count == 0, "tags forgotten");
        Check(loopThread.Join(Eventually.Timeout), "the loop thread ended");
        Check(Eventually.Wait(() => peer.ConnectionClosed, Eventually.Timeout), "the server saw the connection close");
        loop.Perform(() => ran++);
        NetHost.RunFor(0.2);
        Check(ran == 1, "posts after destruction never run");
    }
}
