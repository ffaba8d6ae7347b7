// Small distinct textures for the tests: one-pixel PNGs of a grey level, encoded here.
using System.IO.Compression;
using Vorlane.Engine;

namespace Vorlane.Games.Tests.ReelSlot;

internal static class TestTextures
{
    /// <summary>The symbol textures 0..count-1, each its own asset.</summary>
    public static Texture[] Symbols(int count) =>
        Enumerable.Range(0, count).Select(i => Texture.FromPng("symbol" + i, OnePixel((byte)(i * 20)), out _)!).ToArray();

    private static byte[] OnePixel(byte level)
    {
        using var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(png, "IHDR", [0, 0, 0, 1, 0, 0, 0, 1, 8, 6, 0, 0, 0]);
        using (var raw = new MemoryStream())
        {
            using (var zlib = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
            {
                zlib.Write([0, level, level, level, 255]);
            }
            Chunk(png, "IDAT", raw.ToArray());
        }
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream png, string kind, byte[] data)
    {
        byte[] body = [.. kind.Select(c => (byte)c), .. data];
        WriteBigEndian(png, (uint)data.Length);
        png.Write(body);
        WriteBigEndian(png, Crc(body));
    }

    private static void WriteBigEndian(Stream stream, uint value) =>
        stream.Write([(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value]);

    private static uint Crc(byte[] bytes)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++)
            {
                crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
            }
        }
        return ~crc;
    }
}
