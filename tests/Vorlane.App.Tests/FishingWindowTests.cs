// The sample fishing module in a real window: entered from the hall, fish swim and are drawn, clicks fire
// bullets that catch fish (death clip and coin burst), a held drag in lock mode locks the slow fish, and the
// scratch card is scratched off with the pointer; back returns to the hall.
using Raylib_cs;

namespace Vorlane.App.Tests;

public sealed class FishingWindowTests : IDisposable
{
    // The "Fishing" entry of the sample hall, first of the bottom row.
    private const int EntryX = 262;
    private const int EntryY = 280;

    // The slow fish swims along this design row (world y 1.6 on a field 6.4 high).
    private const int SlowFishRow = 160;

    private readonly string _folder = Directory.CreateTempSubdirectory("vorlane-fishing-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private WindowDriver Enter()
    {
        var window = new WindowDriver(_folder, []);
        window.WaitForLine("hall: ready");
        window.Until("fishing: ready", () => window.Click(EntryX, EntryY));
        return window;
    }

    [Fact]
    public void Fish_swim_and_clicks_fire_bullets_that_catch_them_with_coins()
    {
        using var window = Enter();
        Thread.Sleep(1500);
        string shot = Path.Combine(_folder, "fishing.png");
        window.Screenshot(shot);
        Assert.True(CountNear(shot, (250, 140, 40), 60) + CountNear(shot, (60, 170, 230), 60) > 300,
            "no fish drawn on the sea");

        // Clicks all over the field: bullets rebound off the edges until they meet fish.
        window.Until("fishing: fired 1", () => window.Click(300, 300));
        int[] xs = [200, 400, 600, 800, 950, 500, 700, 300];
        for (int round = 0; round < 6 && !window.Log.Contains("fishing: caught"); round++)
        {
            foreach (int x in xs)
            {
                window.Click(x, 120 + (round * 37 % 240));
            }
            window.HasLineWithin("fishing: caught", TimeSpan.FromSeconds(2));
        }
        window.WaitForLine("fishing: caught");
        Assert.Contains("fishing: hit", window.Log);
        Assert.Null(window.ScreenshotUntil(shot, path => CountNear(path, (235, 190, 60), 40) > 30 ? null : "no coins in the burst", seconds: 3));

        window.Until("fishing: left", () => window.Key("Escape"));
    }

    [Fact]
    public void A_held_drag_in_lock_mode_locks_the_fish_under_it()
    {
        using var window = Enter();
        // The "Lock" button at the bottom left.
        window.Until("fishing: lock mode on", () => window.Click(100, 592));
        window.Until("fishing: locked", () => window.Drag(60, SlowFishRow, 1076, SlowFishRow, steps: 60));
        window.WaitForLine("fired");
        Assert.Matches(@"fishing: fired \d+ locked", window.Log);
    }

    [Fact]
    public void The_scratch_card_is_scratched_off_with_the_pointer()
    {
        using var window = Enter();
        // The "Card" button at the bottom right; the card sits in the middle, 240 x 120.
        window.Until("fishing: card open", () => window.Click(1036, 592));
        for (int y = 268; y <= 372 && !window.Log.Contains("fishing: card scratched"); y += 16)
        {
            window.Drag(452, y, 684, y, steps: 12, holdMilliseconds: 60);
        }
        window.WaitForLine("fishing: card scratched");
        string shot = Path.Combine(_folder, "card.png");
        window.Screenshot(shot);
        // The prize under the silver layer shows through where it was scratched.
        Assert.True(CountNear(shot, (250, 180, 70), 50, 448, 260, 688, 380) > 4000, "the prize does not show");
    }

    // Pixels of the screenshot within a box (design pixels, top-left origin; the whole area by default) whose
    // colour is within the tolerance of the given one on every channel.
    private static int CountNear(string path, (int R, int G, int B) colour, int tolerance,
        int left = 0, int top = 0, int right = 1136, int bottom = 640)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            int count = 0;
            for (int y = top; y < bottom; y += 2)
            {
                for (int x = left; x < right; x += 2)
                {
                    var c = Raylib.GetImageColor(image, x * image.Width / 1136, y * image.Height / 640);
                    if (Math.Abs(c.R - colour.R) <= tolerance && Math.Abs(c.G - colour.G) <= tolerance && Math.Abs(c.B - colour.B) <= tolerance)
                    {
                        count++;
                    }
                }
            }
            return count * 4;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
