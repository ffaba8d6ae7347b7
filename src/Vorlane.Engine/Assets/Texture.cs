// A texture: an image of a fixed size that graphics, sprites and materials show. As loaded it is PNG bytes with the
// size read from the PNG header; decoding and uploading are the drawing backend's work (it keeps the result in
// BackendData). Writable textures keep their pixels here (see Texture.Pixels.cs); render textures are textures
// drawn into by cameras. Main thread.
using System.Buffers.Binary;

namespace Vorlane.Engine;

/// <summary>An image: a PNG as loaded, or one drawn into.</summary>
public partial class Texture : Asset
{
    private static readonly byte[] PngSignature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    private Texture(string name, byte[] png, int width, int height)
    {
        Name = name;
        PngBytes = png;
        Width = width;
        Height = height;
    }

    // A 1 x 1 opaque white PNG.
    private static readonly byte[] WhitePng =
    [
        0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0x00, 0x00, 0x00, 0x0D, 0x49, 0x48, 0x44, 0x52, 0x00, 0x00, 0x00, 0x01,
        0x00, 0x00, 0x00, 0x01, 0x08, 0x06, 0x00, 0x00, 0x00, 0x1F, 0x15, 0xC4, 0x89, 0x00, 0x00, 0x00, 0x0B, 0x49, 0x44, 0x41,
        0x54, 0x78, 0x9C, 0x63, 0xF8, 0x0F, 0x04, 0x00, 0x09, 0xFB, 0x03, 0xFD, 0xFB, 0x5E, 0x6B, 0x2B, 0x00, 0x00, 0x00, 0x00,
        0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82,
    ];

    private static Texture? _white;

    /// <summary>A plain white 1 x 1 texture: what a graphic without a picture samples, so its colour shows as it is.</summary>
    public static Texture White => _white is { IsAlive: true } white ? white : _white = FromPng("white", WhitePng, out _)!;

    /// <summary>Makes a texture of a size without an encoded image behind it.</summary>
    private protected Texture(string name, int width, int height)
    {
        Name = name;
        PngBytes = [];
        Width = width;
        Height = height;
    }

    /// <summary>The encoded PNG file it was made from (empty for textures made in code).</summary>
    public byte[] PngBytes { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; private set; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; private set; }

    /// <summary>Makes a texture from PNG bytes; null (with the reason) when they are not a PNG.</summary>
    public static Texture? FromPng(string name, byte[] png, out string? error)
    {
        // Signature, then the IHDR chunk: length (4), "IHDR" (4), width (4), height (4).
        if (png.Length < 24 || !png.AsSpan(0, 8).SequenceEqual(PngSignature) || png[12] != 'I' || png[13] != 'H' || png[14] != 'D' || png[15] != 'R')
        {
            error = "not a PNG image";
            return null;
        }
        int width = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16, 4));
        int height = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20, 4));
        if (width <= 0 || height <= 0)
        {
            error = $"bad PNG size {width}x{height}";
            return null;
        }
        error = null;
        return new Texture(name, png, width, height);
    }
}
