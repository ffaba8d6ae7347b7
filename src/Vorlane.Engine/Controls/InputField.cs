// A one-line or multi-line text entry: a click focuses it, typed characters go in at the caret (after the content
// type and the validation hook had their say), backspace and delete remove, the arrows, Home and End move the
// caret; Enter on a single line, or a press elsewhere, ends editing. Shows its text in its "Text" child, the
// placeholder while empty. Main thread: focus in the input phase, typing in the update.
namespace Vorlane.Engine;

/// <summary>A text box the player types into.</summary>
public partial class InputField : Selectable, IPointerClickTarget, ISubmitTarget
{
    private string _text = "";
    private int _characterLimit;
    private int _caret;
    private bool _isFocused;
    private float _focusTime;
    private string _shown = "\0";

    /// <summary>The label that shows the text; the child "Text" when not set.</summary>
    [Field("textComponent")]
    public Label? TextComponent { get; set; }

    /// <summary>Shown instead of the text while the text is empty and the field is not being edited.</summary>
    [Field("placeholder")]
    public Graphic? Placeholder { get; set; }

    /// <summary>What the field accepts.</summary>
    [Field("contentType")]
    public InputContentType ContentType { get; set; }

    /// <summary>Whether Enter ends editing or adds a line.</summary>
    [Field("lineType")]
    public InputLineType LineType { get; set; }

    /// <summary>Character shown in place of each character of a password or pin.</summary>
    [Field("asteriskChar")]
    public char AsteriskChar { get; set; } = '*';

    /// <summary>Seconds per on-and-off cycle of the caret.</summary>
    [Field("caretBlinkRate")]
    public float CaretBlinkRate { get; set; } = 1f;

    /// <summary>Longest text in characters; 0 for no limit. Lowering it cuts the text.</summary>
    [Field("characterLimit")]
    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            Text = _text;
        }
    }

    /// <summary>
    /// The text. A text longer than <see cref="CharacterLimit"/> is cut to the limit; a change raises
    /// <see cref="OnValueChanged"/>.
    /// </summary>
    [Field("text")]
    public string Text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    /// <summary>The caret's place: the number of characters before it.</summary>
    public int CaretPosition
    {
        get => _caret;
        set => _caret = Math.Clamp(value, 0, _text.Length);
    }

    /// <summary>Whether the field is being edited.</summary>
    public bool IsFocused => _isFocused;

    /// <summary>The per-character hook; null accepts every character the content type allows.</summary>
    public InputValidator? OnValidateInput { get; set; }

    /// <summary>Raised with the text whenever it changes.</summary>
    public CallbackList<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when editing ends.</summary>
    public CallbackList<string> OnEndEdit { get; } = new();

    /// <summary>Sets the text without telling the listeners.</summary>
    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    /// <summary>Starts editing, the caret after the last character.</summary>
    public void ActivateInputField()
    {
        if (!IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }
        _caret = _text.Length;
        _focusTime = Time.UnscaledTimeSinceStart;
        _isFocused = true;
        ShowText();
    }

    /// <summary>Ends editing and raises <see cref="OnEndEdit"/>; nothing when the field was not being edited.</summary>
    public void DeactivateInputField()
    {
        if (!_isFocused)
        {
            return;
        }
        _isFocused = false;
        ShowText();
        OnEndEdit.Invoke(_text);
    }

    /// <inheritdoc/>
    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!_isFocused)
        {
            ActivateInputField();
        }
    }

    /// <inheritdoc/>
    public virtual void OnSubmit(PointerEvent pointer) => ActivateInputField();

    /// <inheritdoc/>
    protected internal override void Awake()
    {
        base.Awake();
        if (TextComponent == null && Transform.Find("Text")?.SceneObject.GetComponent<Label>() is { } label)
        {
            TextComponent = label;
        }
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowText();
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        DeactivateInputField();
        base.OnDisable();
    }

    /// <inheritdoc/>
    protected internal override void Update()
    {
        base.Update();
        if (!_isFocused)
        {
            ShowText();
            return;
        }
        if (Input.WasMousePressed(0) && !IsPressOnField())
        {
            DeactivateInputField();
            return;
        }
        if (!IsInteractable())
        {
            DeactivateInputField();
            return;
        }
        ReadKeys();
        ShowText();
    }

    private bool IsPressOnField()
    {
        var pressed = PointerInput.Pointer.PressedObject;
        return pressed != null && pressed.Transform.IsChildOf(Transform);
    }

    private void SetText(string? value, bool notify)
    {
        value ??= "";
        if (_characterLimit > 0 && value.Length > _characterLimit)
        {
            value = value[.._characterLimit];
        }
        if (value == _text)
        {
            return;
        }
        _text = value;
        _caret = Math.Clamp(_caret, 0, _text.Length);
        ShowText();
        if (notify)
        {
            OnValueChanged.Invoke(_text);
        }
    }
}
