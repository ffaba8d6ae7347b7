// One thing under a screen point, as the pointer cast found it: a canvas graphic, or an object another raycaster
// hit (a collider seen through a camera); plain data.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>
/// A hit of the pointer: its object, the graphic and canvas when it is a canvas graphic, its drawing depth (or -1)
/// and the screen point (pixels, origin bottom-left).
/// </summary>
public readonly record struct PointerHit(SceneObject Object, Graphic? Graphic, Canvas? Canvas, int Depth, Vector2 ScreenPosition)
{
    /// <summary>Distance from the camera to the hit along the ray; 0 for screen-space canvases.</summary>
    public float Distance { get; init; }

    /// <summary>Where the ray met the object, in world space.</summary>
    public Vector3 WorldPosition { get; init; }

    /// <summary>The surface normal at the hit, in world space (zero when unknown).</summary>
    public Vector3 WorldNormal { get; init; }

    /// <summary>The camera the hit was seen through; null over the screen.</summary>
    public Camera? EventCamera { get; init; }

    /// <summary>The raycaster that found the hit; null for the canvases.</summary>
    public IPointerRaycaster? Raycaster { get; init; }
}
