// One drawn glyph of laid-out text: four corners in TL, TR, BR, BL order; plain data.
using System.Numerics;

namespace Vorlane.Engine.Text;

/// <summary>
/// A glyph placed in its rectangle: corners in pixels from the rectangle's top-left corner, y growing downwards,
/// in the order top-left, top-right, bottom-right, bottom-left; the UVs follow the same order.
/// </summary>
public readonly record struct GlyphQuad(
    Vector2 TopLeft,
    Vector2 TopRight,
    Vector2 BottomRight,
    Vector2 BottomLeft,
    Vector2 UvTopLeft,
    Vector2 UvBottomRight,
    Vector4 Color,
    object? Texture,
    int CharacterIndex);
