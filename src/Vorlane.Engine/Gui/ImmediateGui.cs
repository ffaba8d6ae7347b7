// A tiny immediate-mode GUI for debug overlays: windows, labels and buttons drawn from components' OnGui.
// Each call records an element for the frame's drawing; a button answers true in the frame the mouse is
// released over it after being pressed over it. Main thread, the drawing phase's GUI pass.
using System.Numerics;
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine.Gui;

/// <summary>Immediate-mode windows, labels and buttons in screen pixels (origin at the top left).</summary>
public static class ImmediateGui
{
    private static readonly List<GuiElement> _elements = [];
    private static int _frame = -1;
    private static Vector2? _pressedAt;

    /// <summary>The colour given to the elements drawn next.</summary>
    public static Rgba32 Color { get; set; } = Rgba32.White;

    /// <summary>The elements drawn in the current frame, in order.</summary>
    public static IReadOnlyList<GuiElement> Elements
    {
        get
        {
            BeginFrameIfNew();
            return _elements;
        }
    }

    /// <summary>Draws a window frame with a title.</summary>
    public static void Window(Rect area, string title) => Add(new(GuiElementKind.Window, area, title, null, Color));

    /// <summary>Draws a text.</summary>
    public static void Label(Rect area, string text) => Add(new(GuiElementKind.Label, area, text, null, Color));

    /// <summary>Draws a picture.</summary>
    public static void Label(Rect area, GuiPicture picture) => Add(new(GuiElementKind.Picture, area, null, picture, Color));

    /// <summary>Draws a button; true when it was clicked (pressed and released over it) in this frame.</summary>
    public static bool Button(Rect area, string text)
    {
        Add(new(GuiElementKind.Button, area, text, null, Color));
        if (Input.WasMousePressed(0))
        {
            _pressedAt = Input.MousePosition;
        }
        if (!Input.WasMouseReleased(0) || _pressedAt is not { } pressed)
        {
            return false;
        }
        return area.Contains(pressed) && area.Contains(Input.MousePosition);
    }

    /// <summary>Forgets this frame's elements and the colour.</summary>
    public static void Reset()
    {
        _elements.Clear();
        _frame = -1;
        _pressedAt = null;
        Color = Rgba32.White;
    }

    private static void Add(in GuiElement element)
    {
        BeginFrameIfNew();
        _elements.Add(element);
    }

    private static void BeginFrameIfNew()
    {
        if (_frame != Time.FrameCount)
        {
            _frame = Time.FrameCount;
            _elements.Clear();
            if (!Input.IsMouseHeld(0) && !Input.WasMouseReleased(0))
            {
                _pressedAt = null;
            }
        }
    }
}
