// A canvas: the root of a tree of UI graphics drawn over the screen, or a nested canvas that may sort on its own.
// Main thread; registered with the canvas system while enabled.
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

    /// <summary>For a root canvas: over the screen, in front of a camera or in the world.</summary>
    [Field("renderMode")]
    public CanvasRenderMode RenderMode { get; set; }

    /// <summary>For a root canvas drawn through a camera: that camera.</summary>
    [Field("worldCamera")]
    public Camera? WorldCamera { get; set; }

    /// <summary>For a canvas in front of a camera: its distance from the camera, in world units.</summary>
    [Field("planeDistance")]
    public float PlaneDistance { get; set; } = 100f;

    /// <summary>
    /// The camera the canvas is seen through, from its root canvas: null over the screen (or in front of a camera
    /// that is not set), the main camera for a world canvas without one.
    /// </summary>
    public Camera? EventCamera
    {
        get
        {
            var root = RootCanvas;
            var camera = root.RenderMode switch
            {
                CanvasRenderMode.ScreenSpaceCamera => root.WorldCamera,
                CanvasRenderMode.WorldSpace => root.WorldCamera ?? Camera.Main,
                _ => null,
            };
            return EngineObject.IsLive(camera) ? camera : null;
        }
    }

    /// <summary>For a root canvas: graphics that ask snap their meshes to whole screen pixels (crisp text).</summary>
    [Field("pixelPerfect")]
    public bool PixelPerfect { get; set; }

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

    /// <inheritdoc/>
    protected internal override void Awake() => SceneObject.EnsureRectTransform();

    /// <inheritdoc/>
    protected internal override void OnEnable() => CanvasSystem.Register(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => CanvasSystem.Unregister(this);
}
