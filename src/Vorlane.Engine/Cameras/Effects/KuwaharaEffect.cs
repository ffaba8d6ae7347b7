// Painterly smoothing of the camera's picture. Main thread, drawing phase.
namespace Vorlane.Engine;

/// <summary>Kuwahara filter of the camera on its object.</summary>
public sealed class KuwaharaEffect : ShaderEffect
{
    public KuwaharaEffect()
        : base(ShaderNames.Kuwahara)
    {
    }

    /// <summary>Radius of the smoothing in texels.</summary>
    public int Radius { get; set; } = 3;

    protected override void SetProperties(Material material) => material.SetInt("_Radius", Radius);
}
