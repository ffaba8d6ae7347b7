// The immediate GUI's built-in styles, by name. Main thread.
using Vorlane.Engine.Text;

namespace Vorlane.Engine.Gui;

/// <summary>The named styles elements are drawn with when none is given.</summary>
public static class GuiSkin
{
    /// <summary>Plain text.</summary>
    public static GuiStyle Label { get; private set; } = null!;

    /// <summary>A framed area with centred text.</summary>
    public static GuiStyle Box { get; private set; } = null!;

    /// <summary>A push button.</summary>
    public static GuiStyle Button { get; private set; } = null!;

    /// <summary>An on/off toggle with its label.</summary>
    public static GuiStyle Toggle { get; private set; } = null!;

    /// <summary>A window with its title.</summary>
    public static GuiStyle Window { get; private set; } = null!;

    static GuiSkin() => Reset();

    /// <summary>Returns the built-in style of a name ("Label", "Box", "Button", "Toggle", "Window"), or the label style.</summary>
    public static GuiStyle Find(string? name) => name switch
    {
        "Box" or "box" => Box,
        "Button" or "button" => Button,
        "Toggle" or "toggle" => Toggle,
        "Window" or "window" => Window,
        _ => Label,
    };

    /// <summary>Restores the built-in look (engine reset).</summary>
    public static void Reset()
    {
        Label = new GuiStyle("Label") { Alignment = Alignment.UpperLeft, WordWrap = true };
        Box = new GuiStyle("Box") { Background = GuiSettings.BoxBackground, Alignment = Alignment.UpperCenter, StretchWidth = true };
        Button = new GuiStyle("Button") { Background = GuiSettings.ButtonBackground, Alignment = Alignment.MiddleCenter };
        Toggle = new GuiStyle("Toggle");
        Window = new GuiStyle("Window") { Background = GuiSettings.WindowBackground, Alignment = Alignment.UpperCenter };
    }
}
