// Where a root canvas is drawn: over the screen, in front of a camera, or placed in the world.
namespace Vorlane.Engine;

/// <summary>How a root canvas is drawn.</summary>
public enum CanvasRenderMode
{
    /// <summary>Over everything, in screen pixels.</summary>
    ScreenSpaceOverlay = 0,

    /// <summary>Filling a camera's view at a distance in front of it, drawn through that camera.</summary>
    ScreenSpaceCamera = 1,

    /// <summary>Where its object stands in the world, drawn through its camera (the main camera when none is set).</summary>
    WorldSpace = 2,
}
