// An image that cameras and blits draw into and graphics can show; the backend keeps the GPU target in BackendData.
// A size the device cannot make is logged and clamped. Temporary ones come from a pool keyed by size, depth and
// format. Main thread.
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine;

/// <summary>A texture drawn into by cameras and blits.</summary>
public sealed partial class RenderTexture : Texture
{
    /// <summary>Makes a render texture; a size outside 1..the device limit is logged and clamped into it.</summary>
    public RenderTexture(int width, int height, int depthBits = 0, RenderTextureFormat format = RenderTextureFormat.Argb32)
        : base($"RenderTexture {width}x{height}", UsableSize(width, width, height), UsableSize(height, width, height))
    {
        DepthBits = depthBits is 0 or 16 or 24 ? depthBits : 24;
        Format = format;
    }

    /// <summary>Bits of the depth buffer (0, 16 or 24).</summary>
    public int DepthBits { get; }

    /// <summary>How the pixels are stored.</summary>
    public RenderTextureFormat Format { get; }

    /// <summary>Samples per pixel for smoothing edges (1, 2, 4 or 8); recorded.</summary>
    public int AntiAliasing { get; set; } = 1;

    /// <summary>Whether the picture is smoothed when scaled (bilinear) rather than taken by the nearest pixel.</summary>
    public bool Bilinear { get; set; } = true;

    private static int UsableSize(int size, int width, int height)
    {
        int limit = RenderSettings.MaxTextureSize;
        if (size >= 1 && size <= limit)
        {
            return size;
        }
        int used = Math.Clamp(size, 1, limit);
        EngineLog.Error($"RenderTexture {width}x{height}: a side of {size} is outside 1..{limit}; made it {used}.");
        return used;
    }
}
