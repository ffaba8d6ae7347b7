// Converts pointer positions into a rectangle's own space. Screen-space canvases sit in screen pixels, so the
// object's inverse placement is all it takes. Main thread.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>Screen points (pixels, origin bottom-left) in the local space of UI rectangles.</summary>
public static class ScreenPoints
{
    /// <summary>Returns the pointer's position in <paramref name="rect"/>'s local space (its origin is the pivot).</summary>
    public static Vector2 ToLocal(RectTransform rect, PointerEvent pointer) => ToLocal(rect, pointer.Position);

    /// <summary>Returns a screen point in <paramref name="rect"/>'s local space (its origin is the pivot).</summary>
    public static Vector2 ToLocal(RectTransform rect, Vector2 screenPoint)
    {
        var local = rect.InverseTransformPoint(new Vector3(screenPoint, 0));
        return new Vector2(local.X, local.Y);
    }

    /// <summary>Whether the pointer lies inside <paramref name="rect"/>.</summary>
    public static bool Contains(RectTransform rect, PointerEvent pointer) => rect.Rect.Contains(ToLocal(rect, pointer));
}
