// A Gaussian blur of the camera's picture: the picture is shrunk by halving it Downscaling times, blurred Passes
// times, and drawn back at full size. Main thread, drawing phase.
namespace Vorlane.Engine;

/// <summary>Gaussian blur of the camera on its object.</summary>
public sealed class GaussianBlurEffect : ShaderEffect
{
    public GaussianBlurEffect()
        : base(ShaderNames.GaussianBlur)
    {
    }

    /// <summary>How many times the blur runs.</summary>
    public int Passes { get; set; } = 1;

    /// <summary>How many times the picture is halved before blurring.</summary>
    public int Downscaling { get; set; }

    protected override void SetProperties(Material material) => material.SetFloat("_BlurRadius", 1f);

    protected internal override void RenderImage(RenderTexture source, RenderTexture destination)
    {
        int shift = Math.Clamp(Downscaling, 0, 8);
        int width = Math.Max(1, source.Width >> shift);
        int height = Math.Max(1, source.Height >> shift);
        var material = PreparedMaterial();
        var current = RenderTexture.GetTemporary(width, height);
        WorldRendering.Blit(source, current);
        for (int pass = 0; pass < Passes; pass++)
        {
            var next = RenderTexture.GetTemporary(width, height);
            WorldRendering.Blit(current, next, material);
            RenderTexture.ReleaseTemporary(current);
            current = next;
        }
        WorldRendering.Blit(current, destination);
        RenderTexture.ReleaseTemporary(current);
    }
}
