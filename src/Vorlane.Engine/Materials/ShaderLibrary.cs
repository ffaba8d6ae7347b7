// The shaders that can be found by name: the built-in ones, and any registered by the program or a test.
// Main thread.

namespace Vorlane.Engine;

/// <summary>Shaders by name.</summary>
public static class ShaderLibrary
{
    /// <summary>
    /// Ordinal comparison makes names case-sensitive: "vorlane/tint" does not find "Vorlane/Tint".
    /// </summary>
    private static readonly Dictionary<string, Shader> _shaders = new(StringComparer.Ordinal);
    /// <summary>
    /// Doubles as the marker that the built-in shaders exist: while it is null, the next
    /// EnsureBuiltIns call makes them all.
    /// </summary>
    private static Shader? _default;

    /// <summary>The textured tint every graphic and renderer falls back on.</summary>
    public static Shader Default
    {
        get
        {
            EnsureBuiltIns();
            return _default!;
        }
    }

    /// <summary>Every findable shader.</summary>
    public static IEnumerable<Shader> All
    {
        get
        {
            EnsureBuiltIns();
            // A live view of the table, so registering a new name while enumerating it makes the
            // enumeration throw.
            return _shaders.Values;
        }
    }

    /// <summary>Makes a shader findable by its name, replacing one of the same name.</summary>
    public static void Register(Shader shader)
    {
        // The built-ins must go in first; made later, they would overwrite a shader registered
        // here under a built-in name.
        EnsureBuiltIns();
        _shaders[shader.Name] = shader;
    }

    /// <summary>The shader of that name; null, with an error in the log, when there is none.</summary>
    public static Shader? Find(string name)
    {
        EnsureBuiltIns();
        // A null name becomes "" because a dictionary lookup throws on a null key. A destroyed
        // shader counts as not found even if it is still in the table.
        if (_shaders.TryGetValue(name ?? "", out var shader) && shader.IsAlive)
        {
            return shader;
        }
        EngineLog.Error($"Shader '{name}' not found; materials made from it use '{ShaderNames.Tint}'.");
        return null;
    }

    /// <summary>
    /// Called by a shader as it is destroyed. The reference check keeps a successor: if B was
    /// registered under A's name, destroying A leaves B findable.
    /// </summary>
    internal static void Forget(Shader shader)
    {
        if (_shaders.TryGetValue(shader.Name, out var known) && ReferenceEquals(known, shader))
        {
            _shaders.Remove(shader.Name);
        }
    }

    /// <summary>Drops registered shaders and brings the built-in ones back (engine reset).</summary>
    internal static void Reset()
    {
        // Both must be cleared together: with the default still set, EnsureBuiltIns would return
        // early and leave the table empty.
        _shaders.Clear();
        _default = null;
    }

    private static void EnsureBuiltIns()
    {
        if (_default is not null)
        {
            return;
        }
        // One tag dictionary can serve several shaders because the Shader constructor copies it.
        var transparent = new Dictionary<string, string> { [ShaderNames.RenderTypeTag] = "Transparent" };
        var opaque = new Dictionary<string, string> { [ShaderNames.RenderTypeTag] = "Opaque" };
        // With no tags, GetTag yields "", so IsReplacedBy is false for these shaders whenever a
        // camera replaces by a non-empty tag.
        var effect = new Dictionary<string, string>();
        var white = MaterialProperty.Color("_Color", Color.White);
        var mainTexture = MaterialProperty.TextureSlot("_MainTex");
        _default = Add(ShaderNames.Tint, transparent, white, mainTexture);
        // Built here rather than through Add because ReadsLocalPositions is init-only and has to
        // be set in the object initializer.
        AddShader(new Shader(ShaderNames.UiMask, transparent, [mainTexture, MaterialProperty.Color("_Color", new Color(0, 0, 0, 0.7f)),
            MaterialProperty.Float("_RoundMode", 0), Float("_CenterX"), Float("_CenterY"), Float("_Radius"), Float("_Width"), Float("_Height"),
            Float("_CenterX2"), Float("_CenterY2"), Float("_Radius2"), Float("_CenterX3"), Float("_CenterY3"), Float("_Radius3")]) { ReadsLocalPositions = true });
        Add(ShaderNames.Blur, transparent, white, mainTexture, MaterialProperty.Float("_BlurRadius", 1), MaterialProperty.Float("_Iteration", 1));
        Add(ShaderNames.Wave, effect, mainTexture, MaterialProperty.Float("_Frequency", 40), MaterialProperty.Float("_Amplitude", 0.002f), MaterialProperty.Float("_Speed", 3));
        Add(ShaderNames.EmojiText, transparent, white, mainTexture, MaterialProperty.TextureSlot("_EmojiTex"));
        Add(ShaderNames.Particle, transparent, mainTexture, MaterialProperty.Color("_TintColor", new Color(0.5f, 0.5f, 0.5f, 0.5f)));
        Add(ShaderNames.Highlight, opaque, white, mainTexture, Float("_kaiguan"), MaterialProperty.Color("_tex_cc", Color.White),
            MaterialProperty.Color("_HighlightColor", new Color(1, 0.9f, 0.5f, 1)));
        Add(ShaderNames.ProjectorShadow, transparent, MaterialProperty.TextureSlot("_ShadowTex"), MaterialProperty.Color("_Color", new Color(0, 0, 0, 0.5f)));
        Add(ShaderNames.LensDistortionBlur, effect, mainTexture, MaterialProperty.Float("_Distortion", 0.2f), MaterialProperty.Float("_CubicDistortion", 0.6f), MaterialProperty.Float("_Scale", 0.8f));
        Add(ShaderNames.Kuwahara, effect, mainTexture, MaterialProperty.Float("_Radius", 3));
        Add(ShaderNames.TvVignette, effect, mainTexture, MaterialProperty.Float("_Size", 25), MaterialProperty.Float("_Offset", 0.2f));
        Add(ShaderNames.GaussianBlur, effect, mainTexture, MaterialProperty.Float("_BlurRadius", 1));
        // IsReplacedBy splits this value at spaces, so objects tagged "Opaque" or "Transparent"
        // are both replaced, while the untagged effect shaders are not.
        var shadowCasters = new Dictionary<string, string> { [ShaderNames.RenderTypeTag] = "Opaque Transparent" };
        var shadowColor = MaterialProperty.Color("_ShadowColor", new Color(0, 0, 0, 0.6f));
        Add(ShaderNames.KestrumShadowReplace, shadowCasters, mainTexture, shadowColor);
        Add(ShaderNames.FishingShadowReplace, shadowCasters, mainTexture, shadowColor);
    }

    private static MaterialProperty Float(string name) => MaterialProperty.Float(name, 0);

    private static void AddShader(Shader shader) => _shaders[shader.Name] = shader;

    private static Shader Add(string name, Dictionary<string, string> tags, params MaterialProperty[] properties)
    {
        var shader = new Shader(name, tags, properties);
        // Writes to the table directly instead of through Register: the first call runs while the
        // default is still null, so Register would re-enter EnsureBuiltIns without end.
        _shaders[name] = shader;
        return shader;
    }
}
