// Which graphics a screen point hits, top-most first.
using System.Numerics;

namespace Vorlane.Engine.Tests;

/// <summary>
/// Checks which names PointerRaycast.RaycastAll reports for one screen point, and in what order.
/// Each test builds a small canvas tree with the helpers of CanvasTest, then casts through HitsAt
/// and compares the names with an exact list. The tests run no frame of their own between building
/// and casting, so the cast has to work from the tree as it stands at that moment.
/// </summary>
public sealed class PointerRaycastTests : CanvasTest
{
    private static List<string> HitsAt(float x, float y)
    {
        var hits = new List<PointerHit>();
        PointerRaycast.RaycastAll(new Vector2(x, y), hits);
        return hits.Select(h => h.Object.Name).ToList();
    }

    [Fact]
    public void HitsComeInReverseDrawingOrderAcrossCanvasesAndSiblings()
    {
        var low = RootCanvas("low", order: 0);
        var high = RootCanvas("high", order: 1);
        var back = Picture(low, "back", 0, 0, 100, 100);
        Picture(back.SceneObject, "backChild", 10, 10, 50, 50);
        Picture(low, "front", 0, 0, 30, 30);
        Picture(high, "overlay", 0, 0, 200, 200);

        // The point lies in all four rectangles. The canvas with the higher order comes first, the
        // later sibling before the earlier, and a child before its parent.
        Assert.Equal(["overlay", "front", "backChild", "back"], HitsAt(20, 20));
        // Front ends at 30, while backChild spans 10 to 60 and still holds the point.
        Assert.Equal(["overlay", "backChild", "back"], HitsAt(40, 40));
        Assert.Equal(["overlay"], HitsAt(150, 150));
        Assert.Empty(HitsAt(500, 500));
    }

    [Fact]
    public void GraphicsThatAreNoTargetsOrUnderANonBlockingGroupLetThePointerThrough()
    {
        var root = RootCanvas();
        Picture(root, "below", 0, 0, 100, 100);
        Picture(root, "noTarget", 0, 0, 100, 100).RaycastTarget = false;
        var group = Box(root, "group", 0, 0, 100, 100);
        group.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        Picture(group, "inGroup", 0, 0, 100, 100);

        Assert.Equal(["below"], HitsAt(50, 50));
    }

    [Fact]
    public void HitFiltersAndClipMasksCanRefuseAPoint()
    {
        var root = RootCanvas();
        var filtered = Picture(root, "filtered", 0, 0, 100, 100);
        filtered.SceneObject.AddComponent<LeftHalfOnly>();
        var mask = Box(root, "mask", 0, 0, 50, 100);
        mask.AddComponent<ClipMask>();
        Picture(mask, "clipped", 0, 0, 100, 100); // reaches past the mask

        Assert.Equal(["clipped", "filtered"], HitsAt(25, 50));
        // Both pictures are 100 wide and contain x = 75, so only the mask and the filter can empty
        // the list.
        Assert.Empty(HitsAt(75, 50)); // outside the mask, refused by the filter
    }

    [Fact]
    public void ScaledAndMovedRectanglesAreHitWhereTheyAreDrawn()
    {
        var root = RootCanvas();
        var image = Picture(root, "image", 100, 100, 50, 50);
        image.Transform.LocalScale = new Vector3(2, 2, 1); // grows from its bottom-left pivot to 100 x 100

        // At scale 2 the image reaches 100 + 2 * 50 = 200; unscaled it would end at 150 and miss
        // 190.
        Assert.Equal(["image"], HitsAt(190, 190));
        // Growing from the centre would cover 75 to 175 and wrongly hit x = 90.
        Assert.Empty(HitsAt(90, 150));
    }

    private sealed class LeftHalfOnly : Component, IRaycastFilter
    {
        public bool IsRaycastLocationValid(Vector2 screenPoint) => screenPoint.X < 50;
    }
}
