// One face (one style of one typeface) loaded from a font file or from bytes; the file is read on first use. Main thread.
namespace Vorlane.Engine.Text;

/// <summary>A single font face: its stand-alone font bytes, its character map and its vertical metrics.</summary>
public sealed class FontFace
{
    private readonly Func<byte[]> _load;
    private byte[]? _data;
    private CharacterMap? _characters;
    private VerticalMetrics _vertical;

    private FontFace(string name, Func<byte[]> load)
    {
        Name = name;
        _load = load;
    }

    /// <summary>Name for messages, such as the file and face index.</summary>
    public string Name { get; }

    /// <summary>The stand-alone font file of this face (read on first use); empty when it could not be read.</summary>
    public byte[] Data
    {
        get
        {
            EnsureLoaded();
            return _data!;
        }
    }

    /// <summary>Characters this face draws; none when the file could not be read.</summary>
    public CharacterMap Characters
    {
        get
        {
            EnsureLoaded();
            return _characters!;
        }
    }

    /// <summary>Why the face could not be read; null when it was read or has not been tried yet.</summary>
    public string? LoadError { get; private set; }

    /// <summary>Returns a face read lazily from a font file; <paramref name="faceIndex"/> picks a face of a collection.</summary>
    public static FontFace FromFile(string path, int faceIndex = 0) =>
        new($"{Path.GetFileName(path)}#{faceIndex}", () => OpenTypeReader.ExtractFace(File.ReadAllBytes(path), faceIndex));

    /// <summary>Returns a face over font bytes already in memory (for example from a bundle).</summary>
    public static FontFace FromBytes(string name, byte[] data, int faceIndex = 0) =>
        new(name, () => OpenTypeReader.ExtractFace(data, faceIndex));

    /// <summary>Returns true when this face has a glyph for the character.</summary>
    public bool HasGlyph(int codepoint) => Characters.Contains(codepoint);

    private void EnsureLoaded()
    {
        if (_data != null)
        {
            return;
        }
        try
        {
            var data = _load();
            _characters = OpenTypeReader.ReadCharacterMap(data);
            _vertical = OpenTypeReader.ReadVerticalMetrics(data);
            OpenTypeReader.CheckGlyphLocations(data);
            _data = data;
        }
        catch (Exception e)
        {
            // A missing or broken font must not stop the frame, whatever the reader tripped on: the face then draws
            // nothing and the fallback takes over.
            LoadError = $"font {Name} could not be read: {e.Message}";
            _characters = new CharacterMap([]);
            _vertical = new VerticalMetrics(1000, 800, -200);
            _data = [];
            EngineLog.Error(LoadError);
        }
    }

    /// <summary>The face's vertical design measures.</summary>
    public VerticalMetrics VerticalMetrics
    {
        get
        {
            EnsureLoaded();
            return _vertical;
        }
    }

    /// <summary>Returns the line height and ascent when the em is <paramref name="size"/> pixels.</summary>
    public LineMetrics GetLineMetrics(int size) => VerticalMetrics.AtSize(size);
}
