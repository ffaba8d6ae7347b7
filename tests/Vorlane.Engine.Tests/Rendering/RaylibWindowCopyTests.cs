// The design area reaches the window the right way up and in the right place whatever the window's size: copied
// pixel for pixel when unscaled (bars or not), drawn scaled otherwise. Read back through the screenshot, which cuts
// the design area out of the window.
using Vorlane.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Vorlane.Engine.Tests;

public sealed class RaylibWindowCopyTests : CanvasTest
{
    [Theory]
    [InlineData(1136, 640)] // the design size: no bars
    [InlineData(1136, 800)] // unscaled, bars above and below
    [InlineData(1300, 640)] // unscaled, bars left and right
    [InlineData(1137, 640)] // unscaled but half a pixel off: drawn scaled
    [InlineData(568, 320)] // half size
    public void TheDesignAreaShowsUprightInAnyWindow(int width, int height)
    {
        string shot = Path.Combine(Path.GetTempPath(), $"vorlane-copy-{Environment.ProcessId}-{width}x{height}.png");
        var backend = WindowBackend.Open();
        try
        {
            Resize(width, height);
            var root = RootCanvas();
            Picture(root, "background", 0, 0, 1136, 640).Color = new Color(0, 0, 1);
            Picture(root, "top band", 0, 540, 1136, 100).Color = new Color(1, 0, 0); // screen origin bottom-left
            Picture(root, "left strip", 0, 0, 100, 540).Color = new Color(0, 1, 0);

            backend.RequestScreenshot(shot);
            Engine.Frame();

            var fit = Letterbox.Fit(width, height);
            using var pixels = new ScreenShot(shot);
            Assert.Equal(((int)MathF.Round(1136 * fit.Scale), (int)MathF.Round(640 * fit.Scale)), (pixels.Width, pixels.Height));
            int Px(float design) => (int)(design * fit.Scale);
            Assert.Equal((255, 0, 0), Rgb(pixels.At(Px(568), Px(630))));
            // Next to the design area's corners (a drawing half a pixel off blends the outermost ones).
            Assert.Equal((255, 0, 0), Rgb(pixels.At(pixels.Width - 2, pixels.Height - 2)));
            Assert.Equal((0, 255, 0), Rgb(pixels.At(1, 1)));
            Assert.Equal((0, 0, 255), Rgb(pixels.At(Px(568), Px(300))));
        }
        finally
        {
            Resize(RenderSettings.DesignWidth, RenderSettings.DesignHeight); // the other tests share this window
            Engine.Reset();
            if (Environment.GetEnvironmentVariable("VORLANE_KEEP_SHOT") == null)
            {
                File.Delete(shot);
            }
        }
    }

    private static (byte, byte, byte) Rgb(Raylib_cs.Color c) => (c.R, c.G, c.B);

    // The window's size is taken at once, its frame buffer's once the window system has answered, a frame or a few
    // later; one more frame lets the drawing settle on it.
    private static void Resize(int width, int height)
    {
        RL.SetWindowSize(width, height);
        for (int frame = 0; frame < 100 && (RL.GetRenderWidth(), RL.GetRenderHeight()) != (width, height); frame++)
        {
            Engine.Frame();
        }
        Engine.Frame();
        Assert.Equal((width, height), (RL.GetScreenWidth(), RL.GetScreenHeight()));
        Assert.Equal((width, height), (RL.GetRenderWidth(), RL.GetRenderHeight()));
    }
}
