// Settings of the text subsystem: where the system fonts live and how glyphs are stored.
namespace Vorlane.Engine.Text;

/// <summary>Defaults for fonts and glyph atlases.</summary>
public static class TextSettings
{
    /// <summary>Debian's DejaVu Sans, the default typeface for Latin, Greek and Cyrillic text.</summary>
    public static string LatinFontFolder { get; set; } = "/usr/share/fonts/truetype/dejavu";

    /// <summary>Debian's Noto Sans CJK collection, the fallback so that Chinese text draws.</summary>
    public static string CjkFontFolder { get; set; } = "/usr/share/fonts/opentype/noto";

    /// <summary>Face of the Noto CJK collection used: 2 is the Simplified Chinese one, the language of the hall's text.</summary>
    public static int CjkFaceIndex { get; set; } = 2;

    /// <summary>Horizontal shift per pixel of height when italic is made by slanting an upright face.</summary>
    public static float SyntheticItalicSlant { get; set; } = 0.2f;

    /// <summary>Side of the glyph atlas at first: room for about a thousand CJK glyphs at UI sizes.</summary>
    public static int AtlasPageSize { get; set; } = 1024;

    /// <summary>Largest side the atlas grows to before it starts over; 4096 is what every GPU we target takes.</summary>
    public static int MaxAtlasPageSize { get; set; } = 4096;

    /// <summary>Empty pixels around each glyph in the atlas, so that filtering never bleeds into a neighbour.</summary>
    public static int AtlasPadding { get; set; } = 1;

    /// <summary>Name the scripts' components ask for the engine's built-in font by; it gives the default font.</summary>
    public const string BuiltinFontName = "Arial.ttf";

    /// <summary>Smallest and largest pixel size a label may ask for; outside sizes are clamped.</summary>
    public static int MinFontSize { get; set; } = 1;

    /// <inheritdoc cref="MinFontSize"/>
    public static int MaxFontSize { get; set; } = 300;
}
