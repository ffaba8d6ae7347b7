// Laying text out with the headless measures: size 20 gives narrow glyphs 10 wide, wide (CJK) glyphs 20,
// lines 20 high with the baseline 16 below the line top.
using System.Numerics;
using Vorlane.Engine.Text;

namespace Vorlane.Engine.Tests.Text;

public class TextLayoutTests
{
    private static readonly HeadlessTextMetrics Metrics = new();

    private static TextLayoutRequest Request(string text, float width = 200, float height = 200,
        Alignment alignment = Alignment.UpperLeft, HorizontalOverflow horizontal = HorizontalOverflow.Wrap,
        VerticalOverflow vertical = VerticalOverflow.Overflow, float lineSpacing = 1f, bool rich = true) =>
        new(text, Fonts.Default, 20, FontStyle.Normal, Vector4.One, alignment, lineSpacing, horizontal, vertical, rich, width, height);

    private static List<GlyphQuad> Layout(in TextLayoutRequest request, ITextMetrics? metrics = null)
    {
        var quads = new List<GlyphQuad>();
        TextLayout.Layout(request, metrics ?? Metrics, quads);
        return quads;
    }

    // Rebuilds the drawn lines from the quads: characters grouped by their top edge.
    private static string[] Lines(string text, List<GlyphQuad> quads) =>
        quads.GroupBy(q => q.TopLeft.Y).OrderBy(g => g.Key)
            .Select(g => string.Concat(g.OrderBy(q => q.TopLeft.X).Select(q => text[q.CharacterIndex]))).ToArray();

    [Fact]
    public void GlyphQuadsRunTopLeftTopRightBottomRightBottomLeft()
    {
        var quads = Layout(Request("ab"));

        Assert.Equal(2, quads.Count);
        var a = quads[0];
        Assert.Equal(new Vector2(0, 0), a.TopLeft);
        Assert.Equal(new Vector2(10, 0), a.TopRight);
        Assert.Equal(new Vector2(10, 20), a.BottomRight);
        Assert.Equal(new Vector2(0, 20), a.BottomLeft);
        Assert.Equal(new Vector2(10, 0), quads[1].TopLeft);
        Assert.True(a.UvTopLeft.X < a.UvBottomRight.X && a.UvTopLeft.Y < a.UvBottomRight.Y);
    }

    [Fact]
    public void WhiteSpaceAndTagsGetNoQuads()
    {
        const string text = "<color=#00FF00>a b</color>\tc\n d  ";
        var quads = Layout(Request(text));

        Assert.Equal("abcd", string.Concat(quads.Select(q => text[q.CharacterIndex])));
        Assert.Equal(new Vector4(0, 1, 0, 1), quads[0].Color);
        Assert.Equal(Vector4.One, quads[2].Color);
        // The space and the tab still move the pen: b after "a ", c after the tab (four spaces).
        Assert.Equal(20f, quads[1].TopLeft.X);
        Assert.Equal(70f, quads[2].TopLeft.X);
    }

    [Theory]
    [InlineData("aa bb cc", 50f, new[] { "aabb", "cc" })] // "aa bb" fills the width exactly
    [InlineData("aa bb cc", 45f, new[] { "aa", "bb", "cc" })] // breaks at spaces, not inside words
    [InlineData("aaaaaaa", 30f, new[] { "aaa", "aaa", "a" })] // a word longer than the line breaks anywhere
    [InlineData("中文字符", 45f, new[] { "中文", "字符" })] // CJK breaks between any two characters
    [InlineData("ab中文", 45f, new[] { "ab中", "文" })] // and between Latin and CJK
    [InlineData("a\nb", 200f, new[] { "a", "b" })] // a newline always breaks
    public void LongLinesWrap(string text, float width, string[] expected)
    {
        Assert.Equal(expected, Lines(text, Layout(Request(text, width))));
    }

    [Fact]
    public void OverflowModeKeepsOneLine()
    {
        const string text = "aa bb cc";
        Assert.Equal(["aabbcc"], Lines(text, Layout(Request(text, 10, horizontal: HorizontalOverflow.Overflow))));
    }

    [Theory]
    [InlineData(Alignment.UpperLeft, 0f, 0f)]
    [InlineData(Alignment.MiddleCenter, 40f, 40f)]
    [InlineData(Alignment.LowerRight, 80f, 80f)]
    [InlineData(Alignment.UpperCenter, 40f, 0f)]
    [InlineData(Alignment.MiddleLeft, 0f, 40f)]
    public void AlignmentPlacesTheBlockInTheRectangle(Alignment alignment, float x, float y)
    {
        var quads = Layout(Request("ab", 100, 100, alignment));
        Assert.Equal(new Vector2(x, y), quads[0].TopLeft);
    }

    [Fact]
    public void EachLineIsAlignedOnItsOwn()
    {
        var quads = Layout(Request("abcd\nab", 100, 100, Alignment.UpperRight));
        Assert.Equal(60f, quads[0].TopLeft.X);
        Assert.Equal(80f, quads[4].TopLeft.X);
    }

    [Theory]
    [InlineData(VerticalOverflow.Truncate, 50f, 2)] // the third line would end at 60
    [InlineData(VerticalOverflow.Truncate, 60f, 3)] // exactly fits
    [InlineData(VerticalOverflow.Overflow, 50f, 3)]
    public void TruncationDropsLinesThatDoNotFit(VerticalOverflow overflow, float height, int lines)
    {
        const string text = "a\nb\nc";
        var quads = new List<GlyphQuad>();
        var result = TextLayout.Layout(Request(text, 100, height, vertical: overflow), Metrics, quads);

        Assert.Equal(lines, result.LineCount);
        Assert.Equal(lines, quads.Count);
    }

    [Fact]
    public void LineSpacingScalesTheStepBetweenLines()
    {
        var quads = Layout(Request("a\nb", lineSpacing: 1.5f));
        Assert.Equal(30f, quads[1].TopLeft.Y);
    }

    [Fact]
    public void MixedSizesShareTheBaseline()
    {
        var quads = Layout(Request("a<size=40>B</size>"));

        // Line ascent is that of the larger size (32); the small glyph's top sits lower by the difference.
        Assert.Equal(0f, quads[1].TopLeft.Y);
        Assert.Equal(16f, quads[0].TopLeft.Y);
        Assert.Equal(quads[1].TopLeft.Y + 32, quads[0].TopLeft.Y + 16);
        Assert.Equal(40f, quads[1].BottomLeft.Y - quads[1].TopLeft.Y);
    }

    [Fact]
    public void SlantedGlyphsLeanAroundTheBaseline()
    {
        var quads = Layout(Request("a"), new SlantedMetrics());

        // Baseline at 16: the top (16 above it) moves right by 8, the bottom (4 below it) left by 2.
        Assert.Equal(new Vector2(8, 0), quads[0].TopLeft);
        Assert.Equal(new Vector2(18, 0), quads[0].TopRight);
        Assert.Equal(new Vector2(8, 20), quads[0].BottomRight);
        Assert.Equal(new Vector2(-2, 20), quads[0].BottomLeft);
    }

    private sealed class SlantedMetrics : ITextMetrics
    {
        public int Generation => 0;

        public LineMetrics GetLineMetrics(Font font, int size, FontStyle style) => Metrics.GetLineMetrics(font, size, style);

        public bool TryGetGlyph(Font font, int size, FontStyle style, int codepoint, out GlyphMetrics glyph)
        {
            bool found = Metrics.TryGetGlyph(font, size, style, codepoint, out glyph);
            glyph = glyph with { Slant = 0.5f };
            return found;
        }
    }
}
