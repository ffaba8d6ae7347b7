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

    /// <summary>Raised with each font whose glyphs lost their atlas places (the atlas started over); lay out again.</summary>
    public static event Action<Font>? TextureRebuilt;

    /// <summary>
    /// Returns the engine's built-in font of a name: <see cref="TextSettings.BuiltinFontName"/> is the default
    /// font; any other name logs an error and gives null.
    /// </summary>
    public static Font? GetBuiltin(string name)
    {
        if (string.Equals(name, TextSettings.BuiltinFontName, StringComparison.OrdinalIgnoreCase))
        {
            return Default;
        }
        EngineLog.Error($"There is no built-in font '{name}'.");
        return null;
    }

    /// <summary>Tells the texture-rebuilt listeners about every font in use (the atlas is shared by all of them).</summary>
    public static void NotifyTextureRebuilt()
    {
        var listeners = TextureRebuilt;
        if (listeners == null)
        {
            return;
        }
        var fonts = new List<Font>(_byName.Values);
        if (_default != null && !fonts.Contains(_default))
        {
            fonts.Add(_default);
        }
        foreach (var font in fonts)
        {
            foreach (var listener in listeners.GetInvocationList())
            {
                try
                {
                    ((Action<Font>)listener)(font);
                }
                catch (Exception exception)
                {
                    EngineLog.Exception(exception, "font texture listener");
                }
            }
        }
    }

    /// <summary>Adds or replaces a font under its name.</summary>
    public static void Register(Font font) => _byName[font.Name] = font;

    /// <summary>Returns the font of that name, or the default font when there is none.</summary>
    public static Font Find(string? name) =>
        name != null && _byName.TryGetValue(name, out var font) ? font : Default;

    /// <summary>Forgets registered fonts and rebuilds the default on next use (for tests and settings changes).</summary>
    public static void Reset()
    {
        TextureRebuilt = null;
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
