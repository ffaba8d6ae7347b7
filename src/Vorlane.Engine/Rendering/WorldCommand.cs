// One run of world triangles with one texture and one material; plain data.
namespace Vorlane.Engine.Rendering;

/// <summary>
/// World triangles <see cref="FirstVertex"/> .. + <see cref="VertexCount"/> (three vertices each) drawn with
/// <see cref="Texture"/> (null: plain colour) through <see cref="Material"/> (null: the default tint).
/// </summary>
public readonly record struct WorldCommand(object? Texture, Material? Material, int FirstVertex, int VertexCount);
