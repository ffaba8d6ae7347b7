// The rich-text tag handlers of the layout walk: each accepts its tag (the walk then skips it) or rejects it (the
// tag is laid out as text). Colours do not nest: a closing colour tag goes back to the component's colour.
// Main thread.
using System.Globalization;
using Vorlane.Engine;
using FontStyle = Vorlane.Engine.Text.FontStyle;

namespace Vorlane;

public partial class RichText
{
    /// <summary>
    /// Rejects the tag when the parser stored no parameter for this position.
    /// </summary>
    private bool CalcColorBegin(CalcCharData data)
    {
        if (!_param.TryGetValue(data.i, out var digits))
        {
            return false;
        }
        data.sclr = HexColor(digits, 0);
        // The longer block carries two colours, digits 0 to 7 for the glyph's top vertices and 8
        // to 15 for the bottom ones; otherwise one colour serves both.
        data.eclr = data.blockLen == RichTextParser.FIXED_LEN_COLOR_MORPH_BLOCK ? HexColor(digits, 8) : data.sclr;
        SplitUnderline(data);
        return true;
    }

    private bool CalcColorEnd(CalcCharData data)
    {
        data.sclr = Color;
        data.eclr = Color;
        // Must follow the colour change, because the reopened underline takes its colour from
        // sclr.
        SplitUnderline(data);
        return true;
    }

    // An open underline ends where the colour changes and goes on in the new colour.
    private void SplitUnderline(CalcCharData data)
    {
        if (data.underWireData == null)
        {
            return;
        }
        // charX already includes the gap after the last character, so the run ends one gap
        // earlier.
        float end = data.charX - _offCharX;
        data.underWireData.endX = end;
        bool added = data.linedata!.AddWireData(data.underWireData);
        // Starting at the old end keeps the line unbroken across the gap. If the run was refused
        // as empty, nothing was drawn and it starts at charX: opened at 24 with gap 2, it would
        // end at 22.
        data.underWireData = new WireData { wireType = WireType.UnderWire, beginX = added ? end : data.charX, uColor = data.sclr };
    }

    private static bool CalcUnderLineBegin(CalcCharData data)
    {
        data.underWireData = new WireData { wireType = WireType.UnderWire, beginX = data.charX, uColor = data.sclr };
        return true;
    }

    /// <summary>
    /// A closing tag with no open underline is rejected and so appears as text, whereas
    /// CalcDelLineEnd accepts a stray one and hides it.
    /// </summary>
    private bool CalcUnderLineEnd(CalcCharData data)
    {
        if (data.underWireData == null)
        {
            return false;
        }
        data.underWireData.endX = data.charX - _offCharX;
        data.linedata!.AddWireData(data.underWireData);
        data.underWireData = null;
        return true;
    }

    /// <summary>
    /// Takes the component's colour rather than the current tag colour, so colour tags need not
    /// split a strike run.
    /// </summary>
    private bool CalcDelLineBegin(CalcCharData data)
    {
        data.deleteWireData = new WireData { wireType = WireType.DeleteWire, beginX = data.charX, uColor = Color };
        return true;
    }

    private bool CalcDelLineEnd(CalcCharData data)
    {
        if (data.deleteWireData != null)
        {
            data.deleteWireData.endX = data.charX - _offCharX;
            data.linedata!.AddWireData(data.deleteWireData);
            data.deleteWireData = null;
        }
        return true;
    }

    /// <summary>
    /// Only the left edge is known here; AddLinkData sets the width when the link or its line ends,
    /// and OnFinish sets the vertical extent.
    /// </summary>
    private bool CalcLinkBegin(CalcCharData data)
    {
        if (!_param.TryGetValue(data.i, out var arg))
        {
            return false;
        }
        data.linkData = new LinkData { arg = arg, rect = new Rect(data.charX, 0, 0, 0) };
        return true;
    }

    private bool CalcLinkEnd(CalcCharData data)
    {
        if (data.linkData == null)
        {
            return false;
        }
        data.linedata!.AddLinkData(data.linkData, data.charX - _offCharX);
        data.linkData = null;
        // Closing a link also ends any colour set within it, as a closing colour tag would.
        data.sclr = Color;
        data.eclr = Color;
        return true;
    }

    private static bool CalcBoldBegin(CalcCharData data)
    {
        data.fontStyle = data.fontStyle == FontStyle.Italic ? FontStyle.BoldItalic : FontStyle.Bold;
        return true;
    }

    /// <summary>
    /// Removes only the bold part, so BoldItalic becomes Italic and Italic stays as it is.
    /// </summary>
    private static bool CalcBoldEnd(CalcCharData data)
    {
        data.fontStyle = data.fontStyle is FontStyle.Italic or FontStyle.BoldItalic ? FontStyle.Italic : FontStyle.Normal;
        return true;
    }

    private static bool CalcItalicBegin(CalcCharData data)
    {
        data.fontStyle = data.fontStyle == FontStyle.Bold ? FontStyle.BoldItalic : FontStyle.Italic;
        return true;
    }

    /// <summary>
    /// Mirror of CalcBoldEnd: BoldItalic goes back to Bold, and Bold is kept.
    /// </summary>
    private static bool CalcItalicEnd(CalcCharData data)
    {
        data.fontStyle = data.fontStyle is FontStyle.Bold or FontStyle.BoldItalic ? FontStyle.Bold : FontStyle.Normal;
        return true;
    }

    /// <summary>
    /// A missing parameter or one that is not a whole number rejects the tag and leaves the size
    /// unchanged.
    /// </summary>
    private bool CalcFontSizeBegin(CalcCharData data)
    {
        if (!_param.TryGetValue(data.i, out var digits)
            || !int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out int size))
        {
            return false;
        }
        data.fontSize = size;
        return true;
    }

    /// <summary>
    /// Sizes do not nest: closing an inner tag returns to the component's size, not to the outer
    /// tag's.
    /// </summary>
    private bool CalcFontSizeEnd(CalcCharData data)
    {
        data.fontSize = _fontSize;
        return true;
    }

    // Four two-digit hex bytes from position start: red, green, blue, alpha.
    private static Color HexColor(string digits, int start)
    {
        // Parsing throws on a short string or a non-hex digit, so eight valid digits must follow
        // start; "FF800040" gives 255, 128, 0, 64.
        byte Byte(int at) => byte.Parse(digits.AsSpan(start + at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return Color.FromBytes(Byte(0), Byte(2), Byte(4), Byte(6));
    }
}
