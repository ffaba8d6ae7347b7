// Starts the real program in a real window on the sample content and checks the screenshot it saves.
using Raylib_cs;

namespace Vorlane.App.Tests;

/// <summary>
/// Runs the built program to its end through BuiltProgram.Run and judges it from outside, by exit
/// code, error text, and the files it leaves in the data folder. Two tests need a display and
/// inspect a saved screenshot's pixels; the other two check a headless run and a rejected command
/// line. The tests share no files, since xUnit builds a new instance, and so a new temporary
/// folder, for each one.
/// </summary>
public sealed class WindowSmokeTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vorlane-smoke-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public unsafe void SixtyFramesInAWindowLeaveAScreenshotOfTheDesignShapeThatShowsSomething()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "DISPLAY is not set: run the tests through ./test.sh (it starts a virtual display) or under xvfb-run");
        string shot = Path.Combine(_folder, "shot.png");
        string data = Path.Combine(_folder, "data");

        var (exitCode, errors) = BuiltProgram.Run("--frames", "60", "--screenshot", shot, "--data", data);

        Assert.True(exitCode == 0, $"exit code {exitCode}: {errors}");
        Assert.True(File.Exists(shot), $"no screenshot written: {errors}");
        var image = Raylib.LoadImage(shot);
        try
        {
            // Raylib reports a file it can't load as an image of zero size rather than by
            // throwing, so this must come before the ratio and the pixels.
            Assert.True(image.Width > 0 && image.Height > 0, "the screenshot is not a readable PNG");
            // Only the shape is fixed, to three decimals: 1136x640 and 2272x1280 both give 1.775
            // and pass.
            Assert.Equal(1136.0 / 640.0, image.Width / (double)image.Height, 3);
            var colors = Raylib.LoadImageColors(image);
            var distinct = new HashSet<(byte, byte, byte)>();
            // Looks at every seventh pixel and stops at the sixteenth different colour, so only a
            // nearly flat picture is walked to its end. Alpha is left out of the comparison.
            for (int i = 0; i < image.Width * image.Height && distinct.Count < 16; i += 7)
            {
                distinct.Add((colors[i].R, colors[i].G, colors[i].B));
            }
            // The colour array is native memory apart from the image, and the finally block frees
            // only the image. Freeing it before the assertion keeps a failure there from leaking
            // it.
            Raylib.UnloadImageColors(colors);
            Assert.True(distinct.Count >= 16, $"the screenshot is nearly one flat colour ({distinct.Count} colours)");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public void TheSampleHall_IsDrawnFromReleasedBundles_AndASecondRunSkipsTheRelease()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "DISPLAY is not set: run the tests through ./test.sh (it starts a virtual display) or under xvfb-run");
        string shot = Path.Combine(_folder, "hall.png");
        string data = Path.Combine(_folder, "data");

        var (exitCode, errors) = BuiltProgram.Run("--frames", "150", "--screenshot", shot, "--data", data);

        Assert.True(exitCode == 0 && File.Exists(shot), $"exit code {exitCode}: {errors}");
        foreach (string released in new[] { "buildtime.txt", "AssetsList.ini", "hall.u3d", "lua.u3d", "Lucky/lucky_ui.u3d", "Lucky/lucky_lua.u3d" })
        {
            Assert.True(File.Exists(Path.Combine(data, "Data", released)), released + " was not released");
        }
        string firstLog = File.ReadAllText(Path.Combine(data, "outLog.txt"));
        Assert.Contains("GameManager: loaded hall.u3d", firstLog);
        Assert.Contains("GameManager: starting the scripts", firstLog);
        Assert.DoesNotContain("[Error]", firstLog);
        var image = Raylib.LoadImage(shot);
        try
        {
            // Design points are scaled to the image's real size, multiplying before the integer
            // division: x 430 in a 2272-wide image becomes 860, while 430 / 1136 first would give
            // 0.
            var entry = Raylib.GetImageColor(image, 430 * image.Width / 1136, 200 * image.Height / 640); // a game entry
            var panel = Raylib.GetImageColor(image, 900 * image.Width / 1136, 520 * image.Height / 640); // the log panel
            Assert.True(entry.R > 200 && entry.G is > 90 and < 220 && entry.B < 110, $"entry ({entry.R}, {entry.G}, {entry.B})");
            Assert.True(panel.R < 60 && panel.G < 60 && panel.B < 90, $"panel ({panel.R}, {panel.G}, {panel.B})");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }

        (exitCode, errors) = BuiltProgram.Run("--headless", "--frames", "30", "--data", data);

        Assert.True(exitCode == 0, $"exit code {exitCode}: {errors}");
        string secondLog = File.ReadAllText(Path.Combine(data, "outLog.txt"));
        // This run got the same data folder as the first, so the stamp and bundles released there
        // are what let it skip the release. A fresh folder would break the test.
        Assert.Contains("GameManager: build stamp current: release skipped", secondLog);
        Assert.DoesNotContain("GameManager: released", secondLog);
        Assert.Contains("GameManager: loaded hall.u3d", secondLog);
    }

    /// <summary>
    /// Needs no DISPLAY check, so it can also run where there is no display.
    /// </summary>
    [Fact]
    public void HeadlessRunsItsFramesWithoutAWindow()
    {
        var (exitCode, errors) = BuiltProgram.Run("--headless", "--frames", "5", "--data", Path.Combine(_folder, "data"));
        Assert.True(exitCode == 0, $"exit code {exitCode}: {errors}");
    }

    /// <summary>
    /// "many" can't be parsed as a number, so the run must end with code 2 and print both the
    /// reason and the usage text.
    /// </summary>
    [Fact]
    public void ABadCommandLineExitsWithTwoAndSaysWhy()
    {
        var (exitCode, errors) = BuiltProgram.Run("--frames", "many");

        Assert.Equal(2, exitCode);
        Assert.Contains("--frames needs a whole number", errors);
        Assert.Contains("usage:", errors);
    }
}
