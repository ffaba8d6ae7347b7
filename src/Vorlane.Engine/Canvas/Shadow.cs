// A drop shadow under the graphic on the same object: a copy of its mesh moved by the effect distance and
// tinted with the effect colour, drawn first. Main thread, drawing phase.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>Adds a shadow copy of the graphic's mesh beneath it.</summary>
public sealed class Shadow : Component, IMeshModifier
{
    /// <summary>The shadow's colour; its alpha multiplies each vertex's alpha.</summary>
    public Color EffectColor { get; set; } = new(0, 0, 0, 0.5f);

    /// <summary>How far the shadow sits from the graphic, in canvas pixels (y up).</summary>
    public Vector2 EffectDistance { get; set; } = new(1, -1);

    /// <inheritdoc/>
    public void ModifyMesh(VertexHelper mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        var indices = mesh.Indices.ToArray();
        mesh.Clear();
        var offset = new Vector3(EffectDistance, 0);
        foreach (var vertex in vertices)
        {
            mesh.AddVertex(vertex with { Position = vertex.Position + offset, Color = EffectColor with { A = EffectColor.A * vertex.Color.A } });
        }
        foreach (var vertex in vertices)
        {
            mesh.AddVertex(vertex);
        }
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < indices.Length; i += 3)
            {
                var start = pass * vertices.Length;
                mesh.AddTriangle(start + indices[i], start + indices[i + 1], start + indices[i + 2]);
            }
        }
    }
}
