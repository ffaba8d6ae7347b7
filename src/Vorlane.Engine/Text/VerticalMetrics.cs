// The vertical design measures of a font face, in font units; plain data.
namespace Vorlane.Engine.Text;

/// <summary>Units per em, the ascender (above the baseline) and the descender (below it, negative).</summary>
public readonly record struct VerticalMetrics(int UnitsPerEm, int Ascender, int Descender)
{
    /// <summary>Returns the line measures when the em is <paramref name="size"/> pixels.</summary>
    public LineMetrics AtSize(int size)
    {
        float scale = size / (float)UnitsPerEm;
        return new LineMetrics((Ascender - Descender) * scale, Ascender * scale);
    }

    /// <summary>
    /// Returns the pixel height to give a rasteriser that scales ascender-to-descender to its height,
    /// so that the em comes out <paramref name="size"/> pixels like every other face.
    /// </summary>
    public int RasterHeightFor(int size) =>
        Math.Max(1, (int)MathF.Round(size * (Ascender - Descender) / (float)UnitsPerEm));
}
