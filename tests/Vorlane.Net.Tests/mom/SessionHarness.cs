// A session on the process's loop, connected to a fresh framed peer over IPv4 loopback.
using System.Net.Sockets;
using mom;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.mom;

internal sealed class SessionHarness : IDisposable
{
    private SessionHarness(FramePeer peer, Session session, RecordingDispatcher? dispatcher)
    {
        Peer = peer;
        Session = session;
        Dispatcher = dispatcher;
    }

    public FramePeer Peer { get; }

    public Session Session { get; }

    /// The recording dispatcher, unless the session was opened with another one.
    public RecordingDispatcher? Dispatcher { get; }

    public RecordingDispatcher Recorded => Dispatcher ?? throw new InvalidOperationException("no recording dispatcher");

    /// Connects to a new peer and starts a session on the loop with a recording dispatcher.
    public static SessionHarness Open() => Open(new RecordingDispatcher());

    /// Connects to a new peer and starts a session on the loop with the given dispatcher (none: the default one).
    public static SessionHarness Open(IDispatcher? dispatcher)
    {
        LoopThread.EnsureStarted();
        var peer = new FramePeer();
        Socket socket = SocketExt.CreateTcpSocket(AddressFamily.InterNetwork);
        socket.Connect(peer.EndPoint);
        var session = new Session(socket, 0, dispatcher);
        LoopThread.Run(session.Start);
        peer.WaitForConnection();
        return new SessionHarness(peer, session, dispatcher as RecordingDispatcher);
    }

    /// Sends a request from the loop and waits for its result.
    public Result Request(byte[]? data)
    {
        var done = new TaskCompletionSource<Result>(TaskCreationOptions.RunContinuationsAsynchronously);
        LoopThread.Run(() => Session.Request(data, done.SetResult));
        Assert.True(done.Task.Wait(Eventually.Timeout), "request result");
        return done.Task.Result;
    }

    /// Sends a push from the loop and waits for its send outcome.
    public bool Push(byte[]? data)
    {
        var done = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        LoopThread.Run(() => Session.Push(data, done.SetResult));
        Assert.True(done.Task.Wait(Eventually.Timeout), "push outcome");
        return done.Task.Result;
    }

    /// Waits until the peer has received count messages in all.
    public IReadOnlyList<byte[]> PeerMessages(int count)
    {
        Eventually.True(() => Peer.Messages.Count >= count, $"{count} messages at the peer");
        return Peer.Messages;
    }

    public void WaitForClose() => Eventually.True(() => Recorded.Closes.Count > 0, "the session to close");

    public void Dispose()
    {
        LoopThread.Run(() => Session.Close(SessionCloseReason.Stop));
        Peer.Dispose();
    }
}
