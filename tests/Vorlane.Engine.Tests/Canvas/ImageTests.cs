// Image meshes: sprite UVs, nine-slice, fills.
using System.Numerics;

namespace Vorlane.Engine.Tests;

/// <summary>
/// Checks the geometry an image generates, without drawing it. Each test sets the sprite or the
/// fill, calls Rebuild and reads MeshVertices and MeshIndices, so no engine frame is involved.
/// Positions are local to the rectangle, whose pivot the Picture helper sets to the bottom-left
/// corner, so they run from 0 to the width and height.
/// </summary>
public sealed class ImageTests : CanvasTest
{
    // A 1x1 PNG is enough: only the size in the header is read here.
    private static Texture MakeTexture(int width, int height)
    {
        var png = Convert.FromBase64String("iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==");
        // In a PNG, the width is a big-endian integer at byte 16, after the signature and the
        // first chunk's length and type, and the height follows at byte 20.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        return Texture.FromPng("t", png, out _)!;
    }

    private static Image MakeImage(float width, float height)
    {
        var root = RootCanvas();
        return Picture(root, "image", 0, 0, width, height);
    }

    [Fact]
    public void ASpriteMapsItsRectangleOfTheTexture()
    {
        var image = MakeImage(10, 10);
        image.Sprite = new Sprite("s", MakeTexture(200, 100), new Rect(50, 25, 100, 50), new Vector2(0.5f, 0.5f));

        image.Rebuild();

        Assert.Same(image.Sprite.Texture, image.MainTexture);
        // U runs from 50 / 200 to 150 / 200 and V from 25 / 100 to 75 / 100. The corners go
        // top-left, top-right, bottom-right, bottom-left, with V growing upwards.
        Assert.Equal([new(0.25f, 0.75f), new(0.75f, 0.75f), new(0.75f, 0.25f), new(0.25f, 0.25f)], image.MeshVertices.Select(v => v.Uv));
    }

    [Fact]
    public void SlicedImagesKeepTheirCornersAndMayDropTheCentre()
    {
        var image = MakeImage(100, 60);
        image.Sprite = new Sprite("s", MakeTexture(30, 30), new Rect(0, 0, 30, 30), new Vector2(0.5f, 0.5f), border: new Vector4(10, 10, 10, 10));
        image.Type = ImageType.Sliced;

        image.Rebuild();
        Assert.Equal(9 * 4, image.MeshVertices.Count);
        var xs = image.MeshVertices.Select(v => v.Position.X).Distinct().Order().ToArray();
        // The borders keep their 10 pixels on both sides, and only the middle column stretches,
        // from 10 to 90.
        Assert.Equal([0f, 10f, 90f, 100f], xs);
        var us = image.MeshVertices.Select(v => v.Uv.X).Distinct().Order().ToArray();
        Assert.Equal(new[] { 0f, 1 / 3f, 2 / 3f, 1f }, us, (a, b) => Math.Abs(a - b) < 1e-5);

        image.FillCenter = false;
        image.Rebuild();
        // Dropping the centre removes one of the nine quads of four vertices.
        Assert.Equal(8 * 4, image.MeshVertices.Count);
    }

    [Theory]
    [InlineData(0, 0f, 25f)] // from the left
    [InlineData(1, 75f, 100f)] // from the right
    public void HorizontalFillsGrowFromTheirOrigin(int origin, float left, float right)
    {
        var image = MakeImage(100, 10);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillOrigin = origin;
        image.FillAmount = 0.25f;

        image.Rebuild();

        Assert.Equal(left, image.MeshVertices.Min(v => v.Position.X));
        Assert.Equal(right, image.MeshVertices.Max(v => v.Position.X));
        // The texture is cut along with the shape, not squeezed into it: filling from the right
        // starts at x = 75 and so at U = 0.75.
        Assert.Equal(left / 100f, image.MeshVertices.Min(v => v.Uv.X), 4);
    }

    [Theory]
    [InlineData(true, -1)] // clockwise from the bottom: the left half
    [InlineData(false, 1)] // counter-clockwise from the bottom: the right half
    public void HalfARadialFillCoversHalfTheRectangle(bool clockwise, int side)
    {
        var image = MakeImage(100, 100);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillClockwise = clockwise;
        image.FillAmount = 0.5f;

        image.Rebuild();

        // Multiplying by side turns both cases into one test: a vertex at x = 20 gives -30 x -1 =
        // 30, which passes for the left half. The small tolerance admits rounding on the centre
        // line.
        Assert.All(image.MeshVertices, v => Assert.True((v.Position.X - 50) * side >= -1e-3, $"{v.Position} on the wrong side"));
        Assert.Equal(2 * 50 * 100 / 2f, Area(image), 1); // triangles cover 5000 of 10000
    }

    [Fact]
    public void NothingFilledMeansNoMesh()
    {
        var image = MakeImage(100, 100);
        image.Type = ImageType.Filled;
        image.FillAmount = 0;

        image.Rebuild();

        // The indices are what form triangles, so none of them means nothing is drawn.
        Assert.Empty(image.MeshIndices);
    }

    /// <summary>
    /// Adds up the triangles, each being half the cross product of two of its edges. Abs makes the
    /// winding irrelevant, and overlapping triangles count twice, so an overlap would raise the
    /// total.
    /// </summary>
    private static float Area(Image image)
    {
        float area = 0;
        var v = image.MeshVertices;
        var i = image.MeshIndices;
        for (int t = 0; t < i.Count; t += 3)
        {
            var a = v[i[t]].Position;
            var b = v[i[t + 1]].Position;
            var c = v[i[t + 2]].Position;
            area += Math.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y))) / 2;
        }
        return area;
    }
}
