// Clicks hall buttons in a real window with the X pointer and presses the back key: the script handlers set
// through the hand-written click setter and the back-key slot log their lines into the log file.
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Vorlane.App.Tests;

public sealed class HallButtonWindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // The button sits 200 design pixels below the middle of the 1136x640 design area.
    private const int ButtonX = 568;
    private const int ButtonY = 520;

    private readonly string _folder = Directory.CreateTempSubdirectory("vorlane-hall-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Clicking_a_fixture_button_and_pressing_back_reach_their_script_handlers()
    {
        string appData = MakeFixtureHall("HallButton");
        Drive(["--app-data", appData, "--lua-files"], "hall started",
            (ButtonX, ButtonY, "hall button clicked PlayButton"), "hall menu back");
    }

    [Fact]
    public void Script_errors_and_prints_reach_the_log_file_with_one_traceback_through_the_script_lines()
    {
        string appData = MakeFixtureHall("HallErrors");
        string log = Drive(["--app-data", appData, "--lua-files"], "hall started",
            (ButtonX, ButtonY, "hall fails on click"), "hall menu back");

        string text = ReadShared(log);
        Assert.Contains("\t[Log]hall printed\t7\tnil\r\n", text);
        // Every line of the file ends in CR LF, the traceback lines as well.
        Assert.DoesNotContain("\r", text.Replace("\r\n", ""));
        Assert.DoesNotContain("\n", text.Replace("\r\n", ""));
        foreach (var (what, frame) in new[] { ("on click", "Main.lua:10: in function <"), ("after the wait", "Main.lua:13: in function <") })
        {
            string entry = Entry(text, $"Main.lua:6: hall fails {what}\r\nstack traceback:\r\n");
            Assert.Contains("\t[Error]", entry);
            Assert.Single(entry.Split("stack traceback:").Skip(1));
            Assert.Contains("Main.lua:6: in function 'fail'\r\n", entry);
            Assert.Contains(frame, entry);
        }
    }

    [Fact]
    public void Clicking_a_sample_hall_entry_opens_its_game_and_back_reaches_the_hall()
    {
        // The "Lucky 7" entry of the sample hall, left of the middle near the top.
        Drive([], "hall: ready", (430, 231, "hall: Lucky answered ok"), "hall: back key");
    }

    // Runs the program in a window, waits for the ready line, clicks the design point, presses Escape and
    // waits for each expected line of the log file; returns the log file's path.
    private string Drive(string[] args, string ready, (int X, int Y, string Line) click, string backLine)
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "DISPLAY is not set: run the tests through ./test.sh (it starts a virtual display) or under xvfb-run");
        string log = Path.Combine(_folder, "data", "outLog.txt");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string arg in new[] { BuiltProgram.Path, "--data", Path.Combine(_folder, "data"), "--frames", "3000" }.Concat(args))
        {
            start.ArgumentList.Add(arg);
        }
        using var program = Process.Start(start)!;
        _ = program.StandardError.ReadToEndAsync();
        _ = program.StandardOutput.ReadToEndAsync();
        try
        {
            WaitForLine(log, ready);
            string window = XDoTool("search", "--sync", "--onlyvisible", "--pid", program.Id.ToString()).Split('\n')[0].Trim();
            XDoTool("windowraise", window);
            var (width, height) = Geometry(window);
            // A busy machine may still be settling the first frames of the window: try a few times.
            Retry(log, click.Line, () =>
            {
                XDoTool("mousemove", "--window", window, (click.X * width / 1136).ToString(), (click.Y * height / 640).ToString());
                Thread.Sleep(200);
                XDoTool("mousedown", "1");
                Thread.Sleep(200);
                XDoTool("mouseup", "1");
            });
            Retry(log, backLine, () =>
            {
                XDoTool("windowfocus", window);
                Thread.Sleep(200);
                XDoTool("keydown", "Escape");
                Thread.Sleep(200);
                XDoTool("keyup", "Escape");
            });
        }
        finally
        {
            if (!program.HasExited)
            {
                program.Kill();
            }
        }
        return log;
    }

    // The log entry holding the text: from the start of its line up to the next line that starts a new
    // entry (a time mark, a tab, a level).
    private static string Entry(string log, string text)
    {
        int at = log.IndexOf(text, StringComparison.Ordinal);
        Assert.True(at >= 0, $"no log entry with \"{text}\" in:\n{log}");
        int start = log.LastIndexOf('\n', at) + 1;
        var next = System.Text.RegularExpressions.Regex.Match(log[at..], "\r\n-?\\d+\t\\[");
        return next.Success ? log[start..(at + next.Index + 2)] : log[start..];
    }

    // The built program's install data with a fixture's hall scripts and a button added to the start screen.
    private string MakeFixtureHall(string fixture)
    {
        string source = Path.Combine(Path.GetDirectoryName(BuiltProgram.Path)!, "appdata");
        string appData = Path.Combine(_folder, "app");
        CopyFolder(source, appData);
        string scripts = Path.Combine(appData, "_GameCenter", "ClientLua");
        Directory.CreateDirectory(scripts);
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Fixtures", fixture, "Main.lua"), Path.Combine(scripts, "Main.lua"), overwrite: true);

        string scenePath = Path.Combine(appData, "Scenes", "Launch.scene.json");
        var scene = JsonNode.Parse(File.ReadAllText(scenePath), documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!;
        var screen = FindObject(scene["objects"]!.AsArray(), "StartScreen") ?? throw new InvalidOperationException("no StartScreen in the launch scene");
        screen["children"]!.AsArray().Add(JsonNode.Parse("""
            {
              "name": "PlayButton", "rect": true, "anchorMin": [0.5, 0.5], "anchorMax": [0.5, 0.5],
              "sizeDelta": [300, 120], "anchoredPosition": [0, -200],
              "components": [ { "type": "Vorlane.Engine.Image", "fields": { "color": "#C03030" } }, { "type": "Vorlane.Engine.Button" } ]
            }
            """));
        File.WriteAllText(scenePath, scene.ToJsonString());
        return appData;
    }

    private static JsonNode? FindObject(JsonArray objects, string name)
    {
        foreach (var obj in objects)
        {
            if ((string?)obj!["name"] == name)
            {
                return obj;
            }
            if (obj["children"] is JsonArray children && FindObject(children, name) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (string dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(dir.Replace(from, to));
        }
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, file.Replace(from, to));
        }
    }

    private static void WaitForLine(string log, string text)
    {
        if (!HasLineWithin(log, text, Patience))
        {
            Assert.Fail($"the log file never got the line \"{text}\":\n{(File.Exists(log) ? ReadShared(log) : "(no log file)")}");
        }
    }

    private static void Retry(string log, string text, Action act)
    {
        for (var attempt = 0; attempt < 3; attempt++)
        {
            act();
            if (HasLineWithin(log, text, TimeSpan.FromSeconds(10)))
            {
                return;
            }
        }
        WaitForLine(log, text);
    }

    private static bool HasLineWithin(string log, string text, TimeSpan limit)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < limit)
        {
            if (File.Exists(log) && ReadShared(log).Contains(text))
            {
                return true;
            }
            Thread.Sleep(100);
        }
        return false;
    }

    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    private static (int Width, int Height) Geometry(string window) => XDo.Geometry(window);

    private static string XDoTool(params string[] args) => XDo.Run(args);
}
