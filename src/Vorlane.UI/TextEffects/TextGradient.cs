// Colours every glyph of the text on its object with a gradient, top to bottom or left to right: each glyph is
// cut into one band per pair of neighbouring keys, each band edge placed at its key's time of what is left of the
// glyph. Main thread, drawing phase.
using Vorlane.Engine;
using Vorlane.Engine.Rendering;

namespace Vorlane;

/// <summary>A per-glyph colour gradient over a text's mesh.</summary>
public sealed class TextGradient : Component, IMeshModifier
{
    private readonly List<MeshVertex> _stream = [];
    private readonly List<MeshVertex> _bands = [];

    /// <summary>The colours, from the glyph's top (or left) edge at 0 to its bottom (or right) edge at 1.</summary>
    [Field("gradientColor")]
    public ColorGradient gradientColor { get; set; } = new(new ColorKey(Color.White, 0), new ColorKey(Color.Black, 1));

    /// <summary>Bands run top to bottom; off, left to right.</summary>
    [Field("isVertical")]
    public bool isVertical { get; set; } = true;

    /// <summary>Multiply the glyphs' own colours instead of replacing them.</summary>
    [Field("isMultiplyTextColor")]
    public bool isMultiplyTextColor { get; set; }

    /// <inheritdoc/>
    public void ModifyMesh(VertexHelper mesh)
    {
        if (IsActiveAndEnabled)
        {
            ModifyVertices(mesh);
        }
    }

    /// <summary>Replaces the mesh by the glyphs cut into gradient bands.</summary>
    public void ModifyVertices(VertexHelper mesh)
    {
        mesh.GetTriangleStream(_stream);
        mesh.Clear();
        _bands.Clear();
        var keys = gradientColor.ColorKeys;
        for (int i = 0; i + 5 < _stream.Count; i += 6)
        {
            MeshVertex a = _stream[i], b, c, d;
            if (isVertical)
            {
                (b, c, d) = (_stream[i + 1], _stream[i + 4], _stream[i + 3]);
            }
            else
            {
                (b, c, d) = (_stream[i + 4], _stream[i + 1], _stream[i + 2]);
            }
            if (keys.Count == 1)
            {
                // One key has no second edge: the whole glyph takes its colour.
                var only = keys[0].Color;
                Band(multiplyColor(a, only), multiplyColor(b, only), multiplyColor(c, only), multiplyColor(d, only));
                continue;
            }
            for (int k = 0; k < keys.Count; k++)
            {
                var key = keys[k];
                if (k == 0)
                {
                    a = multiplyColor(a, key.Color);
                    b = multiplyColor(b, key.Color);
                }
                else if (k == keys.Count - 1)
                {
                    Band(a, b, multiplyColor(c, key.Color), multiplyColor(d, key.Color));
                }
                else
                {
                    var e = CreateVertexByTime(b, d, key.Time);
                    var f = CreateVertexByTime(a, c, key.Time);
                    Band(a, b, f, e);
                    a = f;
                    b = e;
                }
            }
        }
        mesh.AddTriangleStream(_bands);
    }

    // Two triangles from the start edge (a, b) to the end edge (c, d): a, b, d, d, c, a.
    private void Band(in MeshVertex a, in MeshVertex b, in MeshVertex c, in MeshVertex d)
    {
        _bands.Add(a);
        _bands.Add(b);
        _bands.Add(d);
        _bands.Add(d);
        _bands.Add(c);
        _bands.Add(a);
    }

    /// <summary>A vertex between two vertices at <paramref name="time"/>, coloured by the gradient there.</summary>
    public MeshVertex CreateVertexByTime(in MeshVertex start, in MeshVertex end, float time)
    {
        float t = Math.Clamp(time, 0f, 1f);
        var color = gradientColor.Evaluate(time);
        if (isMultiplyTextColor)
        {
            color = Multiply(Color.Lerp(start.Color, end.Color, time), color);
        }
        return new MeshVertex(
            start.Position + ((end.Position - start.Position) * t),
            start.Uv + ((end.Uv - start.Uv) * t),
            VertexColors.Quantise(color))
        {
            Normal = start.Normal + ((end.Normal - start.Normal) * t),
            Tangent = System.Numerics.Vector4.Lerp(start.Tangent, end.Tangent, t),
            Uv1 = start.Uv1 + ((end.Uv1 - start.Uv1) * t),
        };
    }

    /// <summary>The vertex in the colour, or in its own colour times the colour when multiplying.</summary>
    public MeshVertex multiplyColor(in MeshVertex vertex, Color color) =>
        vertex with { Color = isMultiplyTextColor ? Multiply(vertex.Color, color) : VertexColors.Quantise(color) };

    /// <summary>Multiplies two colours channel by channel on their byte values, (a × b) >> 8.</summary>
    public static Color Multiply(Color a, Color b)
    {
        var x = Rgba32.FromVector(a.ToVector4());
        var y = Rgba32.FromVector(b.ToVector4());
        return Color.FromBytes((byte)((x.R * y.R) >> 8), (byte)((x.G * y.G) >> 8), (byte)((x.B * y.B) >> 8), (byte)((x.A * y.A) >> 8));
    }
}
