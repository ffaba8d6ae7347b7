// A small immediate-mode GUI for debug overlays, drawn over the screen from components' OnGui: windows that can be
// dragged, labels, boxes, buttons and toggles at given places, and an automatic layout (see GuiLayout). Each call
// records an element for the frame's drawing; a button answers true in the frame the mouse is released over it
// after being pressed over it. Places are screen pixels with the origin at the top left, inside the current
// window. Main thread, the drawing phase's GUI pass.
using System.Numerics;
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine.Gui;

/// <summary>Immediate-mode windows, labels, boxes, buttons and toggles.</summary>
public static partial class ImmediateGui
{
    private static readonly List<GuiElement> _elements = [];
    private static int _frame = -1;
    private static Vector2? _pressedAt;
    private static Vector2 _origin;
    private static ClipRect? _clip;

    /// <summary>The colour given to the elements drawn next (it tints their look).</summary>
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

    /// <summary>The mouse in GUI coordinates (origin top-left).</summary>
    public static Vector2 MousePosition => ToGui(Input.MousePosition);

    /// <summary>Draws a window frame with a title.</summary>
    public static void Window(Rect area, string title) => Add(GuiElementKind.Window, area, title, GuiSkin.Window);

    /// <summary>Draws a text.</summary>
    public static void Label(Rect area, string text, GuiStyle? style = null) => Add(GuiElementKind.Label, area, text, style ?? GuiSkin.Label);

    /// <summary>Draws a picture.</summary>
    public static void Label(Rect area, GuiPicture picture)
    {
        BeginFrameIfNew();
        _elements.Add(new(GuiElementKind.Picture, Offset(area), null, picture, Color) { Clip = _clip });
    }

    /// <summary>Draws a framed area with a text.</summary>
    public static void Box(Rect area, string text = "", GuiStyle? style = null) => Add(GuiElementKind.Box, area, text, style ?? GuiSkin.Box);

    /// <summary>Draws a button; true when it was clicked (pressed and released over it) in this frame.</summary>
    public static bool Button(Rect area, string text, GuiStyle? style = null)
    {
        var screen = Add(GuiElementKind.Button, area, text, style ?? GuiSkin.Button);
        return WasClicked(screen);
    }

    /// <summary>Draws a toggle; returns its state after this frame's click.</summary>
    public static bool Toggle(Rect area, bool value, string text, GuiStyle? style = null)
    {
        BeginFrameIfNew();
        var screen = Offset(area);
        bool now = WasClicked(screen) ? !value : value;
        _elements.Add(new(GuiElementKind.Toggle, screen, text, null, Color) { Style = style ?? GuiSkin.Toggle, Clip = _clip, IsOn = now });
        return now;
    }

    /// <summary>Forgets this frame's elements, windows, scroll views and the colour.</summary>
    public static void Reset()
    {
        _elements.Clear();
        _frame = -1;
        _pressedAt = null;
        Color = Rgba32.White;
        _origin = Vector2.Zero;
        _clip = null;
        _dragging = null;
        _scrollHeights.Clear();
        GuiSkin.Reset();
        ResetLayout();
    }

    /// <summary>Converts an engine mouse position (origin bottom-left) to GUI coordinates.</summary>
    internal static Vector2 ToGui(Vector2 mouse) => new(mouse.X, Screen.Height - mouse.Y);

    private static Rect Offset(Rect area) => new(area.X + _origin.X, area.Y + _origin.Y, area.Width, area.Height);

    private static Rect Add(GuiElementKind kind, Rect area, string? text, GuiStyle style)
    {
        BeginFrameIfNew();
        var screen = Offset(area);
        _elements.Add(new(kind, screen, text, null, Color) { Style = style, Clip = _clip });
        return screen;
    }

    // A click: the press and the release of this frame's pointer both inside the area and the visible clip.
    private static bool WasClicked(Rect screen)
    {
        if (Input.WasMousePressed(0))
        {
            _pressedAt = MousePosition;
        }
        if (!Input.WasMouseReleased(0) || _pressedAt is not { } pressed)
        {
            return false;
        }
        var mouse = MousePosition;
        return screen.Contains(pressed) && screen.Contains(mouse) && IsVisible(pressed) && IsVisible(mouse);
    }

    private static bool IsVisible(Vector2 point) => _clip is not { } clip || clip.Contains(point);

    private static void BeginFrameIfNew()
    {
        if (_frame != Time.FrameCount)
        {
            _frame = Time.FrameCount;
            _elements.Clear();
            _origin = Vector2.Zero;
            _clip = null;
            ResetLayout();
            if (!Input.IsMouseHeld(0) && !Input.WasMouseReleased(0))
            {
                _pressedAt = null;
            }
        }
    }
}
