// Finds the graphics under a screen point, top-most first: the reverse of the drawing order, keeping only raycast
// targets of groups that block raycasts, inside their rectangle and clip, accepted by every hit filter on their
// object. Main thread.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>Casts a screen point against every canvas graphic.</summary>
public static class PointerRaycast
{
    /// <summary>Fills <paramref name="hits"/> with the graphics under the point (screen pixels, origin bottom-left), top-most first.</summary>
    public static void RaycastAll(Vector2 screenPoint, List<PointerHit> hits)
    {
        hits.Clear();
        CanvasSystem.UpdateLayout();
        var order = CanvasSystem.BuildDrawingOrder();
        var design = new Vector2(screenPoint.X, Screen.Height - screenPoint.Y);
        for (int i = order.Count - 1; i >= 0; i--)
        {
            var item = order[i];
            var graphic = item.Graphic;
            if (!graphic.RaycastTarget || !item.BlocksRaycasts || !graphic.IsActiveAndEnabled)
            {
                continue;
            }
            if (item.Clip is { } clip && !clip.Contains(design))
            {
                continue;
            }
            if (graphic.ContainsScreenPoint(screenPoint) && PassesFilters(graphic, screenPoint))
            {
                hits.Add(new PointerHit(graphic.SceneObject, graphic, item.Canvas, i, screenPoint));
            }
        }
    }

    private static bool PassesFilters(Graphic graphic, Vector2 screenPoint)
    {
        foreach (var component in graphic.SceneObject.Components)
        {
            if (component is IRaycastFilter filter && component.Enabled)
            {
                try
                {
                    if (!filter.IsRaycastLocationValid(screenPoint))
                    {
                        return false;
                    }
                }
                catch (Exception exception)
                {
                    EngineLog.Exception(exception, $"hit filter {component}");
                    return false;
                }
            }
        }
        return true;
    }
}
