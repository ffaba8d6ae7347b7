// Builds a graphic's mesh: vertices and triangles, then mesh modifiers may change them. Main thread, drawing phase.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>Vertices and triangle indices of a graphic's mesh while it is built.</summary>
public sealed class VertexHelper
{
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>Number of vertices.</summary>
    public int VertexCount => _vertices.Count;

    /// <summary>Number of triangle indices (three per triangle).</summary>
    public int IndexCount => _indices.Count;

    /// <summary>All vertices.</summary>
    public IReadOnlyList<MeshVertex> Vertices => _vertices;

    /// <summary>Triangle indices, three per triangle.</summary>
    public IReadOnlyList<int> Indices => _indices;

    /// <summary>Removes every vertex and triangle.</summary>
    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    /// <summary>Adds a vertex.</summary>
    public void AddVertex(in MeshVertex vertex) => _vertices.Add(vertex);

    /// <summary>Adds a vertex from its parts.</summary>
    public void AddVertex(Vector3 position, Color color, Vector2 uv) => _vertices.Add(new MeshVertex(position, uv, color));

    /// <summary>Adds a triangle over three existing vertices.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        int count = _vertices.Count;
        if ((uint)a >= count || (uint)b >= count || (uint)c >= count)
        {
            throw new ArgumentOutOfRangeException(nameof(a), "a triangle must use existing vertices");
        }
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>Adds four vertices in top-left, top-right, bottom-right, bottom-left order and the two triangles over them.</summary>
    public void AddQuad(in MeshVertex topLeft, in MeshVertex topRight, in MeshVertex bottomRight, in MeshVertex bottomLeft)
    {
        int start = _vertices.Count;
        _vertices.Add(topLeft);
        _vertices.Add(topRight);
        _vertices.Add(bottomRight);
        _vertices.Add(bottomLeft);
        AddTriangle(start, start + 1, start + 2);
        AddTriangle(start + 2, start + 3, start);
    }

    /// <summary>Returns vertex <paramref name="index"/>.</summary>
    public MeshVertex GetVertex(int index) => _vertices[index];

    /// <summary>Replaces vertex <paramref name="index"/>.</summary>
    public void SetVertex(int index, in MeshVertex vertex) => _vertices[index] = vertex;

    /// <summary>
    /// Fills <paramref name="stream"/> (emptied first) with three vertices per triangle in index order: a quad gives
    /// top-left, top-right, bottom-right, bottom-right, bottom-left, top-left.
    /// </summary>
    public void GetTriangleStream(List<MeshVertex> stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        stream.Clear();
        foreach (int index in _indices)
        {
            stream.Add(_vertices[index]);
        }
    }

    /// <summary>Appends a triangle stream (three vertices per triangle), each triangle over its own vertices.</summary>
    public void AddTriangleStream(IReadOnlyList<MeshVertex> stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        int whole = stream.Count - (stream.Count % 3);
        for (int i = 0; i < whole; i += 3)
        {
            int start = _vertices.Count;
            _vertices.Add(stream[i]);
            _vertices.Add(stream[i + 1]);
            _vertices.Add(stream[i + 2]);
            _indices.Add(start);
            _indices.Add(start + 1);
            _indices.Add(start + 2);
        }
    }

    /// <summary>Copies the mesh into the given lists (emptied first).</summary>
    internal void CopyTo(List<MeshVertex> vertices, List<int> indices)
    {
        vertices.Clear();
        vertices.AddRange(_vertices);
        indices.Clear();
        indices.AddRange(_indices);
    }
}
