// Axis and sense of a control direction, and placing a child rectangle along that axis by anchors.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>Helpers shared by sliders and scrollbars.</summary>
internal static class ControlDirections
{
    /// <summary>0 for the horizontal directions, 1 for the vertical ones.</summary>
    public static int Axis(this ControlDirection direction) => direction is ControlDirection.LeftToRight or ControlDirection.RightToLeft ? 0 : 1;

    /// <summary>True when values grow towards the left or the bottom.</summary>
    public static bool IsReversed(this ControlDirection direction) => direction is ControlDirection.RightToLeft or ControlDirection.TopToBottom;

    /// <summary>Anchors <paramref name="rect"/> from <paramref name="from"/> to <paramref name="to"/> (0..1) along the axis, across the whole other axis.</summary>
    public static void Anchor(RectTransform rect, int axis, float from, float to)
    {
        var min = Vector2.Zero;
        var max = Vector2.One;
        min[axis] = from;
        max[axis] = to;
        if (rect.AnchorMin != min)
        {
            rect.AnchorMin = min;
        }
        if (rect.AnchorMax != max)
        {
            rect.AnchorMax = max;
        }
    }

    /// <summary>The pointer's place along the axis of the rectangle that holds the control's moving part, 0..1.</summary>
    public static float Fraction(RectTransform container, Vector2 local, int axis)
    {
        var rect = container.Rect;
        float size = rect.Size[axis];
        float fraction = (local[axis] - rect.Min[axis]) / size;
        return size > 0 && float.IsFinite(fraction) ? Math.Clamp(fraction, 0f, 1f) : 0f;
    }
}
