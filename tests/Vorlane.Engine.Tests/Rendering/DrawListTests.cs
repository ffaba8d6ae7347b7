// Collecting the frame's triangles into commands.
using System.Numerics;
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine.Tests.Rendering;

/// <summary>
/// Gives quads or loose vertices to a fresh DrawList in each test and compares its commands and
/// vertices by value; the last test checks ClipRect intersection on its own.
/// </summary>
public class DrawListTests
{
    private static UiVertex V(float x, float y) => new(new Vector2(x, y), Vector2.Zero, Rgba32.White);

    [Fact]
    public void RunsWithTheSameTextureAndClipJoinOneCommand()
    {
        var list = new DrawList();
        var texture = new object();
        var clip = new ClipRect(0, 0, 10, 10);

        // The first two quads share texture and clip, so their 6 + 6 vertices form one command
        // starting at 0. Dropping the clip starts another at 12, and dropping the texture one at
        // 18.
        list.AddQuad(texture, clip, V(0, 0), V(1, 0), V(1, 1), V(0, 1));
        list.AddQuad(texture, clip, V(2, 0), V(3, 0), V(3, 1), V(2, 1));
        list.AddQuad(texture, null, V(0, 0), V(1, 0), V(1, 1), V(0, 1));
        list.AddQuad(null, null, V(0, 0), V(1, 0), V(1, 1), V(0, 1));

        Assert.Equal(
            [new DrawCommand(texture, 0, 12, clip), new DrawCommand(texture, 12, 6, null), new DrawCommand(null, 18, 6, null)],
            list.Commands);
        Assert.Equal(24, list.Vertices.Length);
    }

    [Fact]
    public void AQuadIsTwoTrianglesCoveringItsCorners()
    {
        var list = new DrawList();
        list.AddQuad(null, null, V(0, 0), V(1, 0), V(1, 1), V(0, 1));

        var positions = list.Vertices.ToArray().Select(v => v.Position).ToArray();
        // Vertex order counts here, not just coverage: both triangles share the diagonal from (1,
        // 0) to (0, 1).
        Assert.Equal([new(0, 0), new(0, 1), new(1, 0)], positions[..3]);
        Assert.Equal([new(1, 0), new(0, 1), new(1, 1)], positions[3..]);
    }

    [Fact]
    public void TrianglesMustComeInThrees()
    {
        var list = new DrawList();
        Assert.Throws<ArgumentException>(() => list.AddTriangles(null, null, [V(0, 0), V(1, 1)]));
    }

    [Fact]
    public void ClipRectanglesIntersect()
    {
        Assert.Equal(new ClipRect(5, 5, 5, 5), new ClipRect(0, 0, 10, 10).Intersect(new ClipRect(5, 5, 10, 10)));
        // The second rectangle starts at 20, past the first one's edge at 10, so the width must
        // stop at 0 instead of going negative.
        Assert.Equal(0, new ClipRect(0, 0, 10, 10).Intersect(new ClipRect(20, 20, 5, 5)).Width);
    }
}
