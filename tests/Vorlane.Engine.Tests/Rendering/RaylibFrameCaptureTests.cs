// The window backend hands out the frame it drew as a 24-bit RGB PNG, the right way up (screen capture reads it).
using Vorlane.Engine.Rendering.Raylib;
using RL = Raylib_cs.Raylib;

namespace Vorlane.Engine.Tests;

/// <summary>
/// Draws a blue canvas with a red band along its top, captures the frame as PNG bytes and decodes
/// them again to check size, pixel format and row order.
/// </summary>
public sealed unsafe class RaylibFrameCaptureTests : CanvasTest
{
    [Fact]
    public void TheCapturedFrame_IsTheDesignSizedPicture_TopRowsFirst()
    {
        // A backend that was never opened must answer null rather than throw.
        using (var unopened = new RaylibDrawingBackend())
        {
            Assert.Null(unopened.CaptureFramePng()); // no window yet
        }
        var backend = WindowBackend.Open();
        try
        {
            var root = RootCanvas();
            Picture(root, "background", 0, 0, 1136, 640).Color = new Color(0, 0, 1);
            // The band spans y 540 to 640 from the bottom, which is rows 0 to 99 of the image, so
            // row 10 below is red and row 600 blue.
            Picture(root, "top band", 0, 540, 1136, 100).Color = new Color(1, 0, 0); // screen origin bottom-left
            Engine.Frame();

            byte[] png = backend.CaptureFramePng()!;

            var image = RL.LoadImageFromMemory(".png", png);
            try
            {
                Assert.Equal((1136, 640), (image.Width, image.Height));
                Assert.Equal(Raylib_cs.PixelFormat.UncompressedR8G8B8, image.Format);
                var top = RL.GetImageColor(image, 500, 10);
                var bottom = RL.GetImageColor(image, 500, 600);
                Assert.Equal((255, 0, 0), (top.R, top.G, top.B));
                Assert.Equal((0, 0, 255), (bottom.R, bottom.G, bottom.B));
            }
            finally
            {
                // The decoded image lives in native memory, so it is freed even when an assertion
                // fails.
                RL.UnloadImage(image);
            }
        }
        finally
        {
            Engine.Reset();
        }
    }
}
