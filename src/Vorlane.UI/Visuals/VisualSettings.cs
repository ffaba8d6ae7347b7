// Fixed numbers of the small visual components.
namespace Vorlane;

/// <summary>Settings of the small visual components.</summary>
public static class VisualSettings
{
    /// <summary>Degrees per second the constant spin turns about y.</summary>
    public const float SpinDegreesPerSecond = 100f;

    /// <summary>Largest smoothed sideways tilt; the parallax reaches its full width there.</summary>
    public const float TiltLimitX = 0.3f;

    /// <summary>Largest smoothed tilt up or down from the tilt at start.</summary>
    public const float TiltLimitY = 0.2f;

    /// <summary>Tilt from the start that gives the full height (below the limit, so the height can be passed).</summary>
    public const float TiltRangeY = 0.15f;

    /// <summary>Tilt changes up to this are ignored.</summary>
    public const float TiltDeadZone = 0.01f;

    /// <summary>Size of the picture a camera view captures into.</summary>
    public const int CaptureWidth = 1136;

    /// <summary>Size of the picture a camera view captures into.</summary>
    public const int CaptureHeight = 640;

    /// <summary>Depth buffer bits of the captured picture.</summary>
    public const int CaptureDepthBits = 16;

    /// <summary>The line written when simplification data is missing.</summary>
    public const string MissingSimplifyData = "You should delete and reCompute the data on the prefab!!!";
}
