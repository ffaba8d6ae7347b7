// Lays text out for a label and keeps the result: four vertices per drawn glyph (top-left, top-right,
// bottom-right, bottom-left), none for tags and white space, positioned from the rectangle's pivot in pixels
// (local units times the scale factor). Main thread.
using System.Numerics;

namespace Vorlane.Engine.Text;

/// <summary>Generates the glyph vertices of a text; a label keeps one and scripts' labels may read it.</summary>
public sealed class TextGenerator
{
    private readonly List<GlyphQuad> _quads = [];
    private readonly List<MeshVertex> _vertices = [];

    /// <summary>The vertices of the last run, four per drawn glyph.</summary>
    public IReadOnlyList<MeshVertex> Vertices => _vertices;

    /// <summary>Number of vertices of the last run.</summary>
    public int VertexCount => _vertices.Count;

    /// <summary>The glyphs of the last run, in the order drawn, with the index of the character each one shows.</summary>
    public IReadOnlyList<GlyphQuad> Glyphs => _quads;

    /// <summary>Widest line and the height of all lines of the last run, in local units.</summary>
    public TextLayoutResult Result { get; private set; }

    /// <summary>The texture the glyphs of the last run sample.</summary>
    public object? Texture { get; private set; }

    /// <summary>Lays <paramref name="text"/> out with <paramref name="settings"/>, replacing the last result.</summary>
    public void Populate(string? text, in TextGenerationSettings settings)
    {
        _quads.Clear();
        _vertices.Clear();
        var extents = settings.Extents;
        var request = new TextLayoutRequest(text ?? "", settings.Font, settings.FontSize, settings.FontStyle,
            settings.Color.ToVector4(), settings.Alignment, settings.LineSpacing, settings.HorizontalOverflow,
            settings.VerticalOverflow, settings.RichText, extents.X, extents.Y);
        Result = TextLayout.Layout(request, TextMetrics.Current, _quads);
        Texture = _quads.Count > 0 ? _quads[0].Texture : null;
        float scale = settings.ScaleFactor > 0 ? settings.ScaleFactor : 1f;
        // Layout runs downwards from the top-left corner; vertices are from the pivot, y up, UVs from the bottom.
        float left = -settings.Pivot.X * extents.X;
        float top = (1 - settings.Pivot.Y) * extents.Y;
        foreach (var q in _quads)
        {
            var color = Color.FromVector4(q.Color);
            float u0 = q.UvTopLeft.X;
            float u1 = q.UvBottomRight.X;
            float v0 = 1 - q.UvTopLeft.Y;
            float v1 = 1 - q.UvBottomRight.Y;
            _vertices.Add(Vertex(q.TopLeft, u0, v0));
            _vertices.Add(Vertex(q.TopRight, u1, v0));
            _vertices.Add(Vertex(q.BottomRight, u1, v1));
            _vertices.Add(Vertex(q.BottomLeft, u0, v1));

            MeshVertex Vertex(Vector2 corner, float u, float v) =>
                new(new Vector3((left + corner.X) * scale, (top - corner.Y) * scale, 0), new Vector2(u, v), color);
        }
    }
}
