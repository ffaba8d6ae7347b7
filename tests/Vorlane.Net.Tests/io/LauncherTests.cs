// Tagged TCP connections against the loopback framed peer: answers and events come back on the
// frame-loop thread through the main-thread queue; bad arguments and unknown tags are logged.
using IO;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.io;

/// <summary>
/// Checks the launcher from C#, with a FramePeer as the server and a TriggerRecord collecting the
/// events of a tag. Open starts a tag and waits for OnOpen; a test then acts through the launcher
/// or the peer and runs the loop with NetHost until the result is in. Launcher.Tags is static and
/// outlives a test, so each tag goes into _tags and Dispose stops what is left; otherwise a later
/// test reusing the name would hit the duplicate check.
/// </summary>
public sealed class LauncherTests : IDisposable
{
    private readonly FramePeer _peer = new();
    private readonly List<string> _tags = [];

    public void Dispose()
    {
        // The filter skips tags that never registered or were already stopped by their test. The
        // peer goes last, after a short run that lets the closes through.
        foreach (var tag in _tags.Where(Launcher.Tags.Contains))
        {
            Launcher.Stop(tag);
        }
        NetHost.RunFor(0.05);
        _peer.Dispose();
    }

    private LauncherArgs Args(string? connection = null) => new()
    {
        ConnectionStr = connection ?? $"127.0.0.1:{_peer.Port}",
        ReconnectDelay = 200,
    };

    private TriggerRecord Open(string tag, LauncherArgs? args = null)
    {
        var events = new TriggerRecord();
        // Noted before the start, so the tag is stopped even when the wait for OnOpen fails.
        _tags.Add(tag);
        Launcher.Start(tag, args ?? Args(), events.Function);
        NetHost.RunUntil(() => events.Has("OnOpen"), "OnOpen");
        return events;
    }

    [Fact]
    public void Request_answer_comes_back_on_the_main_thread_with_error_and_payload()
    {
        var events = Open("hall");
        _peer.ResponseError = 3;
        (ushort Err, byte[] Data)? answer = null;
        var onMain = false;

        Launcher.Request("hall", [5, 6], (err, data) =>
        {
            // The thread id has to be taken inside the callback; outside it would only show the
            // test's own thread.
            onMain = Environment.CurrentManagedThreadId == MainThread.Id;
            answer = (err, data);
        });
        NetHost.RunUntil(() => answer != null, "the answer");

        Assert.Equal((ushort)3, answer!.Value.Err);
        Assert.Equal([5, 6], answer.Value.Data);
        Assert.True(onMain);
        Assert.Equal(("OnOpen", "0"), (events.Calls[0].Name, events.Calls[0].Arg));
        Assert.False(events.OffThread);
    }

    [Fact]
    public void Pushes_arrive_in_order()
    {
        var events = Open("pushes");
        for (byte i = 0; i < 20; i++)
        {
            _peer.SendPush([i, i]);
        }
        NetHost.RunUntil(() => events.Count("OnPush") == 20, "twenty pushes");

        Assert.Equal(Enumerable.Range(0, 20).Select(i => new[] { (byte)i, (byte)i }),
            events.Calls.Where(c => c.Name == "OnPush").Select(c => c.Bytes));
    }

    [Fact]
    public void Stop_reports_Stop_forgets_the_tag_and_nothing_reconnects()
    {
        var events = Open("stopped");

        Launcher.Stop("stopped");
        NetHost.RunUntil(() => events.Has("OnClose"), "OnClose");
        NetHost.RunFor(0.5);

        Assert.Equal(["OnOpen", "OnClose:Stop"], events.Names);
        Assert.Equal(1, _peer.ConnectionCount);
        Assert.DoesNotContain("stopped", Launcher.Tags);
    }

    [Fact]
    public void A_dropped_connection_reports_its_reason_and_reconnects()
    {
        var events = Open("dropped");

        _peer.CloseConnection();
        // Waiting for the second OnOpen also covers the OnClose, which has to come between the
        // two.
        NetHost.RunUntil(() => events.Count("OnOpen") == 2, "the reconnect");

        Assert.Equal(["OnOpen", "OnClose:ClosedByRemotePeer", "OnOpen"], events.Names);
    }

    [Fact]
    public void Without_a_session_request_answers_8_and_lag_the_no_lag_value()
    {
        _tags.Add("offline");
        var events = new TriggerRecord();
        // Closing the listener before the start means no session can open, so both calls take the
        // offline path: error 8 with empty data, and int.MaxValue for the lag.
        _peer.StopListening();
        Launcher.Start("offline", Args(), events.Function);
        (ushort Err, byte[] Data)? answer = null;
        int? lag = null;

        Launcher.Request("offline", [1], (err, data) => answer = (err, data));
        Launcher.Lag("offline", value => lag = value);
        NetHost.RunUntil(() => answer != null && lag != null, "both answers");

        Assert.Equal((ushort)8, answer!.Value.Err);
        Assert.Empty(answer.Value.Data);
        Assert.Equal(int.MaxValue, lag);
    }

    [Fact]
    public void Lag_measures_a_round_trip()
    {
        Open("lag");
        int? lag = null;
        Launcher.Lag("lag", value => lag = value);
        NetHost.RunUntil(() => lag != null, "the lag");
        Assert.InRange(lag!.Value, 0, 5000);
    }

    [Fact]
    public void A_server_request_is_not_answered()
    {
        var events = Open("asked");
        _peer.SendRequest(77, [1]);
        _peer.SendPush([2]);
        // A missing answer cannot be waited for. The push follows the request on the same
        // connection, so its arrival shows that the request came in first.
        NetHost.RunUntil(() => events.Has("OnPush"), "the push behind the request");
        Assert.Empty(_peer.MessagesOf(2));
    }

    [Theory]
    [InlineData("127.0.0.1")] // no colon
    [InlineData(":5001")] // nothing before the colon
    [InlineData("a:b:5001")] // three pieces
    [InlineData("fe80::1:5001")] // an IPv6 literal has too many colons
    public void A_bad_connection_string_is_logged_and_registers_nothing(string connection)
    {
        using var log = new LogCapture();
        _tags.Add("bad");
        Launcher.Start("bad", Args(connection), null);
        Assert.Contains("Invalid connection string : " + connection, log.Text);
        Assert.DoesNotContain("bad", Launcher.Tags);
    }

    [Theory]
    [InlineData("127.0.0.1:http", "http", false)] // letters
    [InlineData("127.0.0.1: 5001", " 5001", true)] // a leading blank still parses
    [InlineData("127.0.0.1:2147483648", "2147483648", false)] // past a whole number
    [InlineData("127.0.0.1:65536", "65536", false)] // past the last port
    [InlineData("127.0.0.1:-1", "-1", false)]
    public void The_port_piece_must_parse_as_a_number(string connection, string piece, bool accepted)
    {
        using var log = new LogCapture();
        _tags.Add("port");
        Launcher.Start("port", Args(connection), null);
        // Exactly one outcome must hold: either the port is logged as invalid and no tag exists,
        // or the tag exists and no such line is logged. No connection is awaited, so nothing needs
        // to listen on 5001.
        Assert.Equal(!accepted, log.Contains("Invalid port : " + piece));
        Assert.Equal(accepted, Launcher.Tags.Contains("port"));
    }

    [Fact]
    public void Two_colons_in_a_row_are_accepted()
    {
        Open("doubled", Args($"127.0.0.1::{_peer.Port}"));
    }

    [Fact]
    public void A_duplicate_tag_raises_and_opens_no_second_connection()
    {
        Open("twice");
        Assert.Throws<ArgumentException>(() => Launcher.Start("twice", Args(), null));
        NetHost.RunFor(0.3);
        Assert.Equal(1, _peer.ConnectionCount);
    }

    [Fact]
    public void Sub_and_push_reach_the_server()
    {
        Open("sub");
        Launcher.Sub("sub", "room");
        Launcher.Push("sub", [9]);
        // Only the push is awaited: it is sent after the subscription on the same connection, so
        // the subscription must be there by then.
        Eventually.True(() => _peer.MessagesOf(0).Count == 1, "the push");
        Assert.Equal([5, .. "room"u8], _peer.MessagesOf(5).Single());
        Assert.Equal([0, 9], _peer.MessagesOf(0).Single());
    }
}
