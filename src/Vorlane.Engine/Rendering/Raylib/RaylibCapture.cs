// Reading pictures back from the GPU: screenshots of the window and PNG encoding of native images. Main thread,
// at the end of the drawing phase.
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Vorlane.Engine.Rendering.Raylib;

/// <summary>Screenshots and image encoding of the window backend.</summary>
internal static unsafe class RaylibCapture
{
    /// <summary>Saves what the window shows of the design area as a PNG file; failures are logged.</summary>
    public static void SaveScreenshot(string path, Rectangle designArea)
    {
        // Flush what is batched so the frame buffer holds the whole frame, then read it back; the bars around the
        // design area are cut off, so the picture has the design's shape whatever the window's.
        Rlgl.DrawRenderBatchActive();
        var image = RL.LoadImageFromScreen();
        try
        {
            var crop = new Rectangle(MathF.Round(designArea.X), MathF.Round(designArea.Y), MathF.Round(designArea.Width), MathF.Round(designArea.Height));
            if (crop.Width > 0 && crop.Height > 0 && (crop.Width < image.Width || crop.Height < image.Height))
            {
                RL.ImageCrop(ref image, crop);
            }
            byte[]? png = EncodePng(image);
            if (png == null)
            {
                EngineLog.Error($"screenshot {path} could not be encoded");
                return;
            }
            try
            {
                string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
                if (!string.IsNullOrEmpty(folder))
                {
                    Directory.CreateDirectory(folder);
                }
                File.WriteAllBytes(path, png);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                EngineLog.Error($"screenshot {path} could not be written: {e.Message}");
            }
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>Encodes a native image as PNG; null when the native encoder fails.</summary>
    public static byte[]? EncodePng(Raylib_cs.Image image)
    {
        int size = 0;
        byte* png;
        fixed (byte* extension = ".png\0"u8)
        {
            png = RL.ExportImageToMemory(image, (sbyte*)extension, &size);
        }
        if (png == null || size <= 0)
        {
            return null;
        }
        try
        {
            return new ReadOnlySpan<byte>(png, size).ToArray();
        }
        finally
        {
            RL.MemFree(png);
        }
    }
}
