// Glyph measures for text layout; the headless one is deterministic, the window backend rasterises real fonts. Main thread.
namespace Vorlane.Engine.Text;

/// <summary>Answers glyph and line measures for a font, so that text layout runs with or without a window.</summary>
public interface ITextMetrics
{
    /// <summary>Changes whenever glyphs handed out before lost their atlas place (the atlas was rebuilt); lay out again then.</summary>
    int Generation { get; }

    /// <summary>Returns the line height and ascent of the font at a pixel size.</summary>
    LineMetrics GetLineMetrics(Font font, int size, FontStyle style);

    /// <summary>Looks up a glyph; false when neither the font nor its fallbacks have the character.</summary>
    bool TryGetGlyph(Font font, int size, FontStyle style, int codepoint, out GlyphMetrics glyph);
}
