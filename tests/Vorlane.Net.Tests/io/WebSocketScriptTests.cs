// The WebSocket launcher, the plain WebSocket facade and the queue as scripts use them, against
// the loopback Kestrel peer.
using System.Net.WebSockets;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.io;

/// <summary>
/// Runs Lua chunks that use the launcher, the plain facade and the queue, while the test plays the
/// server through a WebSocketPeer. The base constructor builds the Lua state first; this class then
/// starts the peer and defines the Lua globals the tests share. NetHost.Await and RunUntil turn
/// frames while the test waits, and results are read back by evaluating Lua expressions. On
/// disposal the base stops open tags and disposes of the state before Cleanup takes the peer down.
/// </summary>
public sealed class WebSocketScriptTests : ScriptTest
{
    private readonly WebSocketPeer _peer;

    public WebSocketScriptTests()
    {
        // A constructor cannot await, so the start is waited for by turning frames.
        _peer = NetHost.Await(WebSocketPeer.StartAsync(), "the peer");
        // trigger stores a call as name:arg:byte count, so an open with argument 0 and no bytes
        // reads OnOpen:0:0, and it keeps the latest bytes in last. A test may change args before
        // it starts a client. With the $$ prefix only double braces are filled in, so Lua's own
        // braces stay as they are.
        Run($$"""
            events = {}
            function trigger(name, arg, bytes)
                events[#events + 1] = name .. ":" .. arg .. ":" .. #bytes
                last = bytes
            end
            IO.WebSocketLauncher.Init()
            args = IO.LauncherArgs.New()
            args.ConnectionStr = "{{_peer.Uri}}"
            args.ReconnectDelay = 100
            """);
    }

    /// <summary>
    /// Expects its open to be the first event of the test, so it must run before anything else that
    /// fires trigger. Returns the peer's end of the connection, from which the test answers.
    /// </summary>
    private WebSocketPeerConnection OpenGame()
    {
        Run("""IO.WebSocketLauncher.Start("game", args, trigger)""");
        var connection = NetHost.Await(_peer.AcceptAsync(), "the connection");
        RunUntil("#events >= 1");
        Assert.Equal("OnOpen:0:0", Eval("events[1]"));
        return connection;
    }

    [Fact]
    public void Request_response_and_a_10_KB_push()
    {
        var connection = OpenGame();
        Run("""IO.WebSocketLauncher.Request("game", "ask", function(err, data) answer = err .. ":" .. data end)""");
        Assert.Equal(PeerFrames.Request(1, "ask"u8.ToArray()), NetHost.Await(connection.ReceiveFramedAsync(), "the request"));

        NetHost.Await(connection.SendFramedAsync(PeerFrames.Response(1, 0, "told"u8.ToArray())), "send");
        // Lower-case letters are the same bytes in ASCII and UTF-8, so the Lua string can be read
        // back through Eval and compared whole.
        var big = Enumerable.Range(0, 10_240).Select(i => (byte)('a' + i % 26)).ToArray();
        NetHost.Await(connection.SendFramedAsync(PeerFrames.Push(big)), "send");
        RunUntil("answer ~= nil and #events >= 2");

        Assert.Equal("0:told", Eval("answer"));
        Assert.Equal("OnPush:0:10240", Eval("events[2]"));
        Assert.Equal(System.Text.Encoding.ASCII.GetString(big), Eval("last"));
    }

    [Fact]
    public void Sub_sends_the_subject()
    {
        var connection = OpenGame();
        Run("""IO.WebSocketLauncher.Sub("game", "lobby")""");
        Assert.Equal([5, .. "lobby"u8], NetHost.Await(connection.ReceiveFramedAsync(), "the subscription"));
    }

    [Fact]
    public void Close_reasons_reach_the_script_as_texts()
    {
        var connection = OpenGame();

        // A remote close: the empty text, then the client comes back.
        NetHost.Await(connection.CloseAsync(WebSocketCloseStatus.NormalClosure, ""), "close");
        NetHost.Await(_peer.AcceptAsync(), "the reconnect");
        RunUntil("#events >= 3");
        Assert.Equal("OnClose::0", Eval("events[2]"));
        Assert.Equal("OnOpen:0:0", Eval("events[3]"));

        // A stop: "Stop", and nothing comes back.
        Run("""IO.WebSocketLauncher.Stop("game")""");
        RunUntil("#events >= 4");
        // Four times the 100 ms reconnect delay set in args, so a reconnect would have added a
        // fifth event and a third connection.
        NetHost.RunFor(0.4);
        Assert.Equal("OnClose:Stop:0", Eval("events[4]"));
        // Lua numbers come back from Eval as double, and the comparison is between objects, so the
        // expected value must be 4.0 and not the integer 4.
        Assert.Equal(4.0, Eval("#events"));
        Assert.Equal(2, _peer.AcceptedCount);
    }

    [Fact]
    public void The_keep_alive_deadline_reports_ClosedByRemotePeer()
    {
        // Set before OpenGame, which passes args to Start. A deadline of 0 allows no unanswered
        // ping: the first tick finds none and sends one, the second finds 1, which is over 0, and
        // closes.
        Run("""
            args.KeepAliveInterval = 40
            args.KeepAliveCountDeadLine = 0
            """);
        OpenGame();
        RunUntil("#events >= 2");
        Assert.Equal("OnClose:ClosedByRemotePeer:0", Eval("events[2]"));
    }

    [Fact]
    public void Calls_before_the_open_answer_at_once()
    {
        // All of this is one chunk, so no frame turns between Start and the two early calls, and
        // the open cannot have been delivered. pcall turns the exception for the bad address into
        // ok = false; without it the whole chunk would fail.
        Run("""
            IO.WebSocketLauncher.Start("early", args, trigger)
            IO.WebSocketLauncher.Request("early", "x", function(err, data) early = err .. ":" .. #data end)
            IO.WebSocketLauncher.Lag("early", function(lag) lag_early = lag end)
            ok, message = pcall(IO.WebSocketLauncher.Start, "bad", (function() local a = IO.LauncherArgs.New() a.ConnectionStr = "no uri" return a end)(), trigger)
            """);
        Assert.Equal("2:0", Eval("early"));
        Assert.Equal((double)int.MaxValue, Eval("lag_early"));
        Assert.Equal(false, Eval("ok"));
    }

    [Fact]
    public void A_plain_socket_from_a_script_sends_receives_and_closes_with_code_and_text()
    {
        // The open handler itself sends "hello", which shows that the socket handed to a handler
        // can be used for sending. Open(nil) at the end has to return quietly, since an error
        // there would fail the chunk.
        Run($$"""
            seen = {}
            ws = IO.WebSocketDelegate.CreateWebSocket("{{_peer.Uri}}")
            IO.WebSocketDelegate.WebSocketOnOpenDelegate(ws, function(s) seen[#seen + 1] = "open" IO.WebSocketDelegate.Send(s, "hello") end)
            IO.WebSocketDelegate.WebSocketOnMessageDelegate(ws, function(s, text) seen[#seen + 1] = "text:" .. text end)
            IO.WebSocketDelegate.WebSocketOnBinaryDelegate(ws, function(s, bytes) seen[#seen + 1] = "binary:" .. #bytes end)
            IO.WebSocketDelegate.WebSocketOnClosedDelegate(ws, function(s, code, text) seen[#seen + 1] = "closed:" .. code .. ":" .. text end)
            IO.WebSocketDelegate.Open(ws)
            IO.WebSocketDelegate.Open(nil)
            """);
        var connection = NetHost.Await(_peer.AcceptAsync(), "the connection");
        Assert.Equal("hello", NetHost.Await(connection.ReceiveAsync(), "hello").Text);
        NetHost.Await(connection.SendTextAsync("hi"), "send");
        NetHost.Await(connection.SendBinaryAsync([1, 2]), "send");
        NetHost.Await(connection.CloseAsync((WebSocketCloseStatus)4321, "gone"), "close");
        RunUntil("#seen >= 4");

        Assert.Equal("open text:hi binary:2 closed:4321:gone", Eval("table.concat(seen, ' ')"));
    }

    [Fact]
    public void A_plain_socket_sends_bytes_marked_as_a_byte_buffer_as_one_binary_message()
    {
        // The raw C# string leaves the backslashes to Lua, which reads them as decimal escapes for
        // the five bytes 0, 1, 2, 255 and 254. The zero and the two bytes that are not valid UTF-8
        // would expose a detour through text. The table marked LuaByteBuffer must go out as
        // binary, the bare string as text.
        Run($$"""
            payload = "\0\1\2\255\254"
            ws = IO.WebSocketDelegate.CreateWebSocket("{{_peer.Uri}}")
            IO.WebSocketDelegate.WebSocketOnOpenDelegate(ws, function(s)
                IO.WebSocketDelegate.Send(s, { "LuaByteBuffer", payload })
                IO.WebSocketDelegate.Send(s, "text")
            end)
            IO.WebSocketDelegate.WebSocketOnBinaryDelegate(ws, function(s, bytes) echoed = bytes end)
            IO.WebSocketDelegate.Open(ws)
            """);
        var connection = NetHost.Await(_peer.AcceptAsync(), "the connection");
        var binary = NetHost.Await(connection.ReceiveAsync(), "the bytes");
        var text = NetHost.Await(connection.ReceiveAsync(), "the text");
        Assert.Equal(WebSocketMessageType.Binary, binary.Type);
        Assert.Equal([0, 1, 2, 255, 254], binary.Data);
        Assert.Equal(WebSocketMessageType.Text, text.Type);

        NetHost.Await(connection.SendBinaryAsync(binary.Data), "the echo");
        RunUntil("echoed ~= nil");
        // Compared inside Lua, so that the bytes are not converted on their way out through Eval.
        Assert.Equal(true, Eval("echoed == payload"));
    }

    [Fact]
    public void The_queue_and_the_log_bridge_from_a_script()
    {
        using var log = new LogCapture();
        Run("""
            IO.UiLoop.Ins:Perform(function() performed = IO.UiLoop.Active end)
            IO.KestrumLogger.New():Warn("from the script")
            """);
        // Perform only queues the function, so the value is still nil here. This check has to come
        // before any frame turns, as the drain sets it.
        Assert.Null(Eval("performed"));
        RunUntil("performed ~= nil");
        Assert.Equal(true, Eval("performed"));
        Assert.Contains(log.Entries, e => e.Message == "from the script" && e.Level == Vorlane.Engine.LogLevel.Warning);
    }

    /// <summary>
    /// The base's Dispose is synchronous, so this blocks until the peer is down, without turning
    /// frames.
    /// </summary>
    protected override void Cleanup() => _peer.DisposeAsync().AsTask().GetAwaiter().GetResult();
}
