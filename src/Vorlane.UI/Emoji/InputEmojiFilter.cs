// Keeps emoji out of an input field: each typed UTF-16 unit that matches one of the patterns becomes the
// replacement character (a character outside the basic plane arrives as two surrogate units, both replaced), and
// the field's text is mirrored into two labels, one on every change, one when editing ends. Main thread.
using System.Text.RegularExpressions;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Replaces emoji as they are typed into an input field.</summary>
public sealed class InputEmojiFilter : Component
{
    // Either half of a character outside the basic plane (most emoji), and the dingbats.
    private static readonly string[] _defaultPatterns = ["\\p{Cs}", "[\u2702-\u27B0]"];

    private readonly List<Regex> _compiled = [];

    /// <summary>Patterns a typed character is an emoji by; the two defaults are added on wake.</summary>
    public readonly List<string> patterns = [];

    /// <summary>The field being filtered.</summary>
    [Field] public InputField? input;

    /// <summary>Takes the field's text when editing ends.</summary>
    [Field] public Label? tex;

    /// <summary>Takes the field's text on every change.</summary>
    [Field] public Label? tex1;

    /// <summary>What an emoji unit becomes; the zero character, which the field drops, when unset.</summary>
    [Field] public char replaceChar;

    /// <summary>Adds a pattern.</summary>
    public void AddPatterns(string s)
    {
        patterns.Add(s);
        _compiled.Clear();
    }

    /// <summary>Removes every pattern; the argument is not read.</summary>
    public void ClearPatterns(string? s)
    {
        patterns.Clear();
        _compiled.Clear();
    }

    /// <summary>Whether <paramref name="s"/> matches any pattern, in list order (an unanchored search).</summary>
    public bool BEmoji(string s)
    {
        if (_compiled.Count != patterns.Count)
        {
            _compiled.Clear();
            _compiled.AddRange(patterns.Select(p => new Regex(p)));
        }
        foreach (var pattern in _compiled)
        {
            if (pattern.IsMatch(s))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The field's per-character hook: an emoji unit becomes <see cref="replaceChar"/>.</summary>
    public char MyOnValidateInput(string text, int charIndex, char addedChar) =>
        patterns.Count > 0 && BEmoji(addedChar.ToString()) ? replaceChar : addedChar;

    /// <inheritdoc/>
    protected override void Awake()
    {
        foreach (string pattern in _defaultPatterns)
        {
            AddPatterns(pattern);
        }
        if (input == null)
        {
            EngineLog.Warning($"InputEmojiFilter on {SceneObject.Name} has no input field to filter");
            return;
        }
        input.OnValidateInput = MyOnValidateInput;
        input.OnEndEdit.AddListener(text =>
        {
            if (tex != null)
            {
                tex.Text = input.Text;
            }
        });
        input.OnValueChanged.AddListener(text =>
        {
            if (tex1 != null)
            {
                tex1.Text = input.Text;
            }
        });
    }
}
