// Fitting the design size to screens of other shapes: wider screens fit the height, narrower than the background
// the width, shapes in between keep scale 1; a turned screen is fitted again on the next frame.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Games.Monster;

namespace Vorlane.Games.Tests.Monster.Screen;

/// <summary>
/// Checks two components that adjust a node as frames run: one scales it to the screen's shape, the
/// other sets a canvas's sorting order. The screen size or order is set first, then a frame is run,
/// and the result is read from the node.
/// </summary>
public sealed class DGS_ScreenScaleFactorTests : MonsterTest
{
    /// <summary>
    /// For 2400 by 1080 the scale is (2400/1080) / (1136/640) = 1.2519562. For 1024 by 768 it is
    /// 1136/1024 = 1.109375. 1280 by 800 has a ratio of 1.6, between 1136/768 and 1136/640, and
    /// keeps 1.
    /// </summary>
    [Theory]
    [InlineData(1136, 640, 1f)]
    [InlineData(2400, 1080, 1.2519562f)]
    [InlineData(1024, 768, 1.109375f)]
    [InlineData(1280, 640, 1.1267606f)]
    [InlineData(1280, 800, 1f)]
    public void TheScaleFollowsTheScreensShape(int width, int height, float scale)
    {
        Engine.Screen.SetSize(width, height);
        var fit = new SceneObject("Fit").AddComponent<DGS_ScreenScaleFactor>();
        Frames(1);

        Assert.Equal(new Vector3(scale), fit.Transform.LocalScale, new Vector3Comparer(1e-6f));
    }

    [Fact]
    public void ATurnedScreenIsFittedAgainOnTheNextFrame()
    {
        Engine.Screen.SetSize(2400, 1080);
        var fit = new SceneObject("Fit").AddComponent<DGS_ScreenScaleFactor>();
        Frames(1);

        Engine.Screen.SetSize(1080, 2400);
        Frames(1);

        Assert.Equal((1080f, 2400f), (fit.LastScreenX, fit.LastScreenY));
        Assert.Equal(fit.ScaleFor(1080, 2400), fit.Transform.LocalScale.X);
    }

    [Fact]
    public void AUIDepthKeepsTheNodesCanvasAndOnlyChangesItsOrder()
    {
        // The canvas is added before the depth component, which must take it over; a second canvas
        // would fail the Single check.
        var node = new SceneObject("Panel", withRectTransform: true);
        var canvas = node.AddComponent<Canvas>();
        var depth = node.AddComponent<DGS_UIDepth>();
        depth.order = 7;
        Frames(1);

        Assert.Same(canvas, depth.canvas);
        Assert.Single(node.GetComponents<Canvas>());
        Assert.True(canvas.OverrideSorting);
        Assert.Equal(7, canvas.SortingOrder);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Nearly equal vectors must not get different hashes, so one constant is used and Equals
        /// decides.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
