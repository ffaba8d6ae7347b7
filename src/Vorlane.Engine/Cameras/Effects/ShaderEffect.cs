// Base of the camera effects that draw the picture through one built-in shader with a few settings. Each effect
// keeps its own material, made on first use from the shader's name (a missing shader gives the plain tint and is
// logged by the shader library). Main thread, drawing phase.
namespace Vorlane.Engine;

/// <summary>A camera effect drawn through a named shader.</summary>
public abstract class ShaderEffect : ImageEffect
{
    private readonly string _shaderName;
    private Material? _material;

    protected ShaderEffect(string shaderName) => _shaderName = shaderName;

    /// <summary>The effect's own material.</summary>
    public Material Material => _material is { IsAlive: true } material ? material : _material = new Material(_shaderName) { Name = $"{_shaderName} effect" };

    /// <summary>Writes the effect's settings into its material.</summary>
    protected abstract void SetProperties(Material material);

    /// <summary>The material with the current settings.</summary>
    protected Material PreparedMaterial()
    {
        var material = Material;
        SetProperties(material);
        return material;
    }

    protected internal override void RenderImage(RenderTexture source, RenderTexture destination) =>
        WorldRendering.Blit(source, destination, PreparedMaterial());
}
