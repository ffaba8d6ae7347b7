// The sample hall and the world sample in a real window: the mascot (a skeleton image playing "wave") and the
// sparkle burst (a particle emitter, drawn on the hall's canvas or in the world through the camera) move, so two
// screenshots of one run a moment apart differ where they stand.
using Raylib_cs;

namespace Vorlane.App.Tests;

public sealed class AnimationWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vorlane-anim-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    public static TheoryData<string, string, (int, int, int, int), (int, int, int, int)> Samples => new()
    {
        // sample scene ("" for the hall), its ready line, then design-area boxes (left, top, right, bottom; top-left
        // origin) around the mascot and around the burst, clear of the hall's game entries, which are warm-coloured too
        { "", "hall: ready", (50, 100, 170, 295), (970, 110, 1130, 330) },
        { "World", "world: ready", (100, 200, 250, 400), (460, 360, 760, 620) },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void TheMascotAndTheSparkleBurstMoveBetweenTwoScreenshotsAFewFramesApart(
        string scene, string ready, (int Left, int Top, int Right, int Bottom) mascot, (int Left, int Top, int Right, int Bottom) burst)
    {
        // One run, two pictures of the window a moment apart, once the sample is up and has played a while.
        using var driver = new WindowDriver(_folder, scene.Length > 0 ? ["--scene", scene] : []);
        driver.WaitForLine(ready);
        Thread.Sleep(1000);
        var shots = new List<Color[,]>();
        foreach (string name in new[] { "first.png", "second.png" })
        {
            string shot = Path.Combine(_folder, name);
            driver.Screenshot(shot);
            shots.Add(DesignPicture.Read(shot));
            Thread.Sleep(300);
        }

        Assert.True(DesignPicture.Changed(shots[0], shots[1], mascot, 60) > 200, "the mascot did not move");
        Assert.True(DesignPicture.Changed(shots[0], shots[1], burst, 60) > 200, "the sparkle burst did not move");
        Assert.True(Warm(shots[1], burst) > 30, "no sparkles are drawn where the burst is");
        Assert.True(Warm(shots[1], mascot) > 300, "the mascot's yellow head is not drawn");
        Assert.DoesNotContain("[Error]", driver.Log);
    }

    // Warm pixels: the sparkles' gold to orange and the mascot's head, unlike the violet and teal background.
    private static int Warm(Color[,] shot, (int Left, int Top, int Right, int Bottom) box) =>
        DesignPicture.Count(box, (x, y) => shot[x, y].R > 150 && shot[x, y].R > shot[x, y].B + 40);
}
