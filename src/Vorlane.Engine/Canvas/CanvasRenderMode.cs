// Where a root canvas is drawn.
namespace Vorlane.Engine;

/// <summary>How a root canvas is drawn.</summary>
public enum CanvasRenderMode
{
    /// <summary>Over everything, in screen pixels, after the cameras.</summary>
    ScreenOverlay,

    /// <summary>Filling the view of its camera at a plane distance in front of it, drawn by that camera.</summary>
    ScreenCamera,

    /// <summary>A flat object in the world, placed by its own transform, drawn by the cameras that see its layer.</summary>
    World,
}
