// One vertex of a graphic's mesh: position in the object's local space, texture coordinate (origin bottom-left),
// colour, and a second texture coordinate that special shaders read (zero for plain graphics); plain data.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>A mesh vertex of a UI graphic.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector2 Uv, Color Color, Vector2 Uv2 = default);
