// The process-wide table of fonts by name, with the default typeface made of Debian's system fonts. Main thread.
namespace Vorlane.Engine.Text;

/// <summary>Fonts by name. Unknown names give <see cref="Default"/>, so text always draws.</summary>
public static class Fonts
{
    private static readonly Dictionary<string, Font> _byName = new(StringComparer.OrdinalIgnoreCase);
    private static Font? _default;

    /// <summary>DejaVu Sans in four styles, falling back to Noto Sans CJK for Chinese characters.</summary>
    public static Font Default => _default ??= CreateDefault();

    /// <summary>
    /// Returns the font made from a font asset (a TTF or OTF file from a bundle), registered under the asset's name;
    /// characters it lacks come from the default font. The same asset gives the same font.
    /// </summary>
    public static Font FromAsset(FontFile file)
    {
        if (_byName.TryGetValue(file.Name, out var known) && known.Source == file)
        {
            return known;
        }
        var font = new Font(file.Name, FontFace.FromBytes(file.Name, file.Bytes)) { Fallback = Default, Source = file };
        Register(font);
        return font;
    }

    /// <summary>Adds or replaces a font under its name.</summary>
    public static void Register(Font font) => _byName[font.Name] = font;

    /// <summary>Returns the font of that name, or the default font when there is none.</summary>
    public static Font Find(string? name) =>
        name != null && _byName.TryGetValue(name, out var font) ? font : Default;

    /// <summary>Forgets registered fonts and rebuilds the default on next use (for tests and settings changes).</summary>
    public static void Reset()
    {
        _byName.Clear();
        _default = null;
    }

    private static Font CreateDefault()
    {
        string latin = TextSettings.LatinFontFolder;
        string cjk = TextSettings.CjkFontFolder;
        int index = TextSettings.CjkFaceIndex;
        var chinese = new Font(
            "Noto Sans CJK",
            FontFace.FromFile(Path.Combine(cjk, "NotoSansCJK-Regular.ttc"), index),
            FontFace.FromFile(Path.Combine(cjk, "NotoSansCJK-Bold.ttc"), index));
        return new Font(
            "DejaVu Sans",
            FontFace.FromFile(Path.Combine(latin, "DejaVuSans.ttf")),
            FontFace.FromFile(Path.Combine(latin, "DejaVuSans-Bold.ttf")),
            FontFace.FromFile(Path.Combine(latin, "DejaVuSans-Oblique.ttf")),
            FontFace.FromFile(Path.Combine(latin, "DejaVuSans-BoldOblique.ttf")))
        {
            Fallback = chinese,
        };
    }
}
