// Small distinct textures for the tests: one-pixel pictures of a grey level, each loaded as its own asset.
using Vorlane.Engine;

namespace Vorlane.Games.Tests.ReelSlot;

internal static class TestTextures
{
    /// <summary>The symbol textures 0..count-1, each its own asset.</summary>
    public static Texture[] Symbols(int count) =>
        Enumerable.Range(0, count).Select(i => Texture.FromPng("symbol" + i, OnePixel((byte)(i * 20)), out _)!).ToArray();

    private static byte[] OnePixel(byte level)
    {
        var pixel = new Texture(1, 1);
        pixel.SetPixel(0, 0, Color.FromBytes(level, level, level));
        return pixel.EncodeToPng()!;
    }
}
