// Finds what lies under a screen point, top-most first. The screen-space canvases come first: the reverse of the
// drawing order, keeping only raycast targets of groups that block raycasts, inside their rectangle and clip,
// accepted by every hit filter on their object. Then every registered raycaster, higher sort order first.
// Main thread.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>Casts a screen point against every canvas graphic and every registered raycaster.</summary>
public static class PointerRaycast
{
    private static readonly List<IPointerRaycaster> _raycasters = [];
    private static readonly List<IPointerRaycaster> _ordered = [];
    private static readonly PointerEvent _probe = new();

    /// <summary>The registered raycasters, in the order they were added.</summary>
    public static IReadOnlyList<IPointerRaycaster> Raycasters => _raycasters;

    /// <summary>Adds a raycaster to every later cast (a second add of the same one is ignored).</summary>
    public static void AddRaycaster(IPointerRaycaster raycaster)
    {
        ArgumentNullException.ThrowIfNull(raycaster);
        if (!_raycasters.Contains(raycaster))
        {
            _raycasters.Add(raycaster);
        }
    }

    /// <summary>Removes a raycaster; false when it was not registered.</summary>
    public static bool RemoveRaycaster(IPointerRaycaster raycaster) => _raycasters.Remove(raycaster);

    /// <summary>Forgets every raycaster (engine reset).</summary>
    public static void Reset() => _raycasters.Clear();

    /// <summary>Fills <paramref name="hits"/> with what lies under the point (screen pixels, origin bottom-left), top-most first.</summary>
    public static void RaycastAll(Vector2 screenPoint, List<PointerHit> hits)
    {
        _probe.Position = screenPoint;
        RaycastAll(_probe, hits);
    }

    /// <summary>Fills <paramref name="hits"/> with what lies under the pointer, top-most first.</summary>
    public static void RaycastAll(PointerEvent pointer, List<PointerHit> hits)
    {
        hits.Clear();
        OrderRaycasters();
        int next = 0;
        while (next < _ordered.Count && _ordered[next].SortOrder > PointerSettings.ScreenCanvasSortOrder)
        {
            Cast(_ordered[next++], pointer, hits);
        }
        RaycastScreenCanvases(pointer.Position, hits);
        while (next < _ordered.Count)
        {
            Cast(_ordered[next++], pointer, hits);
        }
    }

    /// <summary>Appends the canvas graphics under the point, top-most first: those over the screen, then those seen through cameras.</summary>
    public static void RaycastScreenCanvases(Vector2 screenPoint, List<PointerHit> hits)
    {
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
            var camera = item.Camera;
            if (graphic.ContainsScreenPoint(screenPoint, camera) && PassesFilters(graphic, screenPoint, camera))
            {
                hits.Add(new PointerHit(graphic.SceneObject, graphic, item.Canvas, i, screenPoint) { EventCamera = camera });
            }
        }
    }

    private static void Cast(IPointerRaycaster raycaster, PointerEvent pointer, List<PointerHit> hits)
    {
        try
        {
            if (raycaster.IsCasting)
            {
                raycaster.Raycast(pointer, hits);
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, $"raycaster {raycaster}");
        }
    }

    // Stable insertion sort into a reused list: a handful of raycasters, and no allocation per frame.
    private static void OrderRaycasters()
    {
        _ordered.Clear();
        foreach (var raycaster in _raycasters)
        {
            int sort = raycaster.SortOrder;
            int at = _ordered.Count;
            while (at > 0 && _ordered[at - 1].SortOrder < sort)
            {
                at--;
            }
            _ordered.Insert(at, raycaster);
        }
    }

    private static bool PassesFilters(Graphic graphic, Vector2 screenPoint, Camera? camera)
    {
        // An index loop: a foreach over the read-only list would box its enumerator for every hit in every frame.
        var components = graphic.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is IRaycastFilter filter && component.Enabled)
            {
                try
                {
                    if (!filter.IsRaycastLocationValid(screenPoint, camera))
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
