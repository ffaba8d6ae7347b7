// Spreads the letters of each line of the text on its object (about the line's left end, middle or right end, by
// the text's alignment) and can bend the text into an arch that is highest in its middle. Lines are the text's
// line-feed lines with one glyph per character that is not a space; ranges past the drawn glyphs are cut off.
// Main thread, drawing phase.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Letter spacing and arching of a text's mesh.</summary>
public partial class TextExtend : Component, IMeshModifier
{
    /// <summary>The working stream, reused between rebuilds.</summary>
    public readonly List<MeshVertex> vertexList = [];

    /// <summary>Whether letters are spread.</summary>
    [Field("_useColSpacing")]
    public bool UseColSpacing { get; set; }

    /// <summary>Extra space per letter.</summary>
    [Field("_colSpacing")]
    public float ColSpacing { get; set; }

    /// <summary>The column the spreading keeps in place, taken from the text at every rebuild.</summary>
    public Align Alignment { get; private set; }

    /// <summary>Whether the text is arched.</summary>
    [Field("_useWarp")]
    public bool UseWarp { get; set; }

    /// <summary>How far the middle of the text rises.</summary>
    [Field("_warp")]
    public float Warp { get; set; }

    /// <summary>Distance from the middle at which the arch is back to zero.</summary>
    [Field("_warpLength")]
    public float WarpLength { get; set; } = 100f;

    /// <summary>Horizontal middle of the mesh at the last rebuild.</summary>
    public float MiddleX { get; private set; }

    /// <inheritdoc/>
    public void ModifyMesh(VertexHelper mesh)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }
        mesh.GetTriangleStream(vertexList);
        if (vertexList.Count == 0)
        {
            return;
        }
        if (UseColSpacing && SceneObject.GetComponent<Label>() is { } label)
        {
            Spread(label);
        }
        if (UseWarp)
        {
            Arch();
        }
        mesh.Clear();
        mesh.AddTriangleStream(vertexList);
    }

    /// <summary>Number of spaces and line feeds in <paramref name="text"/>.</summary>
    public static int GetSpaceCount(string text) => text.Count(c => c is ' ' or '\n');

    private void Spread(Label label)
    {
        Alignment = ((int)label.Alignment % 3) switch
        {
            1 => Align.Center,
            2 => Align.Right,
            _ => Align.Left,
        };
        int start = 0;
        foreach (string text in label.Text.Split('\n'))
        {
            int count = text.Length;
            var line = new Line(start, count - GetSpaceCount(text), count);
            int last = Math.Min(line._endVertexIndex, vertexList.Count - 1);
            for (int v = line._startVertexIndex; v <= last; v++)
            {
                float d = Alignment switch
                {
                    Align.Right => (v - start - (6 * count) + 1) / 6,
                    Align.Center => ((v - start) / 6) - (count / 2) + (count % 2 == 0 ? 0.5f : 0f),
                    _ => (v - start) / 6,
                };
                var vertex = vertexList[v];
                vertexList[v] = vertex with { Position = vertex.Position with { X = vertex.Position.X + (ColSpacing * d) } };
            }
            start = line._endVertexIndex + 1;
            if (start >= vertexList.Count)
            {
                break;
            }
        }
    }

    private void Arch()
    {
        float min = vertexList[0].Position.X;
        float max = vertexList[Math.Max(vertexList.Count - 5, 0)].Position.X;
        foreach (var vertex in vertexList)
        {
            min = MathF.Min(min, vertex.Position.X);
            max = MathF.Max(max, vertex.Position.X);
        }
        MiddleX = (min + max) / 2;
        for (int i = 0; i < vertexList.Count; i++)
        {
            var vertex = vertexList[i];
            float reach = WarpLength != 0 ? MathF.Abs(vertex.Position.X - MiddleX) / WarpLength : 1f;
            float t = Math.Clamp(reach * reach, 0f, 1f);
            float rise = Warp + ((0 - Warp) * t);
            vertexList[i] = vertex with { Position = vertex.Position with { Y = vertex.Position.Y + rise } };
        }
    }
}
