/*
 * Checks the layout arithmetic of rect transforms on a child under a 400 by 200 panel. Tests set
 * anchors, pivot, size delta or position on the child and read back the derived values, or resize
 * the parent and watch who is told. Positions are measured from the parent's pivot, which lies at
 * its centre here, so the panel's bottom-left corner is (-200, -100).
 */
using System.Numerics;

namespace Vorlane.Engine.Tests;

public sealed class RectTransformTests : EngineTest
{
    private static RectTransform Panel(float width, float height)
    {
        var panel = new SceneObject("panel", withRectTransform: true).RectTransform!;
        panel.SizeDelta = new Vector2(width, height);
        return panel;
    }

    private static RectTransform Child(RectTransform parent)
    {
        var child = new SceneObject("child", withRectTransform: true);
        // Keeps the child's local values, so no offset from the former world placement gets into
        // the layout.
        child.Transform.SetParent(parent, keepWorldPlacement: false);
        return child.RectTransform!;
    }

    [Theory]
    // anchors min, anchors max, pivot, size delta, anchored position -> rect size, local position
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 100, 50, 0, 0, 100, 50, 0, 0)] // centred, fixed size
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0, 0, 0, 0, 400, 200, 0, 0)] // stretched to the parent
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, -20, -10, 0, 0, 380, 190, 0, 0)] // stretched with a margin
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 100, 50, 10, 20, 100, 50, -190, -80)] // anchored bottom-left, pivot at its corner
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 100, 50, 0, 0, 100, 50, 200, 100)] // anchored top-right
    public void RectAndLocalPositionFollowAnchorsPivotAndSize(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float sizeX, float sizeY, float posX, float posY,
        float width, float height, float localX, float localY)
    {
        var child = Child(Panel(400, 200));

        child.AnchorMin = new Vector2(minX, minY);
        child.AnchorMax = new Vector2(maxX, maxY);
        child.Pivot = new Vector2(pivotX, pivotY);
        child.SizeDelta = new Vector2(sizeX, sizeY);
        child.AnchoredPosition = new Vector2(posX, posY);

        // The size is the anchor span times the parent's size plus the size delta: 400 * (1 - 0) -
        // 20 = 380 in the third row. In the fourth row the anchor lies at (-200, -100), and adding
        // the anchored position (10, 20) gives the local position (-190, -80).
        Assert.Equal(new Vector2(width, height), child.Rect.Size);
        Assert.Equal(new Vector2(localX, localY), new Vector2(child.LocalPosition.X, child.LocalPosition.Y));
        // The rect is given relative to the pivot, so its left edge is 0 for a pivot on the left
        // and -100 for a pivot on the right of a 100 wide rect.
        Assert.Equal(-pivotX * width, child.Rect.X);
    }

    [Fact]
    public void SettingTheLocalPositionMovesTheAnchoredPosition()
    {
        var child = Child(Panel(400, 200));
        child.AnchorMin = child.AnchorMax = Vector2.Zero;

        // With both anchors at the corner (-200, -100), the anchored position is -150 + 200 = 50
        // and -50 + 100 = 50. The depth of 7 passes through unchanged.
        child.LocalPosition = new Vector3(-150, -50, 7);

        Assert.Equal(new Vector2(50, 50), child.AnchoredPosition);
        Assert.Equal(7, child.AnchoredPosition3D.Z);
    }

    private sealed class SizeWatcher : Component
    {
        public int Changes { get; private set; }

        protected override void OnDimensionsChanged() => Changes++;
    }

    [Fact]
    public void ResizingTheParentTellsStretchedChildrenButNotFixedOnes()
    {
        var parent = Panel(400, 200);
        var stretched = Child(parent);
        stretched.AnchorMin = Vector2.Zero;
        stretched.AnchorMax = Vector2.One;
        stretched.SizeDelta = Vector2.Zero;
        var fixedSize = Child(parent);
        // The watchers are added after the anchors and size are set, so those changes are not
        // counted.
        var stretchedWatcher = stretched.SceneObject.AddComponent<SizeWatcher>();
        var fixedWatcher = fixedSize.SceneObject.AddComponent<SizeWatcher>();
        int events = 0;
        stretched.DimensionsChanged += _ => events++;

        // The stretched child grows from 400 to 800 and is told once through each channel. The
        // other child's default anchors coincide, so its size does not depend on the parent's.
        parent.SizeDelta = new Vector2(800, 200);

        Assert.Equal(1, stretchedWatcher.Changes);
        Assert.Equal(1, events);
        Assert.Equal(0, fixedWatcher.Changes);
        Assert.Equal(800, stretched.Rect.Width);
    }

    [Fact]
    public void SizeWithCurrentAnchorsAccountsForTheStretch()
    {
        var child = Child(Panel(400, 200));
        child.AnchorMin = new Vector2(0, 0);
        child.AnchorMax = new Vector2(0.5f, 1);

        // Axis 0 is the width. The anchors span half of 400, which is 200, so the size delta has
        // to supply the remaining 100.
        child.SetSizeWithCurrentAnchors(0, 300);

        Assert.Equal(300, child.Rect.Width);
        Assert.Equal(100, child.SizeDelta.X);
    }
}
