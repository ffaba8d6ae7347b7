// The label's mesh: one quad per drawn glyph in TL, TR, BR, BL order, none for tags and white space, rebuilt on change.
using System.Numerics;
using Vorlane.Engine.Text;

namespace Vorlane.Engine.Tests;

public sealed class LabelTests : CanvasTest
{
    private static Label MakeLabel(string text)
    {
        var root = RootCanvas();
        var label = Box(root, "label", 0, 0, 200, 40).AddComponent<Label>();
        label.FontSize = 20;
        label.Text = text;
        return label;
    }

    [Fact]
    public void EachGlyphIsAQuadTopLeftTopRightBottomRightBottomLeftInLocalSpace()
    {
        var label = MakeLabel("ab");

        label.Rebuild();

        // Headless glyphs at size 20 are 10 wide and 20 high; the rectangle's pivot is its bottom-left corner.
        Assert.Equal(
            [new(0, 40, 0), new(10, 40, 0), new(10, 20, 0), new(0, 20, 0), new(10, 40, 0), new(20, 40, 0), new(20, 20, 0), new(10, 20, 0)],
            label.MeshVertices.Select(v => v.Position));
        Assert.Equal([0, 1, 2, 2, 3, 0, 4, 5, 6, 6, 7, 4], label.MeshIndices);
        var first = label.MeshVertices[0];
        var bottomRight = label.MeshVertices[2];
        Assert.True(first.Uv.X < bottomRight.Uv.X && first.Uv.Y > bottomRight.Uv.Y, "UVs run up from the bottom");
    }

    [Fact]
    public void TagsAndWhiteSpaceMakeNoQuadsAndTagsColourTheirGlyphs()
    {
        var label = MakeLabel("a <color=#FF0000>b</color>\n c");
        label.Color = new Color(0, 0, 1, 1);

        label.Rebuild();

        Assert.Equal(12, label.MeshVertices.Count);
        Assert.Equal(new Color(0, 0, 1, 1), label.MeshVertices[0].Color);
        Assert.Equal(new Color(1, 0, 0, 1), label.MeshVertices[4].Color);
        Assert.Equal(new Color(0, 0, 1, 1), label.MeshVertices[8].Color);
        Assert.Equal(10f, label.MeshVertices[8].Position.X); // after the second line's leading space
    }

    [Fact]
    public void ChangesToTextOrRectangleRebuildTheMeshBeforeDrawing()
    {
        var label = MakeLabel("ab");
        Engine.Frame();
        Assert.Equal(12, Backend.LastVertices.Count);

        label.Text = "abc";
        Assert.True(label.IsVerticesDirty);
        Engine.Frame();
        Assert.Equal(18, Backend.LastVertices.Count);
        Assert.False(label.IsVerticesDirty);

        label.RectTransform!.SizeDelta = new Vector2(200, 10); // too low for a line of 20: truncated away
        Engine.Frame();
        Assert.Empty(Backend.LastVertices);
    }

    [Fact]
    public void PreferredSizeIsThatOfTheLaidOutText()
    {
        var label = MakeLabel("abcd\nab");
        label.HorizontalOverflow = HorizontalOverflow.Overflow;

        label.Rebuild();

        Assert.Equal(40f, label.PreferredWidth);
        Assert.Equal(40f, label.PreferredHeight);
    }
}
