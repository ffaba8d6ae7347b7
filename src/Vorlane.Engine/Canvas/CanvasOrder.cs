// Works out the drawing order: canvases by sorting layer, sorting order and place in the hierarchy; inside a
// canvas, graphics depth first in sibling order, with canvas-group alpha and blocking and clip masks applied.
// Main thread.
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine;

/// <summary>Builds the list of graphics in the order they are drawn (the pointer tries them in reverse).</summary>
internal static class CanvasOrder
{
    // Reused from frame to frame: the order is worked out at least twice a frame (pointer and drawing).
    private static readonly List<Canvas> _roots = [];
    private static readonly List<SceneObject> _sceneRoots = [];
    private static readonly Dictionary<SceneObject, int> _rootIndex = [];
    private static readonly List<(Canvas Canvas, List<int> Path)> _keyed = [];
    private static readonly List<List<int>> _paths = [];

    public static void Build(IReadOnlyList<Canvas> canvases, List<CanvasDrawItem> order)
    {
        foreach (var item in order)
        {
            item.Graphic.Depth = -1;
        }
        order.Clear();
        _roots.Clear();
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsActiveAndEnabled && canvas.IsSortingRoot && !_roots.Contains(canvas))
            {
                _roots.Add(canvas);
            }
        }
        if (_roots.Count == 0)
        {
            return;
        }
        _rootIndex.Clear();
        SceneLoader.CollectRoots(_sceneRoots);
        foreach (var root in _sceneRoots)
        {
            _rootIndex.TryAdd(root, _rootIndex.Count);
        }
        _keyed.Clear();
        for (int i = 0; i < _roots.Count; i++)
        {
            if (_paths.Count <= i)
            {
                _paths.Add([]);
            }
            _keyed.Add((_roots[i], HierarchyPath(_roots[i].Transform, _paths[i])));
        }
        _keyed.Sort(static (a, b) =>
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
        foreach (var (canvas, _) in _keyed)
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
        // Index loops: enumerating the read-only lists would allocate for every object of every frame.
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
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
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic)
            {
                graphic.Depth = order.Count;
                order.Add(new CanvasDrawItem(graphic, sortingCanvas, clip, alpha, blocks, camera));
            }
        }
        var children = transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Visit(children[i], sortingCanvas, camera, clip, alpha, blocks, isRoot: false, order);
        }
    }

    private static List<int> HierarchyPath(Transform transform, List<int> path)
    {
        path.Clear();
        var t = transform;
        for (; t.Parent != null; t = t.Parent)
        {
            path.Add(t.SiblingIndex);
        }
        path.Add(_rootIndex.TryGetValue(t.SceneObject, out int index) ? index : int.MaxValue);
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
