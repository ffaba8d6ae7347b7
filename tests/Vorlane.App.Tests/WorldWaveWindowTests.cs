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
        Thread.Sleep(500);
        string on = Path.Combine(_folder, "on.png");
        driver.Screenshot(on);

        var a = Read(off);
        var b = Read(on);
        Assert.True(Changed(a, b, Scene) > 500, "the wave did not move the scene");
        Assert.Equal(0, Changed(a, b, Title));
        Assert.Equal(0, Changed(a, b, Sky));
        Assert.True(Count(Scene, (x, y) => a[x, y].G > a[x, y].R + 40) > 2000, "the grass is not drawn");
        Assert.DoesNotContain("[Error]", driver.Output);
    }

    private static Color[,] Read(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            var pixels = new Color[1136, 640];
            for (int x = 0; x < 1136; x++)
            {
                for (int y = 0; y < 640; y++)
                {
                    pixels[x, y] = Raylib.GetImageColor(image, x * image.Width / 1136, y * image.Height / 640);
                }
            }
            return pixels;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static int Changed(Color[,] a, Color[,] b, (int Left, int Top, int Right, int Bottom) box) =>
        Count(box, (x, y) => Math.Abs(a[x, y].R - b[x, y].R) + Math.Abs(a[x, y].G - b[x, y].G) + Math.Abs(a[x, y].B - b[x, y].B) > 24);

    private static int Count((int Left, int Top, int Right, int Bottom) box, Func<int, int, bool> test)
    {
        int count = 0;
        for (int x = box.Left; x < box.Right; x++)
        {
            for (int y = box.Top; y < box.Bottom; y++)
            {
                if (test(x, y))
                {
                    count++;
                }
            }
        }
        return count;
    }
}
