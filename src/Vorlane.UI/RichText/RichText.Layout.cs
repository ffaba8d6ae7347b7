// The rich-text layout: one walk over the parsed text that acts on tags, places glyphs and pictures character by
// character, breaks lines at the width or at line feeds, drops lines below the rectangle, then aligns the lines.
// Main thread, whenever the text or a layout property changes.
using System.Globalization;
using Vorlane.Engine;

namespace Vorlane;

public partial class RichText
{
    /// <summary>
    /// Running width of the line being filled, counting the _offCharX gap after each character, so
    /// the tests in CalcNewLine take one gap back off.
    /// </summary>
    private float _totalWidth;
    /// <summary>
    /// Sum of the heights of the lines closed so far, with _lineSpacing added after each line that
    /// was kept.
    /// </summary>
    private float _totalHeight;

    /// <summary>Lays the parsed text out into lines, from scratch, and marks the mesh for rebuilding.</summary>
    public void UpdateLines()
    {
        // Old results are dropped before the guard, so a component that is not started or has no
        // font ends with no lines and zero preferred size.
        m_Lines.Clear();
        _preferredWidth = 0;
        _preferredHeight = 0;
        if (!_isStarted || _font == null)
        {
            return;
        }
        _totalWidth = 0;
        _totalHeight = 0;
        // Underline and strike quads sample these two glyphs.
        _atlas = Glyph(RichTextSettings.SolidGlyph, Engine.Text.FontStyle.Normal).Texture;
        Glyph(RichTextSettings.LineGlyph, Engine.Text.FontStyle.Normal);
        var data = new CalcCharData { fontSize = _fontSize, sclr = Color, eclr = Color };
        if (_parsedText.Length > 0)
        {
            data.linedata = new LineData(this, _lineHeight);
            for (data.i = 0; data.i < _parsedText.Length; data.i++)
            {
                if (!Visit(data))
                {
                    break;
                }
            }
        }
        // Each kept line added a spacing below itself; the one after the last line is taken off,
        // and the clamp covers text that produced no line.
        _preferredHeight = MathF.Max(_totalHeight - _lineSpacing, 0);
        CalcAlign();
        base.SetVerticesDirty();
    }

    // One position of the walk; false when the text no longer fits and the walk stops.
    private bool Visit(CalcCharData data)
    {
        int i = data.i;
        data.blockType = _mask.CodeAt(i);
        data.blockLen = _mask.LengthAt(i);
        // A handler returning false, or a code with no handler here (plain characters and
        // pictures), falls through to VisitCharacter.
        bool accepted = data.blockType switch
        {
            RichTextParser.RICHTEXT_COLOR_BASE => CalcColorBegin(data),
            RichTextParser.RICHTEXT_LINK_BASE => CalcLinkBegin(data),
            RichTextParser.RICHTEXT_LINK_END => CalcLinkEnd(data),
            RichTextParser.RICHTEXT_UNDER_LINE_END => CalcUnderLineEnd(data),
            RichTextParser.RICHTEXT_SIZE_BASE => CalcFontSizeBegin(data),
            RichTextParser.RICHTEXT_UNDER_LINE_BASE => CalcUnderLineBegin(data),
            RichTextParser.RICHTEXT_COLOR_END => CalcColorEnd(data),
            RichTextParser.RICHTEXT_BOLD_BASE => CalcBoldBegin(data),
            RichTextParser.RICHTEXT_BOLD_END => CalcBoldEnd(data),
            RichTextParser.RICHTEXT_ITALIC_BASE => CalcItalicBegin(data),
            RichTextParser.RICHTEXT_ITALIC_END => CalcItalicEnd(data),
            RichTextParser.RICHTEXT_SIZE_END => CalcFontSizeEnd(data),
            RichTextParser.RICHTEXT_DELETE_LINE_BASE => CalcDelLineBegin(data),
            RichTextParser.RICHTEXT_DELETE_LINE_END => CalcDelLineEnd(data),
            _ => false,
        };
        if (accepted)
        {
            // The loop in UpdateLines adds the remaining one: a tag of length 9 at position 4
            // moves i to 12, and the walk goes on at 13.
            data.i += data.blockLen - 1;
            return true;
        }
        return VisitCharacter(data);
    }

    /// <summary>
    /// Measures the character or picture, adds it to the running width, lets CalcNewLine close the
    /// line before it, and only then places it. On false the character is not placed.
    /// </summary>
    private bool VisitCharacter(CalcCharData data)
    {
        char c = _parsedText[data.i];
        // Glyphs are measured at the component's size; a size tag only changes the walk's own size.
        var glyph = Glyph(c, data.fontStyle);
        if (data.blockType == RichTextParser.RICHTEXT_RES_PATH_BASE)
        {
            CalcPic(data, glyph, c);
        }
        else
        {
            CalcNormalChar(data, glyph, c);
        }
        // Kept on the walk because CalcNewLine subtracts it to get the width of the line without
        // this character.
        data.advanceX = data.charW + _offCharX;
        data.offcharX = _offCharX;
        _totalWidth += data.advanceX;
        if (!CalcNewLine(data, c))
        {
            return false;
        }
        // Read only after CalcNewLine, which may have swapped in a new line: a character that
        // overflowed becomes the first one there, with charX already back at 0.
        var line = data.linedata!;
        if (data.assetData != null)
        {
            line.AddAssetData(data.assetData, data.charX);
            data.assetData = null;
            // Skips the rest of the picture's tag; this happens only when the picture was loaded,
            // otherwise the tag's characters are walked one by one.
            data.i += data.blockLen - 1;
        }
        else if (!data.isSpaceOrTabChar)
        {
            line.AddCharData(c, glyph, data.charX + glyph.MinX, data.charX + glyph.MaxX, data.sclr, data.eclr);
        }
        // After a line feed both charW and offcharX were zeroed, so the new line starts at exactly
        // 0; the copy in offcharX allows that without touching _offCharX.
        data.charX += data.charW + data.offcharX;
        return true;
    }

    private static void CalcNormalChar(CalcCharData data, in RichGlyph glyph, char c)
    {
        data.charW = glyph.Advance;
        data.isSpaceOrTabChar = c is ' ' or '\t';
    }

    /// <summary>
    /// Finds the picture by the parameter stored for this tag position. Without a parameter or a
    /// loaded sprite, the tag's first character is measured as ordinary text.
    /// </summary>
    private void CalcPic(CalcCharData data, in RichGlyph glyph, char c)
    {
        if (!_param.TryGetValue(data.i, out var parameter) || !m_AssetDataDict.TryGetValue(parameter, out var loaded))
        {
            CalcNormalChar(data, glyph, c);
            return;
        }
        // A fresh copy per tag, because the loaded entry is shared by all tags with the same
        // parameter while position, offsets and scale belong to one occurrence.
        var picture = new AssetData
        {
            assetPath = parameter, obj = loaded.obj, width = loaded.width, height = loaded.height,
        };
        data.charW = picture.width;
        data.isSpaceOrTabChar = false;
        // Word 0 is the bundle and path, so attributes start at word 1; a word without "=" ends
        // the reading of them.
        string[] words = parameter.Split(' ');
        for (int w = 1; w < words.Length; w++)
        {
            string[] parts = words[w].Split('=');
            if (parts.Length < 2)
            {
                break;
            }
            // A value that is not a number is skipped like an empty one, so one bad attribute keeps the picture.
            if (parts[0].Length == 0 || parts[1].Length == 0
                || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float value))
            {
                continue;
            }
            switch (parts[0])
            {
                case "x":
                    picture.offsetX = value;
                    break;
                case "y":
                    picture.offsetY = value;
                    break;
                case "size":
                    // The advance scales with the picture, so following text closes up: a 40 by 20
                    // picture with size=0.5 becomes 20 by 10 and advances 20. The x and y offsets
                    // leave the advance alone and only shift the child image later.
                    data.charW *= value;
                    picture.width *= value;
                    picture.height *= value;
                    break;
            }
        }
        data.assetData = picture;
    }

    // Ends the line when the character is a line feed or the line is full; false when the text no longer fits.
    private bool CalcNewLine(CalcCharData data, char c)
    {
        float available = _isCustomWidthToNewLine ? _customWidthToNewLine : RectTransform!.Rect.Width;
        bool isLineFeed = c == '\n';
        // Reaching the width exactly also breaks. With width 100, advance 10 and gap 2, the ninth
        // character gives 108 - 2 = 106 and starts a new line.
        if (!isLineFeed && !(_horizontalOverflow == 0 && _totalWidth - _offCharX >= available))
        {
            return true;
        }
        var line = data.linedata!;
        // Removes this character and the gap before it: 108 - 12 - 2 = 94, which is eight
        // characters and seven gaps. A line with nothing before this character would give minus
        // one gap, hence the clamp.
        line.width = MathF.Max(_totalWidth - data.advanceX - _offCharX, 0);
        float end = data.charX - _offCharX;
        // Runs still open are closed on this line and reopened at 0 on the next, since each run
        // belongs to a single line.
        if (data.underWireData != null)
        {
            data.underWireData.endX = end;
            line.AddWireData(data.underWireData);
            data.underWireData = new WireData { wireType = WireType.UnderWire, beginX = 0, uColor = data.underWireData.uColor };
        }
        if (data.deleteWireData != null)
        {
            data.deleteWireData.endX = end;
            line.AddWireData(data.deleteWireData);
            data.deleteWireData = new WireData { wireType = WireType.DeleteWire, beginX = 0, uColor = data.deleteWireData.uColor };
        }
        if (data.linkData != null)
        {
            line.AddLinkData(data.linkData, end);
            data.linkData = new LinkData { arg = data.linkData.arg };
        }
        _totalHeight += line.height;
        // The line that overflows is not added to m_Lines, and the walk stops there; a line that
        // fits exactly is kept.
        if (_verticalOverflow == 0 && _totalHeight > RectTransform!.Rect.Height)
        {
            return false;
        }
        _totalHeight += _lineSpacing;
        _preferredWidth = MathF.Max(_preferredWidth, line.width);
        data.charX = 0;
        if (isLineFeed)
        {
            _totalWidth = 0;
            data.charW = 0;
            data.offcharX = 0;
        }
        else
        {
            // The overflowing character is placed on the next line, so that line's width already
            // includes its advance.
            _totalWidth = data.advanceX;
        }
        // Lines enter m_Lines only here, so the last line is kept only if the final character
        // closes it.
        m_Lines.Add(line);
        if (data.i != _parsedText.Length - 1)
        {
            data.linedata = new LineData(this, _lineHeight);
        }
        return true;
    }

    // Places each line in the rectangle by the anchor, top to bottom, and finishes it.
    private void CalcAlign()
    {
        var rect = RectTransform!;
        var pivot = rect.Pivot;
        var size = rect.Rect.Size;
        // Top edge of the rectangle measured from its pivot: height 100 with pivot 0.5 gives 50.
        float top = (1 - pivot.Y) * size.Y;
        // The alignment counts row by row, three columns each: 5 gives row 1, column 2, which is
        // middle right.
        int row = _alignment / 3;
        int column = _alignment % 3;
        if (row == 1)
        {
            // Height 100 and text 60 move the top from 50 to 30. Text taller than the rectangle
            // would move it up, so the minimum keeps it at the top edge and lets it run over
            // below.
            top = MathF.Min(top, top - ((size.Y - _preferredHeight) * 0.5f));
        }
        else if (row == 2)
        {
            top = MathF.Min(top, top - (size.Y - _preferredHeight));
        }
        foreach (var line in m_Lines)
        {
            line.x = column switch
            {
                1 => (-pivot.X * size.X) + ((size.X - line.width) * 0.5f),
                2 => size.X - line.width - (pivot.X * size.X),
                _ => -pivot.X * size.X,
            };
            line.y = top;
            // Needs x and y set first, and must run once per layout because it adds them to
            // positions already stored in the line.
            line.OnFinish();
            top -= line.height + _lineSpacing;
        }
    }
}
