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
}

/// <summary>An element of the immediate GUI: its kind, screen rectangle, text or picture and colour.</summary>
public readonly record struct GuiElement(GuiElementKind Kind, Rect Area, string? Text, GuiPicture? Picture, Rgba32 Color);
