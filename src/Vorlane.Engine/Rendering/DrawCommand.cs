// One run of triangles with one texture, one clip and one material; plain data.
namespace Vorlane.Engine.Rendering;

/// <summary>
/// Triangles <see cref="FirstVertex"/> .. + <see cref="VertexCount"/> of the draw list (three vertices each),
/// drawn with <see cref="Texture"/> (null: plain colour) inside <see cref="Clip"/> (null: unclipped) through
/// <see cref="Material"/> (null: the default tint).
/// </summary>
public readonly record struct DrawCommand(object? Texture, int FirstVertex, int VertexCount, ClipRect? Clip, Material? Material = null);
