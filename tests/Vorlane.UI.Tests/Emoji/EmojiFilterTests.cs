// The emoji input filters: typed units replaced by the filter's character (both halves of a character outside the
// basic plane), patterns cleared and added, the field's text mirrored into two labels, and the child-text copier.
using Vorlane;
using Vorlane.Engine;

namespace Vorlane.UI.Tests.Emoji;

public sealed class EmojiFilterTests : ToolkitTest
{
    private readonly InputField _field;
    private readonly Label _onEnd;
    private readonly Label _onChange;
    private readonly InputEmojiFilter _filter;

    public EmojiFilterTests()
    {
        _field = new SceneObject("field", withRectTransform: true).AddComponent<InputField>();
        _onEnd = new SceneObject("end", withRectTransform: true).AddComponent<Label>();
        _onChange = new SceneObject("change", withRectTransform: true).AddComponent<Label>();
        // Fields are set before the filter wakes, as a template does.
        var owner = new SceneObject("filter");
        owner.SetActive(false);
        _filter = owner.AddComponent<InputEmojiFilter>();
        _filter.input = _field;
        _filter.tex = _onEnd;
        _filter.tex1 = _onChange;
        _filter.replaceChar = '*';
        owner.SetActive(true);
    }

    [Theory]
    // a letter, a CJK character, a dingbat inside and outside the range, either half of U+1F600
    [InlineData('a', 'a')]
    [InlineData('中', '中')]
    [InlineData('\u2714', '*')]
    [InlineData('\u27B1', '\u27B1')]
    [InlineData('\uD83D', '*')]
    [InlineData('\uDE00', '*')]
    public void Typed_emoji_units_become_the_replacement(char typed, char expected) =>
        Assert.Equal(expected, _field.OnValidateInput!("", 0, typed));

    [Fact]
    public void Cleared_patterns_replace_nothing_and_a_new_one_alone_applies()
    {
        _filter.ClearPatterns("ignored");
        Assert.Equal('\u2714', _filter.MyOnValidateInput("", 0, '\u2714'));

        _filter.AddPatterns("[xyz]");

        Assert.Equal('*', _filter.MyOnValidateInput("", 0, 'y'));
        Assert.Equal('\u2714', _filter.MyOnValidateInput("", 0, '\u2714'));
    }

    [Fact]
    public void The_text_goes_to_one_label_on_change_and_the_other_when_editing_ends()
    {
        _field.ActivateInputField();
        _field.Text = "hi";
        Assert.Equal(("", "hi"), (_onEnd.Text, _onChange.Text));

        _field.DeactivateInputField();

        Assert.Equal("hi", _onEnd.Text);
    }

    [Fact]
    public void The_child_text_copier_fills_a_Text_child_and_leaves_a_field_without_one()
    {
        var with = new SceneObject("with", withRectTransform: true);
        var shown = new SceneObject("Text", with.Transform, withRectTransform: true).AddComponent<Label>();
        var field = with.AddComponent<InputField>();
        field.Text = "abc";
        var copier = with.AddComponent<EmojiFilter>();
        copier.input = field;
        shown.Text = "";

        copier.OnInputChange();

        Assert.Equal("abc", shown.Text);
        var without = new SceneObject("without", withRectTransform: true).AddComponent<InputField>();
        var other = without.SceneObject.AddComponent<EmojiFilter>();
        other.input = without;
        without.Text = "x";
        other.OnInputChange();
        Assert.Empty(without.Transform.Children);
    }
}
