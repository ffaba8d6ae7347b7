// An image that cameras and blits draw into and graphics can show; the backend keeps the GPU target in BackendData.
// Main thread.
namespace Vorlane.Engine;

/// <summary>A texture drawn into by cameras and blits.</summary>
public sealed class RenderTexture : Texture
{
    /// <summary>Makes a render texture; its size is checked when it is first drawn into.</summary>
    public RenderTexture(int width, int height, int depthBits = 0)
        : base($"RenderTexture {width}x{height}", width, height)
    {
        DepthBits = depthBits;
    }

    /// <summary>Bits of the depth buffer (0, 16 or 24).</summary>
    public int DepthBits { get; }
}
