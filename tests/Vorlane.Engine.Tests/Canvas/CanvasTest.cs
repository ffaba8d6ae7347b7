// Base of canvas and pointer tests: a clean engine with the canvas system installed, the headless backend drawing
// every frame, headless glyph measures, and builders for canvases and boxes placed in screen pixels.
using System.Numerics;
using Vorlane.Engine.Rendering.Headless;
using Vorlane.Engine.Text;

namespace Vorlane.Engine.Tests;

public abstract class CanvasTest : EngineTest, IDisposable
{
    protected CanvasTest()
    {
        CanvasSystem.Reset();
        CanvasSystem.Install();
        Engine.Drawing = Backend;
        TextMetrics.Use(null);
    }

    protected HeadlessBackend Backend { get; } = new();

    /// <summary>A root canvas covering the screen.</summary>
    protected static SceneObject RootCanvas(string name = "canvas", int order = 0, string? layer = null)
    {
        var root = new SceneObject(name, withRectTransform: true);
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = order;
        if (layer != null)
        {
            canvas.SortingLayerName = layer;
        }
        return root;
    }

    /// <summary>A child whose bottom-left corner sits at (x, y) from its parent's bottom-left corner, w by h.</summary>
    protected static SceneObject Box(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var box = new SceneObject(name, parent.Transform, withRectTransform: true);
        var rect = box.RectTransform!;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(w, h);
        rect.AnchoredPosition = new Vector2(x, y);
        return box;
    }

    /// <summary>A box with a plain image.</summary>
    protected static Image Picture(SceneObject parent, string name, float x, float y, float w, float h) =>
        Box(parent, name, x, y, w, h).AddComponent<Image>();

    /// <summary>Runs a frame with the mouse at (x, y), origin bottom-left, and the button as given.</summary>
    protected static void Pointer(float x, float y, bool down)
    {
        Input.SetMousePosition(new Vector2(x, y));
        Input.SetMouseButton(0, down);
        Engine.Frame();
    }

    public new void Dispose()
    {
        base.Dispose();
        CanvasSystem.Reset();
        GC.SuppressFinalize(this);
    }
}
