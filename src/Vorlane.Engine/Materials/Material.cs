// A material: a shader plus the values of the properties it reads and the keywords switched on. Renderers share
// one material until a script asks for their own copy. Main thread; the drawing backend reads the values each frame
// and uploads them when Version changed.
namespace Vorlane.Engine;

/// <summary>A shader with property values and keywords.</summary>
public sealed partial class Material : Asset
{
    private readonly Dictionary<string, MaterialProperty> _values = new(StringComparer.Ordinal);
    private readonly SortedSet<string> _keywords = new(StringComparer.Ordinal);
    private Shader _shader;

    /// <summary>Makes a material drawing with <paramref name="shader"/> (the default tint when null, logged).</summary>
    public Material(Shader? shader)
    {
        _shader = Usable(shader, "a new material");
        Name = _shader.Name;
    }

    /// <summary>Makes a material with the shader found by name (the default tint when there is none).</summary>
    public Material(string shaderName)
        : this(ShaderLibrary.Find(shaderName))
    {
    }

    /// <summary>Copies another material: its shader, values and keywords.</summary>
    public Material(Material source)
    {
        _shader = source._shader;
        Name = source.Name;
        foreach (var (name, value) in source._values)
        {
            _values[name] = value;
        }
        _keywords.UnionWith(source._keywords);
        RenderQueue = source.RenderQueue;
    }

    /// <summary>The shader; setting null or a destroyed one keeps the default tint (logged).</summary>
    public Shader Shader
    {
        get => EngineObject.IsLive(_shader) ? _shader : ShaderLibrary.Default;
        set
        {
            _shader = Usable(value, $"material '{Name}'");
            Version++;
        }
    }

    /// <summary>Counts changes, so the backend can tell when to upload the values again.</summary>
    public int Version { get; private set; }

    /// <summary>Drawing order hint among world objects of the same sorting order; -1 uses the shader's.</summary>
    public int RenderQueue { get; set; } = -1;

    /// <summary>The main colour, "_Color".</summary>
    public Color Color
    {
        get => GetColor("_Color");
        set => SetColor("_Color", value);
    }

    /// <summary>The main texture, "_MainTex".</summary>
    public Texture? MainTexture
    {
        get => GetTexture("_MainTex");
        set => SetTexture("_MainTex", value);
    }

    /// <summary>The keywords switched on, in name order; setting replaces them all.</summary>
    public string[] ShaderKeywords
    {
        get => [.. _keywords];
        set
        {
            _keywords.Clear();
            foreach (var keyword in value ?? [])
            {
                if (!string.IsNullOrEmpty(keyword))
                {
                    _keywords.Add(keyword);
                }
            }
            Version++;
        }
    }

    /// <summary>Switches a keyword on.</summary>
    public void EnableKeyword(string keyword)
    {
        if (!string.IsNullOrEmpty(keyword) && _keywords.Add(keyword))
        {
            Version++;
        }
    }

    /// <summary>Switches a keyword off.</summary>
    public void DisableKeyword(string keyword)
    {
        if (keyword is not null && _keywords.Remove(keyword))
        {
            Version++;
        }
    }

    /// <summary>Whether a keyword is on.</summary>
    public bool IsKeywordEnabled(string keyword) => keyword is not null && _keywords.Contains(keyword);

    /// <summary>Copies the values and keywords of another material, keeping this one's shader.</summary>
    public void CopyPropertiesFrom(Material source)
    {
        _values.Clear();
        foreach (var (name, value) in source._values)
        {
            _values[name] = value;
        }
        _keywords.Clear();
        _keywords.UnionWith(source._keywords);
        Version++;
    }

    private static Shader Usable(Shader? shader, string owner)
    {
        if (EngineObject.IsLive(shader))
        {
            return shader;
        }
        EngineLog.Error($"No usable shader for {owner}; it draws with '{ShaderNames.Tint}'.");
        return ShaderLibrary.Default;
    }
}
