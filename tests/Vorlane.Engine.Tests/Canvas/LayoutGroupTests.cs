// Rows and columns: padding, spacing, alignment; inactive children are left out.
using System.Numerics;
using Vorlane.Engine.Text;

namespace Vorlane.Engine.Tests;

/// <summary>
/// Y grows upward here, so upper alignments give larger y values. The expected corners are worked
/// out from a group that covers x 100 to 300 and y 100 to 200.
/// </summary>
public sealed class LayoutGroupTests : CanvasTest
{
    // Screen position of a child's bottom-left corner.
    private static Vector2 Corner(SceneObject child)
    {
        var corner = child.RectTransform!.GetWorldCorners()[0];
        return new Vector2(corner.X, corner.Y);
    }

    /// <summary>
    /// Both children start at the group's own corner with different heights, so their final corners
    /// come from the layout pass and show how each is aligned. The caller must still run
    /// CanvasSystem.UpdateLayout.
    /// </summary>
    private static (SceneObject Group, SceneObject[] Children) Row<T>(Alignment alignment, Padding padding, float spacing)
        where T : LayoutGroup, new()
    {
        var root = RootCanvas();
        var group = Box(root, "group", 100, 100, 200, 100);
        var layout = group.AddComponent<T>();
        layout.ChildAlignment = alignment;
        layout.Padding = padding;
        layout.Spacing = spacing;
        var children = new[]
        {
            Box(group, "a", 0, 0, 40, 20),
            Box(group, "b", 0, 0, 20, 40),
        };
        return (group, children);
    }

    [Theory]
    [InlineData(Alignment.UpperLeft, 110f, 170f, 160f, 150f)] // padding left 10, top 10; a is 20 high, b 40
    [InlineData(Alignment.MiddleCenter, 155f, 140f, 205f, 130f)] // the row of 70 centred in the free 160 x 80
    [InlineData(Alignment.LowerRight, 200f, 110f, 250f, 110f)] // right edge at 300 - 30, bottom padding 10
    public void HorizontalGroupsPlaceChildrenInARow(Alignment alignment, float ax, float ay, float bx, float by)
    {
        // The right padding of 30 leaves x 110 to 270 free. The row is 40 + 10 + 20 = 70 wide, so
        // centred it starts at 110 + (160 - 70) / 2 = 155, and b follows at 155 + 40 + 10 = 205.
        var (_, children) = Row<HorizontalLayoutGroup>(alignment, new Padding(10, 30, 10, 10), spacing: 10);

        CanvasSystem.UpdateLayout();

        Assert.Equal(new Vector2(ax, ay), Corner(children[0]));
        Assert.Equal(new Vector2(bx, by), Corner(children[1]));
    }

    [Fact]
    public void VerticalGroupsPlaceChildrenInAColumnAndSkipInactiveOnes()
    {
        var (group, children) = Row<VerticalLayoutGroup>(Alignment.UpperCenter, Padding.All(0), spacing: 5);
        var hidden = Box(group, "hidden", 0, 0, 10, 10);
        // As first sibling the hidden box would sit above a if it were counted: its height of 10
        // and the spacing of 5 would push a from y 180 down to 165.
        hidden.Transform.SetAsFirstSibling();
        hidden.SetActive(false);

        CanvasSystem.UpdateLayout();

        Assert.Equal(new Vector2(180, 180), Corner(children[0])); // top at 200, 40 wide centred in 200
        Assert.Equal(new Vector2(190, 135), Corner(children[1])); // below a (20) and 5 spacing, 40 high
    }

    [Fact]
    public void ChildrenKeepTheirSizeWhenTheyWereStretched()
    {
        var (group, _) = Row<HorizontalLayoutGroup>(Alignment.UpperLeft, Padding.All(0), spacing: 0);
        var stretched = new SceneObject("stretched", group.Transform, withRectTransform: true);
        var rect = stretched.RectTransform!;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(0.5f, 1);
        rect.SizeDelta = Vector2.Zero; // 100 x 100 from the anchors

        CanvasSystem.UpdateLayout();

        Assert.Equal(new Vector2(100, 100), rect.Rect.Size);
        // The stretched child comes third, after widths of 40 and 20, so it starts at 100 + 60 =
        // 160. It is as high as the group, which puts its bottom at 100.
        Assert.Equal(new Vector2(160, 100), Corner(stretched));
    }
}
