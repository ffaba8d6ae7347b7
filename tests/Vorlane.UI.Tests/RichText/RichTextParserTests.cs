// The markup scanner: which tags get a cell (code and length at the tag's first unit), their parameters, the
// pictures to preload, "<r>" with rich text on and off, nesting, and tags longer than the packed cell can hold.
using Vorlane;

namespace Vorlane.UI.Tests;

public sealed class RichTextParserTests
{
    [Theory]
    // plain text: no tags, a line feed appended
    [InlineData("ab", "")]
    // bold around one letter
    [InlineData("<b>a</b>", "0:20700:3 4:20800:4")]
    // one colour, two colours, six digits are text
    [InlineData("<color=ff0000ff>x", "0:20000:16")]
    [InlineData("<color=ff0000ff00ff00ff>x", "0:20000:24")]
    [InlineData("<color=ff0000>x", "")]
    // size with digits; a letter makes it text
    [InlineData("<size=12>x</size>", "0:21100:9 10:21200:7")]
    [InlineData("<size=1a>x", "")]
    // picture, link, underline, italic, strike
    [InlineData("<res=hall:star>", "0:10200:15")]
    [InlineData("<url=shop><u>go</u></url>", "0:20100:10 10:20200:3 15:20600:4 19:20300:6")]
    [InlineData("<i>a</i><d>b</d>", "0:20900:3 4:21000:4 8:21300:3 12:21400:4")]
    // a link whose parameter runs into an inner bold tag: both cells are kept
    [InlineData("<url=<b>x</url>", "0:20100:8 5:20700:3 9:20300:6")]
    // upper-case names and a picture across a line break are text
    [InlineData("<B>a<U>", "")]
    [InlineData("<res=a\nb>", "")]
    public void Marks_each_recognised_tag_at_its_first_unit(string text, string expected)
    {
        string parsed = RichTextParser.Parse(text, out var mask, out _, out _, true);

        Assert.Equal(text + "\n", parsed);
        Assert.Equal(parsed.Length, mask.Count);
        Assert.Equal(expected, Cells(mask));
    }

    [Fact]
    public void Parameters_hold_the_captured_value_or_the_whole_tag()
    {
        RichTextParser.Parse("<b>a</b><color=ff00ff80>c<size=12>", out var mask, out var param, out var preload, true);

        Assert.Equal(20703, mask[0]);
        Assert.Equal(20804, mask[4]);
        Assert.Equal("<b>", param[0]);
        Assert.Equal("</b>", param[4]);
        Assert.Equal("ff00ff80", param[8]);
        Assert.Equal("12", param[25]);
        Assert.Empty(preload);
    }

    [Theory]
    [InlineData(true, "a\nb\n", "")]
    [InlineData(false, "a<r>b\n", "")]
    public void A_break_tag_is_a_line_feed_only_with_rich_text_on(bool enableRichText, string expected, string cells)
    {
        string parsed = RichTextParser.Parse("a<r>b", out var mask, out _, out _, enableRichText);

        Assert.Equal(expected, parsed);
        Assert.Equal(cells, Cells(mask));
    }

    [Fact]
    public void With_rich_text_off_no_tag_is_marked()
    {
        RichTextParser.Parse("<b>a</b><res=h:p>", out var mask, out var param, out var preload, false);

        Assert.Equal("", Cells(mask));
        Assert.Empty(param);
        Assert.Empty(preload);
    }

    [Fact]
    public void The_same_picture_twice_has_two_cells_and_one_preload_entry()
    {
        RichTextParser.Parse("<res=hall:star>x<res=hall:star>", out var mask, out var param, out var preload, true);

        Assert.Equal("0:10200:15 16:10200:15", Cells(mask));
        Assert.Equal(["hall:star", "hall:star"], [param[0], param[16]]);
        Assert.Equal(new Dictionary<string, int> { ["hall:star"] = 10200 }, preload);
    }

    [Fact]
    public void A_tag_of_a_hundred_units_or_more_keeps_its_code_and_whole_length()
    {
        string target = new('a', 120);
        string text = $"<url={target}>go</url><res=hall:{target}>";

        RichTextParser.Parse(text, out var mask, out var param, out _, true);

        Assert.Equal((20100, 126), (mask.CodeAt(0), mask.LengthAt(0)));
        Assert.Equal(target, param[0]);
        int picture = 126 + 2 + 6;
        Assert.Equal((10200, 131), (mask.CodeAt(picture), mask.LengthAt(picture)));
    }

    [Theory]
    [InlineData(0, -9999)]
    [InlineData(1, 10000)]
    [InlineData(499, 10000)]
    [InlineData(500, 10100)]
    [InlineData(999, 10100)]
    [InlineData(1000, -9999)]
    public void Emote_numbers_fall_in_two_ranges(int idx, int expected) => Assert.Equal(expected, RichTextParser.GetEmoteType(idx));

    [Theory]
    [InlineData('。', true)]
    [InlineData('?', true)]
    [InlineData('[', true)]
    [InlineData('a', false)]
    [InlineData(' ', false)]
    public void Punctuation_is_the_fixed_class(char ch, bool expected) => Assert.Equal(expected, RichTextParser.IsPunctuation(ch));

    private static string Cells(RichTextMask mask) => string.Join(' ',
        Enumerable.Range(0, mask.Count).Where(i => mask.CodeAt(i) != 0).Select(i => $"{i}:{mask.CodeAt(i)}:{mask.LengthAt(i)}"));
}
