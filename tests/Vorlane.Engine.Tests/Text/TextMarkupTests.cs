// Colour and size tags of label text.
using System.Numerics;
using Vorlane.Engine.Text;

namespace Vorlane.Engine.Tests.Text;

public class TextMarkupTests
{
    /// <summary>
    /// The outer colour handed to Parse; text outside a colour tag must come back with it.
    /// </summary>
    private static readonly Vector4 White = Vector4.One;

    /// <summary>
    /// Goes through ConvertFromUtf32 because a codepoint above 0xFFFF needs two chars, which a cast
    /// to char would cut short.
    /// </summary>
    private static string Plain(List<StyledCharacter> characters) =>
        string.Concat(characters.Select(c => char.ConvertFromUtf32(c.Codepoint)));

    [Fact]
    public void TagsColourAndSizeTheirTextAndNestingRestoresTheOuterStyle()
    {
        // The size tag sits inside the colour tag, so c has to carry both styles and d must drop
        // back to size 20 while staying red.
        var chars = TextMarkup.Parse("a<color=#FF0000>b<size=40>c</size>d</color>e", rich: true, 20, White);

        Assert.Equal("abcde", Plain(chars));
        Assert.Equal([20, 20, 40, 20, 20], chars.Select(c => c.Size));
        Assert.Equal(White, chars[0].Color);
        Assert.Equal(new Vector4(1, 0, 0, 1), chars[1].Color);
        Assert.Equal(new Vector4(1, 0, 0, 1), chars[2].Color);
        Assert.Equal(White, chars[4].Color);
        // Index counts positions in the source text, tags included: the 15 characters of the
        // opening colour tag fill 1 to 15, so b is at 16.
        Assert.Equal([0, 16, 26, 34, 43], chars.Select(c => c.Index));
    }

    [Theory]
    [InlineData("<b>x</b>")] // a tag labels do not understand
    [InlineData("</color>x")] // closing with nothing open
    [InlineData("<color=#12345>x")] // five hex digits
    [InlineData("<size=big>x")] // not a number
    [InlineData("<color=#FF0000 x")] // never closed
    [InlineData("1 < 2 > 0")] // comparison, not a tag
    public void AnythingElseStaysText(string text)
    {
        Assert.Equal(text, Plain(TextMarkup.Parse(text, rich: true, 20, White)));
    }

    [Fact]
    public void WithoutRichTextTagsAreText()
    {
        // TryParseColor accepts "red", so the rich flag is what this case tests.
        Assert.Equal("<color=red>x</color>", Plain(TextMarkup.Parse("<color=red>x</color>", rich: false, 20, White)));
    }

    [Theory]
    [InlineData("#00FF0080", 0f, 1f, 0f, 128 / 255f)]
    [InlineData("red", 1f, 0f, 0f, 1f)]
    public void ColourValuesTakeHexWithAlphaAndNames(string value, float r, float g, float b, float a)
    {
        // Hex 80 is 128, hence alpha 128/255; a name gives alpha 1.
        Assert.True(TextMarkup.TryParseColor(value, out var color));
        Assert.Equal(new Vector4(r, g, b, a), color);
    }

    [Fact]
    public void CharactersOutsideTheBasicPlaneStayOneCharacter()
    {
        // The emoji takes two chars in the string but must yield one entry holding the full
        // codepoint.
        var chars = TextMarkup.Parse("a😀b", rich: true, 20, White);
        Assert.Equal([(int)'a', 0x1F600, (int)'b'], chars.Select(c => c.Codepoint));
    }
}
