// Runs the UI canvases each frame: sizes root canvases to the screen (or to their camera's view), applies layout
// groups, rebuilds changed meshes and turns every graphic into the frame's geometry in drawing order (tint = colour
// x cross-fade colour x canvas-group alpha, clipped by masks): overlays in screen pixels, camera and world canvases
// in world units inside the passes of the cameras that draw them. Hooks the pointer events into the input phase and the cross-fades after
// the late updates. Main thread; a failing graphic or layout is logged and the frame goes on.
using System.Numerics;
using Vorlane.Engine.Rendering;
using Vorlane.Engine.Text;

namespace Vorlane.Engine;

/// <summary>The canvases of the running program and their per-frame work.</summary>
public static class CanvasSystem
{
    private static readonly List<Canvas> _canvases = [];
    private static readonly List<LayoutGroup> _layouts = [];
    private static readonly List<CanvasDrawItem> _order = [];
    private static readonly Action _pointerPhase = PointerInput.Process;
    private static readonly Action _fadePhase = Graphic.AdvanceCrossFades;
    private static UiVertex[] _scratch = new UiVertex[256];
    private static int _fontGeneration = -1;

    /// <summary>Enabled canvases, in the order they were enabled.</summary>
    public static IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>The graphics in drawing order, as last worked out.</summary>
    public static IReadOnlyList<CanvasDrawItem> DrawingOrder => _order;

    /// <summary>Adds the pointer events to the input phase and the cross-fades after the late updates (again after an engine reset).</summary>
    public static void Install()
    {
        Engine.RemovePhaseHandler(FramePhase.Input, _pointerPhase);
        Engine.RemovePhaseHandler(FramePhase.LateUpdate, _fadePhase);
        Engine.AddPhaseHandler(FramePhase.Input, _pointerPhase);
        Engine.AddPhaseHandler(FramePhase.LateUpdate, _fadePhase);
    }

    /// <summary>Forgets canvases, layouts, fades and pointer state (for a clean start after an engine reset).</summary>
    public static void Reset()
    {
        _canvases.Clear();
        _layouts.Clear();
        _order.Clear();
        _fontGeneration = -1;
        Graphic.ClearCrossFades();
        PointerInput.Reset();
        PointerRaycast.Reset();
    }

    /// <summary>Sizes the root canvases to the screen and places the children of every layout group.</summary>
    public static void UpdateLayout()
    {
        // Index loops over the live lists: fitting and layout add or remove no canvas or group, and copying them
        // would allocate in every frame.
        for (int i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (canvas.IsAlive && canvas.IsActiveAndEnabled && canvas.IsRootCanvas)
            {
                Guard(canvas, static c => FitToScreen(c));
            }
        }
        for (int i = 0; i < _layouts.Count; i++)
        {
            var group = _layouts[i];
            if (group.IsAlive && group.IsActiveAndEnabled)
            {
                Guard(group, static g => g.ApplyLayout());
            }
        }
    }

    /// <summary>Works the drawing order out again and returns it.</summary>
    public static IReadOnlyList<CanvasDrawItem> BuildDrawingOrder()
    {
        CanvasOrder.Build(_canvases, _order);
        return _order;
    }

    /// <summary>Brings every canvas up to date now: screen fit, layout, drawing order and changed meshes.</summary>
    public static void ForceUpdateCanvases()
    {
        UpdateLayout();
        BuildDrawingOrder();
        RebuildMeshes();
    }

    /// <summary>Brings the canvases up to date and adds their geometry to the frame.</summary>
    public static void Draw(DrawList frame)
    {
        ForceUpdateCanvases();
        DrawOverlays(frame);
    }

    /// <summary>Adds the geometry of the overlay canvases to the frame (canvases must be up to date).</summary>
    public static void DrawOverlays(DrawList frame)
    {
        float height = Screen.Height;
        foreach (var item in _order)
        {
            if (WorldRendering.PassCameraOf(item.Canvas.RootCanvas) is not null)
            {
                // Drawn inside its camera's pass, in order with the world.
                continue;
            }
            try
            {
                Emit(frame, item, height);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, $"drawing {item.Graphic}");
            }
        }
    }

    internal static void Register(Canvas canvas)
    {
        if (!_canvases.Contains(canvas))
        {
            _canvases.Add(canvas);
        }
    }

    internal static void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    internal static void Register(LayoutGroup group)
    {
        if (!_layouts.Contains(group))
        {
            _layouts.Add(group);
        }
    }

    internal static void Unregister(LayoutGroup group) => _layouts.Remove(group);

    private static void RebuildMeshes()
    {
        int generation = TextMetrics.Current.Generation;
        RebuildChanged();
        if (TextMetrics.Current.Generation != generation)
        {
            // The glyph atlas started over while text was laid out: what was laid out before lost its glyphs.
            RebuildChanged();
        }
        if (TextMetrics.Current.Generation != _fontGeneration)
        {
            if (_fontGeneration >= 0)
            {
                Fonts.NotifyTextureRebuilt();
            }
            _fontGeneration = TextMetrics.Current.Generation;
        }
    }

    private static void RebuildChanged()
    {
        foreach (var item in _order)
        {
            if (item.Graphic.NeedsRebuild)
            {
                Guard(item.Graphic, static graphic => graphic.Rebuild());
            }
        }
    }

    /// <summary>Adds the graphics of one camera or world root canvas to the open camera pass, in their drawing order.</summary>
    internal static void EmitWorld(DrawList frame, Canvas root)
    {
        foreach (var item in _order)
        {
            if (!ReferenceEquals(item.Canvas.RootCanvas, root))
            {
                continue;
            }
            try
            {
                EmitWorld(frame, item);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, $"drawing {item.Graphic}");
            }
        }
    }

    private static void EmitWorld(DrawList frame, in CanvasDrawItem item)
    {
        var graphic = item.Graphic;
        var indices = graphic.MeshIndices;
        if (Hidden(item, indices, out var tint))
        {
            return;
        }
        var vertices = graphic.MeshVertices;
        var world = graphic.Transform.WorldMatrix;
        var span = frame.AddWorldTriangles(graphic.MainTexture, graphic.Material, indices.Count - (indices.Count % 3));
        bool ownSpace = graphic.Material?.Shader.ReadsLocalPositions == true;
        for (int i = 0; i < span.Length; i++)
        {
            var v = vertices[indices[i]];
            var second = ownSpace ? new Vector2(v.Position.X, v.Position.Y) : v.Uv1;
            span[i] = new WorldVertex(Vector3.Transform(v.Position, world), new Vector2(v.Uv.X, 1 - v.Uv.Y), Rgba32.FromVector((Drawable(v.Color) * tint).ToVector4()), second);
        }
    }

    private static void FitToScreen(Canvas canvas)
    {
        var scaler = canvas.SceneObject.GetComponent<CanvasScaler>();
        if (scaler is { Enabled: true })
        {
            canvas.ScaleFactor = scaler.ScaleFactorFor(Screen.Width, Screen.Height);
        }
        float scale = canvas.ScaleFactor;
        var rect = canvas.SceneObject.EnsureRectTransform();
        if (canvas.RenderMode == CanvasRenderMode.WorldSpace)
        {
            // A world canvas stays where it was put.
            return;
        }
        if (canvas.RenderMode == CanvasRenderMode.ScreenSpaceCamera && canvas.EventCamera is { } camera)
        {
            CanvasCameras.PlaceInFront(canvas, camera, rect);
            return;
        }
        var middle = new Vector2(0.5f, 0.5f);
        rect.AnchorMin = middle;
        rect.AnchorMax = middle;
        rect.Pivot = middle;
        rect.SizeDelta = new Vector2(Screen.Width / scale, Screen.Height / scale);
        var scale3 = new Vector3(scale, scale, 1);
        var parentScale = rect.Parent?.LossyScale ?? Vector3.One;
        var local = new Vector3(scale3.X / parentScale.X, scale3.Y / parentScale.Y, 1);
        if (rect.LocalScale != local)
        {
            rect.LocalScale = local;
        }
        if (rect.Rotation != Quaternion.Identity)
        {
            rect.Rotation = Quaternion.Identity;
        }
        var centre = new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0);
        if (rect.Position != centre)
        {
            rect.Position = centre;
        }
    }

    private static void Emit(DrawList frame, in CanvasDrawItem item, float screenHeight)
    {
        var graphic = item.Graphic;
        var indices = graphic.MeshIndices;
        if (Hidden(item, indices, out var tint))
        {
            return;
        }
        var vertices = graphic.MeshVertices;
        var world = graphic.Transform.WorldMatrix;
        var camera = item.Camera;
        bool ownSpace = graphic.Material?.Shader.ReadsLocalPositions == true;
        if (_scratch.Length < indices.Count)
        {
            Array.Resize(ref _scratch, Math.Max(indices.Count, _scratch.Length * 2));
        }
        for (int i = 0; i < indices.Count; i++)
        {
            var v = vertices[indices[i]];
            var p = CanvasCameras.WorldToScreen(Vector3.Transform(v.Position, world), camera);
            _scratch[i] = new UiVertex(
                new Vector2(p.X, screenHeight - p.Y),
                new Vector2(v.Uv.X, 1 - v.Uv.Y),
                Rgba32.FromVector((Drawable(v.Color) * tint).ToVector4()),
                ownSpace ? new Vector2(v.Position.X, v.Position.Y) : v.Uv1);
        }
        frame.AddTriangles(graphic.MainTexture, item.Clip, _scratch.AsSpan(0, indices.Count), graphic.Material);
    }

    /// <summary>The item's tint (its fade colour under the group alpha); true when it leaves nothing to draw.</summary>
    private static bool Hidden(in CanvasDrawItem item, IReadOnlyList<int> indices, out Color tint)
    {
        var fade = Drawable(item.Graphic.FadeColor);
        tint = fade.WithAlpha(fade.A * item.Alpha);
        return tint.A <= 0 || indices.Count == 0;
    }

    // Colours and fades may be stored outside 0..1 (an alpha of 255, a fade up to 1.5); each factor is held to 0..1
    // before they are multiplied, so an over-bright fade cannot lift a half-transparent colour.
    private static Color Drawable(Color c) =>
        new(Math.Clamp(c.R, 0f, 1f), Math.Clamp(c.G, 0f, 1f), Math.Clamp(c.B, 0f, 1f), Math.Clamp(c.A, 0f, 1f));

    private static void Guard<T>(T component, Action<T> work)
        where T : Component
    {
        try
        {
            work(component);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, $"canvas work on {component}");
        }
    }
}
