// Every per-tag call of both launchers on a tag nobody registered: one logged line, no callback.
using IO;

namespace Vorlane.Net.Tests.io;

/// <summary>
/// Crosses six call names with the two launchers, which gives twelve rows, and runs each against
/// the tag "nobody", which is not started here. The switch turns a row into a call, and both
/// callbacks set the same flag. Frames run for a short while after the call, so that a callback
/// posted to the queue would also be caught before the flag is checked.
/// </summary>
public sealed class UnknownTagTests
{
    private static readonly string[] Calls = ["Stop", "Reconnect", "Sub", "Request", "Push", "Lag"];

    public static TheoryData<bool, string> Rows()
    {
        var rows = new TheoryData<bool, string>();
        foreach (var call in Calls)
        {
            rows.Add(false, call); // TCP launcher
            rows.Add(true, call); // WebSocket launcher
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void The_call_logs_its_text_and_calls_nothing(bool webSocket, string call)
    {
        using var log = new LogCapture();
        var called = false;
        Action<ushort, byte[]> answer = (_, _) => called = true;
        Action<int> lag = _ => called = true;
        // The last arm is the default and serves the row (true, "Lag"). A name added to Calls
        // needs its own two arms above it, or it would end up calling Lag.
        Action run = (webSocket, call) switch
        {
            (false, "Stop") => () => Launcher.Stop("nobody"),
            (false, "Reconnect") => () => Launcher.Reconnect("nobody"),
            (false, "Sub") => () => Launcher.Sub("nobody", "s"),
            (false, "Request") => () => Launcher.Request("nobody", [1], answer),
            (false, "Push") => () => Launcher.Push("nobody", [1]),
            (false, "Lag") => () => Launcher.Lag("nobody", lag),
            (true, "Stop") => () => WebSocketLauncher.Stop("nobody"),
            (true, "Reconnect") => () => WebSocketLauncher.Reconnect("nobody"),
            (true, "Sub") => () => WebSocketLauncher.Sub("nobody", "s"),
            (true, "Request") => () => WebSocketLauncher.Request("nobody", [1], answer),
            (true, "Push") => () => WebSocketLauncher.Push("nobody", [1]),
            _ => () => WebSocketLauncher.Lag("nobody", lag),
        };

        run();
        NetHost.RunFor(0.05);

        // The WebSocket text names the call, as in "Stop No WebSocketClient Tag nobody"; the TCP
        // text is the same for all six calls.
        Assert.Contains(webSocket ? call + " No WebSocketClient Tag nobody" : "No TcpClient Tag nobody", log.Text);
        Assert.False(called);
    }
}
