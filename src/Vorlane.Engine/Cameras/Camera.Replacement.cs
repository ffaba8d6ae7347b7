// Replacement drawing: a camera may draw every object it sees with one shader instead of the objects' own, keeping
// only the objects whose shader tag matches (the shadow cameras draw casters as flat shadows this way).
namespace Vorlane.Engine;

public sealed partial class Camera
{
    private Material? _replacementMaterial;

    /// <summary>The shader drawn with instead of the objects' own; null draws them as they are.</summary>
    public Shader? ReplacementShader { get; private set; }

    /// <summary>The shader tag objects are matched on ("" matches every object).</summary>
    public string ReplacementTag { get; private set; } = "";

    /// <summary>Draws what the camera sees with <paramref name="shader"/>, keeping objects whose shader matches on <paramref name="tag"/>.</summary>
    public void SetReplacementShader(Shader? shader, string tag)
    {
        if (!EngineObject.IsLive(shader))
        {
            EngineLog.Error($"Camera '{Name}': no usable replacement shader; it draws objects with their own shaders.");
            ResetReplacementShader();
            return;
        }
        ReplacementShader = shader;
        ReplacementTag = tag ?? "";
        _replacementMaterial = new Material(shader) { Name = $"{shader.Name} (replacement of {Name})" };
    }

    /// <summary>Draws objects with their own shaders again.</summary>
    public void ResetReplacementShader()
    {
        ReplacementShader = null;
        ReplacementTag = "";
        _replacementMaterial = null;
    }

    /// <summary>The material an object drawn with <paramref name="own"/> is drawn with by this camera.</summary>
    internal Material? MaterialFor(Material? own) => ReplacementShader is null ? own : _replacementMaterial;

    /// <summary>Whether an object drawn with <paramref name="own"/> is drawn at all by this camera.</summary>
    internal bool Draws(Material? own) =>
        ReplacementShader is not { } replacement || (own?.Shader ?? Shader.Default).IsReplacedBy(replacement, ReplacementTag);
}
