// The rich-text layout walk: breaking at the width and at line feeds, line heights and spacing, truncation,
// alignment, underline runs split at colour changes and carried over breaks, colours that do not nest.
using System.Numerics;
using Vorlane;
using Vorlane.Engine;

namespace Vorlane.UI.Tests;

/// <summary>
/// Without set-up a glyph advances 14 with 8 between glyphs, so "ab" is 14 + 8 + 14 = 36 wide, and
/// a line is at least 40 high. Expected positions count from the centre of a 300 x 200 rectangle,
/// with y growing upwards.
/// </summary>
public sealed class RichTextLayoutTests : RichTextFixture
{
    [Fact]
    public void Empty_text_has_no_lines_and_no_size()
    {
        var rich = Rich("");

        Assert.Empty(rich.Lines);
        Assert.Equal((0f, 0f), (rich.PreferredWidth, rich.PreferredHeight));
    }

    [Fact]
    public void A_character_that_reaches_the_width_starts_the_next_line()
    {
        // Advance 20 plus 8 spacing: the fourth character brings the line to 4 x 28 - 8 = 104 >= 100.
        var rich = Rich("abcdef", width: 100, setup: r => r.FontSize = 40);

        Assert.Equal(2, rich.Lines.Count);
        // Three glyphs take 3 x 28 - 8 = 76, as no spacing follows the last one.
        Assert.Equal(76, rich.Lines[0].width);
        Assert.Equal(3, rich.Lines[0].charDatas.Count);
        Assert.Equal(3, rich.Lines[1].charDatas.Count);
        // The character that caused the break starts flush at the line's left edge, without
        // spacing before it.
        Assert.Equal(rich.Lines[1].x, rich.Lines[1].charDatas[0].vertices[0].Position.X);
        Assert.Equal(76, rich.PreferredWidth);
    }

    [Fact]
    public void A_leading_line_feed_gives_an_empty_line_of_the_minimum_height()
    {
        var rich = Rich("\nab");

        Assert.Equal(2, rich.Lines.Count);
        Assert.Empty(rich.Lines[0].charDatas);
        // No glyph gives this line a height, so the minimum of 40 applies.
        Assert.Equal(40, rich.Lines[0].height);
    }

    [Fact]
    public void Line_spacing_counts_between_lines_only()
    {
        var rich = Rich("a\nb", setup: r => r.LineSpacing = 10);

        // Two lines of 40 and one gap of 10 make 90; the second line's top is 40 + 10 = 50 lower.
        Assert.Equal(90, rich.PreferredHeight);
        Assert.Equal(rich.Lines[0].y - 50, rich.Lines[1].y);
    }

    [Fact]
    public void Glyphs_taller_than_the_minimum_raise_the_line()
    {
        // Size 60 exceeds the minimum of 40, so the glyph sets the height.
        var rich = Rich("a", setup: r => r.FontSize = 60);

        Assert.Equal(60, rich.Lines[0].height);
        // The lowest descender touches the line's bottom.
        Assert.Equal(rich.Lines[0].y - 60, rich.Lines[0].charDatas[0].vertices[3].Position.Y, 3);
    }

    [Fact]
    public void A_line_that_does_not_fit_the_height_is_dropped_and_the_walk_stops()
    {
        var rich = Rich("a\nb\nc", height: 50);

        Assert.Single(rich.Lines);
        // The first line fits into 50, the second would need 80. The preferred height still
        // includes that dropped line, but not the third, since the walk has ended by then: 80 and
        // not 120.
        Assert.Equal(80, rich.PreferredHeight);
    }

    [Fact]
    public void With_vertical_overflow_every_line_is_kept()
    {
        var rich = Rich("a\nb\nc", height: 50, setup: r => r.VerticalOverflow = 1);

        Assert.Equal(3, rich.Lines.Count);
    }

    /// <summary>
    /// Values 0 to 2 run left, centre, right along the top; 3 to 5 do so in the middle and 6 to 8
    /// at the bottom. Centred x is -36 / 2 = -18 and right-aligned x is 150 - 36 = 114. The y is
    /// the line's top: 100, then 40 / 2 = 20, then -100 + 40 = -60.
    /// </summary>
    [Theory]
    // "ab" is 36 wide and 40 tall in a 300 x 200 rectangle centred on its pivot.
    [InlineData(0, -150, 100)]
    [InlineData(1, -18, 100)]
    [InlineData(2, 114, 100)]
    [InlineData(3, -150, 20)]
    [InlineData(4, -18, 20)]
    [InlineData(8, 114, -60)]
    public void Alignment_places_each_line(int alignment, float x, float y)
    {
        var rich = Rich("ab", setup: r => r.Alignment = alignment);

        Assert.Equal(36, rich.Lines[0].width);
        Assert.Equal((x, y), (rich.Lines[0].x, rich.Lines[0].y));
    }

    [Fact]
    public void A_colour_change_splits_an_underline_into_runs_of_each_colour()
    {
        var rich = Rich("<u>ab<color=ff0000ff>cd</color></u>");

        var wires = Quads(rich.Lines[0], RichText.CharType.UnderWire);
        // The closing colour tag opens a third run in black, even though no glyph follows before
        // the underline ends.
        Assert.Equal([Black, Red, Black], wires.Select(w => w.vertices[0].Color));
        // The red run starts where the black one ended.
        Assert.Equal(wires[0].vertices[1].Position.X, wires[1].vertices[0].Position.X);
        Assert.True(wires[1].vertices[1].Position.X > wires[1].vertices[0].Position.X);
    }

    [Fact]
    public void An_underline_crossing_a_break_goes_on_from_the_start_of_the_next_line()
    {
        // Breaks after "abc", as three glyphs of size 40 are all that fit into 100.
        var rich = Rich("<u>abcdef</u>", width: 100, setup: r => r.FontSize = 40);

        var first = Quads(rich.Lines[0], RichText.CharType.UnderWire);
        var second = Quads(rich.Lines[1], RichText.CharType.UnderWire);
        Assert.Single(first);
        Assert.Single(second);
        Assert.Equal(rich.Lines[1].x, second[0].vertices[0].Position.X);
        // Vertex 3 is a lower corner, so the wire's lower edge lies on the bottom of the line.
        Assert.Equal(rich.Lines[1].y - rich.Lines[1].height, second[0].vertices[3].Position.Y);
    }

    [Fact]
    public void A_strike_line_uses_the_component_colour_and_sits_halfway_up_the_glyphs()
    {
        var rich = Rich("<color=ff0000ff><d>ab</d>", setup: r => r.Color = new Color(0, 0, 1, 1));

        var strike = Assert.Single(Quads(rich.Lines[0], RichText.CharType.DeleteWire));
        var line = rich.Lines[0];
        // The glyphs are red from the tag, so blue shows that the strike ignores the tag's colour.
        Assert.Equal(new Color(0, 0, 1, 1), strike.vertices[0].Color);
        Assert.Equal(line.y - line.height + (line.charMaxHeight * 0.5f), strike.vertices[3].Position.Y, 3);
    }

    [Fact]
    public void Colours_do_not_nest_a_closing_tag_returns_to_the_component_colour()
    {
        var rich = Rich("<color=ff0000ff>a<color=00ff00ff>b</color>c</color>");

        // "c" is black and not the outer red. The second closing tag has nothing left to close,
        // yet it is swallowed: there are three quads only.
        Assert.Equal([Red, new Color(0, 1, 0, 1), Black], rich.Lines[0].charDatas.Select(q => q.vertices[0].Color));
    }

    [Fact]
    public void A_two_colour_tag_shades_each_glyph_from_top_to_bottom()
    {
        var rich = Rich("<color=ff0000ff0000ffff>ab");

        var glyph = rich.Lines[0].charDatas[1];
        // The sixteen digits hold two colours of eight each. Vertices 0 and 1 are the top edge and
        // take the first; 2 and 3 are the bottom and take the second.
        Assert.Equal([Red, Red, new Color(0, 0, 1, 1), new Color(0, 0, 1, 1)], glyph.vertices.Select(v => v.Color));
    }

    [Theory]
    // a colour tag without a parameter cannot exist, so the closing tags stand in: an unopened link or underline end
    [InlineData("</url>a", 7)]
    [InlineData("</u>a", 5)]
    // a strike end without a run is swallowed
    [InlineData("</d>a", 1)]
    public void Rejected_tags_are_laid_out_as_text(string text, int glyphs)
    {
        var rich = Rich(text);

        // A rejected tag adds a glyph for each of its characters: 6 + 1 = 7 for the link end and 4
        // + 1 = 5 for the underline end.
        Assert.Equal(glyphs, rich.Lines[0].charDatas.Count);
    }

    [Fact]
    public void Tags_are_text_with_rich_text_off()
    {
        var rich = Rich("<b>a</b>", setup: r => r.EnableRichText = false);

        // All characters become glyphs: 3 + 1 + 4 = 8.
        Assert.Equal(8, rich.Lines[0].charDatas.Count);
    }

    [Fact]
    public void The_text_is_cut_to_the_longest_length()
    {
        var rich = Rich("abcdef", setup: r => r.MaxChars = 2);

        Assert.Equal(2, rich.Lines[0].charDatas.Count);
    }

    [Fact]
    public void Changing_the_colour_lays_the_text_out_again_in_it()
    {
        var rich = Rich("ab");

        rich.Color = Red;

        // No frame runs in between, so the lines have to be up to date as soon as they are read.
        Assert.Equal(Red, rich.Lines[0].charDatas[0].vertices[0].Color);
    }

    [Fact]
    public void An_adaptive_rectangle_takes_the_laid_out_size_on_overflowing_axes()
    {
        var rich = Rich("ab\ncd", setup: r =>
        {
            r.IsAutoAdaptiveWidthHeight = true;
            r.HorizontalOverflow = 1;
            r.VerticalOverflow = 1;
        });
        rich.Rebuild();
        Frames(1);

        // The rectangle shrinks from 300 x 200 to the widest line, 36, by two lines of 40.
        Assert.Equal(new Vector2(36, 80), rich.RectTransform!.Rect.Size);
    }
}
