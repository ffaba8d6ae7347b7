// The world's renderers while they are enabled, and the world part of each frame: every enabled camera in depth
// order draws, into its target, the renderers and canvases it sees, sorted by sorting layer, sorting order and then
// farthest first; its image effects then run over the picture. Main thread, drawing phase; a failing renderer or
// effect is logged and the frame goes on.
using System.Numerics;
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine;

/// <summary>The enabled renderers of the running program and the cameras' drawing.</summary>
public static partial class WorldRendering
{
    private static readonly List<Renderer> _renderers = [];
    private static readonly List<Camera> _cameras = [];
    private static readonly List<ImageEffect> _effects = [];
    private static readonly List<WorldDrawItem> _items = [];
    private static DrawList? _frame;

    /// <summary>Enabled renderers, in the order they were enabled.</summary>
    public static IReadOnlyList<Renderer> Renderers => _renderers;

    /// <summary>What the last camera pass drew, in drawing order (for tests and tools).</summary>
    public static IReadOnlyList<WorldDrawItem> LastDrawingOrder => _items;

    /// <summary>
    /// Draws <paramref name="source"/> over the whole of <paramref name="destination"/> through
    /// <paramref name="material"/> (null: a plain copy). Only while the frame is drawn (image effects); logged otherwise.
    /// </summary>
    public static void Blit(Texture source, RenderTexture destination, Material? material = null)
    {
        if (_frame is null)
        {
            EngineLog.Error($"Blit of {source?.Name} into {destination?.Name} outside the drawing of a frame; nothing drawn.");
            return;
        }
        if (!EngineObject.IsLive(source) || !EngineObject.IsLive(destination))
        {
            EngineLog.Error($"Blit needs a live source and destination (got {source?.Name ?? "none"} into {destination?.Name ?? "none"}); nothing drawn.");
            return;
        }
        _frame.AddBlit(new BlitStep(source, destination, material, default));
    }

    /// <summary>Builds the whole frame: canvases brought up to date, the cameras' drawing, then the overlay canvases.</summary>
    public static void DrawFrame(DrawList frame)
    {
        CanvasSystem.ForceUpdateCanvases();
        Draw(frame);
        CanvasSystem.DrawOverlays(frame);
    }

    /// <summary>Adds every enabled camera's drawing to the frame.</summary>
    public static void Draw(DrawList frame)
    {
        _frame = frame;
        try
        {
            _cameras.Clear();
            _cameras.AddRange(Camera.AllCameras);
            foreach (var camera in _cameras)
            {
                if (camera.IsActiveAndEnabled)
                {
                    DrawCamera(frame, camera);
                }
            }
        }
        finally
        {
            frame.EndPass();
            _frame = null;
            RenderTexture.TrimPool(RenderSettings.TemporaryTextureFrames);
        }
    }

    private static void DrawCamera(DrawList frame, Camera camera)
    {
        _effects.Clear();
        var components = camera.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ImageEffect { Enabled: true, IsAlive: true } effect)
            {
                _effects.Add(effect);
            }
        }
        var target = camera.TargetTexture is { IsAlive: true } texture ? texture : null;
        var pixels = camera.PixelRect;
        RenderTexture? picture = null;
        var drawRect = pixels;
        if (_effects.Count > 0)
        {
            // The effects work on the camera's picture alone: it is drawn into a texture of its own size first.
            picture = RenderTexture.GetTemporary(Math.Max(1, (int)pixels.Width), Math.Max(1, (int)pixels.Height), 24);
            drawRect = new Rect(0, 0, picture.Width, picture.Height);
        }
        frame.BeginPass(new CameraPass(
            camera, picture ?? target, drawRect, camera.ClearMode, Rgba32.FromVector(camera.BackgroundColor.ToVector4()),
            camera.ViewMatrix, camera.ProjectionMatrix, 0, 0));
        CollectItems(camera);
        foreach (var item in _items)
        {
            try
            {
                if (item.Renderer is { } renderer)
                {
                    renderer.AddGeometry(frame, camera);
                }
                else
                {
                    CanvasSystem.EmitWorld(frame, item.Canvas!);
                }
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, $"drawing {(object?)item.Renderer ?? item.Canvas} for camera '{camera.Name}'");
            }
        }
        frame.EndPass();
        if (picture is not null)
        {
            RunEffects(frame, camera, picture, target, pixels);
        }
    }

    private static void RunEffects(DrawList frame, Camera camera, RenderTexture picture, RenderTexture? target, Rect pixels)
    {
        var source = picture;
        // An index loop over the camera's list: copying it would allocate in every frame of a camera with effects.
        for (int i = 0; i < _effects.Count; i++)
        {
            var effect = _effects[i];
            var destination = RenderTexture.GetTemporary(picture.Width, picture.Height);
            try
            {
                effect.RenderImage(source, destination);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, $"image effect {effect} of camera '{camera.Name}'");
                frame.AddBlit(new BlitStep(source, destination, null, default));
            }
            RenderTexture.ReleaseTemporary(source);
            source = destination;
        }
        frame.AddBlit(new BlitStep(source, target, null, pixels));
        RenderTexture.ReleaseTemporary(source);
    }

    private static void CollectItems(Camera camera)
    {
        _items.Clear();
        var view = camera.Transform;
        var eye = view.Position;
        var forward = view.Forward;
        for (int i = 0; i < _renderers.Count; i++)
        {
            var renderer = _renderers[i];
            if (!renderer.IsActiveAndEnabled || !camera.SeesLayer(renderer.SceneObject.Layer) || !renderer.IsDrawnBy(camera))
            {
                continue;
            }
            float depth = Vector3.Dot(renderer.Transform.Position - eye, forward);
            _items.Add(new WorldDrawItem(renderer, null, renderer.SortingLayerOrder, renderer.SortingOrder, depth, i));
        }
        var canvases = CanvasSystem.Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled || !canvas.IsRootCanvas || PassCameraOf(canvas) is not { } seenBy)
            {
                continue;
            }
            if (canvas.RenderMode == CanvasRenderMode.ScreenSpaceCamera && ReferenceEquals(seenBy, camera))
            {
                _items.Add(new WorldDrawItem(null, canvas, canvas.SortingLayerOrder, canvas.SortingOrder, canvas.PlaneDistance, _renderers.Count + _items.Count));
            }
            else if (canvas.RenderMode == CanvasRenderMode.WorldSpace && camera.SeesLayer(canvas.SceneObject.Layer))
            {
                float depth = Vector3.Dot(canvas.Transform.Position - eye, forward);
                _items.Add(new WorldDrawItem(null, canvas, canvas.SortingLayerOrder, canvas.SortingOrder, depth, _renderers.Count + _items.Count));
            }
        }
        if (!IsSorted())
        {
            _items.Sort(WorldDrawItem.Order);
        }
    }

    // Scenes mostly keep their order from frame to frame; checking first spares the sort.
    private static bool IsSorted()
    {
        for (int i = 1; i < _items.Count; i++)
        {
            if (WorldDrawItem.Order.Compare(_items[i - 1], _items[i]) > 0)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The camera whose pass draws a root canvas: its event camera when the canvas is seen through one that is
    /// drawing; null for an overlay (or a canvas whose camera is off, which is then drawn over the screen).
    /// </summary>
    internal static Camera? PassCameraOf(Canvas root) =>
        root.RenderMode != CanvasRenderMode.ScreenSpaceOverlay && root.EventCamera is { IsActiveAndEnabled: true } camera ? camera : null;

    internal static void Register(Renderer renderer)
    {
        if (!_renderers.Contains(renderer))
        {
            _renderers.Add(renderer);
        }
    }

    internal static void Unregister(Renderer renderer) => _renderers.Remove(renderer);

    /// <summary>Forgets every renderer (engine reset).</summary>
    internal static void Reset()
    {
        _renderers.Clear();
        _items.Clear();
        _cameras.Clear();
        _effects.Clear();
        _frame = null;
    }
}
