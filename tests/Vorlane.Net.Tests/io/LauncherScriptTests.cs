// The TCP launcher as scripts use it: a real Lua state, real loopback sockets, callbacks and
// trigger calls on the main thread.
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.io;

/// <summary>
/// Drives IO.Launcher from Lua against a FramePeer, with a fresh peer for each test. The
/// constructor defines the Lua globals the tests share: trigger appends each call to events as
/// name:arg:bytes, and args points at the peer. Tests start a tag, usually through OpenHall, let
/// RunUntil wait for a Lua condition, and then compare what Eval reads.
/// </summary>
public sealed class LauncherScriptTests : ScriptTest
{
    private readonly FramePeer _peer = new();

    public LauncherScriptTests()
    {
        // onMain starts true and stays false after a single trigger call on another thread, so one
        // check at the end covers all calls up to then. With two dollar signs, C# fills in only
        // the double braces; single ones are Lua tables.
        Run($$"""
            events, onMain = {}, true
            function trigger(name, arg, bytes)
                onMain = onMain and Probe.ThreadId() == MAIN
                events[#events + 1] = name .. ":" .. arg .. ":" .. bytes
            end
            args = IO.LauncherArgs.New()
            args.ConnectionStr = "127.0.0.1:{{_peer.Port}}"
            args.ReconnectDelay = 200
            """);
    }

    private void OpenHall()
    {
        Run("""IO.Launcher.Start("hall", args, trigger)""");
        RunUntil("#events >= 1");
        Assert.Equal("OnOpen:0:", Eval("events[1]"));
    }

    [Fact]
    public void A_request_gets_its_callback_on_the_main_thread_with_error_and_payload()
    {
        OpenHall();
        _peer.ResponseError = 17;
        Run("""
            IO.Launcher.Request("hall", "\5\6\7", function(err, data)
                answer = { err = err, data = data, main = Probe.ThreadId() == MAIN }
            end)
            """);
        RunUntil("answer ~= nil");

        Assert.Equal(17.0, Eval("answer.err"));
        Assert.Equal("\u0005\u0006\u0007", Eval("answer.data"));
        Assert.Equal(true, Eval("answer.main"));
        Assert.Equal(true, Eval("onMain"));
    }

    [Fact]
    public void Pushes_reach_the_trigger_in_order()
    {
        OpenHall();
        for (var i = 0; i < 10; i++)
        {
            _peer.SendPush([(byte)('a' + i)]);
        }
        // OnOpen takes slot 1 and the ten pushes slots 2 to 11, so events[11] is the last one,
        // 'j'.
        RunUntil("#events >= 11");
        Assert.Equal("OnPush:0:a OnPush:0:b OnPush:0:j", Eval("events[2] .. ' ' .. events[3] .. ' ' .. events[11]"));
    }

    [Fact]
    public void Stop_brings_OnClose_with_Stop_and_no_reconnect()
    {
        OpenHall();
        Run("""IO.Launcher.Stop("hall")""");
        RunUntil("#events >= 2");
        // Keeps running so that an unwanted reconnect would show up as a third event or a second
        // connection.
        NetHost.RunFor(0.5);

        Assert.Equal("OnClose:Stop:", Eval("events[2]"));
        Assert.Equal(2.0, Eval("#events"));
        Assert.Equal(1, _peer.ConnectionCount);
    }

    [Fact]
    public void Without_a_session_the_request_answers_8_and_an_unknown_tag_answers_nothing()
    {
        _peer.StopListening();
        using var log = new LogCapture();
        Run("""
            IO.Launcher.Start("away", args, trigger)
            IO.Launcher.Request("away", "x", function(err, data) away = err .. ":" .. #data end)
            IO.Launcher.Request("nobody", "x", function(err) nobody = err end)
            """);
        RunUntil("away ~= nil");
        // The callback for nobody must not run, which only extra running time can show; away
        // already has its answer.
        NetHost.RunFor(0.1);

        Assert.Equal("8:0", Eval("away"));
        Assert.Null(Eval("nobody"));
        Assert.Contains("No TcpClient Tag nobody", log.Text);
    }

    [Fact]
    public void Lag_answers_with_the_round_trip()
    {
        OpenHall();
        Run("""IO.Launcher.Lag("hall", function(lag) measured = lag end)""");
        RunUntil("measured ~= nil");
        Assert.InRange(Convert.ToDouble(Eval("measured")), 0, 5000);
    }

    [Fact]
    public void A_duplicate_tag_is_a_script_error_and_leaves_one_connection()
    {
        OpenHall();
        // pcall turns the raised error into ok and message, so Run itself does not fail.
        Run("""ok, message = pcall(IO.Launcher.Start, "hall", args, trigger)""");
        NetHost.RunFor(0.3);

        Assert.Equal(false, Eval("ok"));
        Assert.Contains("hall", (string)Eval("message")!);
        Assert.Equal(1, _peer.ConnectionCount);
    }

    protected override void Cleanup() => _peer.Dispose();
}
