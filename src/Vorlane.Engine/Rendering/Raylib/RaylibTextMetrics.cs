// Real glyph measures: rasterises each glyph on first use with the TTF rasteriser in the native library and packs it
// into one atlas page, which grows (and, at its largest, starts over) when full. Needs no window; the backend uploads
// the page before drawing. Main thread.
using Raylib_cs;
using Vorlane.Engine.Text;
using Font = Vorlane.Engine.Text.Font;

namespace Vorlane.Engine.Rendering.Raylib;

/// <summary>Glyphs from the fonts' real outlines, cached per face, pixel size and character.</summary>
public sealed unsafe class RaylibTextMetrics : ITextMetrics
{
    private readonly Dictionary<(FontFace Face, int Size, int Codepoint), GlyphMetrics> _glyphs = [];
    private readonly List<GlyphPage> _retired = [];
    private GlyphPage? _page;

    /// <inheritdoc/>
    public int Generation { get; private set; }

    /// <summary>The atlas page glyphs are placed in now; null before the first glyph.</summary>
    public GlyphPage? Page => _page;

    /// <summary>Pages replaced by a bigger or fresh one; the backend frees their GPU textures and empties the list.</summary>
    public List<GlyphPage> RetiredPages => _retired;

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
        if (_page != null && _page.TryAdd(coverage, width, height, out x, out y))
        {
            return _page;
        }
        // Full (or none yet): a page twice as big, up to the largest size, then a fresh one of that size.
        // Every glyph handed out so far loses its place, so the cache empties and text lays out again.
        int side = TextSettings.AtlasPageSize;
        if (_page != null)
        {
            side = Math.Min(_page.Size * 2, TextSettings.MaxAtlasPageSize);
            _retired.Add(_page);
            _glyphs.Clear();
            Generation++;
        }
        _page = new GlyphPage(Math.Max(side, Math.Max(width, height) + (2 * TextSettings.AtlasPadding)), TextSettings.AtlasPadding);
        _page.TryAdd(coverage, width, height, out x, out y);
        return _page;
    }
}
