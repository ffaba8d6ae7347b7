// The dice-table games' letter spacing: after a text is laid out, each character of a line moves right by the
// spacing times its place in the line. Lines are counted in the text's characters, a line break counting as one;
// our text generator makes no quads for breaks or white space, so where the text has them the shift is counted
// over fewer quads than characters (a line's last counted places fall on the next line's first quads).
// Main thread, drawing phase.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.DiceTable;

/// <summary>The shared step of the dice-table spacing effects.</summary>
internal static class LetterSpacing
{
    private const int StreamPerQuad = 6;
    private const int MeshPerQuad = 4;

    /// <summary>The vertex ranges (start, length in characters) of the text's lines in the triangle stream.</summary>
    public static List<(int Start, int Length)> Lines(string text)
    {
        string[] parts = text.Split('\n');
        var lines = new List<(int Start, int Length)>(parts.Length);
        int next = 0;
        for (int i = 0; i < parts.Length; i++)
        {
            bool last = i == parts.Length - 1 && i > 0;
            int length = parts[i].Length + (last ? 0 : 1);
            lines.Add((next, length));
            next += StreamPerQuad * length;
        }
        return lines;
    }

    /// <summary>Moves the characters of <paramref name="mesh"/> (built for <paramref name="text"/>) by <paramref name="spacing"/> per place.</summary>
    public static void Apply(VertexHelper mesh, string text, float spacing)
    {
        var stream = new List<MeshVertex>();
        mesh.GetTriangleStream(stream);
        foreach (var (start, length) in Lines(text))
        {
            int end = start + StreamPerQuad * length - 1;
            for (int j = start + StreamPerQuad; j <= end; j++)
            {
                if (j < 0 || j >= stream.Count)
                {
                    continue;
                }
                var vertex = stream[j];
                vertex = vertex with { Position = vertex.Position + new Vector3(spacing * ((j - start) / StreamPerQuad), 0, 0) };
                stream[j] = vertex;
                int corner = j % StreamPerQuad;
                int quad = j / StreamPerQuad * MeshPerQuad;
                if (corner <= 2)
                {
                    mesh.SetVertex(quad + corner, vertex);
                }
                else if (corner == 4)
                {
                    mesh.SetVertex(quad + 3, vertex);
                }
            }
        }
    }
}
