// A copy of one texture into a render texture (or a camera's part of the design area) through a material; plain data.
namespace Vorlane.Engine.Rendering;

/// <summary>
/// Draws <see cref="Source"/> over the whole of <see cref="Destination"/> through <see cref="Material"/> (null: a
/// plain copy). A null destination is the design area within <see cref="ScreenRect"/>.
/// </summary>
public readonly record struct BlitStep(Texture Source, RenderTexture? Destination, Material? Material, Rect ScreenRect);
