// Everything text layout needs to know about one label; plain data.
using System.Numerics;

namespace Vorlane.Engine.Text;

/// <summary>The text, its look and the rectangle it is laid out in (width and height in pixels).</summary>
public readonly record struct TextLayoutRequest(
    string Text,
    Font Font,
    int Size,
    FontStyle Style,
    Vector4 Color,
    Alignment Alignment,
    float LineSpacing,
    HorizontalOverflow HorizontalOverflow,
    VerticalOverflow VerticalOverflow,
    bool RichText,
    float Width,
    float Height);
