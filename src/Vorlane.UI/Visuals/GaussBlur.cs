// A blur of the camera's picture: worked on a smaller copy, run through the blur material back and forth for each
// pass, then drawn out at full size. Without a material it leaves the picture alone. Main thread, drawing phase.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Blurs the picture of the camera on its object.</summary>
public sealed class GaussBlur : ImageEffect
{
    // The material property the blur shader reads its radius from.
    private const string RadiusProperty = "_BlurRadius";

    [Field] public float BlurRadius = 1;

    /// <summary>The blur works on the picture's size shifted right by this many bits.</summary>
    [Field] public int downSample = 2;

    [Field] public int iteration = 3;

    [Field] public Material? _Material;

    protected override void RenderImage(RenderTexture source, RenderTexture destination)
    {
        if (_Material is not { IsAlive: true } material)
        {
            return;
        }
        int width = Math.Max(1, source.Width >> downSample);
        int height = Math.Max(1, source.Height >> downSample);
        var first = RenderTexture.GetTemporary(width, height, 0, source.Format);
        var second = RenderTexture.GetTemporary(width, height, 0, source.Format);
        try
        {
            WorldRendering.Blit(source, first);
            for (int i = 0; i < iteration; i++)
            {
                material.SetFloat(RadiusProperty, BlurRadius);
                WorldRendering.Blit(first, second, material);
                WorldRendering.Blit(second, first, material);
            }
            WorldRendering.Blit(first, destination);
        }
        finally
        {
            RenderTexture.ReleaseTemporary(first);
            RenderTexture.ReleaseTemporary(second);
        }
    }
}
