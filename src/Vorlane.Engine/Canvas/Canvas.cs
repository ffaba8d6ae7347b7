// A canvas: the root of a tree of UI graphics drawn over the screen, in front of a camera or in the world, or a
// nested canvas that may sort on its own. Main thread; registered with the canvas system while enabled.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>
/// Draws the graphics below it. A root canvas covers the screen (sized by its scaler); canvases are drawn in the
/// order of their sorting layer, then their sorting order. A nested canvas draws with its parent unless it
/// overrides sorting.
/// </summary>
public sealed class Canvas : Component
{
    private string _sortingLayerName = SortingLayers.DefaultName;
    private float _scaleFactor = 1f;

    /// <summary>Name of the sorting layer; unknown names sort as "Default".</summary>
    [Field("sortingLayerName")]
    public string SortingLayerName
    {
        get => _sortingLayerName;
        set => _sortingLayerName = string.IsNullOrEmpty(value) ? SortingLayers.DefaultName : value;
    }

    /// <summary>Order within the sorting layer; higher draws later (on top).</summary>
    [Field("sortingOrder")]
    public int SortingOrder { get; set; }

    /// <summary>For a nested canvas: sort by its own layer and order instead of drawing with its parent.</summary>
    [Field("overrideSorting")]
    public bool OverrideSorting { get; set; }

    /// <summary>Where a root canvas is drawn (a nested canvas follows its root).</summary>
    [Field("renderMode")]
    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenOverlay;

    /// <summary>The camera that draws a camera canvas and turns pointer positions into its plane; also used by world canvases for the pointer.</summary>
    [Field("worldCamera")]
    public Camera? WorldCamera { get; set; }

    /// <summary>Distance in front of the camera at which a camera canvas stands, in world units.</summary>
    [Field("planeDistance")]
    public float PlaneDistance { get; set; } = CanvasSettings.PlaneDistance;

    /// <summary>
    /// How the root of this canvas is drawn in practice: a camera canvas without a live, enabled camera is drawn
    /// as an overlay.
    /// </summary>
    public CanvasRenderMode EffectiveRenderMode
    {
        get
        {
            var root = RootCanvas;
            return root.RenderMode == CanvasRenderMode.ScreenCamera && !IsUsable(root.WorldCamera) ? CanvasRenderMode.ScreenOverlay : root.RenderMode;
        }
    }

    /// <summary>The camera the pointer is seen through: none for an overlay.</summary>
    public Camera? EventCamera => EffectiveRenderMode == CanvasRenderMode.ScreenOverlay ? null : (IsUsable(RootCanvas.WorldCamera) ? RootCanvas.WorldCamera : Camera.Main);

    /// <summary>Screen pixels per canvas unit of a root canvas; its scaler sets it.</summary>
    public float ScaleFactor
    {
        get => _scaleFactor;
        set => _scaleFactor = value > 0 && float.IsFinite(value) ? value : 1f;
    }

    /// <summary>The nearest enabled canvas among the ancestors; null for a root canvas.</summary>
    public Canvas? ParentCanvas
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
            {
                if (t.SceneObject.GetComponent<Canvas>() is { Enabled: true } canvas)
                {
                    return canvas;
                }
            }
            return null;
        }
    }

    /// <summary>True when no enabled canvas is above this one.</summary>
    public bool IsRootCanvas => ParentCanvas == null;

    /// <summary>The outermost canvas this one is part of.</summary>
    public Canvas RootCanvas
    {
        get
        {
            var canvas = this;
            while (canvas.ParentCanvas is { } parent)
            {
                canvas = parent;
            }
            return canvas;
        }
    }

    /// <summary>True when this canvas is ordered by its own layer and order (a root, or overriding).</summary>
    public bool IsSortingRoot => OverrideSorting || IsRootCanvas;

    /// <summary>The canvas whose layer and order decide when this one is drawn.</summary>
    public Canvas SortingCanvas
    {
        get
        {
            var canvas = this;
            while (!canvas.IsSortingRoot)
            {
                canvas = canvas.ParentCanvas!;
            }
            return canvas;
        }
    }

    /// <summary>Position of this canvas's sorting layer in the drawing order.</summary>
    public int SortingLayerOrder => SortingLayers.OrderOf(_sortingLayerName);

    /// <summary>Where a world point of this canvas shows on the screen (pixels, origin bottom-left).</summary>
    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        if (EventCamera is { } camera)
        {
            var screen = camera.WorldToScreenPoint(world);
            return new Vector2(screen.X, screen.Y);
        }
        return new Vector2(world.X, world.Y);
    }

    /// <summary>
    /// The world point of this canvas's plane under a screen point; false when the pointer's ray runs past the
    /// plane. An overlay's world is the screen itself.
    /// </summary>
    public bool ScreenToWorldPoint(Vector2 screen, out Vector3 world)
    {
        if (EventCamera is not { } camera)
        {
            world = new Vector3(screen, 0);
            return true;
        }
        var ray = camera.ScreenPointToRay(new Vector3(screen, 0));
        var plane = new Plane(Transform.Forward, -Vector3.Dot(Transform.Forward, Transform.Position));
        if (!ray.IntersectPlane(plane, out float distance))
        {
            world = default;
            return false;
        }
        world = ray.GetPoint(distance);
        return true;
    }

    private static bool IsUsable(Camera? camera) => camera is { IsAlive: true } && camera.IsActiveAndEnabled;

    /// <inheritdoc/>
    protected internal override void Awake() => SceneObject.EnsureRectTransform();

    /// <inheritdoc/>
    protected internal override void OnEnable() => CanvasSystem.Register(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => CanvasSystem.Unregister(this);
}
