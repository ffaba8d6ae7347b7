// Dark rounded edges as on an old screen. Main thread, drawing phase.
namespace Vorlane.Engine;

/// <summary>TV vignette of the camera on its object.</summary>
public sealed class TvVignetteEffect : ShaderEffect
{
    public TvVignetteEffect()
        : base(ShaderNames.TvVignette)
    {
    }

    public float Size { get; set; } = 25f;

    public float Offset { get; set; } = 0.2f;

    protected override void SetProperties(Material material)
    {
        material.SetFloat("_Size", Size);
        material.SetFloat("_Offset", Offset);
    }
}
