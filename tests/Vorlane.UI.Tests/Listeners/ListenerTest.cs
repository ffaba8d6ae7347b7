// Base of listener tests: the toolkit test base on 0.05 s frames with a root canvas, and builders for boxes placed
// in screen pixels (origin bottom-left).
using System.Numerics;
using Vorlane;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.UI.Tests.Listeners;

public abstract class ListenerTest : ToolkitTest
{
    protected ListenerTest()
        : base(0.05)
    {
        Canvas = new SceneObject("canvas", withRectTransform: true);
        Canvas.AddComponent<Canvas>();
    }

    protected SceneObject Canvas { get; }

    /// <summary>A box with an image whose bottom-left corner sits at (x, y) from its parent's, w by h.</summary>
    protected static SceneObject Box(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var box = new SceneObject(name, parent.Transform, withRectTransform: true);
        var rect = box.RectTransform!;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(w, h);
        rect.AnchoredPosition = new Vector2(x, y);
        box.AddComponent<Image>();
        return box;
    }

    /// <summary>A script function that appends its tag and the transform's name to the global list Seen.</summary>
    protected LuaFunctionRef Recorder(string tag) =>
        (LuaFunctionRef)Lua.DoString($"Seen = Seen or {{}} return function(t, e) Seen[#Seen + 1] = '{tag} ' .. t.name end")[0]!;

    protected object?[] Seen() => Lua.DoString("return unpack(Seen or {})");

    /// <summary>Runs a frame with the mouse at (x, y) and the button as given.</summary>
    protected static void Pointer(float x, float y, bool down)
    {
        Input.SetMousePosition(new Vector2(x, y));
        Input.SetMouseButton(0, down);
        Engine.Engine.Frame();
    }

    protected static void Click(float x, float y)
    {
        Pointer(x, y, down: true);
        Pointer(x, y, down: false);
    }
}
