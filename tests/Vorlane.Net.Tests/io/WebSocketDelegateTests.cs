// The plain WebSocket facade: bindings in the order made, close code and text as sent, and calls
// on a missing socket that do nothing.
using System.Net.WebSockets;
using IO;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.io;

/// <summary>
/// Drives WebSocketDelegate directly, without tags or a launcher. The connected tests create a
/// socket, bind their handlers and only then call Open against a loopback WebSocketPeer; the
/// handlers record what they get, and NetHost.RunUntil turns frames until the expected record is
/// there. The other tests need no peer: they cover null sockets, the error text and the arguments
/// of CreateWebSocket.
/// </summary>
public sealed class WebSocketDelegateTests
{
    [Fact]
    public async Task Bindings_run_in_the_order_made_and_the_close_comes_as_sent()
    {
        await using var peer = await WebSocketPeer.StartAsync();
        var socket = WebSocketDelegate.CreateWebSocket(peer.Uri.ToString());
        var calls = new List<string>();
        WebSocketDelegate.WebSocketOnOpenDelegate(socket, s => calls.Add("open"));
        WebSocketDelegate.WebSocketOnMessageDelegate(socket, (s, text) => calls.Add("first:" + text));
        WebSocketDelegate.WebSocketOnMessageDelegate(socket, (s, text) => calls.Add("second:" + text));
        // A null handler among real ones must be accepted and add nothing: the message "a" below
        // still yields just first:a and second:a.
        WebSocketDelegate.WebSocketOnMessageDelegate(socket, null);
        WebSocketDelegate.WebSocketOnBinaryDelegate(socket, (s, data) => calls.Add("binary:" + data.Length));
        WebSocketDelegate.WebSocketOnClosedDelegate(socket, (s, code, text) => calls.Add($"closed:{code}:{text}"));

        WebSocketDelegate.Open(socket);
        var connection = await peer.AcceptAsync();
        NetHost.RunUntil(() => calls.Contains("open"), "open");
        WebSocketDelegate.Send(socket, "hi");
        WebSocketDelegate.Send(socket, new byte[] { 1, 2, 3 });
        Assert.Equal("hi", (await connection.ReceiveAsync()).Text);
        Assert.Equal([1, 2, 3], (await connection.ReceiveAsync()).Data);
        await connection.SendTextAsync("a");
        await connection.SendBinaryAsync([9]);
        // The WebSocket protocol leaves codes 4000 to 4999 to applications, so the enum has no
        // name for this one and a cast is needed.
        await connection.CloseAsync((WebSocketCloseStatus)4000, "done here");
        // The close is sent last, so once it is recorded the messages before it are too, and the
        // whole list can be compared in order.
        NetHost.RunUntil(() => calls.Any(c => c.StartsWith("closed")), "close");

        Assert.Equal(["open", "first:a", "second:a", "binary:1", "closed:4000:done here"], calls);
    }

    [Fact]
    public async Task A_lost_connection_reports_the_error_text()
    {
        await using var peer = await WebSocketPeer.StartAsync();
        var socket = WebSocketDelegate.CreateWebSocket(peer.Uri.ToString());
        string? error = null;
        WebSocketDelegate.WebSocketOnErrorDelegate(socket, (s, text) => error = text);
        WebSocketDelegate.Open(socket);
        var connection = await peer.AcceptAsync();

        // Dropping the connection without a close handshake makes the client see a failure instead
        // of a close. The wording is left open; the check is only that there is some text.
        connection.Abort();
        NetHost.RunUntil(() => error != null, "the error");
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void Calls_with_a_missing_socket_do_nothing()
    {
        // The handler throws, so running it would fail the test. The other calls pass by returning
        // without an exception.
        WebSocketDelegate.WebSocketOnOpenDelegate(null, _ => throw new InvalidOperationException());
        WebSocketDelegate.Open(null);
        WebSocketDelegate.Send(null, "x");
        WebSocketDelegate.Send(null, new byte[] { 1 });
        WebSocketDelegate.Close(null);
    }

    [Theory]
    [InlineData(null, "error!")] // an error event without an exception
    [InlineData("refused", "refused")] // the exception's message
    public void The_error_text_follows_the_exception(string? message, string expected)
    {
        // Attribute arguments must be constants, so the row carries the message and the exception
        // is built here; a null message stands for no exception at all.
        var error = message == null ? null : new InvalidOperationException(message);
        Assert.Equal(expected, WebSocketTransport.ErrorText(error));
    }

    [Fact]
    public void Creating_with_only_an_address_leaves_pings_off_and_a_bad_address_raises()
    {
        // Open is not called, so nothing has to listen at this address; PingEnabled is read from
        // the newly created object.
        Assert.False(WebSocketDelegate.CreateWebSocket("ws://127.0.0.1:1/").PingEnabled);
        Assert.True(WebSocketDelegate.CreateWebSocket("ws://127.0.0.1:1/", true, 250, 0).PingEnabled);
        Assert.ThrowsAny<UriFormatException>(() => WebSocketDelegate.CreateWebSocket("not an address"));
    }
}
