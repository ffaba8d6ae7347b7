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

    [Fact]
    public void HostileHallScriptGetsLuaErrorsAndTheProgramEndsCleanly()
    {
        string app = Path.Combine(_folder, "app");
        string data = Path.Combine(_folder, "data");
        string marker = Path.Combine(_folder, "shell-ran");
        Directory.CreateDirectory(Path.Combine(app, "_GameCenter", "Vorlane", "Lua"));
        Directory.CreateDirectory(Path.Combine(app, "_GameCenter", "ClientLua"));
        File.WriteAllText(Path.Combine(app, "_GameCenter", "ClientLua", "main.lua"), $$"""
            -- A dump of a function returning a string constant, its first instruction patched to read a
            -- constant far outside the function's constant table.
            local function crafted()
              local d = string.dump(function() return "crafted" end)
              local pos = 5
              local function uleb()
                local v, scale, b = 0, 1
                repeat b = d:byte(pos) pos = pos + 1 v = v + (b % 128) * scale scale = scale * 128 until b < 128
                return v
              end
              local named = uleb() % 4 < 2
              if named then pos = pos + uleb() end
              uleb()
              pos = pos + 4
              uleb() uleb() uleb()
              if named and uleb() > 0 then uleb() uleb() end
              return d:sub(1, pos + 1) .. "\255\127" .. d:sub(pos + 4)
            end

            local function try(label, f)
              local ok, err = pcall(f)
              Util.Log(label .. (ok and " ran" or " refused: " .. tostring(err)))
            end

            local Main = {}
            function Main.Init()
              try("execute", function() return os.execute("touch {{marker}}") end)
              try("popen", function() return io.popen("touch {{marker}}"):read("*a") end)
              try("exit", function() os.exit(3) end)
              try("loadlib", function() return package.loadlib("/lib/x86_64-linux-gnu/libc.so.6", "abort")() end)
              try("loadstring", function() return tostring(assert(loadstring(crafted()))()) end)
              try("load", function() return tostring(assert(load(crafted()))()) end)
            end
            function Main.Start() Util.Log("still running") end
            return Main
            """);

        var (exitCode, errors) = BuiltProgram.Run("--headless", "--lua-files", "--app-data", app, "--data", data, "--frames", "20");

        Assert.True(exitCode == 0, $"exit code {exitCode}: {errors}");
        Assert.False(File.Exists(marker), "a shell command ran");
        string log = File.ReadAllText(Path.Combine(data, "outLog.txt"));
        foreach (string label in new[] { "execute", "popen", "exit", "loadlib" })
        {
            Assert.Matches($@"\[Log\]{label} refused: [^\r]*attempt to call field '\w+' \(a nil value\)", log);
        }
        foreach (string label in new[] { "loadstring", "load" })
        {
            Assert.Matches($@"\[Log\]{label} refused: [^\r]*{Vorlane.Lua.LuaState.BinaryChunkRefused}", log);
        }
        Assert.Contains("[Log]still running", log);
    }
}
