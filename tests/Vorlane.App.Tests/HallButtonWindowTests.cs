// Clicks hall buttons in a real window with the X pointer and presses the back key: the script handlers set
// through the hand-written click setter and the back-key slot log their lines into the log file.
using System.Text.Json.Nodes;

namespace Vorlane.App.Tests;

public sealed class HallButtonWindowTests : IDisposable
{
    // The button sits 200 design pixels below the middle of the 1136x640 design area.
    private const int ButtonX = 568;
    private const int ButtonY = 520;

    // The "Lucky 7" entry of the sample hall, first of the top row.
    private const int LuckyX = 262;
    private const int LuckyY = 200;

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

        string text = WindowDriver.ReadShared(log);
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
        Drive([], "hall: ready", (LuckyX, LuckyY, "hall: Lucky answered ok"), "hall: back key");
    }

    [Fact]
    public void The_showcase_entry_opens_the_showcase_and_back_closes_it()
    {
        using var window = new WindowDriver(_folder, []);
        window.WaitForLine("hall: ready");
        // The "Showcase" entry, third of the top row.
        window.Until("showcase: open", () => window.Click(670, 200));
        window.WaitForLine("showcase: open");
        string shot = Path.Combine(_folder, "showcase.png");
        Assert.Null(window.ScreenshotUntil(shot, path =>
        {
            var image = Raylib_cs.Raylib.LoadImage(path);
            try
            {
                // The dark backdrop covers the hall's orange entry where the showcase's middle zone stands.
                var colour = Raylib_cs.Raylib.GetImageColor(image, 670 * image.Width / 1136, 200 * image.Height / 640);
                return colour.R < 120 && colour.B > colour.G ? null : $"the showcase does not cover the hall: {colour.R},{colour.G},{colour.B}";
            }
            finally
            {
                Raylib_cs.Raylib.UnloadImage(image);
            }
        }));
        window.Until("showcase: closed", () => window.Key("Escape"));
    }

    [Fact]
    public void A_screen_capture_writes_the_png_of_the_window_as_drawn()
    {
        string appData = MakeFixtureHall("HallCapture");
        using var window = new WindowDriver(_folder, ["--app-data", appData, "--lua-files"]);
        window.WaitForLine("hall started");
        window.Until("hall captured ", () => window.Click(ButtonX, ButtonY));

        string capture = Directory.GetFiles(window.DataFolder, "CaptureScreenShot.png", SearchOption.AllDirectories).Single();
        var image = Raylib_cs.Raylib.LoadImage(capture);
        try
        {
            // The design area without the bars, with the fixture's red button (tinted while pressed) where it is drawn.
            Assert.Equal((1136, 640), (image.Width, image.Height));
            var button = Raylib_cs.Raylib.GetImageColor(image, ButtonX, ButtonY);
            var above = Raylib_cs.Raylib.GetImageColor(image, ButtonX, ButtonY - 120);
            static bool Red(Raylib_cs.Color c) => c.R > 100 && c.R > 2 * c.G && c.R > 2 * c.B;
            Assert.True(Red(button), $"no red button in the capture: {button.R},{button.G},{button.B}");
            Assert.False(Red(above), $"the capture is red above the button too: {above.R},{above.G},{above.B}");
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public void A_sample_module_that_fails_to_compile_is_logged_with_its_error()
    {
        string appData = WindowDriver.CopyInstall(_folder);
        File.WriteAllText(Path.Combine(appData, "_GameModule", "Lucky", "Script", "LuckyMain.lua"), "local LuckyMain = {}\nlocal broken = = 1\nreturn LuckyMain\n");
        string log = Drive(["--app-data", appData, "--lua-files"], "hall: ready",
            (LuckyX, LuckyY, "hall: LuckyMain failed to load: "), "hall: back key");

        string entry = Entry(WindowDriver.ReadShared(log), "hall: LuckyMain failed to load: ");
        Assert.Contains("\t[Error]", entry);
        Assert.Contains("LuckyMain.lua:2: unexpected symbol near '='", entry);
    }

    // Runs the program in a window, waits for the ready line, clicks the design point, presses Escape and
    // waits for each expected line of the log file; returns the log file's path.
    private string Drive(string[] args, string ready, (int X, int Y, string Line) click, string backLine)
    {
        using var window = new WindowDriver(_folder, args);
        window.WaitForLine(ready);
        window.Until(click.Line, () => window.Click(click.X, click.Y));
        window.Until(backLine, () => window.Key("Escape"));
        return window.LogPath;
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
        string appData = WindowDriver.CopyInstall(_folder);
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
}
