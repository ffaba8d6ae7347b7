// The WebSocket transport against the loopback Kestrel peer: whole messages, ordered sends,
// close codes, aborts, and every event raised on the delivering (main) thread.
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using IO;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.io;

/// <summary>
/// Runs a WebSocketTransport against a loopback WebSocketPeer, or against a bare TcpListener where
/// the handshake must fail or stall. Open creates the transport, attaches a Recorder and then
/// starts the connection; the Recorder turns each event into a short string. A test pumps the main
/// thread until the string it waits for has arrived, then compares the whole list, so order,
/// repeats and missing events are checked in one assertion. The list holds events since the
/// transport was created, which is why expectations usually start with "open".
/// </summary>
public sealed class WebSocketTransportTests
{
    /// <summary>
    /// Flattens the transport's events into strings; the payloads and the exception, which do not
    /// fit in a string, are kept beside them.
    /// </summary>
    private sealed class Recorder
    {
        public readonly List<string> Events = [];
        public readonly List<byte[]> Binary = [];
        public Exception? Error;
        /// <summary>
        /// Sticky: one event raised away from the main thread sets it for the rest of the test.
        /// </summary>
        public bool OffThread;

        public Recorder(WebSocketTransport transport)
        {
            transport.Opened += s => Note("open");
            transport.TextReceived += (s, text) => Note("text:" + text);
            // The payload is stored before the note is added, so a test that has seen "binary:" in
            // Events can already read it from Binary. Failed treats Error in the same way.
            transport.BinaryReceived += (s, data) => { Binary.Add(data); Note("binary:" + data.Length); };
            transport.Closed += (s, code, text) => Note($"closed:{code}:{text}");
            transport.Failed += (s, e) => { Error = e; Note("failed"); };
            transport.ErrorDescribed += (s, text) => Note("desc");
        }

        /// <summary>
        /// Matching by prefix lets a test wait for a kind of event without knowing its details:
        /// "closed" matches "closed:1000:bye".
        /// </summary>
        public bool Has(string prefix) => Events.Any(e => e.StartsWith(prefix, StringComparison.Ordinal));

        private void Note(string what)
        {
            OffThread |= Environment.CurrentManagedThreadId != MainThread.Id;
            Events.Add(what);
        }
    }

    private static (WebSocketTransport Transport, Recorder Events) Open(Uri uri)
    {
        var transport = new WebSocketTransport(uri);
        // Subscribing has to come before Open, or an event raised early in the connection could be
        // missed.
        var events = new Recorder(transport);
        transport.Open();
        return (transport, events);
    }

    [Fact]
    public async Task Messages_arrive_whole_in_order_on_the_main_thread()
    {
        await using var peer = await WebSocketPeer.StartAsync();
        var (transport, events) = Open(peer.Uri);
        var connection = await peer.AcceptAsync();
        MainThread.PumpUntil(() => events.Has("open"), what: "open");
        Assert.True(transport.IsOpen);

        // The fixed seed repeats the same bytes on each run. A message split on delivery would
        // show up as several smaller "binary:" entries instead of one with 100000.
        var big = new byte[100_000];
        new Random(7).NextBytes(big);
        await connection.SendTextAsync("héllo");
        await connection.SendBinaryAsync(big);
        // An empty message still has to raise its event, recorded as "binary:0".
        await connection.SendBinaryAsync([]);
        // Four entries are the "open" plus the three messages.
        MainThread.PumpUntil(() => events.Events.Count == 4, what: "three messages");

        Assert.Equal(["open", "text:héllo", "binary:100000", "binary:0"], events.Events);
        Assert.Equal(big, events.Binary[0]);
        Assert.False(events.OffThread);
    }

    [Fact]
    public async Task Sends_keep_their_order_and_type()
    {
        await using var peer = await WebSocketPeer.StartAsync();
        var (transport, events) = Open(peer.Uri);
        var connection = await peer.AcceptAsync();
        MainThread.PumpUntil(() => transport.IsOpen, what: "open");

        const int count = 300;
        // Even numbers go out as four binary bytes and odd ones as text, so 4 is a binary message
        // and 5 is the text "5". Nothing is awaited between sends, so the transport has to keep
        // the order itself, across both overloads.
        for (var i = 0; i < count; i++)
        {
            if (i % 2 == 0)
            {
                transport.Send(BitConverter.GetBytes(i));
            }
            else
            {
                transport.Send(i.ToString());
            }
        }
        for (var i = 0; i < count; i++)
        {
            var message = await connection.ReceiveAsync();
            if (i % 2 == 0)
            {
                Assert.Equal(WebSocketMessageType.Binary, message.Type);
                Assert.Equal(i, BitConverter.ToInt32(message.Data));
            }
            else
            {
                Assert.Equal(WebSocketMessageType.Text, message.Type);
                Assert.Equal(i.ToString(), message.Text);
            }
        }
    }

    [Theory]
    [InlineData(1000, "bye")] // normal close with a reason
    [InlineData(4001, "custom code")] // application code passed through unchanged
    [InlineData(1001, "")] // going away, no text
    public async Task A_close_from_the_server_reports_its_code_and_text(int code, string text)
    {
        await using var peer = await WebSocketPeer.StartAsync();
        var (transport, events) = Open(peer.Uri);
        var connection = await peer.AcceptAsync();
        MainThread.PumpUntil(() => transport.IsOpen, what: "open");

        // The cast carries codes the enum has no name for, such as 4001.
        await connection.CloseAsync((WebSocketCloseStatus)code, text);
        MainThread.PumpUntil(() => events.Has("closed"), what: "close");
        // Keeps pumping a little after the close, so that a second close or a late failure would
        // land in the list and break the comparison.
        MainThread.PumpFor(TimeSpan.FromMilliseconds(50));

        Assert.Equal(["open", $"closed:{code}:{text}"], events.Events);
        Assert.False(transport.IsOpen);
    }

    [Fact]
    public async Task Close_from_the_client_flushes_sends_then_closes_normally()
    {
        await using var peer = await WebSocketPeer.StartAsync();
        var (transport, events) = Open(peer.Uri);
        var connection = await peer.AcceptAsync();
        MainThread.PumpUntil(() => transport.IsOpen, what: "open");

        transport.Send("last words");
        // Close directly follows the send without any pumping, so the queued text must still go
        // out before the close. The send after it is refused, which accounts for the single "desc"
        // ahead of "closed".
        transport.Close();
        transport.Send("too late");

        Assert.Equal("last words", (await connection.ReceiveAsync()).Text);
        // Checks the code from the peer's side; the assertion on Events below checks what the
        // transport reports locally.
        Assert.Equal(1000, (await connection.ClientClose.WaitAsync(WebSocketPeer.DefaultWait)).Code);
        MainThread.PumpUntil(() => events.Has("closed"), what: "close");
        Assert.Equal(["open", "desc", "closed:1000:"], events.Events);
    }

    [Fact]
    public async Task An_abort_reports_a_failure_and_no_close()
    {
        await using var peer = await WebSocketPeer.StartAsync();
        var (transport, events) = Open(peer.Uri);
        var connection = await peer.AcceptAsync();
        MainThread.PumpUntil(() => transport.IsOpen, what: "open");

        // Ends the connection without a close handshake, so the transport has no close code to
        // report and raises the failure instead.
        connection.Abort();
        MainThread.PumpUntil(() => events.Has("failed"), what: "failure");
        MainThread.PumpFor(TimeSpan.FromMilliseconds(50));

        Assert.Equal(["open", "failed", "desc"], events.Events);
        Assert.NotNull(events.Error);
        Assert.False(transport.IsOpen);
    }

    [Fact]
    public void A_refused_connection_reports_a_failure()
    {
        // Port 0 makes the system pick a free port. Stopping the listener leaves a port number
        // with nobody listening on it, so the connect is refused.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();

        var (_, events) = Open(new Uri($"ws://127.0.0.1:{port}/ws"));
        // Waits for "desc" because it comes after "failed"; waiting for "failed" could compare the
        // list one entry too early.
        MainThread.PumpUntil(() => events.Has("desc"), what: "failure");
        Assert.Equal(["failed", "desc"], events.Events);
    }

    [Fact]
    public void Close_during_the_handshake_reports_an_abnormal_close_and_no_open()
    {
        // A server that accepts the TCP connection and never answers the upgrade.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        try
        {
            var port = ((IPEndPoint)listener.LocalEndpoint).Port;
            var (transport, events) = Open(new Uri($"ws://127.0.0.1:{port}/ws"));
            // Accepting the TCP connection first makes sure Close arrives after the connect but
            // before any upgrade answer.
            using var accepted = listener.AcceptTcpClient();
            transport.Close();
            MainThread.PumpUntil(() => events.Has("closed"), what: "close");
            // 1006 is the code reserved for a connection that ended without a close frame, so it
            // is produced locally and not received from the server.
            Assert.Equal(["closed:1006:"], events.Events);
        }
        finally
        {
            listener.Stop();
        }
    }

    [Fact]
    public async Task A_message_over_the_limit_drops_the_connection()
    {
        await using var peer = await WebSocketPeer.StartAsync();
        var (transport, events) = Open(peer.Uri);
        var connection = await peer.AcceptAsync();
        MainThread.PumpUntil(() => transport.IsOpen, what: "open");

        // One byte over the limit is the smallest message that must be rejected. The send is not
        // awaited because the client drops the connection while it may still be running.
        _ = connection.SendBinaryAsync(new byte[IoSettings.MaxWebSocketMessageBytes + 1]);
        MainThread.PumpUntil(() => events.Has("failed"), TimeSpan.FromSeconds(10), "failure");
        Assert.Empty(events.Binary);
    }

    [Theory]
    [InlineData(false, 5000, 0)] // pings off: no interval
    [InlineData(true, 250, 250)] // pings on: the given frequency
    public void Ping_setting_reaches_the_socket(bool ping, int frequency, int expectedMilliseconds)
    {
        // The transport is never opened, so nothing has to listen at the address. With pings off
        // the interval must read zero even though 5000 was passed.
        var transport = new WebSocketTransport(new Uri("ws://127.0.0.1:1/ws"), ping, frequency);
        Assert.Equal(ping, transport.PingEnabled);
        Assert.Equal(TimeSpan.FromMilliseconds(expectedMilliseconds), transport.PingInterval);
    }

    [Theory]
    [InlineData("http://127.0.0.1/ws")] // not a WebSocket scheme
    [InlineData("/relative")] // no host
    public void Addresses_that_are_not_websocket_are_refused_at_once(string address)
    {
        // RelativeOrAbsolute lets "/relative" become a Uri; otherwise the Uri constructor would
        // throw its own format exception and the transport would not be reached.
        Assert.ThrowsAny<ArgumentException>(() => new WebSocketTransport(new Uri(address, UriKind.RelativeOrAbsolute)));
    }

    [Fact]
    public void Send_before_open_is_refused_with_a_description()
    {
        var transport = new WebSocketTransport(new Uri("ws://127.0.0.1:1/ws"));
        var events = new Recorder(transport);
        transport.Send(Encoding.UTF8.GetBytes("x"));
        MainThread.PumpUntil(() => events.Has("desc"), what: "description");
        // A refused send gives a description but no "failed" or "closed", since there was no
        // connection to lose.
        Assert.Equal(["desc"], events.Events);
    }
}
