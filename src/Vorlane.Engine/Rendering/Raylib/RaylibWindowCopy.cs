// Shows the drawn design area in the window. Unscaled, it is a straight framebuffer copy: under a software
// rasteriser shading a full-window textured quad costs about as much as a thousand small sprites, the copy half of
// that. Scaled, it is that quad. Main thread, end of the drawing phase, between begin and end of the window frame.
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Vorlane.Engine.Rendering.Raylib;

/// <summary>Copies the design-area target into the window where the letterbox places it.</summary>
internal static partial class RaylibWindowCopy
{
    // Framebuffer binding points and the colour-buffer bit of the GL interface.
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint BothFramebuffers = 0x8D40;
    private const int ColorBufferBit = 0x4000;

    /// <summary>Copies the design area to its place in the window; the window's frame must be begun and nothing batched.</summary>
    public static void Copy(RenderTexture2D design, in Letterbox fit, in Rectangle destination)
    {
        if (IsPixelForPixel(fit))
        {
            // Every design pixel lands on one window pixel, so a plain copy gives exactly what the quad would (the
            // quad samples each texel at its centre and is drawn without blending), alpha included.
            int x = (int)fit.OffsetX;
            int y = RL.GetRenderHeight() - (int)fit.OffsetY - RenderSettings.DesignHeight; // the window's rows count up from the bottom
            Rlgl.BindFramebuffer(ReadFramebuffer, design.Id);
            Rlgl.BindFramebuffer(DrawFramebuffer, 0);
            BlitFramebuffer(0, 0, RenderSettings.DesignWidth, RenderSettings.DesignHeight, x, y, x + RenderSettings.DesignWidth, y + RenderSettings.DesignHeight, ColorBufferBit);
            // Screenshots read the window back afterwards.
            Rlgl.BindFramebuffer(BothFramebuffers, 0);
            return;
        }
        // The design area is copied, not blended: its alpha only records how the frame was built.
        var source = new Rectangle(0, 0, RenderSettings.DesignWidth, -RenderSettings.DesignHeight);
        Rlgl.DisableColorBlend();
        RL.DrawTexturePro(design.Texture, source, destination, Vector2.Zero, 0, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    // Unscaled, on whole pixels, and a window whose framebuffer has the size of its screen area (no high-density
    // display doubling it).
    private static bool IsPixelForPixel(in Letterbox fit) =>
        fit.Scale == 1 && fit.OffsetX == MathF.Floor(fit.OffsetX) && fit.OffsetY == MathF.Floor(fit.OffsetY)
        && RL.GetRenderWidth() == RL.GetScreenWidth() && RL.GetRenderHeight() == RL.GetScreenHeight();

    // The binding's own import of this function takes no arguments while the native one takes nine (it copies with
    // nearest filtering), so it is imported here as the library exports it.
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int sourceX, int sourceY, int sourceEndX, int sourceEndY, int destinationX, int destinationY, int destinationEndX, int destinationEndY, int bufferMask);
}
