// Fitting the design area into windows of other shapes, and mapping the pointer back.
using System.Numerics;
using Vorlane.Engine.Rendering;

namespace Vorlane.Engine.Tests.Rendering;

public class LetterboxTests
{
    [Theory]
    [InlineData(1136, 640, 1f, 0f, 0f)] // the design size itself
    [InlineData(2272, 1280, 2f, 0f, 0f)] // same shape, twice as big
    [InlineData(1136, 1000, 1f, 0f, 180f)] // taller: bars above and below
    [InlineData(2000, 640, 1f, 432f, 0f)] // wider: bars left and right
    [InlineData(568, 640, 0.5f, 0f, 160f)] // narrower than the design: shrinks
    public void FitsTheDesignAreaAndCentresIt(int width, int height, float scale, float x, float y)
    {
        Assert.Equal(new Letterbox(scale, x, y), Letterbox.Fit(width, height));
    }

    [Fact]
    public void WindowPositionsMapBackToDesignPixels()
    {
        var fit = Letterbox.Fit(2272, 1600); // scale 2, bars of 160 above and below

        Assert.Equal(new Vector2(0, 0), fit.ToDesign(new Vector2(0, 160)));
        Assert.Equal(new Vector2(1136, 640), fit.ToDesign(new Vector2(2272, 1440)));
        Assert.False(Letterbox.IsInside(fit.ToDesign(new Vector2(100, 100)))); // on the bar
    }
}
