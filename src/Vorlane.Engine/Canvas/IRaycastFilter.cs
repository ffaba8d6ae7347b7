// A component that can refuse pointer hits on the graphic of its object. Main thread, input phase.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>Decides whether a point counts as a hit on the graphic of the same object.</summary>
public interface IRaycastFilter
{
    /// <summary>Returns false to let the point through to what lies below; the point is in screen pixels, origin bottom-left.</summary>
    bool IsRaycastLocationValid(Vector2 screenPoint);

    /// <summary>The same, told the camera the graphic is seen through (null over the screen); by default the camera is not needed.</summary>
    bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) => IsRaycastLocationValid(screenPoint);
}
