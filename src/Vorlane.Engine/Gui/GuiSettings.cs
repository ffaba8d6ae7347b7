// Defaults of the immediate GUI: sizes and colours of the built-in look.
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine.Gui;

/// <summary>Defaults of the immediate GUI.</summary>
public static class GuiSettings
{
    /// <summary>Text size of the built-in styles: readable on the 1136 x 640 design screen.</summary>
    public const int FontSize = 14;

    /// <summary>Room between an element's edge and its text.</summary>
    public const float Padding = 4;

    /// <summary>Gap between neighbours in automatic layout.</summary>
    public const float Spacing = 4;

    /// <summary>Height of a window's title strip.</summary>
    public const float TitleHeight = 20;

    /// <summary>Pixels a scroll view moves per notch of the wheel.</summary>
    public const float WheelStep = 20;

    /// <summary>Side of a toggle's box.</summary>
    public const float ToggleBox = 14;

    /// <summary>Backdrop of windows: dark and mostly opaque, so debug text reads over any screen.</summary>
    public static readonly Rgba32 WindowBackground = new(30, 30, 30, 220);

    /// <summary>Backdrop of boxes and scroll views.</summary>
    public static readonly Rgba32 BoxBackground = new(60, 60, 60, 200);

    /// <summary>Backdrop of buttons and toggle boxes.</summary>
    public static readonly Rgba32 ButtonBackground = new(90, 90, 90, 230);
}
