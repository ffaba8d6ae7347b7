// Pixel formats of render textures, numbered by their format codes.
namespace Vorlane.Engine;

/// <summary>How a render texture stores its pixels.</summary>
public enum RenderTextureFormat
{
    /// <summary>8 bits each of alpha, red, green and blue.</summary>
    Argb32 = 0,

    /// <summary>Depth only.</summary>
    Depth = 1,

    /// <summary>16-bit floats per channel.</summary>
    ArgbHalf = 2,

    /// <summary>5 bits each of red and blue, 6 of green.</summary>
    Rgb565 = 4,

    /// <summary>4 bits per channel.</summary>
    Argb4444 = 5,

    /// <summary>Whatever colour format the device prefers.</summary>
    Default = 7,
}
