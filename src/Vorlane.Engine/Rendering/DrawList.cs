// The frame's 2D geometry in drawing order, built during the drawing phase and handed to the backend. Main thread.
using System.Numerics;

namespace Vorlane.Engine.Rendering;

/// <summary>Triangles grouped into commands by texture and clip, in the order they are drawn.</summary>
public sealed partial class DrawList
{
    private UiVertex[] _vertices = new UiVertex[1024];
    private int _count;
    private readonly List<DrawCommand> _commands = [];

    /// <summary>Colour the design area is cleared to before anything is drawn.</summary>
    public Rgba32 ClearColor { get; set; } = Rgba32.Black;

    /// <summary>All vertices of the frame.</summary>
    public ReadOnlySpan<UiVertex> Vertices => _vertices.AsSpan(0, _count);

    /// <summary>Commands in drawing order.</summary>
    public IReadOnlyList<DrawCommand> Commands => _commands;

    /// <summary>Empties the list for a new frame (the clear colour stays).</summary>
    public void Clear()
    {
        _count = 0;
        _commands.Clear();
        ClearWorld();
    }

    /// <summary>Appends triangles (three vertices each); joins the previous command when texture and clip match.</summary>
    public void AddTriangles(object? texture, ClipRect? clip, ReadOnlySpan<UiVertex> triangles, Material? material = null)
    {
        if (triangles.Length == 0)
        {
            return;
        }
        if (triangles.Length % 3 != 0)
        {
            throw new ArgumentException("triangles need three vertices each", nameof(triangles));
        }
        Reserve(triangles.Length);
        triangles.CopyTo(_vertices.AsSpan(_count));
        Append(texture, clip, triangles.Length, material);
    }

    /// <summary>Appends a quad given by its corners in top-left, top-right, bottom-right, bottom-left order.</summary>
    public void AddQuad(object? texture, ClipRect? clip, in UiVertex topLeft, in UiVertex topRight, in UiVertex bottomRight, in UiVertex bottomLeft)
    {
        Reserve(6);
        var span = _vertices.AsSpan(_count, 6);
        span[0] = topLeft;
        span[1] = bottomLeft;
        span[2] = topRight;
        span[3] = topRight;
        span[4] = bottomLeft;
        span[5] = bottomRight;
        Append(texture, clip, 6);
    }

    /// <summary>Appends an axis-aligned rectangle of one colour.</summary>
    public void AddRectangle(float x, float y, float width, float height, Rgba32 color, ClipRect? clip = null)
    {
        AddQuad(null, clip,
            new UiVertex(new Vector2(x, y), Vector2.Zero, color),
            new UiVertex(new Vector2(x + width, y), new Vector2(1, 0), color),
            new UiVertex(new Vector2(x + width, y + height), Vector2.One, color),
            new UiVertex(new Vector2(x, y + height), new Vector2(0, 1), color));
    }

    private void Append(object? texture, ClipRect? clip, int count, Material? material = null)
    {
        int last = _commands.Count - 1;
        if (last >= 0 && ReferenceEquals(_commands[last].Texture, texture) && _commands[last].Clip == clip && ReferenceEquals(_commands[last].Material, material))
        {
            _commands[last] = _commands[last] with { VertexCount = _commands[last].VertexCount + count };
        }
        else
        {
            _commands.Add(new DrawCommand(texture, _count, count, clip, material));
        }
        _count += count;
    }

    private void Reserve(int more)
    {
        if (_count + more > _vertices.Length)
        {
            Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, _count + more));
        }
    }
}
