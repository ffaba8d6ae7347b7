// One vertex of world geometry: position in world units, texture coordinate (drawing convention: row 0 of the
// image at v = 0), colour, and the second texture coordinate special shaders read; plain data.
using System.Numerics;

namespace Vorlane.Engine.Rendering;

/// <summary>A vertex drawn through a camera.</summary>
public readonly record struct WorldVertex(Vector3 Position, Vector2 Uv, Rgba32 Color, Vector2 Uv2 = default);
