// Deterministic glyph measures that read no font file, so layout runs the same in every test. Main thread.
namespace Vorlane.Engine.Text;

/// <summary>
/// Fixed measures: every glyph fills a cell as high as the font size; narrow characters are half the size wide,
/// wide (CJK) characters the full size. The line height is the size and the ascent 0.8 of it. There is no atlas;
/// UVs tile the character code over a 16x16 grid so that distinct characters get distinct UVs.
/// </summary>
public sealed class HeadlessTextMetrics : ITextMetrics
{
    private const int WideFrom = 0x1100;
    private const int GridCells = 16;

    /// <summary>Always 0: there is no atlas to rebuild.</summary>
    public int Generation => 0;

    /// <summary>Returns the line height (the size) and ascent (0.8 of it).</summary>
    public LineMetrics GetLineMetrics(Font font, int size, FontStyle style) => new(size, size * 0.8f);

    /// <summary>Every printable character has a glyph; control characters have none.</summary>
    public bool TryGetGlyph(Font font, int size, FontStyle style, int codepoint, out GlyphMetrics glyph)
    {
        if (codepoint < 0x20 || codepoint == 0x7F)
        {
            glyph = default;
            return false;
        }
        float width = codepoint >= WideFrom ? size : size * 0.5f;
        int cell = codepoint % (GridCells * GridCells);
        float u = (cell % GridCells) / (float)GridCells;
        float v = (cell / GridCells) / (float)GridCells;
        const float step = 1f / GridCells;
        glyph = new GlyphMetrics(width, 0, 0, width, size, u, v, u + step, v + step, null);
        return true;
    }
}
