// The reel-slot sample module in a real window: entered from the hall, one press of the spin button spins the
// reels, they stop on the script's result, the coins land on the balance and the turntable stops on its block;
// back returns to the hall, and the entry opens the module again.
namespace Vorlane.App.Tests;

public sealed class ReelSlotWindowTests : IDisposable
{
    // The hall's "Reel Slots" entry, last of the top row.
    private const int EntryX = 874;
    private const int EntryY = 200;

    // The spin button: 330 right of and 200 below the middle of the design area.
    private const int SpinX = 898;
    private const int SpinY = 520;

    // The reel grid's middle row, across its five columns.
    private const int ReelsLeft = 178;
    private const int ReelsRight = 658;
    private const int ReelsY = 310;

    private readonly string _folder = Directory.CreateTempSubdirectory("vorlane-reels-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_spin_stops_on_the_result_pays_coins_to_the_balance_and_turns_the_turntable()
    {
        using var window = new WindowDriver(_folder, []);
        window.WaitForLine("hall: ready");
        window.Until("reelslot: ready", () => window.Click(EntryX, EntryY));
        string before = Shot(window, "before.png");

        window.Until("reelslot: spinning", () => window.Click(SpinX, SpinY));
        Thread.Sleep(400);
        string spinning = Shot(window, "spinning.png");
        window.WaitForLine("reelslot: stopped");
        Thread.Sleep(200);
        string stopped = Shot(window, "stopped.png");
        window.WaitForLine("reelslot: coins landed, balance 1250");
        window.WaitForLine("reelslot: Wheel stopped on block 5");

        Assert.True(Differs(before, spinning), "the reels did not move after the spin button");
        Assert.True(Differs(spinning, stopped), "the reels look the same spinning and stopped");
        window.Until("reelslot: left", () => window.Key("Escape"));

        // Back in the hall the entry opens the module afresh.
        int entered = Count(window.Log, "reelslot: ready");
        bool again = false;
        for (int attempt = 0; attempt < 3 && !again; attempt++)
        {
            window.Click(EntryX, EntryY);
            again = SpinUntil(() => Count(window.Log, "reelslot: ready") > entered, TimeSpan.FromSeconds(10));
        }
        Assert.True(again, "the module did not come up again");
    }

    private static int Count(string log, string line) => log.Split(line).Length - 1;

    private static bool SpinUntil(Func<bool> condition, TimeSpan patience)
    {
        var limit = DateTime.UtcNow + patience;
        while (!condition() && DateTime.UtcNow < limit)
        {
            Thread.Sleep(100);
        }
        return condition();
    }

    private string Shot(WindowDriver window, string name)
    {
        string path = Path.Combine(_folder, name);
        window.Screenshot(path);
        return path;
    }

    // Whether the middle row of the reels differs between two screenshots in a good share of its points.
    private static bool Differs(string first, string second)
    {
        var a = Raylib_cs.Raylib.LoadImage(first);
        var b = Raylib_cs.Raylib.LoadImage(second);
        try
        {
            int changed = 0;
            int samples = 0;
            for (int x = ReelsLeft - 50; x <= ReelsRight + 50; x += 4)
            {
                for (int y = ReelsY - 40; y <= ReelsY + 40; y += 8)
                {
                    var p = Raylib_cs.Raylib.GetImageColor(a, x * a.Width / 1136, y * a.Height / 640);
                    var q = Raylib_cs.Raylib.GetImageColor(b, x * b.Width / 1136, y * b.Height / 640);
                    samples++;
                    if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > 60)
                    {
                        changed++;
                    }
                }
            }
            return changed * 10 > samples;
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(a);
            Raylib_cs.Raylib.UnloadImage(b);
        }
    }
}
