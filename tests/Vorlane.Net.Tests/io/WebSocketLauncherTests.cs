// Tagged WebSocket connections against the loopback Kestrel peer: requests, pushes, close
// reasons, reconnects and the mended faults, all observed on the frame-loop thread.
using System.Net.WebSockets;
using IO;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.io;

/// <summary>
/// Tests WebSocketLauncher against a fresh WebSocketPeer per test, since xUnit builds a new
/// instance for each and calls InitializeAsync and DisposeAsync around it. Open starts a tagged
/// client with a TriggerRecord and returns once the peer has accepted it and OnOpen has arrived.
/// The tests then act on either end, check the framed bytes the peer received, and turn frames
/// through NetHost so that triggers and reconnects can happen. The launcher's tags are static and
/// outlive a test, so DisposeAsync stops those still registered.
/// </summary>
public sealed class WebSocketLauncherTests : IAsyncLifetime
{
    /// <summary>
    /// Tags are noted before Start, so that a test failing later on still gets its client stopped.
    /// </summary>
    private readonly List<string> _tags = [];
    private WebSocketPeer _peer = null!;

    public async Task InitializeAsync()
    {
        _peer = await WebSocketPeer.StartAsync();
        WebSocketLauncher.Init();
    }

    public async Task DisposeAsync()
    {
        // A test may have stopped its tag itself, and stopping an unknown tag logs a line, so
        // those are filtered out. The filter walks _tags, not the launcher's Tags, so Stop may
        // change the latter during the loop.
        foreach (var tag in _tags.Where(WebSocketLauncher.Tags.Contains))
        {
            WebSocketLauncher.Stop(tag);
        }
        NetHost.RunFor(0.05);
        await _peer.DisposeAsync();
    }

    /// <summary>
    /// Times are in milliseconds. The keep-alive default of 10 seconds keeps pings out of the short
    /// tests, which compare the exact frames the peer receives and would trip over an extra one.
    /// </summary>
    private LauncherArgs Args(uint reconnectDelay = 200, uint keepAlive = 10_000, uint deadLine = 5) => new()
    {
        ConnectionStr = _peer.Uri.ToString(),
        ReconnectDelay = reconnectDelay,
        KeepAliveInterval = keepAlive,
        KeepAliveCountDeadLine = deadLine,
    };

    private async Task<(TriggerRecord Events, WebSocketPeerConnection Connection)> Open(string tag, LauncherArgs? args = null)
    {
        var events = new TriggerRecord();
        _tags.Add(tag);
        WebSocketLauncher.Start(tag, args ?? Args(), events.Function);
        // Takes this connection from the peer, so that a later AcceptAsync in a reconnect test
        // waits for the next one.
        var connection = await _peer.AcceptAsync();
        NetHost.RunUntil(() => events.Has("OnOpen"), "OnOpen");
        return (events, connection);
    }

    [Fact]
    public async Task Request_gets_its_response_and_pushes_arrive_in_order()
    {
        var (events, connection) = await Open("game");
        (ushort Err, byte[] Data)? answer = null;
        var answeredOnMain = false;

        WebSocketLauncher.Request("game", [9, 8, 7], (err, data) =>
        {
            answeredOnMain = Environment.CurrentManagedThreadId == MainThread.Id;
            answer = (err, data);
        });
        var request = await connection.ReceiveFramedAsync();
        // A new client numbers its requests from 1. The response sent below repeats that 1, which
        // is how it finds its callback.
        Assert.Equal(PeerFrames.Request(1, [9, 8, 7]), request);

        for (byte i = 0; i < 5; i++)
        {
            await connection.SendFramedAsync(PeerFrames.Push([i]));
        }
        await connection.SendFramedAsync(PeerFrames.Response(1, 42, [1, 2]));
        NetHost.RunUntil(() => answer != null && events.Count("OnPush") == 5, "answer and pushes");

        Assert.Equal((ushort)42, answer!.Value.Err);
        Assert.Equal([1, 2], answer.Value.Data);
        Assert.True(answeredOnMain);
        // Push i carries the single byte i, so comparing the payloads in list order shows both
        // that all five came and that none overtook another.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => new[] { (byte)i }), events.Calls.Where(c => c.Name == "OnPush").Select(c => c.Bytes));
        Assert.All(events.Calls.Where(c => c.Name == "OnPush"), c => Assert.Equal("0", c.Arg));
        Assert.False(events.OffThread);
    }

    [Fact]
    public async Task A_server_message_over_one_frame_is_reassembled()
    {
        var (events, connection) = await Open("big");
        // 10,240 bytes in a pattern that repeats every 251, which does not line up with
        // power-of-two block sizes, so a lost or swapped block would change the result.
        var payload = Enumerable.Range(0, 10 * 1024).Select(i => (byte)(i % 251)).ToArray();

        await connection.SendFramedAsync(PeerFrames.Push(payload));
        NetHost.RunUntil(() => events.Has("OnPush"), "the 10 KB push");

        Assert.Equal(payload, events.Calls.Single(c => c.Name == "OnPush").Bytes);
    }

    [Fact]
    public async Task A_text_message_is_read_like_a_binary_one()
    {
        var (events, connection) = await Open("text");
        // Each character is below 128, so UTF-8 sends it as one byte: 2, 0, 1, 0. That is a length
        // of 2, low byte first, then a 1 where the next test's 2 announces a second frame, then 0
        // for a push, with no payload after it.
        await connection.SendTextAsync("\u0002\u0000\u0001\u0000");
        NetHost.RunUntil(() => events.Has("OnPush"), "push in a text message");
        Assert.Equal([], events.Calls.Single(c => c.Name == "OnPush").Bytes);
    }

    [Fact]
    public async Task A_message_with_bad_frames_is_logged_and_ignored()
    {
        var (events, connection) = await Open("bad");
        using var log = new LogCapture();

        // The length 3 covers the bytes 2, 0 and 5. As the message ends there, the 5 must not
        // reach OnPush, which Single checks below.
        await connection.SendBinaryAsync([3, 0, 2, 0, 5]); // one frame claiming a second one follows
        await connection.SendFramedAsync(PeerFrames.Push([6]));
        NetHost.RunUntil(() => events.Has("OnPush"), "the good push");

        Assert.Equal([6], events.Calls.Single(c => c.Name == "OnPush").Bytes);
        NetHost.RunUntil(() => log.Contains("bad frames"), "the bad-frames line");
    }

    [Fact]
    public async Task Subscriptions_and_publications_go_out_as_their_patterns()
    {
        var (_, connection) = await Open("pubsub");
        var client = WebSocketLauncher.Find("pubsub")!;

        WebSocketLauncher.Sub("pubsub", "room");
        client.Unsub("room");
        client.Pub("room", [1, 2]);

        // The first byte is the kind: 5 for Sub, 6 for Unsub, 7 for Pub. The subject follows with
        // no length before it, and Pub appends its payload directly, giving 7, the four letters of
        // room, 1, 2.
        Assert.Equal([5, .. "room"u8], await connection.ReceiveFramedAsync());
        Assert.Equal([6, .. "room"u8], await connection.ReceiveFramedAsync());
        Assert.Equal([7, .. "room"u8, 1, 2], await connection.ReceiveFramedAsync());
    }

    [Fact]
    public async Task Calls_that_cannot_be_sent_answer_at_once()
    {
        var events = new TriggerRecord();
        _tags.Add("early");
        WebSocketLauncher.Start("early", Args(), events.Function);
        var answers = new List<string>();

        // No frame has been turned since Start, so the open has not been delivered. The list is
        // compared right after these two calls, so both callbacks must have run before the calls
        // returned.
        WebSocketLauncher.Request("early", [1], (err, data) => answers.Add($"request:{err}:{data.Length}"));
        WebSocketLauncher.Lag("early", lag => answers.Add($"lag:{lag}"));
        // A request made before the open is answered with error 2 and no data; a lag that cannot
        // be measured is given as int.MaxValue.
        Assert.Equal(["request:2:0", $"lag:{int.MaxValue}"], answers);

        await _peer.AcceptAsync();
        NetHost.RunUntil(() => events.Has("OnOpen"), "OnOpen");
        // The connection is open now, so it is the empty payload that gets refused, with error 4
        // and again before Request returns.
        WebSocketLauncher.Request("early", [], (err, data) => answers.Add($"request:{err}:{data.Length}"));
        Assert.Equal("request:4:0", answers[^1]);
    }

    [Fact]
    public async Task Lag_measures_a_round_trip()
    {
        var (_, connection) = await Open("lag");
        // Left unset, the peer sends no pong, which the keep-alive test depends on; here the wait
        // below would time out.
        connection.AnswerPings = true;
        int? lag = null;

        WebSocketLauncher.Lag("lag", value => lag = value);
        NetHost.RunUntil(() => lag != null, "the lag answer");

        Assert.InRange(lag!.Value, 0, 5000);
    }

    [Fact]
    public void A_string_that_is_not_an_address_raises_and_registers_nothing()
    {
        // Start must raise before it registers the tag, because a tag left behind would make a
        // later Start under that name fail as a duplicate.
        Assert.ThrowsAny<UriFormatException>(() => WebSocketLauncher.Start("nouri", new LauncherArgs { ConnectionStr = "not a uri" }, null));
        Assert.DoesNotContain("nouri", WebSocketLauncher.Tags);
    }

    [Fact]
    public async Task A_duplicate_tag_raises_and_opens_no_second_connection()
    {
        var (events, connection) = await Open("twice");

        Assert.Throws<ArgumentException>(() => WebSocketLauncher.Start("twice", Args(), null));
        // Gives a wrongly opened second connection time to reach the peer before the count is
        // taken.
        NetHost.RunFor(0.3);

        Assert.Equal(1, _peer.AcceptedCount);
        // The first client must have survived the failed Start: its push still arrives, as kind 0
        // and then the payload 4.
        WebSocketLauncher.Push("twice", [4]);
        Assert.Equal([0, 4], await connection.ReceiveFramedAsync());
    }

    [Fact]
    public async Task Stop_reports_Stop_and_nothing_reconnects()
    {
        var (events, _) = await Open("stop");

        WebSocketLauncher.Stop("stop");
        NetHost.RunUntil(() => events.Has("OnClose"), "OnClose");
        // Half a second is well over the 200 ms reconnect delay from Args, so a reconnect would
        // show in the count.
        NetHost.RunFor(0.5);

        Assert.Equal(["OnOpen", "OnClose:Stop"], events.Names);
        Assert.Equal(1, _peer.AcceptedCount);
        Assert.DoesNotContain("stop", WebSocketLauncher.Tags);
    }

    [Fact]
    public async Task A_remote_close_reports_an_empty_reason_and_reconnects()
    {
        var (events, connection) = await Open("remote");

        await connection.CloseAsync(WebSocketCloseStatus.NormalClosure, "bye");
        // The reconnect delay runs on frames, so the wait goes through NetHost.Await, which turns
        // them; a plain await would not.
        NetHost.Await(_peer.AcceptAsync(), "the reconnect");
        NetHost.RunUntil(() => events.Count("OnOpen") == 2, "the second OnOpen");

        // The peer's text "bye" is not passed on: a remote close gives OnClose an empty argument,
        // where Stop gives "Stop".
        Assert.Equal(["OnOpen", "OnClose:", "OnOpen"], events.Names);
    }

    [Fact]
    public async Task The_keep_alive_deadline_closes_as_ClosedByRemotePeer_and_reconnects()
    {
        // Pings every 50 ms, none answered: the third tick finds two unanswered and closes.
        var (events, connection) = await Open("silent", Args(reconnectDelay: 100, keepAlive: 50, deadLine: 1));

        // Kind 3 is a ping, followed by its number. With a deadline of 1, the first tick finds 0
        // unanswered and the second finds 1, so both still send; the third finds 2, which is over
        // 1, and closes instead of sending ping 3.
        Assert.Equal([3, 1], NetHost.Await(connection.ReceiveFramedAsync(), "the first ping"));
        Assert.Equal([3, 2], NetHost.Await(connection.ReceiveFramedAsync(), "the second ping"));
        NetHost.RunUntil(() => events.Has("OnClose"), "the keep-alive close");
        NetHost.Await(_peer.AcceptAsync(), "the reconnect");
        NetHost.RunUntil(() => events.Count("OnOpen") == 2, "the reconnect");

        Assert.Equal(["OnOpen", "OnClose:ClosedByRemotePeer", "OnOpen"], events.Names);
    }

    [Fact]
    public async Task An_error_after_Stop_does_not_bring_the_client_back()
    {
        var (events, connection) = await Open("lost");

        // The failure is queued on the socket side but not yet delivered when the script stops.
        connection.Abort();
        // Waits without turning frames: a frame would deliver the queued failure, and Stop would
        // no longer come before it.
        var deadline = DateTime.UtcNow + Eventually.Timeout;
        while (WebSocketEvents.Count == 0 && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(1);
        }
        WebSocketLauncher.Stop("lost");
        // Either trigger is accepted here. What counts is that no second connection follows within
        // 0.6 s, three times the reconnect delay.
        NetHost.RunUntil(() => events.Has("OnError") || events.Has("OnClose"), "the failure");
        NetHost.RunFor(0.6);

        Assert.Equal(1, _peer.AcceptedCount);
    }

    [Fact]
    public async Task Stop_cancels_a_pending_reconnect()
    {
        // The 300 ms delay leaves time to call Stop between OnClose and the reconnect, and the 0.7
        // s run below outlasts it.
        var (events, connection) = await Open("pending", Args(reconnectDelay: 300));

        await connection.CloseAsync(WebSocketCloseStatus.NormalClosure, "");
        NetHost.RunUntil(() => events.Has("OnClose"), "OnClose");
        WebSocketLauncher.Stop("pending");
        NetHost.RunFor(0.7);

        Assert.Equal(1, _peer.AcceptedCount);
    }

    [Fact]
    public async Task Reconnect_of_one_client_keeps_another_clients_lag_waiting()
    {
        var (_, first) = await Open("first");
        var (secondEvents, _) = await Open("second");
        int? lag = null;

        WebSocketLauncher.Lag("first", value => lag = value);
        // Takes the ping but holds back the pong, so the lag callback of "first" is still waiting
        // while "second" reconnects.
        var ping = await first.ReceiveFramedAsync();
        WebSocketLauncher.Reconnect("second");
        await _peer.AcceptAsync();
        NetHost.RunUntil(() => secondEvents.Count("OnOpen") == 2, "the second client's reopen");
        // ping[1] is the ping's number, which the pong repeats. Had the other client's reconnect
        // dropped the waiting callback, the next wait would time out.
        await first.SendFramedAsync(PeerFrames.Pong(ping[1]));
        NetHost.RunUntil(() => lag != null, "the first client's lag");

        Assert.InRange(lag!.Value, 0, 5000);
    }
}
