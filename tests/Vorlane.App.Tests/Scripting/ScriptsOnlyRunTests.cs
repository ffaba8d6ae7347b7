// The whole start-up with scripts read from files: an install folder holding only the hall's main.lua (and
// the binding layer's script folder) starts in the program's launch scene and runs the hall's scripts.
namespace Vorlane.App.Tests.Scripting;

public sealed class ScriptsOnlyRunTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vorlane-scripts").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void HallMainRunsAndItsLogLinesReachTheLogFile()
    {
        string app = Path.Combine(_folder, "app");
        string data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(Path.Combine(app, "_GameCenter", "Vorlane", "Lua"));
        Directory.CreateDirectory(Path.Combine(app, "_GameCenter", "ClientLua"));
        File.WriteAllText(Path.Combine(app, "_GameCenter", "ClientLua", "main.lua"), """
            local Main = {}
            function Main.Init() Util.Log("main init") end
            function Main.Start()
              local frames = 0
              UpdateBeat:Add(function() frames = frames + 1 if frames == 5 then Util.Log("five frames") end end)
              coroutine.start(function() WaitForSeconds(0.2) Util.Log("after the wait") end)
            end
            return Main
            """);

        var (exitCode, errors) = BuiltProgram.Run("--headless", "--lua-files", "--app-data", app, "--data", data, "--frames", "40");

        Assert.True(exitCode == 0, errors);
        string[] lines = File.ReadAllText(Path.Combine(data, "outLog.txt")).Split("\r\n");
        Assert.Contains(lines, l => l.EndsWith("\t[Log]main init", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.EndsWith("\t[Log]five frames", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.EndsWith("\t[Log]after the wait", StringComparison.Ordinal));
    }
}
