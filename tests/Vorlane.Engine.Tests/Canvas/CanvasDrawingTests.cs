// Turning canvases into the frame's geometry: drawing order, tint, clipping, what is hidden, screen fit, failures.
using System.Numerics;
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine.Tests;

/// <summary>
/// Builds small canvas trees, runs a frame and checks what came out. Order and ownership are read
/// from CanvasSystem.DrawingOrder, while colours, positions and clips are read from the vertices
/// and commands the headless backend kept. The scaler tests need no frame: one forces a canvas
/// update and the other calls the scale calculation directly. Expected positions have their origin
/// at the top-left, whereas the Box and Picture helpers place things from the bottom-left.
/// </summary>
public sealed class CanvasDrawingTests : CanvasTest
{
    private static List<string> DrawnNames() => CanvasSystem.DrawingOrder.Select(item => item.Graphic.Name).ToList();

    [Fact]
    public void CanvasesDrawByLayerThenOrderThenHierarchyAndGraphicsDepthFirst()
    {
        // The position in this list ranks the layers, ahead of any sorting order: back draws first
        // despite its order of 100, and front last despite -5.
        SortingLayers.Define(["Back", "Default", "Front"]);
        var front = RootCanvas("front", order: -5, layer: "Front");
        var high = RootCanvas("high", order: 3);
        var low = RootCanvas("low", order: 1);
        var lowTwin = RootCanvas("lowTwin", order: 1); // same key as "low": hierarchy order decides
        var back = RootCanvas("back", order: 100, layer: "Back");
        Picture(front, "f", 0, 0, 10, 10);
        Picture(high, "h", 0, 0, 10, 10);
        var parent = Picture(low, "l", 0, 0, 10, 10);
        Picture(parent.SceneObject, "l.child", 0, 0, 5, 5);
        Picture(low, "l2", 0, 0, 10, 10);
        Picture(lowTwin, "t", 0, 0, 10, 10);
        Picture(back, "b", 0, 0, 10, 10);

        Engine.Frame();

        Assert.Equal(["b", "l", "l.child", "l2", "t", "h", "f"], DrawnNames());
        // Depth is numbered on through all the canvases, 0 to 6, and does not restart for each
        // one.
        Assert.Equal(Enumerable.Range(0, 7), CanvasSystem.DrawingOrder.Select(item => item.Graphic.Depth));
        SortingLayers.Reset();
    }

    [Fact]
    public void NestedCanvasDrawsInlineUnlessItOverridesSorting()
    {
        var top = RootCanvas("top", order: 5);
        var root = RootCanvas("root");
        var nested = Box(root, "nested", 0, 0, 10, 10);
        var nestedCanvas = nested.AddComponent<Canvas>();
        Picture(nested, "inNested", 0, 0, 5, 5);
        Picture(root, "after", 0, 0, 5, 5);
        Picture(top, "top", 0, 0, 5, 5);

        Engine.Frame();
        // Without the override, the nested canvas keeps its place in the root's hierarchy, so its
        // picture comes before the sibling added after it.
        Assert.Equal(["inNested", "after", "top"], DrawnNames());

        // Now the nested canvas sorts on its own, and its 9 puts it after top's 5.
        nestedCanvas.OverrideSorting = true;
        nestedCanvas.SortingOrder = 9;
        Engine.Frame();
        Assert.Equal(["after", "top", "inNested"], DrawnNames());
        Assert.Same(nestedCanvas, CanvasSystem.DrawingOrder[2].Canvas);
    }

    [Fact]
    public void InactiveObjectsAndSwitchedOffCanvasesDrawNothing()
    {
        var root = RootCanvas();
        var hidden = Picture(root, "hidden", 0, 0, 5, 5);
        var nested = Box(root, "nested", 0, 0, 10, 10);
        // Switching off a nested canvas hides the graphics under it; they do not pass to the root
        // canvas.
        nested.AddComponent<Canvas>().Enabled = false;
        Picture(nested, "underOff", 0, 0, 5, 5);
        Picture(root, "shown", 0, 0, 5, 5).Enabled = true;
        hidden.SceneObject.SetActive(false);

        Engine.Frame();

        Assert.Equal(["shown"], DrawnNames());
    }

    [Fact]
    public void VertexColourIsColourTimesCrossFadeTimesGroupAlpha()
    {
        var root = RootCanvas();
        var outer = Box(root, "outer", 0, 0, 100, 100);
        outer.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = Box(outer, "inner", 0, 0, 100, 100);
        inner.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var image = Picture(inner, "image", 0, 0, 10, 10);
        image.Color = new Color(1, 0.5f, 1, 1);
        // A duration of 0 applies the fade at once, so the single frame below already draws with
        // it.
        image.CrossFadeColor(new Color(0.5f, 1, 1, 0.8f), 0, ignoreTimeScale: true, useAlpha: true);

        Engine.Frame();

        var color = Backend.LastVertices[0].Color;
        // Red is 1 x 0.5 and green 0.5 x 1, and both give 127.5, which rounds to 128. Alpha is 0.2
        // x 255 = 51.
        Assert.Equal(new Rgba32(128, 128, 255, 51), color); // alpha 1 x 0.8 x 0.5 x 0.5 = 0.2
    }

    [Fact]
    public void AGroupIgnoringItsParentsStartsAfresh()
    {
        var root = RootCanvas();
        var outer = Box(root, "outer", 0, 0, 100, 100);
        outer.AddComponent<CanvasGroup>().Alpha = 0.2f;
        var inner = Box(outer, "inner", 0, 0, 100, 100);
        var group = inner.AddComponent<CanvasGroup>();
        group.IgnoreParentGroups = true;
        Picture(inner, "image", 0, 0, 10, 10);

        Engine.Frame();

        // The outer group's 0.2 would have given 51; 255 shows that it was left out altogether.
        Assert.Equal(255, Backend.LastVertices[0].Color.A);
    }

    [Fact]
    public void MeshesAreTransformedToDesignPixelsWithTheOriginTopLeft()
    {
        var root = RootCanvas();
        Picture(root, "image", 100, 40, 50, 20); // screen y from the bottom

        Engine.Frame();

        var positions = Backend.LastVertices.Select(v => v.Position).ToList();
        // One image is two triangles, and the backend holds three vertices for each, with corners
        // repeated instead of indexed.
        Assert.Equal(6, positions.Count);
        Assert.Contains(new Vector2(100, 580), positions); // top-left: 640 - (40 + 20)
        Assert.Contains(new Vector2(150, 600), positions); // bottom-right
        Assert.All(positions, p => Assert.InRange(p.X, 100, 150));
    }

    [Fact]
    public void ClipMasksBecomeScissorsAndNestedOnesIntersect()
    {
        var root = RootCanvas();
        var outer = Box(root, "outer", 100, 100, 200, 100);
        outer.AddComponent<ClipMask>();
        Picture(outer, "inOuter", 0, 0, 10, 10);
        var inner = Box(outer, "inner", 150, 0, 200, 50); // reaches past the outer mask's right edge
        inner.AddComponent<ClipMask>();
        Picture(inner, "inInner", 0, 0, 10, 10);
        Picture(root, "free", 0, 0, 10, 10);

        Engine.Frame();

        Assert.Equal(
            [new ClipRect(100, 440, 200, 100), new ClipRect(250, 490, 50, 50), (ClipRect?)null],
            Backend.LastCommands.Select(c => c.Clip));
    }

    [Fact]
    public void TheScalerFitsAReferenceLayoutToTheScreen()
    {
        var root = RootCanvas();
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(568, 320);
        var image = Picture(root, "image", 0, 0, 568, 320); // the whole reference area

        // Applies the scaler and the layout without drawing a frame, so the corners can be read
        // next.
        CanvasSystem.ForceUpdateCanvases();

        Assert.Equal(2f, root.GetComponent<Canvas>()!.ScaleFactor);
        var corners = image.RectTransform!.GetWorldCorners();
        Assert.Equal(new Vector3(0, 0, 0), corners[0]);
        Assert.Equal(new Vector3(1136, 640, 0), corners[2]);
    }

    [Theory]
    [InlineData(0f, 1f)] // width decides: 1136 / 568
    [InlineData(1f, 4f)] // height decides: 640 / 160
    [InlineData(0.5f, 2f)] // halfway on a log scale: sqrt(1 x 4)
    public void MatchWidthOrHeightBlendsTheTwoScales(float match, float expected)
    {
        // No canvas is needed, because ScaleFactorFor takes the screen's size as arguments. The
        // width scale is 1 and the height scale 4.
        var scaler = new SceneObject("s").AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(1136, 160);
        scaler.MatchWidthOrHeight = match;
        Assert.Equal(expected, scaler.ScaleFactorFor(1136, 640), 3);
    }

    [Fact]
    public void AFailingGraphicIsLoggedAndTheOthersStillDraw()
    {
        var root = RootCanvas();
        Box(root, "broken", 0, 0, 10, 10).AddComponent<BrokenGraphic>();
        Picture(root, "fine", 0, 0, 10, 10);

        Engine.Frame();
        // A second frame shows that the failure does not stop later drawing either.
        Engine.Frame();

        // These six vertices belong to the fine picture; the broken graphic adds none.
        Assert.Equal(6, Backend.LastVertices.Count);
        Assert.Contains(Errors, e => e.Message.Contains("mesh failed"));
    }

    private sealed class BrokenGraphic : Graphic
    {
        protected override void OnPopulateMesh(VertexHelper mesh) => throw new InvalidOperationException("mesh failed");
    }
}
