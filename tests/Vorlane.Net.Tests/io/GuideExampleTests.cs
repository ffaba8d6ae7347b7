// The networking example of the scripting guide (docs/scripting.md), run as written against the framed test
// server: what the guide promises a script author has to hold.
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.io;

/// <summary>
/// Cuts the Lua block out of the guide, loads it as the global Lobby and drives it through connect,
/// request, push and leave against a local FramePeer. Run executes Lua, RunUntil waits for a Lua
/// condition to come true, and Eval reads results back. The block must therefore return a table
/// with the fields and functions used here, and renaming one in the guide breaks this test.
/// </summary>
public sealed class GuideExampleTests : ScriptTest
{
    private const string Marker = "<!-- example: lobby -->";

    private readonly FramePeer _peer = new();

    [Fact]
    public void The_lobby_example_connects_asks_hears_a_push_and_leaves()
    {
        // The function wrapper turns the block's return value into Lobby and keeps its locals out
        // of the global scope.
        Run($"Lobby = (function()\n{Example()}\nend)()");

        Run($"""Lobby.Connect("127.0.0.1:{_peer.Port}")""");
        RunUntil("Lobby.answer ~= nil and Lobby.lag ~= nil");
        Assert.Equal(true, Eval("Lobby.online"));
        Assert.Equal("\u0001\u0000\u002a", Eval("Lobby.answer")); // the test server answers with the request's bytes
        Assert.InRange(Convert.ToDouble(Eval("Lobby.lag")), 0, 5000);
        Eventually.True(() => _peer.MessagesOf(5).Count == 1, "the subscription");
        Assert.Equal([5, .. "table.7"u8], _peer.MessagesOf(5).Single());

        _peer.SendPush("jackpot"u8.ToArray());
        RunUntil("#Lobby.pushes == 1");
        Assert.Equal("jackpot", Eval("Lobby.pushes[1]"));

        Run("Lobby.Leave()");
        RunUntil("Lobby.closed ~= nil");
        Assert.Equal("Stop", Eval("Lobby.closed"));
        Assert.Equal(false, Eval("Lobby.online"));
        Assert.Null(Eval("Lobby.error"));
    }

    // The Lua block that follows the marker in the guide.
    private static string Example()
    {
        string guide = File.ReadAllText(Path.Combine(RepositoryRoot(), "docs", "scripting.md"));
        int marker = guide.IndexOf(Marker, StringComparison.Ordinal);
        Assert.True(marker >= 0, $"docs/scripting.md has no {Marker}");
        // Starts behind the opening fence and stops before the line feed of the closing one, so
        // neither fence reaches Lua.
        int start = guide.IndexOf("```lua\n", marker, StringComparison.Ordinal) + "```lua\n".Length;
        int end = guide.IndexOf("\n```", start, StringComparison.Ordinal);
        return guide[start..end];
    }

    /// <summary>
    /// Climbs from the folder of the test binaries, so the working directory does not matter.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Vorlane.sln")))
            {
                return dir.FullName;
            }
        }
        throw new DirectoryNotFoundException("no Vorlane.sln above the test folder");
    }

    protected override void Cleanup() => _peer.Dispose();
}
