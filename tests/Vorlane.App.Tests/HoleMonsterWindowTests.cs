// The sample hole-monster module in a real window: the hall's "Hole Monsters" entry opens the meadow, a tap on a
// monster that popped up reports its kind, number and hole, a tap on the grass reports its screen point, a drag
// on the stage carousel brings another stage to the middle; the back key goes back to the hall.
using System.Text.RegularExpressions;

namespace Vorlane.App.Tests;

public sealed partial class HoleMonsterWindowTests : IDisposable
{
    // The "Hole Monsters" entry of the sample hall, last of the bottom row.
    private const int EntryX = 874;
    private const int EntryY = 280;

    // The holes of the module's world template (world units, 100 pixels each, the camera on the origin) and how
    // far above a hole's centre a monster's body shows.
    private static readonly (float X, float Y)[] Holes = [(-3.4f, 1.2f), (0, 1.2f), (3.4f, 1.2f), (-3.4f, -0.5f), (0, -0.5f), (3.4f, -0.5f)];
    private const float BodyAbove = 0.35f;

    // The stage carousel's middle card, in window pixels (top-left origin).
    private const int CarouselX = 568;
    private const int CarouselY = 540;

    private readonly string _folder = Directory.CreateTempSubdirectory("vorlane-holemonster-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Taps_hit_the_monsters_and_the_grass_and_a_drag_turns_the_stage_carousel()
    {
        using var window = new WindowDriver(_folder, []);
        window.WaitForLine("hall: ready");
        window.Until("holemonster: ready", () => window.Click(EntryX, EntryY));
        window.WaitForLine("holemonster: stage Meadow in the middle");
        window.WaitForLine("holemonster: monster 1 up in hole ");
        int hole = int.Parse(HoleOf().Match(window.Log).Groups[1].Value);

        string shot = Path.Combine(_folder, "holemonster.png");
        Assert.Null(window.ScreenshotUntil(shot, MeadowAndCardMissing));

        var (x, y) = ToWindow(Holes[hole - 1].X, Holes[hole - 1].Y + BodyAbove);
        window.Click(x, y);
        window.WaitForLine($"holemonster: tapped 1 1 {hole}");
        window.WaitForLine($"holemonster: hit monster 1 in hole {hole}, score 1");

        // The grass left of the holes: a miss, reported in screen pixels from the bottom-left.
        window.Click(100, 300);
        window.WaitForLine("holemonster: missed at 100 340 0");

        window.Drag(CarouselX + 60, CarouselY, CarouselX - 140, CarouselY);
        window.WaitForLine("holemonster: stages dragged");
        window.WaitForLine("holemonster: stage Orchard in the middle");
        window.Until("holemonster: left", () => window.Key("Escape"));
    }

    private static (int X, int Y) ToWindow(float worldX, float worldY) => ((int)(568 + worldX * 100), (int)(320 - worldY * 100));

    // Green grass in a corner and a tinted card in the carousel's middle; what is missing, or null.
    private static string? MeadowAndCardMissing(string path)
    {
        var image = Raylib_cs.Raylib.LoadImage(path);
        try
        {
            int Scale(int v, int design, int actual) => v * actual / design;
            var grass = Raylib_cs.Raylib.GetImageColor(image, Scale(60, 1136, image.Width), Scale(360, 640, image.Height));
            if (!(grass.G > grass.R + 30 && grass.G > grass.B + 30))
            {
                return $"no grass: {grass.R},{grass.G},{grass.B}";
            }
            var card = Raylib_cs.Raylib.GetImageColor(image, Scale(CarouselX - 50, 1136, image.Width), Scale(CarouselY + 40, 640, image.Height));
            return card.R > 180 && card.R > card.B + 40 ? null : $"no stage card: {card.R},{card.G},{card.B}";
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }

    [GeneratedRegex(@"monster 1 up in hole (\d+)")]
    private static partial Regex HoleOf();
}
