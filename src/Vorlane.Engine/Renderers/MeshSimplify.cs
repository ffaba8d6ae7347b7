// The mesh simplifier: a component holding simplification data for its object's mesh (the full mesh and the order in
// which its vertices are given up), from which it computes a mesh of fewer vertices. Giving up a vertex moves its
// triangles onto the nearest vertex still kept; triangles that fold to a line or point are dropped. Main thread.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>Level-of-detail data of one mesh.</summary>
public class MeshSimplify : Component
{
    private Mesh? _source;
    private int[] _keepOrder = [];

    /// <summary>True once <see cref="Prepare"/> has recorded a mesh.</summary>
    public bool HasData => _source is { IsAlive: true };

    /// <summary>The unsimplified mesh, when prepared.</summary>
    public Mesh? OriginalMesh => HasData ? _source : null;

    /// <summary>The last mesh computed for this component.</summary>
    public Mesh? SimplifiedMesh { get; set; }

    /// <summary>Records the full mesh; vertices nearer its centre are given up first, the outline is kept longest.</summary>
    public void Prepare(Mesh mesh)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        var vertices = mesh.Vertices;
        var centre = vertices.Length == 0 ? Vector3.Zero : vertices.Aggregate(Vector3.Zero, static (sum, v) => sum + v) / vertices.Length;
        _keepOrder = Enumerable.Range(0, vertices.Length).OrderByDescending(i => Vector3.DistanceSquared(vertices[i], centre)).ThenBy(static i => i).ToArray();
        _source = mesh;
    }

    /// <summary>A mesh keeping <paramref name="vertexCount"/> of the full mesh's vertices (at least one, at most all).</summary>
    public Mesh ComputeMesh(int vertexCount)
    {
        var source = OriginalMesh ?? throw new InvalidOperationException($"'{Name}' has no simplification data.");
        var vertices = source.Vertices;
        var uv = source.Uv;
        int keep = Math.Clamp(vertexCount, Math.Min(1, vertices.Length), vertices.Length);
        var kept = _keepOrder.Take(keep).Order().ToArray();
        var newIndex = new int[vertices.Length];
        for (int i = 0; i < kept.Length; i++)
        {
            newIndex[kept[i]] = i;
        }
        var isKept = new bool[vertices.Length];
        foreach (int i in kept)
        {
            isKept[i] = true;
        }
        for (int i = 0; i < vertices.Length; i++)
        {
            if (!isKept[i])
            {
                newIndex[i] = newIndex[kept.MinBy(k => Vector3.DistanceSquared(vertices[k], vertices[i]))];
            }
        }
        var triangles = new List<int>();
        var old = source.Triangles;
        for (int t = 0; t + 2 < old.Length; t += 3)
        {
            int a = newIndex[old[t]], b = newIndex[old[t + 1]], c = newIndex[old[t + 2]];
            if (a != b && b != c && a != c)
            {
                triangles.AddRange([a, b, c]);
            }
        }
        return new Mesh
        {
            Name = source.Name + " lod",
            Vertices = kept.Select(i => vertices[i]).ToArray(),
            Uv = kept.Select(i => i < uv.Length ? uv[i] : Vector2.Zero).ToArray(),
            Triangles = triangles.ToArray(),
        };
    }
}
