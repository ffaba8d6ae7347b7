// The sample monster module's camera effects in a real window: the E key switches the arena camera's effects on
// one after another (lens blur, painterly smoothing, TV vignette, Gaussian blur) and then all off. Each changes the
// arena's picture in its own way while the 2D title over it stays as it was; all off gives back the plain arena.
// The imps walk all the while, so the checks look at measures of the whole arena and at its corners, where no imp
// goes, rather than at single pixels.
using Raylib_cs;

namespace Vorlane.App.Tests;

public sealed class MonsterCameraEffectWindowTests : IDisposable
{
    // The "Monsters" entry of the sample hall, second of the bottom row.
    private const int EntryX = 466;
    private const int EntryY = 280;

    // Design-area boxes (left, top, right, bottom; top-left origin): the arena between the title strip and the
    // hint, its four corners, its middle, and the title's left part (the game's name; the status on the right
    // tells the switches).
    private static readonly (int Left, int Top, int Right, int Bottom) Arena = (0, 60, 1136, 596);
    private static readonly (int Left, int Top, int Right, int Bottom) Steps = (0, 60, 1135, 595);
    private static readonly (int Left, int Top, int Right, int Bottom)[] Corners =
        [(0, 60, 120, 140), (1016, 60, 1136, 140), (0, 516, 120, 596), (1016, 516, 1136, 596)];
    private static readonly (int Left, int Top, int Right, int Bottom) Middle = (468, 250, 668, 390);
    private static readonly (int Left, int Top, int Right, int Bottom) Name = (0, 0, 480, 56);

    private readonly string _folder = Directory.CreateTempSubdirectory("vorlane-lens-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Each_effect_changes_the_arena_in_its_own_way_and_all_off_gives_the_plain_arena_back()
    {
        using var window = new WindowDriver(_folder, []);
        window.WaitForLine("hall: ready");
        window.Until("monster: ready", () => window.Click(EntryX, EntryY));
        var off = Look(window, "off", _ => true);
        double contrast = Contrast(off), smooth = Smooth(off);

        window.Until("monster: effect lens-blur on", () => window.Key("e"));
        bool Bent(Color[,] on) => DesignPicture.Changed(off, on, Arena, 40) > Area(Arena) / 6;
        var lens = Look(window, "on-lens-blur", Bent);
        Assert.True(Bent(lens), "the lens blur left the arena as it was");

        window.Until("monster: effect kuwahara on", () => window.Key("e"));
        bool Flattened(Color[,] on) => Smooth(on) > smooth + 0.04;
        var kuwahara = Look(window, "on-kuwahara", Flattened);
        Assert.True(Flattened(kuwahara), $"the smoothing made no flat patches: {Smooth(kuwahara):F3} of the steps are flat, {smooth:F3} without");

        window.Until("monster: effect vignette on", () => window.Key("e"));
        bool Darkened(Color[,] on) => Corners.All(c => Brightness(on, c) < Brightness(off, c) * 0.6);
        var vignette = Look(window, "on-vignette", Darkened);
        Assert.True(Darkened(vignette), "the vignette left a corner bright");
        Assert.True(Brightness(vignette, Middle) > Brightness(off, Middle) * 0.9, "the vignette darkened the middle");

        window.Until("monster: effect gaussian-blur on", () => window.Key("e"));
        bool Blurred(Color[,] on) => Contrast(on) < contrast * 0.8;
        var blur = Look(window, "on-gaussian-blur", Blurred);
        Assert.True(Blurred(blur), $"the blur kept the contrast: {Contrast(blur):F2} of {contrast:F2}");

        window.Until("monster: effect gaussian-blur off", () => window.Key("e"));
        bool Plain(Color[,] on) => Corners.All(c => DesignPicture.Changed(off, on, c, 24) == 0)
            && Math.Abs(Contrast(on) - contrast) < contrast * 0.1 && Math.Abs(Smooth(on) - smooth) < 0.02;
        var back = Look(window, "off-again", Plain);
        Assert.True(Plain(back), $"all off is not the plain arena: contrast {Contrast(back):F2} of {contrast:F2}, flat steps {Smooth(back):F3} of {smooth:F3}");

        // The game's name on the title strip is drawn over the camera's picture, so no effect blurs or darkens it
        // (the strip's see-through backing does show the changed arena behind it).
        int letters = Letters(off);
        Assert.True(letters > 1000, $"no game name on the title strip: {letters} yellow pixels");
        Assert.All(new[] { lens, kuwahara, vignette, blur, back }, on => Assert.InRange(Letters(on), letters * 0.95, letters * 1.05));
        Assert.DoesNotContain("[Error]", window.Log);
        window.Until("monster: left", () => window.Key("Escape"));
    }

    // A loaded machine may take a while to draw the switched frame: looks again for a few seconds until the
    // picture passes the test, and gives the last picture either way.
    private Color[,] Look(WindowDriver window, string name, Func<Color[,], bool> drawn)
    {
        string path = Path.Combine(_folder, $"effects-{name}.png");
        window.ScreenshotUntil(path, shot => drawn(DesignPicture.Read(shot)) ? null : "not drawn yet", seconds: 10);
        return DesignPicture.Read(path);
    }

    private static int Area((int Left, int Top, int Right, int Bottom) box) => (box.Right - box.Left) * (box.Bottom - box.Top);

    // The mean red, green and blue sum of a box.
    private static double Brightness(Color[,] p, (int Left, int Top, int Right, int Bottom) box) =>
        DesignPicture.Mean(box, (x, y) => p[x, y].R + p[x, y].G + p[x, y].B);

    // The mean colour step to the right and downward neighbours: edges and texture raise it, a blur lowers it.
    private static double Contrast(Color[,] p) => DesignPicture.Mean(Steps, (x, y) => Step(p[x, y], p[x + 1, y]) + Step(p[x, y], p[x, y + 1]));

    // The share of pixels with the same colour as both neighbours (within a hair): flat patches raise it.
    private static double Smooth(Color[,] p) =>
        DesignPicture.Mean(Steps, (x, y) => Step(p[x, y], p[x + 1, y]) <= 3 && Step(p[x, y], p[x, y + 1]) <= 3 ? 1 : 0);

    // The yellow pixels of the game's name.
    private static int Letters(Color[,] p) => DesignPicture.Count(Name, (x, y) => p[x, y].R > 200 && p[x, y].G > 160 && p[x, y].B < 130);

    private static int Step(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
}
