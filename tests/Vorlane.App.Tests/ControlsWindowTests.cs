// The sample controls screen in a real window, driven with the X pointer and keyboard: typing into the input
// field shows in the screenshot, dragging the scroll view moves its rows, opening the dropdown and clicking an
// item picks it. The screen is laid over the launch scene of a copy of the install data.
using System.Text.Json.Nodes;
using Raylib_cs;

namespace Vorlane.App.Tests;

public sealed class ControlsWindowTests : IDisposable
{
    // Design points (origin top-left) of the sample screen: the panel sits at (20, 20), its controls 400 wide.
    private const int ControlX = 240;
    private const int InputY = 65;
    private const int ScrollFromY = 330;
    private const int ScrollToY = 180;
    private const int DropdownY = 405;
    private const int ThirdItemY = 555;

    private readonly string _folder = Directory.CreateTempSubdirectory("vorlane-controls-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Typing_scrolling_and_picking_on_the_sample_screen_reach_the_controls_and_show_in_the_window()
    {
        using var window = new WindowDriver(_folder, ["--app-data", WithSampleScreen()]);
        window.WaitForLine("hall: ready"); // the log file is written from here on

        window.Until("controls sample: typed hello", () =>
        {
            window.Click(ControlX, InputY);
            for (int i = 0; i < 10; i++)
            {
                window.Key("BackSpace");
            }
            window.Type("hello");
            window.Key("Return");
        });
        string typed = Path.Combine(_folder, "typed.png");
        window.Screenshot(typed);

        window.Until("controls sample: scrolled to 0.", () => window.Drag(ControlX, ScrollFromY, ControlX, ScrollToY));

        window.Until("controls sample: picked 2 Blue", () =>
        {
            window.Click(ControlX, DropdownY);
            Thread.Sleep(300);
            window.Click(ControlX, ThirdItemY);
        });
        Thread.Sleep(500);
        string picked = Path.Combine(_folder, "picked.png");
        window.Screenshot(picked);

        // The typed text is dark on the white field; the placeholder it replaced was light grey.
        Assert.True(Count(typed, 45, 45, 380, 40, dark: true) > 50, "no typed text in the input field");
        // The picked option shows in the caption, and the list closed again over the panel.
        Assert.True(Count(picked, 45, 385, 380, 40, dark: true) > 50, "no caption in the dropdown");
        Assert.Equal(0, Count(picked, 45, 440, 380, 130, dark: false));
        // The immediate-GUI window of the sample draws its title and the last event in light text on its dark backdrop.
        Assert.True(Count(picked, 705, 22, 290, 100, dark: false) > 20, "no immediate-GUI window text");
    }

    // Pixels of a design rectangle (origin top-left) of a screenshot that are dark (below mid grey) or nearly white.
    private static unsafe int Count(string png, int x, int y, int w, int h, bool dark)
    {
        var image = Raylib.LoadImage(png);
        try
        {
            int count = 0;
            for (int py = y; py < y + h; py += 2)
            {
                for (int px = x; px < x + w; px += 2)
                {
                    var c = Raylib.GetImageColor(image, px * image.Width / 1136, py * image.Height / 640);
                    bool counts = dark ? c.R < 80 && c.G < 80 && c.B < 80 : c.R > 200 && c.G > 200 && c.B > 200;
                    count += counts ? 1 : 0;
                }
            }
            return count;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    // A copy of the built install data whose launch scene also holds the sample controls screen.
    private string WithSampleScreen()
    {
        string appData = WindowDriver.CopyInstall(_folder);
        var options = new System.Text.Json.JsonDocumentOptions { CommentHandling = System.Text.Json.JsonCommentHandling.Skip };
        string launchPath = Path.Combine(appData, "Scenes", "Launch.scene.json");
        var launch = JsonNode.Parse(File.ReadAllText(launchPath), documentOptions: options)!;
        var sample = JsonNode.Parse(File.ReadAllText(Path.Combine(appData, "Scenes", "ControlsSample.scene.json")), documentOptions: options)!;
        foreach (var obj in sample["objects"]!.AsArray())
        {
            launch["objects"]!.AsArray().Add(obj!.DeepClone());
        }
        File.WriteAllText(launchPath, launch.ToJsonString());
        return appData;
    }
}
