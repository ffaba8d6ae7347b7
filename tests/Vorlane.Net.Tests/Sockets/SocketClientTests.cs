// Command-header socket client against a loopback peer: frame bytes, reassembly, message cases, failures and reconnects.
using System.Net;
using System.Net.Sockets;
using Vorlane.Net.Sockets;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.Sockets;

/// <summary>
/// Drives a real SocketClient over loopback TCP and checks both the bytes it writes and the events
/// it posts. xUnit builds a new instance for each test case, so each has its own CommandPeer,
/// disposed afterwards. Most tests begin with Connected, which returns the client, its event
/// recorder and the server's end of the connection. They then write raw or built frames from the
/// server side and compare the posted commands in order. Event counts run from the start of the
/// client's life, so the Connect event is included in them.
/// </summary>
public sealed class SocketClientTests : IDisposable
{
    private readonly CommandPeer _peer = new();

    public void Dispose() => _peer.Dispose();

    /// <summary>
    /// The spaces only separate header fields in the test data; Convert.FromHexString rejects them,
    /// so they are removed first.
    /// </summary>
    private static byte[] Hex(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    private async Task<(SocketClient Client, SocketEvents Events, TcpClient Server)> Connected()
    {
        var client = new SocketClient();
        var events = SocketEvents.For(client);
        client.Connect("127.0.0.1", _peer.Port);
        var server = await _peer.AcceptAsync();
        // Waiting for the Connect event here fixes it at index 0, so the first frame a test sends
        // shows up at index 1.
        var seen = await events.WaitFor(1);
        Assert.Equal(Protocal.Connect, seen[0].Command);
        Assert.Equal(1, client.ConnectionStatus);
        return (client, events, server);
    }

    /// <summary>
    /// The leading length does not count its own 4 bytes: 0F is 15 for a 19-byte frame, and 0B is
    /// 11 for a 15-byte one. The last argument, 7, follows the fifth byte, 4 bytes wide in the
    /// game-data header and 2 in the plain one.
    /// </summary>
    [Theory]
    // game-data target: the 15-byte header carries command 1039 and the real command after it
    [InlineData(39, "0F000000 04 07000000 00000000 0F04 05000000")]
    // plain target: the 11-byte header
    [InlineData(1, "0B000000 01 0700 0000 00000000 0500")]
    public async Task Send_writes_the_frame_bytes(byte target, string hex)
    {
        var (client, _, server) = await Connected();
        client.Send(5, new Vorlane.Lua.LuaBytes([]), target, 7);
        byte[] expected = Hex(hex);
        Assert.Equal(expected, await CommandPeer.ReadAsync(server, expected.Length));
        client.SendVoice(5, [0xAA], target, 7);
        // One payload byte makes the voice frame one longer than the empty frame above, so the
        // payload is its last byte; the header is not compared here.
        Assert.Equal(0xAA, (await CommandPeer.ReadAsync(server, expected.Length + 1))[^1]);
        client.Close();
        server.Dispose();
    }

    [Fact]
    public async Task Frames_coalesced_in_one_read_and_split_over_three_are_posted_whole_in_order()
    {
        var (client, events, server) = await Connected();
        byte[] a = SocketClient.BuildFrame(100, [1, 2, 3], 1, 0);
        byte[] b = SocketClient.BuildFrame(200, [4], 1, 0);
        // Both frames go out in a single write, so the client has to find the boundary between
        // them itself.
        await server.GetStream().WriteAsync(a.Concat(b).ToArray());
        byte[] c = SocketClient.BuildFrame(300, Enumerable.Range(0, 20_000).Select(i => (byte)i).ToArray(), 1, 0);
        var stream = server.GetStream();
        // The frame is 20,015 bytes. The first piece ends inside the 4-byte length field and the
        // second inside the payload, so both the length and the body must be reassembled. The
        // pauses make separate reads likely, though TCP does not guarantee them.
        foreach (var piece in new[] { c[..3], c[3..9000], c[9000..] })
        {
            await stream.WriteAsync(piece);
            await stream.FlushAsync();
            await Task.Delay(50);
        }
        var seen = await events.WaitFor(4);
        Assert.Equal([Protocal.Connect, 100, 200, 300], seen.Select(e => e.Command));
        Assert.Equal([1, 2, 3], seen[1].Payload);
        Assert.Equal([4], seen[2].Payload);
        // The payload starts at 15: 4 length bytes plus the 11-byte plain header.
        Assert.Equal(c[15..], seen[3].Payload);
        client.Close();
        server.Dispose();
    }

    [Theory]
    // 10 bytes: shorter than a header, dropped
    [InlineData("0A000000 01 0000 0000 00000000 05", null)]
    // exactly 11 bytes with a plain command: posted with an empty payload
    [InlineData("0B000000 01 0000 0000 00000000 0900", 9)]
    // plain voice command: dropped
    [InlineData("0B000000 01 0000 0000 00000000 A327", null)]
    // game-data with real command 10147: dropped too
    [InlineData("0F000000 04 00000000 00000000 0F04 A3270000", null)]
    // game-data with a real command and payload
    [InlineData("10000000 04 00000000 00000000 0F04 4D000000 EE", 77)]
    public async Task Messages_are_posted_or_dropped_by_length_and_command(string hex, int? command)
    {
        var (client, events, server) = await Connected();
        // A trailing plain message proves the one before it was dropped without failing the connection.
        byte[] marker = SocketClient.BuildFrame(4242, [], 1, 0);
        await server.GetStream().WriteAsync(Hex(hex).Concat(marker).ToArray());
        // A dropped message leaves Connect and the marker, 2 events; a posted one comes between
        // them and makes 3.
        var seen = await events.WaitFor(command == null ? 2 : 3);
        var expected = command == null ? new[] { Protocal.Connect, 4242 } : new[] { Protocal.Connect, command.Value, 4242 };
        Assert.Equal(expected, seen.Select(e => e.Command));
        if (command == 9)
        {
            Assert.Empty(seen[1].Payload!);
        }
        if (command == 77)
        {
            Assert.Equal([0xEE], seen[1].Payload);
        }
        client.Close();
        server.Dispose();
    }

    [Theory]
    // 11-byte message whose command is 1039 lacks the real command
    [InlineData("0B000000 04 00000000 00000000 0F04")]
    // length of 2^31 or more reads as negative
    [InlineData("000000FF")]
    // a length beyond the largest message accepted
    [InlineData("FFFFFF7F")]
    public async Task Malformed_frames_fail_the_connection(string hex)
    {
        var (client, events, server) = await Connected();
        await server.GetStream().WriteAsync(Hex(hex));
        var seen = await events.WaitFor(2);
        // A bad frame ends in Exception, whereas an orderly close by the peer ends in Disconnect.
        Assert.Equal([Protocal.Connect, Protocal.Exception], seen.Select(e => e.Command));
        Assert.False(client.IsConnected);
        server.Dispose();
    }

    [Fact]
    public async Task A_peer_that_closes_at_once_gives_connect_then_disconnect()
    {
        var (client, events, server) = await Connected();
        server.Dispose();
        var seen = await events.WaitFor(2);
        Assert.Equal([Protocal.Connect, Protocal.Disconnect], seen.Select(e => e.Command));
        Assert.False(client.IsConnected);
    }

    [Fact]
    public async Task A_name_that_cannot_be_parsed_posts_an_exception()
    {
        var client = new SocketClient();
        var events = SocketEvents.For(client);
        // Longer than any host name may be: refused before any lookup leaves the machine.
        client.Connect(new string('a', 300), 1);
        var seen = await events.WaitFor(1);
        Assert.Equal([Protocal.Exception], seen.Select(e => e.Command));
    }

    [Fact]
    public async Task Connect_closes_the_old_connection_and_its_pending_read_reports_nothing()
    {
        var (client, events, first) = await Connected();
        client.Connect("127.0.0.1", _peer.Port);
        var second = await _peer.AcceptAsync();
        // A read of 0 bytes means the client closed its end in an orderly way; a reset would throw
        // instead. The wait is bounded so that a connection left open fails the test rather than
        // hanging it.
        Assert.Equal(0, await first.GetStream().ReadAsync(new byte[1]).AsTask().WaitAsync(Eventually.Timeout));
        await second.GetStream().WriteAsync(SocketClient.BuildFrame(55, [], 1, 0));
        var seen = await events.WaitFor(3);
        // The pause gives a stray event from the first connection time to arrive before the events
        // are fetched again and compared.
        await Task.Delay(200);
        seen = await events.WaitFor(3);
        Assert.Equal([Protocal.Connect, Protocal.Connect, 55], seen.Select(e => e.Command));
        client.Close();
        first.Dispose();
        second.Dispose();
    }

    [Fact]
    public async Task A_connect_timeout_belongs_to_its_own_attempt()
    {
        // The time-out is a static setting shared by all clients, so the finally block must
        // restore it even when an assertion fails.
        int saved = SocketClientSettings.ConnectTimeoutMilliseconds;
        SocketClientSettings.ConnectTimeoutMilliseconds = 1500;
        try
        {
            using var hanging = await LoopbackPorts.HangingAsync();
            int port = hanging.Port;
            var slow = new SocketClient();
            var slowEvents = SocketEvents.For(slow);
            var sinceConnect = System.Diagnostics.Stopwatch.StartNew();
            slow.Connect("127.0.0.1", port);
            // Another client connecting successfully meanwhile must not end the slow one's wait early:
            // its failure comes no sooner than its own time-out, however long the other connect took.
            var (fast, _, server) = await Connected();
            var seen = await slowEvents.WaitFor(1);
            Assert.Equal([Protocal.Exception], seen.Select(e => e.Command));
            // The lower bound sits 100 ms under the 1500 ms time-out, leaving room for timer
            // inaccuracy. The stopwatch starts before Connect, so it cannot read less than the
            // attempt really took.
            Assert.True(sinceConnect.ElapsedMilliseconds >= 1400, $"failed after {sinceConnect.ElapsedMilliseconds} ms");
            Assert.Equal(-1, slow.ConnectionStatus);
            fast.Close();
            server.Dispose();
        }
        finally
        {
            SocketClientSettings.ConnectTimeoutMilliseconds = saved;
        }
    }

    [Fact]
    public void Send_without_a_connection_is_dropped_and_Close_is_safe_twice()
    {
        var client = new SocketClient();
        client.Send(1, new Vorlane.Lua.LuaBytes([1]), 1, 1);
        client.Close();
        client.Close();
        // The test never passes the client to SetSocketClient, yet it is the one returned, so
        // creating or using a client registers it in static state. That registration survives both
        // Close calls and is cleared only by the null below.
        Assert.Same(client, SocketClient.GetSocketClient());
        SocketClient.SetSocketClient(null);
        Assert.Null(SocketClient.GetSocketClient());
    }
}
