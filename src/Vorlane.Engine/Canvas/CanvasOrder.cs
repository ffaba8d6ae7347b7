// Works out the drawing order: canvases by sorting layer, sorting order and place in the hierarchy; inside a
// canvas, graphics depth first in sibling order, with canvas-group alpha and blocking and clip masks applied.
// Main thread.
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine;

/// <summary>Builds the list of graphics in the order they are drawn (the pointer tries them in reverse).</summary>
internal static class CanvasOrder
{
    private static readonly List<Canvas> _roots = [];

    public static void Build(IReadOnlyList<Canvas> canvases, List<CanvasDrawItem> order)
    {
        foreach (var item in order)
        {
            item.Graphic.Depth = -1;
        }
        order.Clear();
        // Reused from frame to frame: the order is worked out every frame and must not allocate when idle.
        var roots = _roots;
        roots.Clear();
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsActiveAndEnabled && canvas.IsSortingRoot && !roots.Contains(canvas))
            {
                roots.Add(canvas);
            }
        }
        if (roots.Count == 0)
        {
            return;
        }
        var rootIndex = new Dictionary<SceneObject, int>();
        foreach (var root in SceneLoader.AllRoots())
        {
            rootIndex.TryAdd(root, rootIndex.Count);
        }
        var keyed = roots.Select(c => (Canvas: c, Path: HierarchyPath(c.Transform, rootIndex))).ToList();
        keyed.Sort((a, b) =>
        {
            // Canvases seen through cameras are drawn with their cameras, lowest depth first; the screen's last.
            int seen = CameraRank(a.Canvas).CompareTo(CameraRank(b.Canvas));
            if (seen != 0)
            {
                return seen;
            }
            int layer = a.Canvas.SortingLayerOrder.CompareTo(b.Canvas.SortingLayerOrder);
            if (layer != 0)
            {
                return layer;
            }
            int sorting = a.Canvas.SortingOrder.CompareTo(b.Canvas.SortingOrder);
            return sorting != 0 ? sorting : ComparePaths(a.Path, b.Path);
        });
        foreach (var (canvas, _) in keyed)
        {
            Visit(canvas.Transform, canvas, canvas.EventCamera, clip: null, alpha: 1f, blocks: true, isRoot: true, order);
        }
    }

    private static float CameraRank(Canvas canvas) => canvas.EventCamera is { } camera ? camera.Depth : float.MaxValue;

    private static void Visit(Transform transform, Canvas sortingCanvas, Camera? camera, ClipRect? clip, float alpha, bool blocks, bool isRoot, List<CanvasDrawItem> order)
    {
        var owner = transform.SceneObject;
        if (!owner.ActiveInHierarchy)
        {
            return;
        }
        var components = owner.Components;
        if (!isRoot && owner.GetComponent<Canvas>() is { } nested && (!nested.Enabled || nested.OverrideSorting))
        {
            // A switched-off canvas hides what is below it; an overriding one is drawn in its own place.
            return;
        }
        foreach (var component in components)
        {
            if (component is CanvasGroup { Enabled: true } group)
            {
                alpha = group.IgnoreParentGroups ? group.DrawnAlpha : alpha * group.DrawnAlpha;
                blocks = (group.IgnoreParentGroups || blocks) && group.BlocksRaycasts;
            }
            else if (component is ClipMask { Enabled: true } mask)
            {
                var area = mask.ScreenArea(camera);
                clip = clip is { } outer ? outer.Intersect(area) : area;
            }
        }
        foreach (var component in components)
        {
            if (component is Graphic { Enabled: true } graphic)
            {
                graphic.Depth = order.Count;
                order.Add(new CanvasDrawItem(graphic, sortingCanvas, clip, alpha, blocks, camera));
            }
        }
        foreach (var child in transform.Children)
        {
            Visit(child, sortingCanvas, camera, clip, alpha, blocks, isRoot: false, order);
        }
    }

    private static List<int> HierarchyPath(Transform transform, Dictionary<SceneObject, int> rootIndex)
    {
        var path = new List<int>();
        var t = transform;
        for (; t.Parent != null; t = t.Parent)
        {
            path.Add(t.SiblingIndex);
        }
        path.Add(rootIndex.TryGetValue(t.SceneObject, out int index) ? index : int.MaxValue);
        path.Reverse();
        return path;
    }

    private static int ComparePaths(List<int> a, List<int> b)
    {
        for (int i = 0; i < Math.Min(a.Count, b.Count); i++)
        {
            int step = a[i].CompareTo(b[i]);
            if (step != 0)
            {
                return step;
            }
        }
        return a.Count.CompareTo(b.Count);
    }
}
