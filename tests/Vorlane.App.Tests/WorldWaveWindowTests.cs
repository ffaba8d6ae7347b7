// The world sample in a real window: a perspective camera over sprites and a line, a panel drawn by that camera,
// a title strip over the screen. Switching the wave on (the W key) changes the camera's picture where it has
// edges and leaves the title strip and the flat background as they were.
using Raylib_cs;

namespace Vorlane.App.Tests;

public sealed class WorldWaveWindowTests : IDisposable
{
    // Design-area boxes (left, top, right, bottom; top-left origin).
    private static readonly (int Left, int Top, int Right, int Bottom) Scene = (330, 170, 800, 350);
    private static readonly (int Left, int Top, int Right, int Bottom) Title = (0, 0, 1136, 58);
    private static readonly (int Left, int Top, int Right, int Bottom) Sky = (850, 380, 1120, 620);

    private readonly string _folder = Directory.CreateTempSubdirectory("vorlane-world-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheWaveChangesTheCamerasPictureAndNothingElse()
    {
        using var driver = new WindowDriver(_folder, ["--scene", "World"]);
        driver.WaitForLine("world: ready");
        Thread.Sleep(500);
        string off = Path.Combine(_folder, "off.png");
        driver.Screenshot(off);
        driver.Until("world: wave on", () => driver.Key("w"));
        // A loaded machine may take a while to draw the switched frame: look again for a few seconds.
        string on = Path.Combine(_folder, "on.png");
        var a = DesignPicture.Read(off);
        driver.ScreenshotUntil(on, shot => DesignPicture.Changed(a, DesignPicture.Read(shot), Scene, 24) > 500 ? null : "not moved yet", seconds: 10);
        var b = DesignPicture.Read(on);
        Assert.True(DesignPicture.Changed(a, b, Scene, 24) > 500, "the wave did not move the scene");
        Assert.Equal(0, DesignPicture.Changed(a, b, Title, 24));
        Assert.Equal(0, DesignPicture.Changed(a, b, Sky, 24));
        Assert.True(DesignPicture.Count(Scene, (x, y) => a[x, y].G > a[x, y].R + 40) > 2000, "the grass is not drawn");
        Assert.DoesNotContain("[Error]", driver.Output);
    }
}
