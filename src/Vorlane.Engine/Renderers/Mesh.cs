// A mesh: vertices with texture coordinates and colours, and triangles over them, in its object's space. The few
// shapes the scenes draw are made by the builders below. Main thread.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>Triangles in an object's space.</summary>
public sealed class Mesh : Asset
{
    private Vector3[] _vertices = [];
    private Vector2[] _uv = [];
    private Vector2[] _uv2 = [];
    private Color[] _colors = [];
    private int[] _triangles = [];

    /// <summary>Vertex positions; setting them drops triangles that no longer fit.</summary>
    public Vector3[] Vertices
    {
        get => (Vector3[])_vertices.Clone();
        set
        {
            _vertices = (Vector3[])(value ?? []).Clone();
            if (_triangles.Any(index => index >= _vertices.Length))
            {
                _triangles = [];
            }
        }
    }

    /// <summary>Texture coordinates per vertex (origin bottom-left); missing ones read as zero.</summary>
    public Vector2[] Uv
    {
        get => (Vector2[])_uv.Clone();
        set => _uv = (Vector2[])(value ?? []).Clone();
    }

    /// <summary>Second texture coordinates per vertex; missing ones read as zero.</summary>
    public Vector2[] Uv2
    {
        get => (Vector2[])_uv2.Clone();
        set => _uv2 = (Vector2[])(value ?? []).Clone();
    }

    /// <summary>Colours per vertex; missing ones read as white.</summary>
    public Color[] Colors
    {
        get => (Color[])_colors.Clone();
        set => _colors = (Color[])(value ?? []).Clone();
    }

    /// <summary>Triangle corners, three indices per triangle; a list that does not fit the vertices is refused (logged).</summary>
    public int[] Triangles
    {
        get => (int[])_triangles.Clone();
        set
        {
            var given = value ?? [];
            if (given.Length % 3 != 0 || given.Any(index => index < 0 || index >= _vertices.Length))
            {
                EngineLog.Error($"Mesh '{Name}': triangles must be whole and use existing vertices; kept the old ones.");
                return;
            }
            _triangles = (int[])given.Clone();
        }
    }

    internal ReadOnlySpan<Vector3> VertexSpan => _vertices;

    internal ReadOnlySpan<int> TriangleSpan => _triangles;

    internal Vector2 UvAt(int index) => index < _uv.Length ? _uv[index] : Vector2.Zero;

    internal Vector2 Uv2At(int index) => index < _uv2.Length ? _uv2[index] : Vector2.Zero;

    internal Color ColorAt(int index) => index < _colors.Length ? _colors[index] : Color.White;

    /// <summary>A square of one unit in the x-y plane, centred on the origin, facing -z.</summary>
    public static Mesh Quad()
    {
        var mesh = new Mesh { Name = "Quad" };
        mesh.Vertices = [new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0)];
        mesh.Uv = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        mesh.Triangles = [0, 3, 2, 2, 1, 0];
        return mesh;
    }

    /// <summary>A cube of one unit centred on the origin, each face mapping the whole texture.</summary>
    public static Mesh Cube()
    {
        var vertices = new List<Vector3>();
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        Vector3[] normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var normal in normals)
        {
            var side = MathF.Abs(normal.Y) > 0 ? Vector3.UnitX : Vector3.UnitY;
            var across = Vector3.Cross(normal, side);
            int start = vertices.Count;
            vertices.Add((normal - side - across) * 0.5f);
            vertices.Add((normal + side - across) * 0.5f);
            vertices.Add((normal + side + across) * 0.5f);
            vertices.Add((normal - side + across) * 0.5f);
            uv.AddRange([new(0, 0), new(1, 0), new(1, 1), new(0, 1)]);
            triangles.AddRange([start, start + 1, start + 2, start + 2, start + 3, start]);
        }
        var mesh = new Mesh { Name = "Cube" };
        mesh.Vertices = [.. vertices];
        mesh.Uv = [.. uv];
        mesh.Triangles = [.. triangles];
        return mesh;
    }
}
