// How a text generator lays a text out: the label's look, the rectangle it fills and the pixels per unit; plain data.
using System.Numerics;

namespace Vorlane.Engine.Text;

/// <summary>Settings of one <see cref="TextGenerator"/> run.</summary>
public readonly record struct TextGenerationSettings(
    Font Font,
    int FontSize,
    FontStyle FontStyle,
    Color Color,
    Alignment Alignment,
    float LineSpacing,
    HorizontalOverflow HorizontalOverflow,
    VerticalOverflow VerticalOverflow,
    bool RichText,
    Vector2 Extents,
    Vector2 Pivot,
    float ScaleFactor);
