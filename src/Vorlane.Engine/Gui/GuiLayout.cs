// The immediate GUI's automatic layout: elements placed one after another in horizontal and vertical groups
// (inside a window, or from the screen's top-left corner), each as large as its text unless a size is asked.
// Main thread, the GUI pass.
using System.Numerics;

namespace Vorlane.Engine.Gui;

/// <summary>Automatic-layout elements of the immediate GUI.</summary>
public static class GuiLayout
{
    /// <summary>Draws a text.</summary>
    public static void Label(string text, GuiStyle? style = null, params GuiLayoutOption[] options)
    {
        style ??= GuiSkin.Label;
        ImmediateGui.Label(Place(text, style, options), text, style);
    }

    /// <summary>Draws a framed area with a text.</summary>
    public static void Box(string text = "", GuiStyle? style = null, params GuiLayoutOption[] options)
    {
        style ??= GuiSkin.Box;
        ImmediateGui.Box(Place(text, style, options), text, style);
    }

    /// <summary>Draws a button; true when it was clicked in this frame.</summary>
    public static bool Button(string text, GuiStyle? style = null, params GuiLayoutOption[] options)
    {
        style ??= GuiSkin.Button;
        return ImmediateGui.Button(Place(text, style, options), text, style);
    }

    /// <summary>Draws a toggle; returns its state after this frame's click.</summary>
    public static bool Toggle(bool value, string text, GuiStyle? style = null, params GuiLayoutOption[] options)
    {
        style ??= GuiSkin.Toggle;
        var size = ImmediateGui.Measure(text, style);
        var area = ImmediateGui.NextRect(new Vector2(size.X + GuiSettings.ToggleBox + GuiSettings.Padding, Math.Max(size.Y, GuiSettings.ToggleBox + 2)), style, options);
        return ImmediateGui.Toggle(area, value, text, style);
    }

    /// <summary>Leaves room along the current group.</summary>
    public static void Space(float pixels) => ImmediateGui.Space(pixels);

    /// <summary>Room that would push what follows to the group's end; laid out in one pass, it takes none.</summary>
    public static void FlexibleSpace()
    {
    }

    /// <summary>Starts a row.</summary>
    public static void BeginHorizontal() => ImmediateGui.BeginGroup(horizontal: true);

    /// <summary>Ends the row begun last.</summary>
    public static void EndHorizontal() => ImmediateGui.EndGroup();

    /// <summary>Starts a column.</summary>
    public static void BeginVertical() => ImmediateGui.BeginGroup(horizontal: false);

    /// <summary>Ends the column begun last.</summary>
    public static void EndVertical() => ImmediateGui.EndGroup();

    /// <summary>
    /// Starts a scroll view as wide as the group (and 100 high unless asked) whose content is moved by
    /// <paramref name="position"/> and by the wheel; returns the position to keep for the next frame.
    /// </summary>
    public static Vector2 BeginScrollView(Vector2 position, GuiStyle? style = null, params GuiLayoutOption[] options) =>
        ImmediateGui.BeginScroll(position, style ?? GuiSkin.Box, options);

    /// <summary>Ends the scroll view begun last.</summary>
    public static void EndScrollView() => ImmediateGui.EndScroll();

    private static Rect Place(string text, GuiStyle style, GuiLayoutOption[] options) =>
        ImmediateGui.NextRect(ImmediateGui.Measure(text, style), style, options);
}
