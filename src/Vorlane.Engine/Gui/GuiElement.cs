// One thing the immediate GUI drew this frame, for the drawing backend (and tests) to read.
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine.Gui;

/// <summary>What kind of element was drawn.</summary>
public enum GuiElementKind
{
    Window,
    Label,
    Picture,
    Button,
    Box,
    Toggle,
}

/// <summary>An element of the immediate GUI: its kind, screen rectangle (origin top-left), text or picture and colour.</summary>
public readonly record struct GuiElement(GuiElementKind Kind, Rect Area, string? Text, GuiPicture? Picture, Rgba32 Color)
{
    /// <summary>The look it is drawn with.</summary>
    public GuiStyle? Style { get; init; }

    /// <summary>What it is cut to (a scroll view or window around it); null for the whole screen.</summary>
    public ClipRect? Clip { get; init; }

    /// <summary>For a toggle: whether it is on.</summary>
    public bool IsOn { get; init; }
}
