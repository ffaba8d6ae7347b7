// A dropdown: shows the selected option in its caption; a click opens a list cloned from its hidden "Template"
// child as "Dropdown List", on a canvas of its own that sorts above the screen, with one item per option cloned
// from the template's item (a toggle, on for the selected option). Picking an item selects it and closes the list;
// a press beside the list closes it. Main thread, input phase.
namespace Vorlane.Engine;

/// <summary>A control that picks one of a list of options.</summary>
public partial class Dropdown : Selectable, IPointerClickTarget, ISubmitTarget
{
    private readonly List<DropdownOption> _options = [];
    private int _value;

    /// <summary>The hidden list template; the child "Template" when not set.</summary>
    [Field("template")]
    public RectTransform? Template { get; set; }

    /// <summary>The label that shows the selected option's text.</summary>
    [Field("captionText")]
    public Label? CaptionText { get; set; }

    /// <summary>The image that shows the selected option's picture.</summary>
    [Field("captionImage")]
    public Image? CaptionImage { get; set; }

    /// <summary>The label inside the template's item that each item's text goes into.</summary>
    [Field("itemText")]
    public Label? ItemText { get; set; }

    /// <summary>The image inside the template's item that each item's picture goes into.</summary>
    [Field("itemImage")]
    public Image? ItemImage { get; set; }

    /// <summary>The options, in order. After changing the list directly, call <see cref="RefreshShownValue"/>.</summary>
    public List<DropdownOption> Options => _options;

    /// <summary>The selected option's index; kept within the options, 0 when there are none.</summary>
    [Field("value")]
    public int Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>Raised with the new index when the selection changes.</summary>
    public CallbackList<int> OnValueChanged { get; } = new();

    /// <summary>Whether the list is open.</summary>
    public bool IsExpanded => EngineObject.IsLive(_list);

    /// <summary>Sets the selection without telling the listeners.</summary>
    public void SetValueWithoutNotify(int value) => Set(value, notify: false);

    /// <summary>Adds options, one per text.</summary>
    public void AddOptions(IEnumerable<string> texts)
    {
        foreach (var text in texts)
        {
            _options.Add(new DropdownOption(text));
        }
        RefreshShownValue();
    }

    /// <summary>Adds options.</summary>
    public void AddOptions(IEnumerable<DropdownOption> options)
    {
        _options.AddRange(options);
        RefreshShownValue();
    }

    /// <summary>Removes every option.</summary>
    public void ClearOptions()
    {
        _options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    /// <summary>Shows the selected option in the caption.</summary>
    public void RefreshShownValue()
    {
        var option = _value >= 0 && _value < _options.Count ? _options[_value] : null;
        if (EngineObject.IsLive(CaptionText))
        {
            CaptionText.Text = option?.Text ?? "";
        }
        if (EngineObject.IsLive(CaptionImage))
        {
            CaptionImage.Sprite = option?.Image;
            CaptionImage.Enabled = option?.Image != null;
        }
    }

    /// <inheritdoc/>
    public virtual void OnPointerClick(PointerEvent pointer) => Show();

    /// <inheritdoc/>
    public virtual void OnSubmit(PointerEvent pointer) => Show();

    /// <inheritdoc/>
    protected internal override void Awake()
    {
        base.Awake();
        Template ??= Transform.Find(DropdownSettings.TemplateName) as RectTransform;
    }

    /// <inheritdoc/>
    protected internal override void Start()
    {
        base.Start();
        if (EngineObject.IsLive(Template))
        {
            Template.SceneObject.SetActive(false);
        }
        RefreshShownValue();
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        Hide();
        base.OnDisable();
    }

    private void Set(int value, bool notify)
    {
        int clamped = _options.Count == 0 ? 0 : Math.Clamp(value, 0, _options.Count - 1);
        if (clamped == _value)
        {
            return;
        }
        _value = clamped;
        RefreshShownValue();
        if (notify)
        {
            OnValueChanged.Invoke(_value);
        }
    }
}
