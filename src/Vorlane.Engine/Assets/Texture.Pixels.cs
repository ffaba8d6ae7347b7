// Pixels a script can read and write: a texture made in code, or a loaded one decoded on first read. Writes are
// kept here until Apply, and the drawing backend uploads each applied texture once at the end of the frame however
// often it was applied. PNG encoding and PNG or JPEG decoding go through the image library. Main thread.
using StbImageSharp;
using StbImageWriteSharp;

namespace Vorlane.Engine;

public partial class Texture
{
    private static readonly HashSet<Texture> _changed = [];

    // Red, green, blue, alpha bytes, the top row first (as images are stored and uploaded).
    private byte[]? _pixels;

    /// <summary>Makes a writable texture of transparent black pixels; a size below one is logged and made one.</summary>
    public Texture(int width, int height)
        : this($"Texture {width}x{height}", Math.Max(1, width), Math.Max(1, height))
    {
        if (width < 1 || height < 1)
        {
            EngineLog.Error($"Texture {width}x{height}: a side below 1 pixel; made it {Width}x{Height}.");
        }
        _pixels = new byte[Width * Height * 4];
    }

    /// <summary>The pixels as red, green, blue, alpha bytes, top row first; null until the texture is readable.</summary>
    public ReadOnlySpan<byte> PixelBytes => _pixels;

    /// <summary>Whether the pixels are here (made in code, decoded, or written).</summary>
    public bool HasPixels => _pixels is not null;

    /// <summary>Changes the pixels went through since the texture was made (for backends that upload them).</summary>
    public int PixelVersion { get; private set; }

    /// <summary>The colour of pixel (x, y), origin bottom-left; clear outside the texture.</summary>
    public Color GetPixel(int x, int y)
    {
        if (!EnsurePixels() || (uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            return Color.Clear;
        }
        int at = Offset(x, y);
        return Color.FromBytes(_pixels![at], _pixels[at + 1], _pixels[at + 2], _pixels[at + 3]);
    }

    /// <summary>Every pixel, row by row from the bottom-left.</summary>
    public Color[] GetPixels()
    {
        var result = new Color[Width * Height];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                result[(y * Width) + x] = GetPixel(x, y);
            }
        }
        return result;
    }

    /// <summary>Sets pixel (x, y), origin bottom-left; outside the texture nothing changes. Shown after <see cref="Apply"/>.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (!EnsurePixels() || (uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            return;
        }
        int at = Offset(x, y);
        _pixels![at] = ToByte(color.R);
        _pixels[at + 1] = ToByte(color.G);
        _pixels[at + 2] = ToByte(color.B);
        _pixels[at + 3] = ToByte(color.A);
    }

    /// <summary>Sets every pixel, row by row from the bottom-left; a list of another length is logged and ignored.</summary>
    public void SetPixels(Color[] colors)
    {
        if (colors is null || colors.Length != Width * Height)
        {
            EngineLog.Error($"Texture '{Name}': {colors?.Length ?? 0} colours for {Width * Height} pixels; nothing set.");
            return;
        }
        for (int i = 0; i < colors.Length; i++)
        {
            SetPixel(i % Width, i / Width, colors[i]);
        }
    }

    /// <summary>Makes the written pixels show: the backend uploads them once at the end of the frame.</summary>
    public void Apply()
    {
        if (EnsurePixels())
        {
            PixelVersion++;
            _changed.Add(this);
        }
    }

    /// <summary>Encodes the pixels as a PNG file; null (logged) when the texture has none.</summary>
    public byte[]? EncodeToPng()
    {
        if (!EnsurePixels())
        {
            return null;
        }
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(_pixels!, Width, Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    /// <summary>
    /// Replaces size and pixels with a decoded PNG or JPEG image and applies them; false (logged, texture unchanged)
    /// when the bytes are no readable image.
    /// </summary>
    public bool LoadImage(byte[] encoded)
    {
        if (this is RenderTexture || !TryDecode(encoded, out var image))
        {
            EngineLog.Error($"Texture '{Name}': the bytes are not a PNG or JPEG image it can take; kept as it was.");
            return false;
        }
        Width = image.Width;
        Height = image.Height;
        _pixels = image.Data;
        Apply();
        return true;
    }

    /// <summary>Moves the textures applied since the last call into <paramref name="into"/> (for the backend, once per frame).</summary>
    public static void TakeChanged(List<Texture> into)
    {
        foreach (var texture in _changed)
        {
            if (texture.IsAlive)
            {
                into.Add(texture);
            }
        }
        _changed.Clear();
    }

    private bool EnsurePixels()
    {
        if (_pixels is not null)
        {
            return true;
        }
        if (this is RenderTexture || PngBytes.Length == 0 || !TryDecode(PngBytes, out var image))
        {
            EngineLog.Error($"Texture '{Name}' has no readable pixels.");
            return false;
        }
        _pixels = image.Data;
        return true;
    }

    private static bool TryDecode(byte[] encoded, out ImageResult image)
    {
        image = null!;
        if (encoded is not { Length: > 0 })
        {
            return false;
        }
        try
        {
            image = ImageResult.FromMemory(encoded, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return image is { Width: > 0, Height: > 0 };
        }
        catch (Exception)
        {
            // The decoder throws on anything it cannot read, of whatever kind; the caller reports it.
            return false;
        }
    }

    private int Offset(int x, int y) => (((Height - 1 - y) * Width) + x) * 4;

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);

    internal static void ForgetChanged() => _changed.Clear();
}
