// Size, placement and atlas location of one rasterised glyph; plain data, any thread.
namespace Vorlane.Engine.Text;

/// <summary>
/// One glyph at one pixel size. Offsets are in pixels from the pen position at the top of the line
/// (y grows downwards); the UV rectangle locates the glyph in <see cref="Texture"/>.
/// </summary>
/// <param name="Advance">How far the pen moves after this glyph.</param>
/// <param name="Left">Distance from the pen to the glyph's left edge.</param>
/// <param name="Top">Distance from the line top to the glyph's top edge.</param>
/// <param name="Width">Glyph width in pixels.</param>
/// <param name="Height">Glyph height in pixels.</param>
/// <param name="U0">Left edge in the atlas, 0..1.</param>
/// <param name="V0">Top edge in the atlas, 0..1.</param>
/// <param name="U1">Right edge in the atlas, 0..1.</param>
/// <param name="V1">Bottom edge in the atlas, 0..1.</param>
/// <param name="Texture">The atlas page the glyph sits in; null when there is none (headless).</param>
/// <param name="Slant">Horizontal shift of the glyph's top per pixel of height, for italics drawn from an upright face.</param>
public readonly record struct GlyphMetrics(
    float Advance,
    float Left,
    float Top,
    float Width,
    float Height,
    float U0,
    float V0,
    float U1,
    float V1,
    object? Texture,
    float Slant = 0f);
