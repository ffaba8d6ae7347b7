// An image that cameras and blits draw into and graphics can show; the backend keeps the GPU target in BackendData.
// Main thread.
namespace Vorlane.Engine;

/// <summary>A drawable image of a fixed size.</summary>
public sealed class RenderTexture : Asset
{
    /// <summary>Makes a render texture; its size is checked when it is first drawn into.</summary>
    public RenderTexture(int width, int height, int depthBits = 0)
    {
        Width = width;
        Height = height;
        DepthBits = depthBits;
        Name = $"RenderTexture {width}x{height}";
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Bits of the depth buffer (0, 16 or 24).</summary>
    public int DepthBits { get; }
}
