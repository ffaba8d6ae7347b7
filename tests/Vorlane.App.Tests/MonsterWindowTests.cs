// The sample monster module in a real window: the hall's "Monsters" entry opens the arena, a click at an imp's
// feet picks that imp (its id in the log), the shot flashes it and the third one kills it, its death callback
// returning it to the pool; the back key goes back to the hall.
using System.Numerics;

namespace Vorlane.App.Tests;

public sealed class MonsterWindowTests : IDisposable
{
    // The "Monsters" entry of the sample hall, second of the bottom row.
    private const int EntryX = 466;
    private const int EntryY = 280;

    // The arena camera of the module's battle template and the third imp's home on the ground.
    private static readonly Vector3 CameraPosition = new(0, 7, -8);
    private const float CameraPitchDegrees = 38;
    private const float FieldOfViewDegrees = 50;
    private static readonly Vector3 ThirdImpHome = new(1.5f, 0, 1);

    private readonly string _folder = Directory.CreateTempSubdirectory("vorlane-monster-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_click_picks_the_imp_under_the_pointer_and_three_shots_send_it_back_to_the_pool()
    {
        var (x, y) = ToWindow(ThirdImpHome);
        using var window = new WindowDriver(_folder, []);
        window.WaitForLine("hall: ready");
        window.Until("monster: ready", () => window.Click(EntryX, EntryY));

        // Before the first shot: a hit imp flashes red and glows, which no colour test should race.
        Thread.Sleep(300);
        string shot = Path.Combine(_folder, "monster.png");
        window.Screenshot(shot);
        AssertArenaWithImp(shot, x, y);

        window.Until("monster: picked 3 ", () => window.Click(x, y));
        window.WaitForLine("monster: hit imp 3, 2 left");

        window.Until("monster: hit imp 3, 1 left", () => window.Click(x, y));
        window.Until("monster: imp 3 falls", () => window.Click(x, y));
        window.WaitForLine("monster: imp 3 returned to the pool");
        window.WaitForLine("monster: imp 5 walks in");
        Assert.DoesNotContain("monster: picked 1 ", window.Log);
        window.Until("monster: left", () => window.Key("Escape"));
    }

    // Where a ground point shows in the 1136x640 window (top-left origin), through the arena camera.
    private static (int X, int Y) ToWindow(Vector3 world)
    {
        float pitch = CameraPitchDegrees * MathF.PI / 180;
        var forward = new Vector3(0, -MathF.Sin(pitch), MathF.Cos(pitch));
        var up = new Vector3(0, MathF.Cos(pitch), MathF.Sin(pitch));
        var offset = world - CameraPosition;
        float depth = Vector3.Dot(offset, forward);
        float halfHeight = depth * MathF.Tan(FieldOfViewDegrees * MathF.PI / 360);
        float ndcX = offset.X / (halfHeight * 1136f / 640f);
        float ndcY = Vector3.Dot(offset, up) / halfHeight;
        return ((int)((ndcX + 1) / 2 * 1136), (int)((1 - ndcY) / 2 * 640));
    }

    // The arena's sandy floor beside the imp and the imp's purple body just above its feet.
    private static void AssertArenaWithImp(string path, int x, int y)
    {
        var image = Raylib_cs.Raylib.LoadImage(path);
        try
        {
            int Scale(int v, int design, int actual) => v * actual / design;
            var floor = Raylib_cs.Raylib.GetImageColor(image, Scale(x - 150, 1136, image.Width), Scale(y + 60, 640, image.Height));
            Assert.True(floor.R > 120 && floor.R > floor.B, $"no arena floor: {floor.R},{floor.G},{floor.B}");
            bool purple = false;
            for (int up = 10; up <= 70 && !purple; up += 4)
            {
                for (int side = -24; side <= 24 && !purple; side += 4)
                {
                    var c = Raylib_cs.Raylib.GetImageColor(image, Scale(x + side, 1136, image.Width), Scale(y - up, 640, image.Height));
                    purple = c.B > c.G + 40 && c.R > c.G + 20;
                }
            }
            Assert.True(purple, "no purple imp above the clicked point");
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }
}
