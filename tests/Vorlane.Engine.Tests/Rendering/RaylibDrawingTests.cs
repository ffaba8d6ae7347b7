// The window backend's pixels: a real window under the (virtual) display draws one frame of a canvas and the
// screenshot is read back: textures decoded from PNG bytes the right way up, tint with group alpha, scissor clips.
using System.Numerics;
using Raylib_cs;
using Vorlane.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Vorlane.Engine.Tests;

public sealed unsafe class RaylibDrawingTests : CanvasTest
{
    private static readonly Raylib_cs.Color Red = new(255, 0, 0, 255);
    private static readonly Raylib_cs.Color Green = new(0, 255, 0, 255);

    // A PNG of the given size: the left (or top) half red, the rest green.
    private static Texture SplitTexture(int width, int height)
    {
        var image = RL.GenImageColor(width, height, Green);
        RL.ImageDrawPixel(ref image, 0, 0, Red);
        int size = 0;
        byte* png;
        fixed (byte* extension = ".png\0"u8)
        {
            png = RL.ExportImageToMemory(image, (sbyte*)extension, &size);
        }
        var bytes = new ReadOnlySpan<byte>(png, size).ToArray();
        RL.MemFree(png);
        RL.UnloadImage(image);
        return Texture.FromPng("split", bytes, out _)!;
    }

    private static bool IsRed(Raylib_cs.Color c) => c.R > 240 && c.G < 15 && c.B < 15;

    private static bool IsGreen(Raylib_cs.Color c) => c.G > 240 && c.R < 15 && c.B < 15;

    [Fact]
    public void OneFrameOfACanvasComesOutRightInTheScreenshot()
    {
        string shot = Path.Combine(Path.GetTempPath(), $"vorlane-draw-{Environment.ProcessId}.png");
        var backend = WindowBackend.Open();
        try
        {
            var root = RootCanvas();
            Picture(root, "background", 0, 0, 1136, 640).Color = new Color(0, 0, 1);
            Box(root, "wide", 100, 400, 200, 100).AddComponent<RawImage>().Texture = SplitTexture(2, 1);
            Box(root, "tall", 400, 400, 100, 200).AddComponent<RawImage>().Texture = SplitTexture(1, 2);
            var group = Box(root, "group", 0, 0, 1136, 640);
            group.AddComponent<CanvasGroup>().Alpha = 0.5f;
            Picture(group, "veil", 100, 100, 100, 100).Color = Color.White;
            var mask = Box(root, "mask", 600, 100, 100, 100);
            mask.AddComponent<ClipMask>();
            Picture(mask, "clipped", 0, 0, 300, 100).Color = new Color(1, 1, 0);
            var label = Box(root, "label", 800, 400, 300, 100).AddComponent<Label>();
            label.Text = "文字 Text";
            label.FontSize = 48;

            backend.RequestScreenshot(shot);
            Engine.Frame();

            using var pixels = new ScreenShot(shot);
            Assert.Equal((1136, 640), (pixels.Width, pixels.Height));
            // Textures are filtered, so the middle of each texel is nearly, not exactly, its colour.
            Assert.True(IsRed(pixels.At(120, 450)), "the wide texture's left pixel on the left");
            Assert.True(IsGreen(pixels.At(280, 450)));
            Assert.True(IsRed(pixels.At(450, 580)), "the tall texture's top pixel at the top");
            Assert.True(IsGreen(pixels.At(450, 420)));
            var veil = pixels.At(150, 150); // white at half alpha over blue
            Assert.InRange((int)veil.R, 120, 135);
            Assert.InRange((int)veil.B, 250, 255);
            Assert.Equal(new Raylib_cs.Color(255, 255, 0, 255), pixels.At(650, 150)); // inside the mask
            Assert.Equal(new Raylib_cs.Color(0, 0, 255, 255), pixels.At(750, 150)); // clipped away
            int lit = 0;
            for (int x = 800; x < 1100; x++)
            {
                for (int y = 400; y < 500; y++)
                {
                    lit += pixels.At(x, y).R > 200 ? 1 : 0;
                }
            }
            Assert.True(lit > 300, $"the label drew {lit} white pixels");
        }
        finally
        {
            Engine.Reset();
            if (Environment.GetEnvironmentVariable("VORLANE_KEEP_SHOT") == null)
            {
                File.Delete(shot);
            }
        }
    }
}
