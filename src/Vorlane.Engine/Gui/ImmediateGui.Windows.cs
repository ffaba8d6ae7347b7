// Windows of the immediate GUI: a frame with a title whose content is drawn relative to it and cut to it, and
// dragging by an area inside it. Main thread.
using System.Numerics;
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine.Gui;

public static partial class ImmediateGui
{
    private static int? _dragging;
    private static Vector2 _dragOffset;
    private static int? _currentWindow;
    private static Rect _currentWindowRect;

    /// <summary>
    /// Draws window <paramref name="id"/> at <paramref name="area"/> with its title and calls <paramref name="content"/>
    /// to fill it (places inside are relative to the window); returns where the window is after this frame's drag.
    /// </summary>
    public static Rect Window(int id, Rect area, Action<int> content, string title, GuiStyle? style = null)
    {
        ArgumentNullException.ThrowIfNull(content);
        BeginFrameIfNew();
        var placed = Offset(area);
        _elements.Add(new(GuiElementKind.Window, placed, title, null, Color) { Style = style ?? GuiSkin.Window, Clip = _clip });
        var (origin, clip, window, windowRect) = (_origin, _clip, _currentWindow, _currentWindowRect);
        _origin = placed.Min;
        var own = new ClipRect((int)placed.X, (int)placed.Y, (int)MathF.Ceiling(placed.Width), (int)MathF.Ceiling(placed.Height));
        _clip = clip is { } outer ? outer.Intersect(own) : own;
        _currentWindow = id;
        _currentWindowRect = area;
        BeginLayoutIn(new Rect(GuiSettings.Padding, GuiSettings.TitleHeight, area.Width - (2 * GuiSettings.Padding), area.Height - GuiSettings.TitleHeight));
        try
        {
            content(id);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, $"gui window {id}");
        }
        finally
        {
            EndLayoutIn();
            area = _currentWindowRect;
            (_origin, _clip, _currentWindow, _currentWindowRect) = (origin, clip, window, windowRect);
        }
        return area;
    }

    /// <summary>Inside a window's content: a press in <paramref name="dragArea"/> (window coordinates) drags the window while held.</summary>
    public static void DragWindow(Rect dragArea)
    {
        if (_currentWindow is not { } id)
        {
            return;
        }
        var mouse = MousePosition;
        if (Input.WasMousePressed(0) && Offset(dragArea).Contains(mouse) && IsVisible(mouse))
        {
            _dragging = id;
            _dragOffset = mouse - _currentWindowRect.Min;
        }
        if (_dragging == id)
        {
            if (!Input.IsMouseHeld(0))
            {
                _dragging = null;
                return;
            }
            var at = mouse - _dragOffset;
            _currentWindowRect = _currentWindowRect with { X = at.X, Y = at.Y };
        }
    }

    /// <summary>Inside a window's content: the whole window drags it.</summary>
    public static void DragWindow() => DragWindow(new Rect(0, 0, _currentWindowRect.Width, _currentWindowRect.Height));
}
