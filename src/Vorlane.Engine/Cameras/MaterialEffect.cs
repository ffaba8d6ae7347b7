// A full-screen effect of the camera on its object: the picture is drawn again through a material (a wave, a blur,
// a vignette). The material is made from the shader named in the description when none is given. Main thread,
// drawing phase.
namespace Vorlane.Engine;

/// <summary>Runs the camera's picture through a material.</summary>
public sealed class MaterialEffect : ImageEffect
{
    private Material? _material;

    /// <summary>Name of the shader the material is made from when none was set.</summary>
    [Field("shaderName")]
    public string ShaderName { get; set; } = ShaderNames.Wave;

    /// <summary>The material the picture is drawn through; made from <see cref="ShaderName"/> on first use.</summary>
    public Material Material
    {
        get => _material is { IsAlive: true } material ? material : _material = new Material(ShaderName) { Name = $"{ShaderName} effect" };
        set => _material = value;
    }

    /// <inheritdoc/>
    protected internal override void RenderImage(RenderTexture source, RenderTexture destination) =>
        WorldRendering.Blit(source, destination, Material);
}
