// One vertex of a graphic's mesh: position in the object's local space, colour, up to four texture coordinates
// (origin bottom-left; the first is the one drawn, the others carry data for effects), normal and tangent;
// plain data.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>A mesh vertex of a UI graphic; <see cref="Uv"/> is the first texture coordinate.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector2 Uv, Color Color)
{
    /// <summary>The second texture coordinate (emoji sheets, masks).</summary>
    public Vector2 Uv1 { get; init; }

    /// <summary>The third texture coordinate.</summary>
    public Vector2 Uv2 { get; init; }

    /// <summary>The fourth texture coordinate.</summary>
    public Vector2 Uv3 { get; init; }

    /// <summary>The normal; UI meshes face the viewer, so it is usually (0, 0, -1) or zero.</summary>
    public Vector3 Normal { get; init; }

    /// <summary>The tangent, with its handedness in W.</summary>
    public Vector4 Tangent { get; init; }

    /// <summary>The first texture coordinate under its numbered name.</summary>
    public Vector2 Uv0 => Uv;
}
