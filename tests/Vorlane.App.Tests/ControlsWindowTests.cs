// The sample controls screen in a real window, driven with the X pointer and keyboard: typing into the input
// field shows in the screenshot, dragging the scroll view moves its rows, opening the dropdown and clicking an
// item picks it. The screen is laid over the hall's launch scene of a copy of the install data.
using System.Diagnostics;
using System.Text.Json.Nodes;
using Raylib_cs;
using static Vorlane.App.Tests.WindowDriver;

namespace Vorlane.App.Tests;

public sealed class ControlsWindowTests : IDisposable
{
    // Design points (origin top-left) of the sample screen: the panel sits at (20, 20).
    private const int ControlX = 240;
    private const int InputY = 65;
    private const int ScrollFromY = 330;
    private const int ScrollToY = 180;
    private const int DropdownY = 405;
    private const int ThirdItemY = 555;

    private readonly string _folder = Directory.CreateTempSubdirectory("vorlane-controls-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public unsafe void Typing_scrolling_and_picking_on_the_sample_screen_reach_the_controls_and_show_in_the_window()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "DISPLAY is not set: run the tests through ./test.sh (it starts a virtual display) or under xvfb-run");
        string appData = WithSampleScreen();
        string log = Path.Combine(_folder, "data", "outLog.txt");
        string shot = Path.Combine(_folder, "shot.png");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string arg in new[] { BuiltProgram.Path, "--data", Path.Combine(_folder, "data"), "--app-data", appData, "--frames", "1800", "--screenshot", shot })
        {
            start.ArgumentList.Add(arg);
        }
        using var program = Process.Start(start)!;
        _ = program.StandardError.ReadToEndAsync();
        _ = program.StandardOutput.ReadToEndAsync();
        try
        {
            WaitForLine(log, "hall: ready"); // the log file is written from here on
            string window = XDoTool("search", "--sync", "--onlyvisible", "--pid", program.Id.ToString()).Split('\n')[0].Trim();
            XDoTool("windowraise", window);
            var (width, height) = Geometry(window);
            string X(int x) => (x * width / 1136).ToString();
            string Y(int y) => (y * height / 640).ToString();
            void Click(int x, int y)
            {
                XDoTool("mousemove", "--window", window, X(x), Y(y));
                Thread.Sleep(200);
                XDoTool("mousedown", "1");
                Thread.Sleep(150);
                XDoTool("mouseup", "1");
                Thread.Sleep(200);
            }

            Retry(log, "controls sample: typed hello", () =>
            {
                Click(ControlX, InputY);
                XDoTool("windowfocus", window);
                for (int i = 0; i < 10; i++)
                {
                    XDoTool("key", "BackSpace");
                }
                XDoTool("type", "--delay", "80", "hello");
                XDoTool("keydown", "Return");
                Thread.Sleep(200);
                XDoTool("keyup", "Return");
            });

            Retry(log, "controls sample: scrolled to 0.", () =>
            {
                XDoTool("mousemove", "--window", window, X(ControlX), Y(ScrollFromY));
                Thread.Sleep(200);
                XDoTool("mousedown", "1");
                for (int y = ScrollFromY; y >= ScrollToY; y -= 15)
                {
                    Thread.Sleep(60);
                    XDoTool("mousemove", "--window", window, X(ControlX), Y(y));
                }
                Thread.Sleep(200);
                XDoTool("mouseup", "1");
            });

            Retry(log, "controls sample: picked 2 Blue", () =>
            {
                Click(ControlX, DropdownY);
                Thread.Sleep(300);
                Click(ControlX, ThirdItemY);
            });

            Assert.True(program.WaitForExit(Patience * 2), "the program did not finish its frames");
        }
        finally
        {
            if (!program.HasExited)
            {
                program.Kill();
            }
        }

        Assert.True(File.Exists(shot), "no screenshot written");
        var image = Raylib.LoadImage(shot);
        try
        {
            // The typed text is dark on the white field; the placeholder it replaced was light grey.
            Assert.True(DarkPixels(image, 45, 45, 380, 40) > 50, "no typed text in the input field");
            // The picked option shows in the dropdown's caption, and the list closed again over the panel.
            Assert.True(DarkPixels(image, 45, 385, 380, 40) > 50, "no caption in the dropdown");
            Assert.Equal(0, LightPixels(image, 45, 440, 380, 130));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    // Pixels darker than mid grey in a design rectangle (origin top-left) of the screenshot.
    private static int DarkPixels(Image image, int x, int y, int w, int h) => Count(image, x, y, w, h, c => c.R < 80 && c.G < 80 && c.B < 80);

    // Nearly white pixels (the open list's items) in a design rectangle.
    private static int LightPixels(Image image, int x, int y, int w, int h) => Count(image, x, y, w, h, c => c.R > 200 && c.G > 200 && c.B > 200);

    private static int Count(Image image, int x, int y, int w, int h, Func<Color, bool> counts)
    {
        int count = 0;
        for (int py = y; py < y + h; py += 2)
        {
            for (int px = x; px < x + w; px += 2)
            {
                var c = Raylib.GetImageColor(image, px * image.Width / 1136, py * image.Height / 640);
                if (counts(c))
                {
                    count++;
                }
            }
        }
        return count;
    }

    // A copy of the built install data whose launch scene also holds the sample controls screen.
    private string WithSampleScreen()
    {
        string source = Path.Combine(Path.GetDirectoryName(BuiltProgram.Path)!, "appdata");
        string appData = Path.Combine(_folder, "app");
        CopyFolder(source, appData);
        var options = new System.Text.Json.JsonDocumentOptions { CommentHandling = System.Text.Json.JsonCommentHandling.Skip };
        string launchPath = Path.Combine(appData, "Scenes", "Launch.scene.json");
        var launch = JsonNode.Parse(File.ReadAllText(launchPath), documentOptions: options)!;
        var sample = JsonNode.Parse(File.ReadAllText(Path.Combine(appData, "Scenes", "ControlsSample.scene.json")), documentOptions: options)!;
        foreach (var obj in sample["objects"]!.AsArray().ToArray())
        {
            launch["objects"]!.AsArray().Add(obj!.DeepClone());
        }
        File.WriteAllText(launchPath, launch.ToJsonString());
        return appData;
    }
}
