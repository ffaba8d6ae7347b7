// A vertex colour as four bytes, the form every backend draws with; plain data.
using System.Numerics;

namespace Vorlane.Engine.Rendering;

/// <summary>Red, green, blue and alpha, 0..255 each.</summary>
public readonly record struct Rgba32(byte R, byte G, byte B, byte A)
{
    /// <summary>Opaque white, the colour that leaves a texture as it is.</summary>
    public static readonly Rgba32 White = new(255, 255, 255, 255);

    /// <summary>Opaque black.</summary>
    public static readonly Rgba32 Black = new(0, 0, 0, 255);

    /// <summary>Converts a colour with components 0..1 (clamped, rounded to the nearest byte).</summary>
    public static Rgba32 FromVector(Vector4 color) =>
        new(ToByte(color.X), ToByte(color.Y), ToByte(color.Z), ToByte(color.W));

    /// <summary>Returns the colour with components 0..1.</summary>
    public Vector4 ToVector() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
