// The showcase's motion zone in a real window: a press of "Play tween" plays the script tween sequence on the star
// (the star leaves its rest place and comes back), and a press of "Coin burst" flies coins to the counter, caught
// mid-flight in a screenshot, and counts up when the first coin arrives.
namespace Vorlane.App.Tests;

public sealed class ShowcaseTweensWindowTests : IDisposable
{
    // Design pixels, top-left origin: the "Showcase" hall entry, then the zone's star and two buttons.
    private const int ShowcaseX = 670;
    private const int ShowcaseY = 200;
    private const int StarX = 938;
    private const int StarY = 310;
    private const int PlayX = 938;
    private const int PlayY = 500;
    private const int BurstX = 938;
    private const int BurstY = 570;

    private readonly string _folder = Directory.CreateTempSubdirectory("vorlane-tweens-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_button_press_plays_a_script_tween_and_the_coin_burst_flies_coins_to_the_counter()
    {
        using var window = new WindowDriver(_folder, []);
        window.WaitForLine("hall: ready");
        window.Until("showcase: open", () => window.Click(ShowcaseX, ShowcaseY));
        // A loaded machine may take a moment to draw the new screen: look until the star shows, for a few seconds.
        string rest = Shot(window, "rest.png");
        for (var look = 0; look < 20 && !IsBlue(rest, StarX, StarY); look++)
        {
            Thread.Sleep(250);
            rest = Shot(window, "rest.png");
        }

        window.Until("tweens: star tween playing", () => window.Click(PlayX, PlayY));
        Thread.Sleep(250);
        string moving = Shot(window, "moving.png");
        window.WaitForLine("tweens: star tween done");
        string back = Shot(window, "back.png");

        Assert.True(IsBlue(rest, StarX, StarY), "the star is not at its rest place before the press");
        Assert.False(IsBlue(moving, StarX, StarY + 10) && IsBlue(moving, StarX, StarY - 30), "the star did not move while the tween played");
        Assert.True(IsBlue(back, StarX, StarY), "the star did not come back to its rest place");

        int before = GoldPixels(back);
        window.Until("tweens: coin burst started", () => window.Click(BurstX, BurstY));
        // Coins are gold and the zone between the counter and the buttons holds none at rest: look until some fly there.
        bool seen = false;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!seen && watch.Elapsed < TimeSpan.FromSeconds(4))
        {
            seen = GoldPixels(Shot(window, "flight.png")) > (4 * before) + 150;
        }
        window.WaitForLine("tweens: first coin arrived");

        Assert.True(seen, "no coins in flight in the screenshots");
    }

    private string Shot(WindowDriver window, string name)
    {
        string path = Path.Combine(_folder, name);
        window.Screenshot(path);
        return path;
    }

    private static bool IsBlue(string shot, int x, int y) => Read(shot, image =>
    {
        var c = Raylib_cs.Raylib.GetImageColor(image, x * image.Width / 1136, y * image.Height / 640);
        return c.B > 180 && c.R < 150;
    });

    // Gold-coloured pixels of the zone between the counter row and the play button (the star is blue).
    private static int GoldPixels(string shot) => Read(shot, image =>
    {
        int count = 0;
        for (int y = 200 * image.Height / 640; y < 440 * image.Height / 640; y += 2)
        {
            for (int x = 770 * image.Width / 1136; x < 1105 * image.Width / 1136; x += 2)
            {
                var c = Raylib_cs.Raylib.GetImageColor(image, x, y);
                if (c.R > 200 && c.G > 120 && c.B < 110)
                {
                    count++;
                }
            }
        }
        return count;
    });

    private static T Read<T>(string shot, Func<Raylib_cs.Image, T> look)
    {
        var image = Raylib_cs.Raylib.LoadImage(shot);
        try
        {
            return look(image);
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }
}
