// The client against a scripted peer: address resolution, connect failures, keep-alive, reconnect and stop.
using System.Net;
using System.Net.Sockets;
using mom;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.mom;

/// <summary>
/// Connects a Client to a FramePeer on loopback and checks what the RecordingDispatcher and
/// RecordingLog have seen. The client works on a loop thread, so tests wait with Eventually and
/// send Stop, Reconnect and session calls through LoopThread.Run. Tests that show something does
/// not happen sleep for several reconnect delays and then compare counts. The test framework
/// creates a new instance per test, so the fields start fresh and Dispose cleans up after each one.
/// Client.HostResolver is static and has to be put back.
/// </summary>
public sealed class ClientTests : IDisposable
{
    private readonly RecordingLog _log = RecordingLog.Install();
    private readonly RecordingDispatcher _dispatcher = new();
    private readonly List<Client> _clients = new();
    private readonly List<FramePeer> _peers = new();
    /// <summary>
    /// Captured before a test body can replace the static resolver, so Dispose can restore it.
    /// </summary>
    private readonly Func<string, IPAddress[]> _resolver = Client.HostResolver;

    public ClientTests() => LoopThread.EnsureStarted();

    public void Dispose()
    {
        foreach (Client client in _clients)
        {
            // Clients stop before the peers are disposed; otherwise losing the peer would look
            // like a dropped connection and could start a reconnect.
            LoopThread.Run(client.Stop);
        }

        foreach (FramePeer peer in _peers)
        {
            peer.Dispose();
        }

        Client.HostResolver = _resolver;
        _log.Dispose();
    }

    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("::1")]
    public void ConnectsToAnAddressLiteralAndCarriesRequests(string host)
    {
        FramePeer peer = Peer(IPAddress.Parse(host));
        Client client = NewClient(host, peer.Port);

        client.Start();

        Session session = WaitForOpen(1);
        Assert.Equal(IPAddress.Parse(host), client.Address);
        var result = new TaskCompletionSource<Result>();
        // The request is made on the loop thread, and the completion source carries the answer
        // back to the waiting test thread. The peer answers with the bytes it was sent.
        LoopThread.Run(() => session.Request([1, 2], result.SetResult));
        Assert.Equal([1, 2], Eventually.Result(result.Task, "the response").Data);
        Assert.Contains($"ParseAddress : {client.Address!.AddressFamily} : {client.Address}", _log.At("Debug"));
    }

    [Fact]
    public void AHostNameConnectsOverIPv6WhenTheAnswerListsBoth()
    {
        FramePeer peer = Peer(IPAddress.IPv6Loopback);
        // IPv4 is listed first, so connecting over IPv6 shows a preference and not just the first
        // answer being taken.
        Client.HostResolver = _ => [IPAddress.Loopback, IPAddress.IPv6Loopback];
        Client client = NewClient("game.example", peer.Port);

        client.Start();

        WaitForOpen(1);
        Assert.Equal(AddressFamily.InterNetworkV6, client.Address!.AddressFamily);
        peer.WaitForConnection(1); // the client may see its connect complete before the peer's accept returns
        Assert.Equal(1, peer.ConnectionCount);
    }

    [Fact]
    public void AnEmptyAnswerIsReportedAndRetriedAfterTheDelay()
    {
        int lookups = 0;
        Client.HostResolver = _ =>
        {
            // The resolver may run on another thread than the test, hence the interlocked
            // increment here and the volatile reads below.
            Interlocked.Increment(ref lookups);
            return [];
        };
        Client client = NewClient("nowhere.example", 4000, reconnectDelay: 30);

        client.Start();

        // Three lookups are the first attempt plus two retries, so a failed retry must schedule
        // the next one too.
        Eventually.True(() => Volatile.Read(ref lookups) >= 3, "retries of the resolution");
        Assert.Contains("Parse address nowhere.example:4000 failed.", _dispatcher.Errors);
        Assert.DoesNotContain("ParseAddress", _log.At("Exception"));
    }

    [Fact]
    public void AnExplicitStopEndsTheRetriesOfAFailedResolution()
    {
        int lookups = 0;
        Client.HostResolver = _ =>
        {
            Interlocked.Increment(ref lookups);
            return [];
        };
        Client client = NewClient("nowhere.example", 4000, reconnectDelay: 30);
        client.Start();
        Eventually.True(() => Volatile.Read(ref lookups) >= 2, "a retry");

        // Run comes back after Stop has been executed, so the count sampled next is the final one.
        // The 200 ms sleep spans more than six retry delays of 30 ms.
        LoopThread.Run(client.Stop);
        int stoppedAt = Volatile.Read(ref lookups);
        Thread.Sleep(200);

        Assert.Equal(stoppedAt, Volatile.Read(ref lookups));
    }

    [Fact]
    public void PortZeroIsReportedOnTheLoopWithoutRaisingOrRetrying()
    {
        Client client = NewClient("127.0.0.1", 0, reconnectDelay: 20);

        // An exception escaping Start on this thread would bring down the test process, and a
        // Start that blocked would fail the Join.
        var thread = new Thread(client.Start); // as a launcher's start thread runs it
        thread.Start();
        Assert.True(thread.Join(Eventually.Timeout));

        Eventually.True(() => _dispatcher.Errors.Count > 0, "the error report");
        // Five times the 20 ms reconnect delay: a retry in that time would add a second error to
        // the list.
        Thread.Sleep(100);
        Assert.Equal(["Address must be setted before start!"], _dispatcher.Errors);
        Assert.Contains("Address must be setted before start!", _log.At("Error"));
    }

    [Fact]
    public void ARefusedConnectIsReportedOnceWhenReconnectIsOff()
    {
        FramePeer peer = Peer(IPAddress.Loopback);
        // The port stays known but nothing listens on it any more, so the connect is refused.
        peer.StopListening();
        Client client = NewClient("127.0.0.1", peer.Port, reconnectDelay: 20, autoReconnect: false);

        client.Start();

        Eventually.True(() => _dispatcher.Errors.Count > 0, "the connect error");
        // Long enough for five reconnect delays, so the single error shows that autoReconnect:
        // false held.
        Thread.Sleep(100);
        Assert.Equal(["Connection failed, detail ConnectionRefused"], _dispatcher.Errors);
    }

    [Fact]
    public void ADroppedConnectionIsReconnectedAfterTheDelay()
    {
        FramePeer peer = Peer(IPAddress.Loopback);
        Client client = NewClient("127.0.0.1", peer.Port, reconnectDelay: 50);
        client.Start();
        WaitForOpen(1);

        // The close comes from the peer, so the client sees ClosedByRemotePeer and reconnects; an
        // explicit Stop would end the reconnecting.
        peer.CloseConnection();

        WaitForOpen(2);
        peer.WaitForConnection(2);
        Assert.Equal(["open", "close:ClosedByRemotePeer", "open"], _dispatcher.Events);
        Assert.Equal(2, peer.ConnectionCount);
        Assert.Contains("Session:0 closed by ClosedByRemotePeer!", _log.At("Debug"));
    }

    [Fact]
    public void StopCancelsAReconnectThatIsAlreadyScheduled()
    {
        FramePeer peer = Peer(IPAddress.Loopback);
        Client client = NewClient("127.0.0.1", peer.Port, reconnectDelay: 100);
        client.Start();
        WaitForOpen(1);
        // Stop on the loop right behind the close handling, which has scheduled the reconnect by then.
        _dispatcher.OnCloseThen = () => Loop.Ins.Perform(client.Stop);

        peer.CloseConnection();
        Eventually.True(() => _dispatcher.Closes.Count == 1, "the close");
        // Four times the reconnect delay of 100 ms, so a reconnect that survived Stop would have
        // reached the peer by now.
        Thread.Sleep(400);

        Assert.Equal(1, peer.ConnectionCount);
        Assert.Single(_dispatcher.Opens);
    }

    [Fact]
    public void ReconnectOfALiveConnectionClosesWithStopAndSchedulesNothingMore()
    {
        FramePeer peer = Peer(IPAddress.Loopback);
        Client client = NewClient("127.0.0.1", peer.Port, reconnectDelay: 20);
        client.Start();
        Session first = WaitForOpen(1);

        LoopThread.Run(client.Reconnect);

        Session second = WaitForOpen(2);
        peer.WaitForConnection(2);
        // Covers seven delays of 20 ms. If the close caused by Reconnect also scheduled its own
        // reconnect, a third "open" would appear.
        Thread.Sleep(150);
        Assert.Equal(["open", "close:Stop", "open"], _dispatcher.Events);
        Assert.NotSame(first, second);
        Assert.Same(second, client.Session);
        Assert.Equal(2, peer.ConnectionCount);
    }

    [Fact]
    public void StopTwiceStopsOnceAndTheFirstStartStopsNothing()
    {
        FramePeer peer = Peer(IPAddress.Loopback);
        Client client = NewClient("127.0.0.1", peer.Port);
        client.Start();
        WaitForOpen(1);

        LoopThread.Run(client.Stop);
        // With the session already gone, the second Stop must add neither a close event nor a log
        // line.
        LoopThread.Run(client.Stop);

        Eventually.True(() => _dispatcher.Closes.Count == 1, "the close");
        Assert.Equal(2, _log.Count("Debug", "Client stopped!")); // the one inside Start, and the first Stop
        Assert.Equal(SessionCloseReason.Stop, _dispatcher.Closes[0].Reason);
        Assert.Null(client.Session);
        Assert.Equal("TcpClient : 127.0.0.1:" + peer.Port, _log.At("Debug")[0]);
    }

    [Fact]
    public void KeepAliveClosesAtTheFirstTickThatFindsSixPingsUnanswered()
    {
        FramePeer peer = Peer(IPAddress.Loopback);
        // The peer keeps receiving pings but leaves them unanswered, so the client's counter can
        // only grow.
        peer.Silent = true;
        Client client = NewClient("127.0.0.1", peer.Port, autoReconnect: false, keepAlive: 15);
        client.Start();
        Session session = WaitForOpen(1);

        Eventually.True(() => _dispatcher.Closes.Count == 1, "the keep-alive close");

        Assert.Equal(SessionCloseReason.ClosedByRemotePeer, _dispatcher.Closes[0].Reason);
        // Six pings go out and the counter reaches six; the tick that finds it there closes the
        // connection and sends no seventh ping.
        Assert.Equal(6, peer.MessagesOf(3).Count);
        Assert.Equal(6, LoopThread.Run(() => session.KeepAliveCounter));
    }

    [Fact]
    public void KeepAlivePingsAnAnsweringPeerAndStaysConnected()
    {
        FramePeer peer = Peer(IPAddress.Loopback);
        Client client = NewClient("127.0.0.1", peer.Port, autoReconnect: false, keepAlive: 10);
        client.Start();
        Session session = WaitForOpen(1);

        // Ten is more than the six unanswered pings that would close the connection, so getting
        // this far shows that answers bring the counter down. The range below ends at 5 for the
        // same reason.
        Eventually.True(() => peer.MessagesOf(3).Count >= 10, "ten pings");

        Assert.Empty(_dispatcher.Closes);
        Assert.InRange(LoopThread.Run(() => session.KeepAliveCounter), 0, 5);
    }

    [Fact]
    public void AMissingConfigIsRefused()
    {
        var error = Assert.Throws<ArgumentNullException>(() => new Client(null!));
        // The exact match also means no parameter name is set, because the exception would append
        // it to the message.
        Assert.Equal("Config is null.", error.Message);
    }

    /// <summary>
    /// Waits for the given total of opens since the test began and returns that session, counted
    /// from 1. Asking for 1 after a reconnect would return the old session.
    /// </summary>
    private Session WaitForOpen(int count)
    {
        Eventually.True(() => _dispatcher.Opens.Count >= count, $"open {count}");
        return _dispatcher.Opens[count - 1];
    }

    /// <summary>
    /// Registers the peer so that Dispose closes it even when the test fails halfway.
    /// </summary>
    private FramePeer Peer(IPAddress address)
    {
        var peer = new FramePeer(address);
        _peers.Add(peer);
        return peer;
    }

    /// <summary>
    /// The default delays are long beside the waits in these tests, so reconnects and pings stay
    /// out of the way unless a test passes shorter values. Each client is registered for Dispose to
    /// stop.
    /// </summary>
    private Client NewClient(string host, int port, uint reconnectDelay = 2000, bool autoReconnect = true, uint keepAlive = 10000)
    {
        var client = new Client(new Client.Config
        {
            Host = host,
            Port = port,
            ReconnectDelay = reconnectDelay,
            AutoReconnectEnabled = autoReconnect,
            KeepAliveInterval = keepAlive,
            Dispatcher = _dispatcher,
        });
        _clients.Add(client);
        return client;
    }
}
