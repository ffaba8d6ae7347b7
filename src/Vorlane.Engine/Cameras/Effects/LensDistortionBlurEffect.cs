// Barrel distortion with a blur towards the edges, drawn through the lens shader. Main thread, drawing phase.
namespace Vorlane.Engine;

/// <summary>Lens-distortion blur of the camera on its object.</summary>
public sealed class LensDistortionBlurEffect : ShaderEffect
{
    public LensDistortionBlurEffect()
        : base(ShaderNames.LensDistortionBlur)
    {
    }

    /// <summary>The blur's quality preset (the shader's tap count).</summary>
    public LensQuality Quality { get; set; } = LensQuality.Medium;

    public float Distortion { get; set; }

    public float CubicDistortion { get; set; }

    public float Scale { get; set; } = 1f;

    protected override void SetProperties(Material material)
    {
        material.SetInt("_Quality", (int)Quality);
        material.SetFloat("_Distortion", Distortion);
        material.SetFloat("_CubicDistortion", CubicDistortion);
        material.SetFloat("_Scale", Scale);
    }
}
