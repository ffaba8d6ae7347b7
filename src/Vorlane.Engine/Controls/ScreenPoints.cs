// Converts pointer positions into a rectangle's own space: directly for canvases over the screen, through the
// camera the pointer pressed with for canvases seen through one. Main thread.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>Screen points (pixels, origin bottom-left) in the local space of UI rectangles.</summary>
public static class ScreenPoints
{
    /// <summary>Returns the pointer's position in <paramref name="rect"/>'s local space (its origin is the pivot), seen through the press camera.</summary>
    public static Vector2 ToLocal(RectTransform rect, PointerEvent pointer) => ToLocal(rect, pointer.Position, pointer.PressEventCamera);

    /// <summary>Returns a screen point in <paramref name="rect"/>'s local space, seen through <paramref name="camera"/> (null: over the screen).</summary>
    public static Vector2 ToLocal(RectTransform rect, Vector2 screenPoint, Camera? camera = null)
    {
        if (!CanvasCameras.ScreenToWorld(screenPoint, camera, rect, out var world))
        {
            return new Vector2(float.NaN);
        }
        var local = rect.InverseTransformPoint(world);
        return new Vector2(local.X, local.Y);
    }

    /// <summary>Whether the pointer lies inside <paramref name="rect"/>.</summary>
    public static bool Contains(RectTransform rect, PointerEvent pointer) => rect.Rect.Contains(ToLocal(rect, pointer));
}
