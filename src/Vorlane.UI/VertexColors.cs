// Colours as mesh vertices keep them in the toolkit's text components: four bytes. Pure.
using Vorlane.Engine;
using Vorlane.Engine.Rendering;

namespace Vorlane;

/// <summary>Rounds colours to what a 32-bit vertex colour holds.</summary>
internal static class VertexColors
{
    /// <summary>The colour with each channel rounded to a byte.</summary>
    public static Color Quantise(Color color)
    {
        var bytes = Rgba32.FromVector(color.ToVector4());
        return Color.FromBytes(bytes.R, bytes.G, bytes.B, bytes.A);
    }
}
