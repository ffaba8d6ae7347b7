// Writable textures: pixels read back where written (origin bottom-left), one upload per frame however often they
// are applied, PNG round trips, JPEG decoding, bad images, and sprites cut from a rectangle.
using System.Numerics;
using Vorlane.Engine.Rendering.Headless;

namespace Vorlane.Engine.Tests.Textures;

public sealed class WritableTextureTests : EngineTest
{
    [Fact]
    public void PixelsReadBackWhereTheyWereWritten()
    {
        var texture = new Texture(4, 3);
        texture.SetPixel(0, 0, new Color(1, 0, 0, 1));
        texture.SetPixel(3, 2, new Color(0, 0, 1, 0.5f));
        texture.SetPixel(9, 9, Color.White); // outside: ignored

        Assert.Equal(new Color(1, 0, 0, 1), texture.GetPixel(0, 0));
        Assert.Equal(Color.Clear, texture.GetPixel(1, 0));
        // Half of 255 is 127.5, which no byte can hold. Either neighbour, 127 or 128, still reads
        // back as 0.50 at two decimals.
        Assert.Equal(0.5f, texture.GetPixel(3, 2).A, 2);
        // Bottom-left origin: pixel (0, 0) is the last stored row.
        Assert.Equal(255, texture.PixelBytes[(2 * 4 * 4) + 0]);
        // GetPixels starts at the bottom-left pixel, so the red pixel comes first here although
        // its bytes lie in the last stored row.
        var all = texture.GetPixels();
        Assert.Equal(12, all.Length);
        Assert.Equal(new Color(1, 0, 0, 1), all[0]);
    }

    [Fact]
    public void AppliedPixelsGoUpOncePerFrame()
    {
        // The headless backend counts uploads, and it has to be in place before the frames run for
        // the counts below to mean anything.
        var backend = new HeadlessBackend();
        Engine.Drawing = backend;
        var texture = new Texture(2, 2);

        texture.SetPixel(0, 0, Color.White);
        texture.Apply();
        texture.SetPixel(1, 1, Color.White);
        texture.Apply();
        // Both Apply calls fall before this frame, so they share a single upload.
        Frames(1);
        Assert.Equal(1, backend.PixelUploads);

        // Nothing was applied since the last frame, so the count must stay at one.
        Frames(1);
        Assert.Equal(1, backend.PixelUploads);
        texture.SetPixel(1, 0, Color.Black); // written, not applied: nothing goes up
        Frames(1);
        Assert.Equal(1, backend.PixelUploads);
    }

    [Fact]
    public void APngRoundTripKeepsEveryPixel()
    {
        var texture = new Texture(3, 2);
        // Components are all 0 or 1, which bytes hold exactly, so the later comparison needs no
        // tolerance. The last pixel is white at zero alpha and shows that colour survives under
        // full transparency.
        texture.SetPixels([new(1, 0, 0, 1), new(0, 1, 0, 1), new(0, 0, 1, 1), Color.White, Color.Black, new(1, 1, 1, 0)]);
        var png = texture.EncodeToPng()!;

        var loaded = Texture.FromPng("copy", png, out string? error)!;
        Assert.Null(error);
        Assert.Equal((3, 2), (loaded.Width, loaded.Height));
        Assert.Equal(texture.GetPixels(), loaded.GetPixels());

        // Starts at 1 by 1, so LoadImage has to resize the texture as well as fill it.
        var other = new Texture(1, 1);
        Assert.True(other.LoadImage(png));
        Assert.Equal((3, 2), (other.Width, other.Height));
        // Pixels are listed row by row from the bottom, so the third one, blue, is at (2, 0).
        Assert.Equal(new Color(0, 0, 1, 1), other.GetPixel(2, 0));
    }

    [Fact]
    public void AJpegDecodes()
    {
        // Eight white columns then eight black ones, written by the library's JPEG encoder.
        var rgba = new byte[16 * 8 * 4];
        for (int i = 0; i < 16 * 8; i++)
        {
            // i % 16 is the column: i = 20 is column 4 of the second row, so white; i = 28 is
            // column 12, so black.
            byte value = (byte)(i % 16 < 8 ? 255 : 0);
            rgba[(i * 4) + 0] = rgba[(i * 4) + 1] = rgba[(i * 4) + 2] = value;
            rgba[(i * 4) + 3] = 255;
        }
        using var jpeg = new MemoryStream();
        new StbImageWriteSharp.ImageWriter().WriteJpg(rgba, 16, 8, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, jpeg, 95);

        var texture = new Texture(1, 1);
        Assert.True(texture.LoadImage(jpeg.ToArray()));
        Assert.Equal((16, 8), (texture.Width, texture.Height));
        // JPEG is lossy, so the samples are taken well away from the edge between columns 7 and 8
        // and compared with loose limits.
        Assert.True(texture.GetPixel(1, 4).R > 0.9f);
        Assert.True(texture.GetPixel(14, 4).R < 0.1f);
    }

    [Fact]
    public void BytesThatAreNoImageLeaveTheTextureAsItWas()
    {
        // The name is set because the logged error must quote it.
        var texture = new Texture(2, 2) { Name = "target" };
        Assert.False(texture.LoadImage([1, 2, 3, 4]));
        Assert.Equal((2, 2), (texture.Width, texture.Height));
        Assert.Contains(Errors, e => e.Message.Contains("'target'"));
    }

    [Fact]
    public void ASpriteIsCutFromARectangleWithItsPivotAndKeptInsideTheTexture()
    {
        var texture = new Texture(64, 32);
        var sprite = Sprite.Create(texture, new Rect(16, 0, 32, 32), new Vector2(0.5f, 0), 32);
        Assert.Equal(new Rect(16, 0, 32, 32), sprite.Rect);
        Assert.Equal(new Vector2(0.5f, 0), sprite.Pivot);

        // 48 + 32 passes the width of 64 and 16 + 32 passes the height of 32, so the rectangle is
        // trimmed to 16 by 16.
        var cut = Sprite.Create(texture, new Rect(48, 16, 32, 32), Vector2.Zero);
        Assert.Equal(new Rect(48, 16, 16, 16), cut.Rect);
        // Just the trimmed sprite may log an error; the first one fits and must log none.
        Assert.Single(Errors);
    }
}
