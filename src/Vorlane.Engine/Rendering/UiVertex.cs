// One vertex of the frame's 2D geometry: screen position in design pixels (y down), texture coordinate, colour, and
// the second texture coordinate that special shaders read.
using System.Numerics;

namespace Vorlane.Engine.Rendering;

/// <summary>A vertex in design pixels from the top-left corner of the design area.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Rgba32 Color, Vector2 Uv2 = default);
