// The input field's keyboard handling: typed characters through the content type and the validation hook, and
// the editing keys. Main thread, update phase.
using System.Text;

namespace Vorlane.Engine;

public partial class InputField
{
    /// <summary>
    /// Working copy of the text, reloaded by each ReadKeys; Insert, Accepts and Contains work on
    /// it, so they are meaningful only during that call.
    /// </summary>
    private readonly StringBuilder _edit = new();
    private string? _shownSource;
    /// <summary>
    /// Caret place at the last redraw, -1 when no caret was drawn; with the source string it lets
    /// ShowText skip unchanged frames.
    /// </summary>
    private int _shownCaret = -1;

    /// <summary>
    /// Applies one frame's keys in a fixed order: deletions, caret moves, typed characters, then
    /// Enter. The result is committed once, so listeners hear of one change per frame at most.
    /// </summary>
    private void ReadKeys()
    {
        _edit.Clear().Append(_text);
        int caret = Math.Clamp(_caret, 0, _text.Length);
        bool end = false;
        if (Input.WasKeyPressed(Key.Backspace) && caret > 0)
        {
            // Removes the character before the caret: in "abc" with the caret at 2, "b" goes and
            // the caret moves to 1.
            _edit.Remove(--caret, 1);
        }
        if (Input.WasKeyPressed(Key.Delete) && caret < _edit.Length)
        {
            _edit.Remove(caret, 1);
        }
        if (Input.WasKeyPressed(Key.Left))
        {
            caret = Math.Max(0, caret - 1);
        }
        if (Input.WasKeyPressed(Key.Right))
        {
            caret = Math.Min(_edit.Length, caret + 1);
        }
        if (Input.WasKeyPressed(Key.Home))
        {
            caret = 0;
        }
        if (Input.WasKeyPressed(Key.End))
        {
            caret = _edit.Length;
        }
        foreach (char typed in Input.TextTyped)
        {
            if (!char.IsControl(typed))
            {
                caret = Insert(typed, caret);
            }
        }
        if (Input.WasKeyPressed(Key.Enter))
        {
            if (LineType == InputLineType.MultiLineNewline)
            {
                // Goes through Insert like a typed character, so the limit, the content type and
                // the hook can refuse the line break.
                caret = Insert('\n', caret);
            }
            else
            {
                // Only noted here: editing ends after the commit below, so that OnEndEdit gets
                // this frame's characters too.
                end = true;
            }
        }
        _caret = caret;
        // Compares characters, so deleting a letter and retyping it within one frame raises
        // nothing.
        if (!_edit.Equals(_text))
        {
            SetText(_edit.ToString(), notify: true);
            // Clamped again because the limit or a listener may have left a text shorter than the
            // one edited here.
            _caret = Math.Clamp(caret, 0, _text.Length);
        }
        if (end)
        {
            DeactivateInputField();
        }
    }

    /// <summary>
    /// Returns the caret after the inserted character, or the same caret when the character is
    /// refused.
    /// </summary>
    private int Insert(char typed, int caret)
    {
        if (_characterLimit > 0 && _edit.Length >= _characterLimit)
        {
            // Typing past the limit is refused; the text stays as it is.
            return caret;
        }
        if (!Accepts(typed, caret))
        {
            return caret;
        }
        var hook = OnValidateInput;
        if (hook != null)
        {
            try
            {
                // The hook sees the text before the insertion and may swap the character for
                // another; if it throws, the character is dropped and typing goes on.
                typed = hook(_edit.ToString(), caret, typed);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, $"input validation on {SceneObject.Name}");
                return caret;
            }
        }
        // A null character is the hook's way to refuse.
        if (typed == '\0')
        {
            return caret;
        }
        _edit.Insert(caret, typed);
        return caret + 1;
    }

    /// <summary>
    /// Judges one character against the text so far. A minus goes only in front and only once: "12"
    /// with the caret at 0 can become "-12", but no second minus is taken.
    /// </summary>
    private bool Accepts(char typed, int caret)
    {
        switch (ContentType)
        {
            case InputContentType.IntegerNumber:
                return char.IsAsciiDigit(typed) || (typed == '-' && caret == 0 && !Contains('-'));
            case InputContentType.DecimalNumber:
                return char.IsAsciiDigit(typed) || (typed == '-' && caret == 0 && !Contains('-')) || (typed == '.' && !Contains('.'));
            case InputContentType.Alphanumeric:
                return char.IsAsciiLetterOrDigit(typed);
            case InputContentType.Pin:
                return char.IsAsciiDigit(typed);
            default:
                return true;
        }
    }

    private bool Contains(char c)
    {
        for (int i = 0; i < _edit.Length; i++)
        {
            if (_edit[i] == c)
            {
                return true;
            }
        }
        return false;
    }

    private void ShowText()
    {
        // Done before the early returns below, since focus can change while the text does not.
        if (EngineObject.IsLive(Placeholder))
        {
            Placeholder.Enabled = _text.Length == 0 && !_isFocused;
        }
        if (!EngineObject.IsLive(TextComponent))
        {
            return;
        }
        bool caretShown = _isFocused && IsCaretVisible();
        // Comparing references is enough to notice a change, because SetText keeps the old string
        // when the new one is equal.
        if (ReferenceEquals(_shownSource, _text) && _shownCaret == (caretShown ? _caret : -1))
        {
            return;
        }
        _shownSource = _text;
        _shownCaret = caretShown ? _caret : -1;
        string shown = ContentType is InputContentType.Password or InputContentType.Pin ? new string(AsteriskChar, _text.Length) : _text;
        if (caretShown)
        {
            // Inserted after masking, so the bar itself is not masked: "abc" with the caret at 1
            // shows as "a|bc", or "*|**" for a password.
            shown = shown.Insert(Math.Clamp(_caret, 0, shown.Length), "|");
        }
        if (shown != _shown)
        {
            // Typed text is shown as typed: markup the player enters is not read.
            TextComponent.RichText = false;
            TextComponent.Text = shown;
            _shown = shown;
        }
    }

    private bool IsCaretVisible()
    {
        if (CaretBlinkRate <= 0)
        {
            return true;
        }
        // Counted from the moment of focus, so the caret starts visible. With a rate of 1 it shows
        // for half a second and hides for the next; at 1.7 seconds the phase is 0.7, so it is
        // hidden.
        float phase = (Time.UnscaledTimeSinceStart - _focusTime) % CaretBlinkRate;
        return phase < CaretBlinkRate / 2;
    }
}
