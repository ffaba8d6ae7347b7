// One laid-out line of a rich text: its place, its height metrics and its quads, pictures and links; the walk
// fills it, alignment places it, the mesh reads it. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane;

public partial class RichText
{
    /// <summary>A line of glyphs, underline and strike quads, pictures and link runs.</summary>
    public sealed class LineData
    {
        public float x;
        public float y;
        public float z;
        public float width;
        public float height;
        public float charMaxHeight;
        public float charMinY;
        public float charMaxY;
        public readonly RichText richText;
        public readonly List<CharData> charDatas = [];
        public readonly List<AssetData> assetDatas = [];
        public readonly List<LinkData> linkDatas = [];

        public LineData(RichText owner, float minHeight)
        {
            richText = owner;
            height = minHeight;
        }

        /// <summary>Counts a glyph for the line's height and, unless it is a line feed, adds its quad.</summary>
        internal void AddCharData(char character, in RichGlyph glyph, float charBeginX, float charEndX, Color top, Color bottom)
        {
            charMinY = MathF.Min(charMinY, glyph.MinY);
            charMaxY = MathF.Max(charMaxY, glyph.MaxY);
            charMaxHeight = MathF.Max(charMaxHeight, charMaxY - charMinY);
            height = MathF.Max(height, charMaxHeight);
            if (character == '\n')
            {
                return;
            }
            var quad = new CharData { cType = CharType.Normal };
            var topColor = VertexColors.Quantise(top);
            var bottomColor = VertexColors.Quantise(bottom);
            quad.vertices[0] = new MeshVertex(new Vector3(charBeginX, glyph.MaxY, z), glyph.UvTopLeft, topColor);
            quad.vertices[1] = new MeshVertex(new Vector3(charEndX, glyph.MaxY, z), glyph.UvTopRight, topColor);
            quad.vertices[2] = new MeshVertex(new Vector3(charEndX, glyph.MinY, z), glyph.UvBottomRight, bottomColor);
            quad.vertices[3] = new MeshVertex(new Vector3(charBeginX, glyph.MinY, z), glyph.UvBottomLeft, bottomColor);
            charDatas.Add(quad);
        }

        /// <summary>Adds an underline or strike quad; refuses a missing run or one that ends before it begins.</summary>
        internal bool AddWireData(WireData? run)
        {
            if (run == null || run.beginX > run.endX)
            {
                return false;
            }
            var line = richText.Glyph(RichTextSettings.LineGlyph, FontStyleNormal);
            var block = richText.Glyph(RichTextSettings.SolidGlyph, FontStyleNormal);
            float t = ((int)line.MaxY - (int)line.MinY) / 2;
            // Sample the inner half of the solid block so the quad is filled with the run colour.
            float du = (block.UvTopRight.X - block.UvTopLeft.X) * 0.25f;
            float dv = (block.UvTopLeft.Y - block.UvBottomLeft.Y) * 0.25f;
            var color = VertexColors.Quantise(run.uColor);
            var quad = new CharData { cType = run.wireType == WireType.UnderWire ? CharType.UnderWire : CharType.DeleteWire };
            quad.vertices[0] = new MeshVertex(new Vector3(run.beginX, t, z), block.UvTopLeft + new Vector2(du, -dv), color);
            quad.vertices[1] = new MeshVertex(new Vector3(run.endX, t, z), block.UvTopRight + new Vector2(-du, -dv), color);
            quad.vertices[2] = new MeshVertex(new Vector3(run.endX, 0, z), block.UvBottomRight + new Vector2(-du, dv), color);
            quad.vertices[3] = new MeshVertex(new Vector3(run.beginX, 0, z), block.UvBottomLeft + new Vector2(du, dv), color);
            charDatas.Add(quad);
            return true;
        }

        /// <summary>Adds a picture whose left edge is <paramref name="pictureX"/> from the line start.</summary>
        internal void AddAssetData(AssetData picture, float pictureX)
        {
            picture.x = pictureX;
            height = MathF.Max(height, picture.height);
            assetDatas.Add(picture);
        }

        /// <summary>Ends a link run's rectangle at <paramref name="endX"/> and adds it.</summary>
        internal void AddLinkData(LinkData link, float endX)
        {
            link.rect = link.rect with { Width = endX - link.rect.X };
            linkDatas.Add(link);
        }

        /// <summary>Moves the line's content to its place once alignment set <see cref="x"/> and <see cref="y"/>.</summary>
        internal void OnFinish()
        {
            float bottom = y - height;
            foreach (var quad in charDatas)
            {
                float dy = quad.cType switch
                {
                    CharType.UnderWire => bottom,
                    CharType.DeleteWire => bottom + (charMaxHeight * 0.5f),
                    _ => bottom + MathF.Abs(charMinY),
                };
                var shift = new Vector3(x, dy, 0);
                for (int i = 0; i < 4; i++)
                {
                    quad.vertices[i] = quad.vertices[i] with { Position = quad.vertices[i].Position + shift };
                }
            }
            foreach (var picture in assetDatas)
            {
                picture.x = x + picture.x + (picture.width * 0.5f);
                picture.y = bottom + (picture.height * 0.5f);
            }
            foreach (var link in linkDatas)
            {
                link.rect = new Rect(link.rect.X + x, bottom, link.rect.Width, charMaxHeight);
            }
        }

        /// <summary>Adds the line's quads to the mesh, each glyph after its four outline copies when outlines are on.</summary>
        internal void OnPopulateCharMesh(VertexHelper mesh, ref int quadCount)
        {
            bool outline = richText.IsNeedOutLine;
            var outlineColor = VertexColors.Quantise(richText.OutLineColor);
            foreach (var quad in charDatas)
            {
                var v = quad.vertices;
                if (outline && quad.cType == CharType.Normal)
                {
                    foreach (var offset in _outlineOffsets)
                    {
                        mesh.AddQuad(Moved(v[0], offset), Moved(v[1], offset), Moved(v[2], offset), Moved(v[3], offset));
                        quadCount++;
                    }
                }
                mesh.AddQuad(v[0], v[1], v[2], v[3]);
                quadCount++;
            }

            MeshVertex Moved(in MeshVertex vertex, Vector3 offset) =>
                vertex with { Position = vertex.Position + offset, Color = outlineColor };
        }

        private const Engine.Text.FontStyle FontStyleNormal = Engine.Text.FontStyle.Normal;

        private static readonly Vector3[] _outlineOffsets = [new(1, 1, 0), new(1, -1, 0), new(-1, -1, 0), new(-1, 1, 0)];
    }
}
