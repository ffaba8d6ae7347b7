// Measures and lays out the immediate GUI's text with the active glyph measures. Main thread.
using System.Numerics;
using Vorlane.Engine.Text;

namespace Vorlane.Engine.Gui;

/// <summary>Text of the immediate GUI.</summary>
internal static class GuiText
{
    private static readonly List<GlyphQuad> _measured = [];

    /// <summary>Width and height of a text in a style, wrapped at <paramref name="maxWidth"/> when the style wraps.</summary>
    public static Vector2 Measure(string? text, GuiStyle style, float maxWidth)
    {
        if (string.IsNullOrEmpty(text))
        {
            return new Vector2(0, style.FontSize);
        }
        _measured.Clear();
        var result = TextLayout.Layout(Request(text, style, maxWidth, float.PositiveInfinity, Alignment.UpperLeft, Vector4.One), TextMetrics.Current, _measured);
        return new Vector2(result.Width, result.Height);
    }

    /// <summary>Lays a text out in an area (design pixels from its top-left corner) and appends its glyphs.</summary>
    public static void Layout(string text, GuiStyle style, Vector2 size, Vector4 color, List<GlyphQuad> quads) =>
        TextLayout.Layout(Request(text, style, size.X, size.Y, style.Alignment, color), TextMetrics.Current, quads);

    private static TextLayoutRequest Request(string text, GuiStyle style, float width, float height, Alignment alignment, Vector4 color) =>
        new(text, Fonts.Default, style.FontSize, FontStyle.Normal, color, alignment, 1f,
            style.WordWrap && float.IsFinite(width) ? HorizontalOverflow.Wrap : HorizontalOverflow.Overflow,
            VerticalOverflow.Overflow, false, float.IsFinite(width) ? width : 0, float.IsFinite(height) ? height : 0);
}
