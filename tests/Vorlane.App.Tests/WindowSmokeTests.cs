// Starts the real program in a real window on the sample content and checks the screenshot it saves.
using Raylib_cs;

namespace Vorlane.App.Tests;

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
            Assert.True(image.Width > 0 && image.Height > 0, "the screenshot is not a readable PNG");
            Assert.Equal(1136.0 / 640.0, image.Width / (double)image.Height, 3);
            var colors = Raylib.LoadImageColors(image);
            var distinct = new HashSet<(byte, byte, byte)>();
            for (int i = 0; i < image.Width * image.Height && distinct.Count < 16; i += 7)
            {
                distinct.Add((colors[i].R, colors[i].G, colors[i].B));
            }
            Raylib.UnloadImageColors(colors);
            Assert.True(distinct.Count >= 16, $"the screenshot is nearly one flat colour ({distinct.Count} colours)");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public void HeadlessRunsItsFramesWithoutAWindow()
    {
        var (exitCode, errors) = BuiltProgram.Run("--headless", "--frames", "5", "--data", Path.Combine(_folder, "data"));
        Assert.True(exitCode == 0, $"exit code {exitCode}: {errors}");
    }

    [Fact]
    public void ABadCommandLineExitsWithTwoAndSaysWhy()
    {
        var (exitCode, errors) = BuiltProgram.Run("--frames", "many");

        Assert.Equal(2, exitCode);
        Assert.Contains("--frames needs a whole number", errors);
        Assert.Contains("usage:", errors);
    }
}
