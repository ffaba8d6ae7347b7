// The emoji text's mesh: the generator's glyph quads, each known emoji token replaced by one square that samples
// its sheet cell through the second texture coordinate, then the link hit areas over the finished mesh. Tokens
// stay text when the canvas snaps the text off the pixel grid. Main thread, drawing phase.
using System.Numerics;
using System.Text.RegularExpressions;
using Vorlane.Engine;

namespace Vorlane;

public partial class EmojiText
{
    // Inset of an emoji quad into its cell: a sixty-fourth of the cell on each side, against bleeding.
    private const float CellInset = 0.03125f * 0.5f;

    /// <inheritdoc/>
    protected override void OnPopulateMesh(VertexHelper mesh)
    {
        var table = Table();
        _emojiAt.Clear();
        _drawnEmoji.Clear();
        if (RichText && table != null)
        {
            foreach (Match match in m_EmojiRegex.Matches(ReplaceRichText(m_OutputText)))
            {
                if (table.TryGetValue(match.Value, out var info))
                {
                    info.len = match.Length;
                    _emojiAt[match.Index] = info;
                }
            }
        }
        var rect = RectTransform!.Rect;
        PopulateGenerator(m_OutputText, rect.Size);
        var vertices = CachedTextGenerator.Vertices;
        var anchor = AnchorPoint;
        var rounding = PixelAdjustPoint(anchor) - anchor;
        float unitsPerPixel = 1 / PixelsPerUnit;
        mesh.Clear();
        if (rounding.LengthSquared() >= 1e-10f)
        {
            var shift = new Vector3(rounding, 0);
            for (int i = 0; i + 3 < vertices.Count; i += 4)
            {
                mesh.AddQuad(Scaled(vertices[i], unitsPerPixel, shift), Scaled(vertices[i + 1], unitsPerPixel, shift),
                    Scaled(vertices[i + 2], unitsPerPixel, shift), Scaled(vertices[i + 3], unitsPerPixel, shift));
            }
        }
        else
        {
            AddWithEmoji(mesh, vertices, unitsPerPixel);
        }
        FindHitAreas(mesh);
    }

    private void AddWithEmoji(VertexHelper mesh, IReadOnlyList<MeshVertex> vertices, float unitsPerPixel)
    {
        var offset = new Vector3(m_EmojiOffsetX, m_EmojiOffsetY, 0);
        int i = 0;
        while (i + 3 < vertices.Count)
        {
            if (_emojiAt.TryGetValue(i / 4, out var info))
            {
                var topLeft = vertices[i];
                var topRight = vertices[i + 1];
                var bottomRight = vertices[i + 2];
                var bottomLeft = vertices[i + 3];
                // A square as tall as the token's first glyph, on that glyph's left edge.
                float right = topLeft.Position.X + (topRight.Position.Y - bottomRight.Position.Y);
                topRight = topRight with { Position = topRight.Position with { X = right } };
                bottomRight = bottomRight with { Position = bottomRight.Position with { X = right } };
                float e = info.size * CellInset;
                float near = info.size - e;
                mesh.AddQuad(
                    Cell(topLeft, info.x + e, info.y + near),
                    Cell(topRight, info.x + near, info.y + near),
                    Cell(bottomRight, info.x + near, info.y + e),
                    Cell(bottomLeft, info.x + e, info.y + e));
                _drawnEmoji.Add((i / 4, info.len));
                i += 4 * info.len;
                continue;
            }
            mesh.AddQuad(Scaled(vertices[i], unitsPerPixel, default), Scaled(vertices[i + 1], unitsPerPixel, default),
                Scaled(vertices[i + 2], unitsPerPixel, default), Scaled(vertices[i + 3], unitsPerPixel, default));
            i += 4;
        }

        MeshVertex Cell(in MeshVertex v, float u, float w) =>
            v with { Position = (v.Position + offset) * unitsPerPixel, Uv1 = new Vector2(u, w) };
    }

    private static MeshVertex Scaled(in MeshVertex v, float unitsPerPixel, Vector3 shift) =>
        v with { Position = (v.Position * unitsPerPixel) + shift };

    // Each link's vertices in the finished mesh, one box per line: a vertex left of the box starts the next line.
    private void FindHitAreas(VertexHelper mesh)
    {
        int count = mesh.VertexCount;
        foreach (var info in m_HrefInfos)
        {
            info.boxes.Clear();
            info.newStartIndex = MeshIndexOf(info.glyphStartIndex);
            info.newEndIndex = MeshIndexOf(info.glyphEndIndex);
            if (info.newStartIndex >= count)
            {
                continue;
            }
            var first = mesh.GetVertex(info.newStartIndex).Position;
            var min = new Vector2(first.X, first.Y);
            var max = min;
            for (int i = info.newStartIndex + 1; i < info.newEndIndex && i < count; i++)
            {
                var p = mesh.GetVertex(i).Position;
                if (p.X < min.X)
                {
                    info.boxes.Add(Rect.FromMinMax(min, max));
                    min = new Vector2(p.X, p.Y);
                    max = min;
                    continue;
                }
                min = Vector2.Min(min, new Vector2(p.X, p.Y));
                max = Vector2.Max(max, new Vector2(p.X, p.Y));
            }
            info.boxes.Add(Rect.FromMinMax(min, max));
        }
    }

    // A generator vertex index in the mesh: every emoji drawn before it took one quad for its whole token.
    private int MeshIndexOf(int glyphIndex)
    {
        int quad = glyphIndex / 4;
        int saved = 0;
        foreach (var (start, length) in _drawnEmoji)
        {
            if (start < quad)
            {
                saved += Math.Min(length, quad - start) - 1;
            }
        }
        return glyphIndex - (4 * saved);
    }
}
