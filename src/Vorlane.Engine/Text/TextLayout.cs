// Lays text out in a rectangle: markup, line breaking, alignment, line spacing, truncation; emits glyph quads.
// Pure over the given metrics; main thread (the metrics may rasterise).
using System.Numerics;

namespace Vorlane.Engine.Text;

/// <summary>Turns a <see cref="TextLayoutRequest"/> into glyph quads; white space and tags produce none.</summary>
public static class TextLayout
{
    /// <summary>
    /// A tab adds this many space advances wherever the pen stands; it does not jump to a tab stop.
    /// </summary>
    private const int TabWidthInSpaces = 4;
    /// <summary>
    /// A line may break directly before or after a character from this code point up, with no white
    /// space needed.
    /// </summary>
    private const int WideFrom = 0x1100;

    /// <summary>
    /// The four lists below exist once per thread and are created on first use, since an
    /// initialiser would run for one thread only. Their contents last until the next layout on the
    /// same thread, so nothing may hand them out.
    /// </summary>
    [ThreadStatic]
    private static List<StyledCharacter>? _characters;

    [ThreadStatic]
    private static List<Item>? _items;

    [ThreadStatic]
    private static List<Line>? _lines;

    [ThreadStatic]
    private static List<float>? _tops;

    /// <summary>Lays out the request, appends one quad per drawn glyph to <paramref name="quads"/> and returns the measures.</summary>
    public static TextLayoutResult Layout(in TextLayoutRequest request, ITextMetrics metrics, List<GlyphQuad> quads)
    {
        // Serves characters outside size tags and the height of blank lines; sizes set by tags are
        // clamped later, when the characters are measured.
        int baseSize = ClampSize(request.Size);
        // Working lists are reused by the thread: a layout needs none of them once it returns.
        var characters = _characters ??= [];
        TextMarkup.Parse(request.Text ?? "", request.RichText, baseSize, request.Color, characters);
        var items = Measure(characters, request, metrics);
        // Without wrapping, or with a width of zero or less, the limit becomes infinity, so only
        // newline characters end a line.
        bool wrap = request.HorizontalOverflow == HorizontalOverflow.Wrap && request.Width > 0;
        var lines = BreakLines(items, wrap ? request.Width : float.PositiveInfinity);

        float spacing = request.LineSpacing;
        var tops = _tops ??= [];
        tops.Clear();
        for (int l = 0; l < lines.Count; l++)
        {
            tops.Add(0);
        }
        float top = 0;
        float blockHeight = 0;
        float blockWidth = 0;
        // Spacing scales the step to the next line but is not added after the last one. Two lines
        // of height 20 with spacing 1.5 get tops 0 and 30 and a block height of 50.
        for (int l = 0; l < lines.Count; l++)
        {
            // Line breaking leaves the measures at zero, so the measured copy must be stored back
            // before truncation and drawing read it.
            var line = lines[l] = Measure(lines[l], items, request, metrics, baseSize);
            tops[l] = top;
            blockHeight = top + line.Height;
            blockWidth = Math.Max(blockWidth, line.Width);
            top += line.Height * spacing;
        }

        int shown = lines.Count;
        if (request.VerticalOverflow == VerticalOverflow.Truncate)
        {
            // Absorbs float rounding, so a line that fits exactly is not dropped. Counting stops
            // at the first line that does not fit; if that is the first line, nothing is drawn and
            // the line count is 0.
            const float tolerance = 0.001f;
            shown = 0;
            while (shown < lines.Count && tops[shown] + lines[shown].Height <= request.Height + tolerance)
            {
                shown++;
            }
        }
        // Only the lines drawn count here, so truncated text is centred by what is visible, while
        // the returned height still covers all lines.
        float shownHeight = shown == 0 ? 0 : tops[shown - 1] + lines[shown - 1].Height;
        // The value is read as row times three plus column: 5 gives column 2 (right) and row 1
        // (middle).
        int column = (int)request.Alignment % 3;
        int row = (int)request.Alignment / 3;
        // Text taller than the rectangle gets a negative offset: 140 pixels of lines in a height
        // of 100 start at -20 when centred and at -40 when at the bottom.
        float offsetY = row switch
        {
            0 => 0,
            1 => (request.Height - shownHeight) / 2,
            _ => request.Height - shownHeight,
        };

        for (int l = 0; l < shown; l++)
        {
            var line = lines[l];
            float offsetX = column switch
            {
                0 => 0,
                1 => (request.Width - line.Width) / 2,
                _ => request.Width - line.Width,
            };
            float pen = offsetX;
            for (int i = line.Start; i < line.End; i++)
            {
                var item = items[i];
                // White space draws nothing, but its advance below still moves the pen.
                if (item.HasGlyph && !item.IsSpace)
                {
                    float baseline = offsetY + tops[l] + line.Ascent;
                    quads.Add(MakeQuad(item, pen, baseline));
                }
                pen += item.Advance;
            }
        }
        return new TextLayoutResult(blockWidth, blockHeight, shown);
    }

    /// <summary>Keeps a requested pixel size within the supported range.</summary>
    public static int ClampSize(int size) => Math.Clamp(size, TextSettings.MinFontSize, TextSettings.MaxFontSize);

    /// <summary>
    /// Places a glyph with y running downwards. Its top is measured from the top of its own
    /// character size, not of the line: with a line ascent of 30 and an item ascent of 12, that
    /// reference lies 18 pixels below the line's top, so mixed sizes share one baseline.
    /// </summary>
    private static GlyphQuad MakeQuad(in Item item, float pen, float baseline)
    {
        var g = item.Glyph;
        float left = pen + g.Left;
        float right = left + g.Width;
        float topY = baseline - item.Ascent + g.Top;
        float bottomY = topY + g.Height;
        // Slanted italics lean around the baseline: the top moves right, the descender part moves left.
        float topShift = g.Slant * (baseline - topY);
        // With a slant of 0.2, a top edge 10 pixels above the baseline moves right by 2 and a
        // bottom edge 5 pixels below it moves left by 1.
        float bottomShift = g.Slant * (baseline - bottomY);
        return new GlyphQuad(
            new Vector2(left + topShift, topY),
            new Vector2(right + topShift, topY),
            new Vector2(right + bottomShift, bottomY),
            new Vector2(left + bottomShift, bottomY),
            new Vector2(g.U0, g.V0),
            new Vector2(g.U1, g.V1),
            item.Character.Color,
            g.Texture,
            item.Character.Index);
    }

    /// <summary>
    /// Gives one item per character at the same index, which is what the line ranges count in. The
    /// list is the thread's shared one.
    /// </summary>
    private static List<Item> Measure(List<StyledCharacter> characters, in TextLayoutRequest request, ITextMetrics metrics)
    {
        var items = _items ??= [];
        items.Clear();
        foreach (var c in characters)
        {
            int size = ClampSize(c.Size);
            var line = metrics.GetLineMetrics(request.Font, size, request.Style);
            bool newline = c.Codepoint == '\n';
            // Code points above 0xFFFF do not fit in a char, so they are kept from the cast, which
            // would test a different character.
            bool space = !newline && c.Codepoint <= 0xFFFF && char.IsWhiteSpace((char)c.Codepoint);
            GlyphMetrics glyph = default;
            // Control characters skip the lookup, or the fallback would draw a question mark for
            // them. If the font lacks the question mark too, the character has no glyph and no
            // advance.
            bool hasGlyph = !newline && c.Codepoint != '\r' && c.Codepoint != '\t'
                && (metrics.TryGetGlyph(request.Font, size, request.Style, c.Codepoint, out glyph)
                    || metrics.TryGetGlyph(request.Font, size, request.Style, '?', out glyph));
            float advance = hasGlyph ? glyph.Advance : 0;
            if (c.Codepoint == '\t' && metrics.TryGetGlyph(request.Font, size, request.Style, ' ', out var spaceGlyph))
            {
                advance = spaceGlyph.Advance * TabWidthInSpaces;
            }
            items.Add(new Item(c, glyph, hasGlyph, advance, space || c.Codepoint == '\r', newline,
                c.Codepoint >= WideFrom, line.LineHeight, line.Ascent));
        }
        return items;
    }

    /// <summary>
    /// Fills lines greedily in one pass. Ranges exclude their end and the newline itself, and one
    /// line is added after the loop, so empty text gives one empty line and a trailing newline
    /// gives an empty last line.
    /// </summary>
    private static List<Line> BreakLines(List<Item> items, float width)
    {
        var lines = _lines ??= [];
        lines.Clear();
        int start = 0;
        int lastBreak = -1;
        float pen = 0;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.IsNewline)
            {
                lines.Add(new Line(start, i));
                start = i + 1;
                pen = 0;
                lastBreak = -1;
                continue;
            }
            // Records the item that would open the next line if the break were taken here.
            if (i > start && (items[i - 1].IsSpace || item.IsWide || items[i - 1].IsWide))
            {
                lastBreak = i;
            }
            // White space never forces a break and may hang past the edge. The start check keeps
            // at least one item on each wrapped line, even one wider than the rectangle.
            if (!item.IsSpace && i > start && pen + item.Advance > width)
            {
                // Falls back to breaking inside a word when there was no opportunity. For "ab cd"
                // with advances of 1 and width 4, the overflow comes at "d", the last opportunity
                // is index 3, and "cd" moves down.
                int end = lastBreak > start ? lastBreak : i;
                lines.Add(new Line(start, end));
                start = end;
                while (start < i && items[start].IsSpace)
                {
                    start++;
                }
                // Items between the new start and the current one were already walked, so their
                // advances are summed again for the new line.
                pen = 0;
                for (int j = start; j < i; j++)
                {
                    pen += items[j].Advance;
                }
                lastBreak = -1;
            }
            pen += item.Advance;
        }
        lines.Add(new Line(start, items.Count));
        return lines;
    }

    /// <summary>
    /// Width runs to the last item that is not white space, so trailing spaces do not shift centred
    /// or right-aligned text: "ab" plus two spaces at advance 10 is 20 wide.
    /// </summary>
    private static Line Measure(Line line, List<Item> items, in TextLayoutRequest request, ITextMetrics metrics, int baseSize)
    {
        float width = 0;
        float visible = 0;
        float height = 0;
        float ascent = 0;
        for (int i = line.Start; i < line.End; i++)
        {
            var item = items[i];
            width += item.Advance;
            if (!item.IsSpace)
            {
                visible = width;
            }
            height = Math.Max(height, item.LineHeight);
            ascent = Math.Max(ascent, item.Ascent);
        }
        // A blank line holds no items, as its newline is outside the range, so it takes the height
        // of the label's base size.
        if (height == 0)
        {
            var empty = metrics.GetLineMetrics(request.Font, baseSize, request.Style);
            height = empty.LineHeight;
            ascent = empty.Ascent;
        }
        return line with { Width = visible, Height = height, Ascent = ascent };
    }

    private readonly record struct Item(
        StyledCharacter Character,
        GlyphMetrics Glyph,
        bool HasGlyph,
        float Advance,
        bool IsSpace,
        bool IsNewline,
        bool IsWide,
        float LineHeight,
        float Ascent);

    /// <summary>
    /// Item range with End exclusive; the measures stay zero until the line is measured.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width = 0, float Height = 0, float Ascent = 0);
}
