// The networking classes as scripts see them, in a real LuaJIT state, against the loopback peers.
using Vorlane.Lua;
using Vorlane.Net.Sockets;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests;

/// <summary>
/// Runs Lua chunks in a LuaState that has the networking exports registered, and checks the results
/// from the C# side. The constructor registers the exports before starting the state, and Eval
/// hands back a chunk's first result. Objects made by a script come back as their C# instances,
/// which lets a test await them between two chunks.
/// </summary>
public sealed class NetLuaExportsTests : IDisposable
{
    private readonly LuaState _lua = new();

    public NetLuaExportsTests()
    {
        var exports = new LuaExports();
        NetLuaExports.Register(exports);
        _lua.Register(exports);
        _lua.Start();
    }

    public void Dispose() => _lua.Dispose();

    private object? Eval(string chunk) => _lua.DoString(chunk) is [var first, ..] ? first : null;

    [Fact]
    public void Constants_and_node_types_are_visible()
    {
        // Lua numbers arrive as doubles, hence 39.0 rather than 39.
        Assert.Equal(39.0, Eval("return NODE_TYPE.NODE_TYPE_GD"));
        Assert.Equal(-3.0, Eval("return Protocal.Disconnect"));
        Assert.Equal(1039.0, Eval("return SocketClient.CMD_GAME_DATA"));
        Assert.Equal("a+b", Eval("return HevroWWW.EscapeURL('a b')"));
        // In gb2312 the character takes two bytes; UTF-8 would give three.
        Assert.Equal("%d6%d0", Eval("return HevroWWW.EscapeURL('中', 'gb2312')"));
    }

    [Fact]
    public async Task A_script_sends_a_frame_through_the_socket_client()
    {
        using var peer = new CommandPeer();
        var client = (SocketClient)Eval($"local c = SocketClient.New() c:Connect('127.0.0.1', {peer.Port}) return c")!;
        using var server = await peer.AcceptAsync();
        var until = DateTime.UtcNow + Eventually.Timeout;
        // Connect returns before the connection is up, so the test polls until the client may
        // send.
        while (!client.IsConnected && DateTime.UtcNow < until)
        {
            await Task.Delay(10);
        }
        Eval("SocketClient.GetSocketClient():Send(5, '', 1, 7)");
        // The expected frame is 13 bytes followed by 2, hence the 15 to read.
        Assert.Equal(Convert.FromHexString("0B000000010700000000000000" + "0500"), await CommandPeer.ReadAsync(server, 15));
        Eval("SocketClient.GetSocketClient():Close()");
    }

    [Fact]
    public async Task A_script_request_reports_its_outcome()
    {
        await using var peer = await HttpPeer.StartAsync(fileBytes: 10);
        // www and req are Lua globals, so the second chunk can still reach them after the wait.
        var request = (Vorlane.Engine.Web.HttpTransfer)Eval($"www = HevroWWW.New('{peer.Url("/missing")}') req = www:Send() return req")!;
        await request.Completion.WaitAsync(Eventually.Timeout);
        Assert.Equal("true|No Such Page|nothing here|404",
            Eval("return tostring(www.isDone) .. '|' .. www.error .. '|' .. www.text .. '|' .. req.answer.statusCode"));
    }
}
