// Real glyph measures: rasterises each glyph on first use with the TTF rasteriser in the native library and packs it
// into atlas pages. Needs no window; the backend uploads changed pages before drawing. Main thread.
using Raylib_cs;
using Vorlane.Engine.Text;
using Font = Vorlane.Engine.Text.Font;

namespace Vorlane.Engine.Rendering.Raylib;

/// <summary>Glyphs from the fonts' real outlines, cached per face, pixel size and character.</summary>
public sealed unsafe class RaylibTextMetrics : ITextMetrics
{
    private readonly Dictionary<(FontFace Face, int Size, int Codepoint), GlyphMetrics> _glyphs = [];
    private readonly List<GlyphPage> _pages = [];

    /// <summary>Atlas pages made so far; the backend uploads the changed ones.</summary>
    public IReadOnlyList<GlyphPage> Pages => _pages;

    /// <inheritdoc/>
    public LineMetrics GetLineMetrics(Font font, int size, FontStyle style) =>
        font.FaceFor(style, out _)?.GetLineMetrics(size) ?? new LineMetrics(size, size * 0.8f);

    /// <inheritdoc/>
    public bool TryGetGlyph(Font font, int size, FontStyle style, int codepoint, out GlyphMetrics glyph)
    {
        if (!font.TryResolve(codepoint, style, out var face, out bool slanted))
        {
            glyph = default;
            return false;
        }
        var key = (face, size, codepoint);
        if (!_glyphs.TryGetValue(key, out glyph))
        {
            glyph = Rasterise(face, size, codepoint);
            _glyphs[key] = glyph;
        }
        // The fallback face's glyphs are placed against the line of the font's own face, so mixed text shares a baseline.
        float ownAscent = GetLineMetrics(font, size, style).Ascent;
        float faceAscent = face.GetLineMetrics(size).Ascent;
        glyph = glyph with
        {
            Top = glyph.Top - faceAscent + ownAscent,
            Slant = slanted ? TextSettings.SyntheticItalicSlant : 0f,
        };
        return true;
    }

    private GlyphMetrics Rasterise(FontFace face, int size, int codepoint)
    {
        byte[] data = face.Data;
        GlyphInfo* info;
        fixed (byte* bytes = data)
        {
            int wanted = codepoint;
            info = Raylib_cs.Raylib.LoadFontData(bytes, data.Length, face.VerticalMetrics.RasterHeightFor(size), &wanted, 1, FontType.Default);
        }
        if (info == null)
        {
            return new GlyphMetrics(size / 2f, 0, 0, 0, 0, 0, 0, 0, 0, null);
        }
        try
        {
            var image = info->Image;
            bool blank = codepoint == ' ' || image.Data == null || image.Width <= 0 || image.Height <= 0;
            if (blank)
            {
                return new GlyphMetrics(info->AdvanceX, info->OffsetX, info->OffsetY, 0, 0, 0, 0, 0, 0, null);
            }
            var coverage = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height);
            var page = Place(coverage, image.Width, image.Height, out int x, out int y);
            float side = page.Size;
            return new GlyphMetrics(
                info->AdvanceX, info->OffsetX, info->OffsetY, image.Width, image.Height,
                x / side, y / side, (x + image.Width) / side, (y + image.Height) / side, page);
        }
        finally
        {
            Raylib_cs.Raylib.UnloadFontData(info, 1);
        }
    }

    private GlyphPage Place(ReadOnlySpan<byte> coverage, int width, int height, out int x, out int y)
    {
        if (_pages.Count > 0 && _pages[^1].TryAdd(coverage, width, height, out x, out y))
        {
            return _pages[^1];
        }
        var page = new GlyphPage(Math.Max(TextSettings.AtlasPageSize, Math.Max(width, height) + 2 * TextSettings.AtlasPadding), TextSettings.AtlasPadding);
        _pages.Add(page);
        page.TryAdd(coverage, width, height, out x, out y);
        return page;
    }
}
