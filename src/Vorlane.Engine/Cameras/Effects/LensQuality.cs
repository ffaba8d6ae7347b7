// How many blur taps the lens-distortion blur takes towards the edges.
namespace Vorlane.Engine;

/// <summary>Quality preset of the lens-distortion blur.</summary>
public enum LensQuality
{
    Low,
    Medium,
    High,
}
