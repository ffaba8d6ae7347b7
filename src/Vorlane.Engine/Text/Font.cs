// A typeface in four styles with an optional fallback typeface for characters it lacks. Main thread.
namespace Vorlane.Engine.Text;

/// <summary>
/// A named typeface. Each style may have its own face; a missing style is drawn from the nearest one
/// (italic is then slanted). Characters the typeface lacks come from <see cref="Fallback"/>.
/// </summary>
public sealed class Font
{
    private readonly FontFace?[] _faces = new FontFace?[4];

    /// <summary>Creates a typeface from its regular face and, optionally, its other styles.</summary>
    public Font(string name, FontFace? normal, FontFace? bold = null, FontFace? italic = null, FontFace? boldItalic = null)
    {
        Name = name;
        _faces[(int)FontStyle.Normal] = normal;
        _faces[(int)FontStyle.Bold] = bold;
        _faces[(int)FontStyle.Italic] = italic;
        _faces[(int)FontStyle.BoldItalic] = boldItalic;
    }

    /// <summary>Name the font is looked up by.</summary>
    public string Name { get; }

    /// <summary>The asset the font was made from, if any.</summary>
    public FontFile? Source { get; init; }

    /// <summary>Typeface asked for characters this one lacks; null for none.</summary>
    public Font? Fallback { get; set; }

    /// <summary>
    /// Chooses the face that draws a character in a style: this typeface first, then the fallbacks.
    /// <paramref name="slanted"/> is true when italic must be made by slanting an upright face.
    /// </summary>
    public bool TryResolve(int codepoint, FontStyle style, out FontFace face, out bool slanted)
    {
        for (Font? font = this; font != null; font = font.Fallback)
        {
            var candidate = font.FaceFor(style, out slanted);
            if (candidate != null && candidate.HasGlyph(codepoint))
            {
                face = candidate;
                return true;
            }
        }
        face = null!;
        slanted = false;
        return false;
    }

    /// <summary>Returns the face used for a style, or the nearest style present; null when the font has no face.</summary>
    public FontFace? FaceFor(FontStyle style, out bool slanted)
    {
        slanted = false;
        var exact = _faces[(int)style];
        if (exact != null)
        {
            return exact;
        }
        bool italic = style is FontStyle.Italic or FontStyle.BoldItalic;
        bool bold = style is FontStyle.Bold or FontStyle.BoldItalic;
        var upright = bold ? _faces[(int)FontStyle.Bold] ?? _faces[(int)FontStyle.Normal] : _faces[(int)FontStyle.Normal];
        if (italic)
        {
            var otherItalic = bold ? _faces[(int)FontStyle.Italic] : null;
            if (otherItalic != null)
            {
                return otherItalic;
            }
            slanted = upright != null;
        }
        return upright ?? _faces.FirstOrDefault(f => f != null);
    }
}
