// Runs the built program on the sample content and follows the launch through its screenshots and its log file.
using Raylib_cs;

namespace Vorlane.App.Tests;

public sealed class LaunchRunTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vorlane-launch-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // Runs the program for some frames in a window and returns the colours at design points (origin top-left).
    private (byte R, byte G, byte B)[] ColoursAfter(int frames, params (int X, int Y)[] points)
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "DISPLAY is not set: run the tests through ./test.sh (it starts a virtual display) or under xvfb-run");
        string shot = Path.Combine(_folder, $"shot{frames}.png");
        var (exitCode, errors) = BuiltProgram.Run("--frames", frames.ToString(), "--screenshot", shot, "--data", Path.Combine(_folder, "data"));
        Assert.True(exitCode == 0 && File.Exists(shot), $"exit code {exitCode}: {errors}");
        var image = Raylib.LoadImage(shot);
        try
        {
            return points.Select(p => Raylib.GetImageColor(image, p.X * image.Width / 1136, p.Y * image.Height / 640))
                .Select(c => (c.R, c.G, c.B)).ToArray();
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public void TheFirstFrame_ShowsTheSplashOverTheLaunchBackground()
    {
        // The splash emblem in the middle is gold; the launch background in the corner dark teal.
        var colours = ColoursAfter(1, (568, 320), (20, 620));
        var (centre, corner) = (colours[0], colours[1]);

        Assert.True(centre.R > 150 && centre.G > 110 && centre.B < 100, $"centre {centre}");
        Assert.True(corner.B > corner.R && corner.G > 40, $"corner {corner}");
    }

    [Fact]
    public void AfterTheFade_TheHallCoversTheStartScreen()
    {
        // The sample hall's scripts have built their screen over the start screen: an orange game entry.
        var entry = ColoursAfter(90, (430, 200))[0];

        Assert.True(entry.R > 200 && entry.G is > 90 and < 220 && entry.B < 110, $"entry {entry}");
    }

    [Fact]
    public void TheMainObject_StartsTheLogFileWithItsHeader()
    {
        string data = Path.Combine(_folder, "data");

        var (exitCode, errors) = BuiltProgram.Run("--headless", "--frames", "3", "--data", data);

        Assert.True(exitCode == 0, $"exit code {exitCode}: {errors}");
        string log = File.ReadAllText(Path.Combine(data, "outLog.txt"));
        Assert.Matches(@"^-?\d{1,4}\|[^\r\n]+\r\n", log);
    }
}
