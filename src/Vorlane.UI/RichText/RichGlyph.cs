// One glyph as the rich-text layout measures it: advance, extents about the baseline (y up) and the atlas
// corners in mesh order. Plain data, main thread.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Text;

namespace Vorlane;

/// <summary>A glyph's measures relative to the pen on the baseline; all zero for a character the font cannot give.</summary>
internal readonly record struct RichGlyph(
    float Advance,
    float MinX,
    float MaxX,
    float MinY,
    float MaxY,
    Vector2 UvTopLeft,
    Vector2 UvTopRight,
    Vector2 UvBottomRight,
    Vector2 UvBottomLeft,
    object? Texture)
{
    /// <summary>Puts the character into the font's atlas at a size and style and reads its measures.</summary>
    public static RichGlyph Of(Font font, int size, FontStyle style, char character)
    {
        var metrics = TextMetrics.Current;
        if (!metrics.TryGetGlyph(font, size, style, character, out var g))
        {
            return default;
        }
        // Atlas places count from the top; mesh coordinates from the bottom.
        float ascent = metrics.GetLineMetrics(font, size, style).Ascent;
        float u0 = g.U0, u1 = g.U1, v0 = 1 - g.V0, v1 = 1 - g.V1;
        return new RichGlyph(g.Advance, g.Left, g.Left + g.Width, ascent - g.Top - g.Height, ascent - g.Top,
            new Vector2(u0, v0), new Vector2(u1, v0), new Vector2(u1, v1), new Vector2(u0, v1), g.Texture);
    }
}
