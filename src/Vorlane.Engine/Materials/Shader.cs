// A shader as the engine knows it: a name, the tags replacement rendering matches on, and the properties it reads
// with their defaults. What it draws is the drawing backend's (the Raylib backend compiles a program per shader
// name). Shaders are found by name among those registered. Main thread.
namespace Vorlane.Engine;

/// <summary>A named way of drawing, with its tags and default properties.</summary>
public sealed class Shader : Asset
{
    private readonly Dictionary<string, string> _tags;
    private readonly Dictionary<string, MaterialProperty> _defaults = [];

    /// <summary>Makes a shader; register it to make it findable by name.</summary>
    public Shader(string name, IReadOnlyDictionary<string, string>? tags = null, IEnumerable<MaterialProperty>? properties = null)
    {
        Name = name;
        _tags = tags is null ? [] : new Dictionary<string, string>(tags);
        foreach (var property in properties ?? [])
        {
            _defaults[property.Name] = property;
        }
    }

    /// <summary>Whether graphics drawn with it pass their own-space positions in the second texture coordinate (masks that cut holes in their own units).</summary>
    public bool ReadsLocalPositions { get; init; }

    /// <summary>Tags such as "RenderType" = "Opaque"; a replacement shader names the values it replaces, space-separated.</summary>
    public IReadOnlyDictionary<string, string> Tags => _tags;

    /// <summary>The properties the shader reads, with their defaults.</summary>
    public IReadOnlyCollection<MaterialProperty> Properties => _defaults.Values;

    /// <summary>The shader's value of a tag, or "" when it has none.</summary>
    public string GetTag(string tag) => _tags.TryGetValue(tag, out var value) ? value : "";

    /// <summary>Whether the shader reads a property of that name.</summary>
    public bool HasProperty(string name) => _defaults.ContainsKey(name);

    /// <summary>The default of a property the shader reads.</summary>
    public bool TryGetDefault(string name, out MaterialProperty property) => _defaults.TryGetValue(name, out property);

    /// <summary>Finds a registered shader by name; null (logged) when there is none.</summary>
    public static Shader? Find(string name) => ShaderLibrary.Find(name);

    /// <summary>The shader used where none is given or the one asked for is missing: a textured tint.</summary>
    public static Shader Default => ShaderLibrary.Default;

    /// <summary>
    /// Whether an object drawn with this shader is drawn by a camera that replaces shaders by <paramref name="tag"/>
    /// with <paramref name="replacement"/>: the object's value of the tag must be one the replacement names
    /// (any value when the replacement names none).
    /// </summary>
    public bool IsReplacedBy(Shader replacement, string tag)
    {
        if (string.IsNullOrEmpty(tag))
        {
            return true;
        }
        string own = GetTag(tag);
        if (own.Length == 0)
        {
            return false;
        }
        string accepted = replacement.GetTag(tag);
        return accepted.Length == 0 || accepted.Split(' ', StringSplitOptions.RemoveEmptyEntries).Contains(own);
    }

    private protected override void DestroyCore()
    {
        ShaderLibrary.Forget(this);
        base.DestroyCore();
    }
}
