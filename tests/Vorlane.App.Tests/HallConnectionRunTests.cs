// Runs the built program headless with a settings file in its data folder and follows the sample hall's
// connection through the log file: to the framed-protocol test peer, to addresses that cannot work, to no server.
using System.Net;
using System.Net.Sockets;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.App.Tests;

public sealed class HallConnectionRunTests : IDisposable
{
    // 150 s of game time on the headless clock (a lag poll every 2 s), a few seconds of real time.
    private const int Frames = 9000;
    private const string Prefix = "\t[Log]hall connection: ";

    private readonly string _data = Directory.CreateTempSubdirectory("vorlane-hallnet-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    private void WriteSettings(string text) => File.WriteAllText(Path.Combine(_data, "settings.ini"), text);

    private string Log => File.ReadAllText(Path.Combine(_data, "outLog.txt"));

    // Runs the program and returns what the hall logged about its connection, in order.
    private string[] RunHall()
    {
        var (exitCode, errors) = BuiltProgram.Run("--headless", "--frames", Frames.ToString(), "--data", _data);
        Assert.True(exitCode == 0, $"exit code {exitCode}: {errors}");
        return Log.Split("\r\n").Where(l => l.Contains(Prefix)).Select(l => l[(l.IndexOf(Prefix) + Prefix.Length)..]).ToArray();
    }

    private static int ClosedPort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    [Fact]
    public async Task WithAServer_TheHallGoesOnline_ShowsItsLag_AndSeesTheServerClose()
    {
        using var peer = new FramePeer();
        WriteSettings($"# the test peer\nHallServerAddress = 127.0.0.1:{peer.Port}\n");

        var run = Task.Run(RunHall);
        // The first pong went out before the peer read the second ping.
        Eventually.True(() => peer.MessagesOf(3).Count >= 2, "two lag pings from the hall");
        peer.CloseConnection();
        string[] lines = await run;

        Assert.Equal($"Connecting to 127.0.0.1:{peer.Port}", lines[0]);
        Assert.Equal("Online", lines[1]);
        Assert.Matches(@"^lag \d+ ms$", lines[2]);
        Assert.Contains("Closed: ClosedByRemotePeer", lines[3..]);
    }

    [Theory]
    // no settings file at all
    [InlineData(null, "Offline: no server set")]
    // a file that names no server
    [InlineData("# HallServerAddress=127.0.0.1:5001\n", "Offline: no server set")]
    // an address the launcher would refuse: no port
    [InlineData("HallServerAddress=localhost\n", "Error: bad server address localhost")]
    // ports no connection can have: past a whole number, and past 65535
    [InlineData("HallServerAddress=127.0.0.1:2147483648\n", "Error: bad server address 127.0.0.1:2147483648")]
    [InlineData("HallServerAddress=127.0.0.1:65536\n", "Error: bad server address 127.0.0.1:65536")]
    // a loopback port nobody listens on
    [InlineData("HallServerAddress=127.0.0.1:{closed}\n", "Error: Connection failed")]
    public void WithoutAWorkingServer_TheHallSaysWhy_AndMeasuresNoLag(string? settings, string state)
    {
        if (settings != null)
        {
            WriteSettings(settings.Replace("{closed}", ClosedPort().ToString()));
        }

        string[] lines = RunHall();

        Assert.Contains(lines, l => l.StartsWith(state, StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l == "Online" || l.StartsWith("lag ", StringComparison.Ordinal));
        Assert.DoesNotContain("No TcpClient Tag", Log);
    }
}
