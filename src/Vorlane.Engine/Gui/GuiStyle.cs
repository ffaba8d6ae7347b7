// How an immediate-GUI element looks: its backdrop, text colour and size, padding, text placement and fixed size.
// Main thread.
using Vorlane.Engine.Rendering;
using Vorlane.Engine.Text;

namespace Vorlane.Engine.Gui;

/// <summary>The look of an immediate-GUI element; the skin holds the named ones.</summary>
public sealed class GuiStyle
{
    /// <summary>Makes a style of a name.</summary>
    public GuiStyle(string name) => Name = name;

    /// <summary>Makes a copy of another style under its name.</summary>
    public GuiStyle(GuiStyle other)
    {
        ArgumentNullException.ThrowIfNull(other);
        Name = other.Name;
        Background = other.Background;
        TextColor = other.TextColor;
        FontSize = other.FontSize;
        Padding = other.Padding;
        Alignment = other.Alignment;
        WordWrap = other.WordWrap;
        StretchWidth = other.StretchWidth;
        FixedWidth = other.FixedWidth;
        FixedHeight = other.FixedHeight;
    }

    /// <summary>The style's name ("Box", "Button"…).</summary>
    public string Name { get; set; }

    /// <summary>The backdrop colour; null draws none.</summary>
    public Rgba32? Background { get; set; }

    /// <summary>Colour of the text.</summary>
    public Rgba32 TextColor { get; set; } = Rgba32.White;

    /// <summary>Pixel size of the text.</summary>
    public int FontSize { get; set; } = GuiSettings.FontSize;

    /// <summary>Room between the element's edge and its text.</summary>
    public float Padding { get; set; } = GuiSettings.Padding;

    /// <summary>Where the text sits in the element.</summary>
    public Alignment Alignment { get; set; } = Alignment.MiddleLeft;

    /// <summary>Whether long text wraps at the element's width.</summary>
    public bool WordWrap { get; set; }

    /// <summary>In a vertical layout: take the group's whole width.</summary>
    public bool StretchWidth { get; set; }

    /// <summary>Width in automatic layout; 0 for the text's width.</summary>
    public float FixedWidth { get; set; }

    /// <summary>Height in automatic layout; 0 for the text's height.</summary>
    public float FixedHeight { get; set; }
}
