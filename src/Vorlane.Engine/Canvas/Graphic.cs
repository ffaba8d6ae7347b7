// Base of everything a canvas draws: colour, raycast target, material, dirty flags, and the mesh built through a
// vertex helper and the object's mesh modifiers. Main thread; meshes are rebuilt in the drawing phase.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>A UI element with a mesh, drawn by the canvas above it.</summary>
public abstract partial class Graphic : Component
{
    // One builder for every rebuild: meshes are built one at a time on the main thread.
    private static readonly VertexHelper _builder = new();
    private static bool _isBuilding;
    private readonly List<MeshVertex> _meshVertices = [];
    private Action? _verticesDirtied;
    private readonly List<int> _meshIndices = [];
    private Color _color = Color.White;
    private Material? _material;

    /// <summary>The element's colour; the cross-fade colour and canvas-group alpha multiply it when drawn.</summary>
    [Field("color")]
    public Color Color
    {
        get => _color;
        set
        {
            if (_color != value)
            {
                _color = value;
                SetVerticesDirty();
            }
        }
    }

    /// <summary>Whether the pointer can hit this graphic.</summary>
    [Field("raycastTarget")]
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The material drawn with; null for the default tint.</summary>
    [Field("material")]
    public Material? Material
    {
        get => _material;
        set
        {
            if (!ReferenceEquals(_material, value))
            {
                _material = value;
                SetMaterialDirty();
            }
        }
    }

    /// <summary>The texture the mesh samples; null draws plain colour.</summary>
    public virtual object? MainTexture => null;

    /// <summary>The mesh must be built again before it is drawn.</summary>
    public bool IsVerticesDirty { get; private set; } = true;

    /// <summary>The element's preferred size may have changed.</summary>
    public bool IsLayoutDirty { get; private set; } = true;

    /// <summary>The material or texture changed.</summary>
    public bool IsMaterialDirty { get; private set; } = true;

    /// <summary>Position in the last drawing order (0 first); -1 when it was not drawn.</summary>
    public int Depth { get; internal set; } = -1;

    /// <summary>Vertices of the mesh as last built, in local space.</summary>
    public IReadOnlyList<MeshVertex> MeshVertices => _meshVertices;

    /// <summary>Triangle indices of the mesh as last built.</summary>
    public IReadOnlyList<int> MeshIndices => _meshIndices;

    /// <summary>The nearest enabled canvas above (or on) this object.</summary>
    public Canvas? Canvas
    {
        get
        {
            for (Transform? t = Transform; t != null; t = t.Parent)
            {
                if (t.SceneObject.GetComponent<Canvas>() is { Enabled: true } canvas)
                {
                    return canvas;
                }
            }
            return null;
        }
    }

    /// <summary>Marks the mesh for rebuilding and tells the vertex-dirty callbacks.</summary>
    public virtual void SetVerticesDirty()
    {
        IsVerticesDirty = true;
        var callbacks = _verticesDirtied;
        if (callbacks == null)
        {
            return;
        }
        try
        {
            callbacks();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, $"vertex-dirty callback of {this}");
        }
    }

    /// <summary>Calls <paramref name="callback"/> whenever the mesh is marked for rebuilding (a text change, a colour change).</summary>
    public void RegisterDirtyVerticesCallback(Action callback) => _verticesDirtied += callback;

    /// <summary>Stops calling a vertex-dirty callback.</summary>
    public void UnregisterDirtyVerticesCallback(Action callback) => _verticesDirtied -= callback;

    /// <summary>
    /// Snaps a local point to the screen's pixel grid when the canvas draws pixel-perfect; otherwise returns it as
    /// it is.
    /// </summary>
    public Vector2 PixelAdjustPoint(Vector2 point)
    {
        if (Canvas?.RootCanvas is not { PixelPerfect: true })
        {
            return point;
        }
        var world = Transform.TransformPoint(new Vector3(point, 0));
        var snapped = Transform.InverseTransformPoint(new Vector3(MathF.Round(world.X), MathF.Round(world.Y), world.Z));
        return new Vector2(snapped.X, snapped.Y);
    }

    /// <summary>Marks the preferred size as changed.</summary>
    public void SetLayoutDirty() => IsLayoutDirty = true;

    /// <summary>Marks the material as changed.</summary>
    public void SetMaterialDirty() => IsMaterialDirty = true;

    /// <summary>Marks everything for rebuilding.</summary>
    public void SetAllDirty()
    {
        SetVerticesDirty();
        SetLayoutDirty();
        SetMaterialDirty();
    }

    /// <summary>Builds the mesh now: the graphic's own shape, then every enabled mesh modifier on the object in order.</summary>
    public void Rebuild()
    {
        // A modifier that rebuilds another graphic gets a builder of its own.
        bool nested = _isBuilding;
        var helper = nested ? new VertexHelper() : _builder;
        _isBuilding = true;
        try
        {
            helper.Clear();
            OnPopulateMesh(helper);
            foreach (var component in SceneObject.Components)
            {
                if (component is IMeshModifier modifier && component.Enabled)
                {
                    modifier.ModifyMesh(helper);
                }
            }
            helper.CopyTo(_meshVertices, _meshIndices);
            helper.Clear();
        }
        finally
        {
            _isBuilding = nested;
        }
        IsVerticesDirty = false;
        IsLayoutDirty = false;
        IsMaterialDirty = false;
    }

    /// <summary>Whether the mesh must be rebuilt before drawing.</summary>
    internal virtual bool NeedsRebuild => IsVerticesDirty || IsMaterialDirty;

    /// <summary>Returns true when a screen point (pixels, origin bottom-left) falls inside the element's rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) => ContainsScreenPoint(screenPoint, null);

    /// <summary>Returns true when a screen point seen through <paramref name="camera"/> (null: over the screen) falls inside the element's rectangle.</summary>
    public virtual bool ContainsScreenPoint(Vector2 screenPoint, Camera? camera)
    {
        if (!CanvasCameras.ScreenToWorld(screenPoint, camera, Transform, out var world))
        {
            return false;
        }
        var local = Transform.InverseTransformPoint(world);
        return RectTransform!.Rect.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>Adds the element's own shape; by default one quad over its rectangle in its colour.</summary>
    protected virtual void OnPopulateMesh(VertexHelper mesh)
    {
        var rect = RectTransform!.Rect;
        AddRectangle(mesh, rect, Color, new Rect(0, 0, 1, 1));
    }

    /// <summary>Adds a quad over a local rectangle with a UV rectangle (origin bottom-left).</summary>
    protected static void AddRectangle(VertexHelper mesh, Rect rect, Color color, Rect uv)
    {
        mesh.AddQuad(
            new MeshVertex(new Vector3(rect.X, rect.Y + rect.Height, 0), new Vector2(uv.X, uv.Y + uv.Height), color),
            new MeshVertex(new Vector3(rect.X + rect.Width, rect.Y + rect.Height, 0), new Vector2(uv.X + uv.Width, uv.Y + uv.Height), color),
            new MeshVertex(new Vector3(rect.X + rect.Width, rect.Y, 0), new Vector2(uv.X + uv.Width, uv.Y), color),
            new MeshVertex(new Vector3(rect.X, rect.Y, 0), new Vector2(uv.X, uv.Y), color));
    }

    /// <inheritdoc/>
    protected internal override void Awake() => SceneObject.EnsureRectTransform();

    /// <inheritdoc/>
    protected internal override void OnEnable() => SetAllDirty();

    /// <inheritdoc/>
    protected internal override void OnDimensionsChanged()
    {
        SetVerticesDirty();
        SetLayoutDirty();
    }
}
