// Real glyphs rasterised from Debian's fonts (no window needed): sizes, atlas placement, shared baseline.
using Vorlane.Engine.Rendering.Raylib;
using Vorlane.Engine.Text;

namespace Vorlane.Engine.Tests.Rendering;

/// <summary>
/// Asks a new RaylibTextMetrics for single glyphs in each test, so atlas state never carries over,
/// and checks their measurements, atlas page and texture coordinates. Sizes are asserted as ranges,
/// since they depend on the font's outlines.
/// </summary>
public class RaylibTextMetricsTests
{
    [Fact]
    public void GlyphsAreRasterisedIntoTheAtlasOnceAndSharedAfterwards()
    {
        var metrics = new RaylibTextMetrics();

        Assert.True(metrics.TryGetGlyph(Fonts.Default, 32, FontStyle.Normal, 'A', out var first));
        Assert.True(metrics.TryGetGlyph(Fonts.Default, 32, FontStyle.Normal, 'A', out var again));

        Assert.Equal(first, again);
        var page = Assert.IsType<GlyphPage>(first.Texture);
        Assert.Same(metrics.Page, page);
        Assert.InRange(first.Width, 15, 30);
        Assert.InRange(first.Height, 18, 30);
        Assert.True(first.U1 > first.U0 && first.V1 > first.V0);
        // Rasterising has to leave a non-empty span of dirty rows on the page.
        Assert.True(page.DirtyRows.Bottom > page.DirtyRows.Top);
    }

    [Fact]
    public void ChineseComesFromTheFallbackAtTheSameEmSizeAndBaseline()
    {
        var metrics = new RaylibTextMetrics();

        Assert.True(metrics.TryGetGlyph(Fonts.Default, 32, FontStyle.Normal, '中', out var chinese));
        Assert.True(metrics.TryGetGlyph(Fonts.Default, 32, FontStyle.Normal, 'H', out var latin));

        // An ideograph is one em wide; its bottom sits near the Latin baseline (the bottom of 'H').
        Assert.InRange(chinese.Advance, 30, 34);
        // Top plus height is a glyph's bottom edge, so this difference compares the two bottoms:
        // the ideograph may end from 1 pixel above to 5 below the 'H'.
        Assert.InRange(chinese.Top + chinese.Height - (latin.Top + latin.Height), -1, 5);
    }

    [Fact]
    public void SpacesHaveAnAdvanceButNoPicture()
    {
        var metrics = new RaylibTextMetrics();

        Assert.True(metrics.TryGetGlyph(Fonts.Default, 20, FontStyle.Normal, ' ', out var space));

        Assert.True(space.Advance > 0);
        Assert.Null(space.Texture);
        // A space alone must not create the atlas page; the 'A' in the first test does.
        Assert.Null(metrics.Page);
    }
}
