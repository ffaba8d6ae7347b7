// Input field: focus by click, typing at the caret, editing keys, the character limit, content types, the
// validation hook, end of editing by Enter or a press elsewhere, and what its "Text" child shows.
namespace Vorlane.Engine.Tests;

/// <summary>
/// Typing and key presses are set on Input and take effect when a frame runs, so the helpers
/// advance frames themselves. A test must click the field before typing, because only a focused
/// field takes the text.
/// </summary>
public sealed class InputFieldTests : CanvasTest
{
    // A 200 x 40 field at (100, 100) with its "Text" label child.
    private static InputField Field()
    {
        var root = RootCanvas();
        var box = Box(root, "field", 100, 100, 200, 40);
        box.AddComponent<Image>();
        // Created before the field is added. The tests never assign TextComponent and rely on the
        // field picking up this child.
        Box(box, "Text", 0, 0, 200, 40).AddComponent<Label>();
        var field = box.AddComponent<InputField>();
        field.CaretBlinkRate = 0; // caret always shown while editing
        return field;
    }

    private static void Click(float x, float y)
    {
        Pointer(x, y, down: true);
        Pointer(x, y, down: false);
    }

    private static void Type(string text)
    {
        Input.AddText(text);
        Frames(1);
    }

    /// <summary>
    /// Holds the key for one frame and releases it for another, so that pressing the same key twice
    /// in a row counts as two presses.
    /// </summary>
    private static void Press(Key key)
    {
        Input.SetKey(key, true);
        Frames(1);
        Input.SetKey(key, false);
        Frames(1);
    }

    [Fact]
    public void AClickFocusesAndTypedTextGoesInAtTheCaretAndShowsInTheTextChild()
    {
        var field = Field();
        var changes = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);

        Click(150, 120);
        Type("helo");
        // Moves the caret from the end to between "hel" and "o", so the next letter goes in at
        // index 3.
        Press(Key.Left);
        Type("l");

        Assert.True(field.IsFocused);
        Assert.Equal("hello", field.Text);
        // One change per typed batch: the four letters of "helo" arrive in one frame and are
        // reported once.
        Assert.Equal(["helo", "hello"], changes);
        // The caret is part of the shown text only; the field's own text stays free of it.
        Assert.Equal("hell|o", field.TextComponent!.Text);
    }

    [Fact]
    public void BackspaceAndDeleteRemoveAroundTheCaret()
    {
        var field = Field();
        field.Text = "abcd";
        // Focusing puts the caret at the end. Two steps left give "ab|cd", Backspace makes it
        // "a|cd" and Delete "a|d".
        Click(150, 120);
        Press(Key.Left);
        Press(Key.Left);

        Press(Key.Backspace);
        Press(Key.Delete);

        Assert.Equal("ad", field.Text);
    }

    [Fact]
    public void EnterOrAPressElsewhereEndsEditingOnce()
    {
        var field = Field();
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);

        Click(150, 120);
        Type("one");
        Press(Key.Enter);
        // Enter ended the editing, so the field needs a new click. The text is kept, and "+" goes
        // in after "one".
        Click(150, 120);
        Type("+");
        Click(600, 500);
        // Further frames would bring out a repeated end-of-editing call if there were one.
        Frames(2);

        Assert.Equal(["one", "one+"], ended);
        Assert.False(field.IsFocused);
        Assert.Equal("one+", field.TextComponent!.Text);
    }

    [Fact]
    public void TypingStopsAtTheLimitAndALongerTextSetByCodeIsCut()
    {
        var field = Field();
        field.CharacterLimit = 3;
        Click(150, 120);

        Type("abcdef");
        Assert.Equal("abc", field.Text);

        // Setting the text from code passes the same limit as typing: it is cut to the first three
        // characters without an error.
        field.Text = "123456";
        Assert.Equal("123", field.Text);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(InputContentType.IntegerNumber, "-1a2-.3", "-123")]
    [InlineData(InputContentType.DecimalNumber, "1.2.3", "1.23")]
    [InlineData(InputContentType.Alphanumeric, "a b_c1", "abc1")]
    [InlineData(InputContentType.Pin, "12ab3", "123")]
    [InlineData(InputContentType.Standard, "a b!", "a b!")]
    public void TheContentTypeDecidesWhichCharactersGoIn(InputContentType type, string typed, string expected)
    {
        var field = Field();
        field.ContentType = type;
        Click(150, 120);

        // Characters are judged one by one against the text so far. For an integer the first minus
        // is taken, while "a", the later minus and the dot are dropped; for a decimal the second
        // dot is dropped, giving 1.23.
        Type(typed);

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void PasswordsShowAsterisks()
    {
        var field = Field();
        field.ContentType = InputContentType.Password;
        // Set without focusing the field, so the label shows six asterisks for six letters and no
        // caret.
        field.Text = "secret";
        Frames(1);

        Assert.Equal("******", field.TextComponent!.Text);
    }

    [Fact]
    public void TheValidationHookSeesEachCharacterAndCanReplaceOrDropIt()
    {
        var field = Field();
        var seen = new List<(string, int, char)>();
        // The hook gets the text so far, the insertion index and the new character, and its return
        // value is what goes in. Returning '\0' inserts nothing.
        field.OnValidateInput = (text, index, added) =>
        {
            seen.Add((text, index, added));
            return added switch
            {
                '#' => '\0',
                'x' => '*',
                _ => added,
            };
        };
        Click(150, 120);

        Type("ax#b");

        Assert.Equal("a*b", field.Text);
        // The third and fourth calls see the same text and index because the '#' was dropped in
        // between, while the 'x' had already become '*'.
        Assert.Equal([("", 0, 'a'), ("a", 1, 'x'), ("a*", 2, '#'), ("a*", 2, 'b')], seen);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheCharacterDropped()
    {
        var field = Field();
        field.OnValidateInput = (_, _, added) => added == 'b' ? throw new InvalidOperationException("bad") : added;
        Click(150, 120);

        Type("abc");

        // Only the failing character is lost; the rest of the batch is still processed, so "c"
        // follows "a".
        Assert.Equal("ac", field.Text);
        Assert.Single(Errors);
    }

    [Fact]
    public void ThePlaceholderShowsOnlyWhileEmptyAndNotEdited()
    {
        var field = Field();
        var placeholder = Box(field.SceneObject, "Placeholder", 0, 0, 200, 40).AddComponent<Label>();
        field.Placeholder = placeholder;
        Frames(1);
        Assert.True(placeholder.Enabled);

        Click(150, 120);
        // The text is still empty here, so it is the focus alone that hides the placeholder.
        Assert.False(placeholder.Enabled);
    }
}
