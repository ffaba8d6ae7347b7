// An on/off control: a click (or submit) while interactable flips it and tells the value-changed listeners; its
// graphic (the check mark) shows while it is on. In a toggle group at most one is on, and unless the group allows
// switching off, the one that is on stays on. Main thread, input phase.
namespace Vorlane.Engine;

/// <summary>A selectable with an on/off state.</summary>
public sealed class Toggle : Selectable, IPointerClickTarget, ISubmitTarget
{
    private bool _isOn;
    private ToggleGroup? _group;
    private Graphic? _graphic;

    /// <summary>Raised with the new state whenever it changes.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>The check mark, shown while the toggle is on.</summary>
    [Field("graphic")]
    public Graphic? Graphic
    {
        get => _graphic;
        set
        {
            _graphic = value;
            ShowMark();
        }
    }

    /// <summary>The group the toggle belongs to, if any.</summary>
    [Field("group")]
    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (ReferenceEquals(_group, value))
            {
                return;
            }
            _group?.Unregister(this);
            _group = value;
            if (_group != null && IsActiveAndEnabled)
            {
                _group.Register(this);
                if (_isOn)
                {
                    _group.NotifyToggleOn(this);
                }
            }
        }
    }

    /// <summary>The state; setting a different value raises <see cref="ValueChanged"/>.</summary>
    [Field("isOn")]
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Sets the state without telling the listeners.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    /// <inheritdoc/>
    public void OnPointerClick(PointerEvent pointer) => Flip();

    /// <inheritdoc/>
    public void OnSubmit(PointerEvent pointer) => Flip();

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (_group != null)
        {
            _group.Register(this);
            if (_isOn)
            {
                _group.NotifyToggleOn(this);
            }
        }
        ShowMark();
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        _group?.Unregister(this);
        base.OnDisable();
    }

    private void Flip()
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            IsOn = !IsOn;
        }
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value)
        {
            return;
        }
        var group = _group;
        bool inGroup = group != null && group.IsActiveAndEnabled && IsActiveAndEnabled;
        if (inGroup && !value && !group!.AllowSwitchOff && !group.AnyOtherOn(this))
        {
            // The only toggle on in a group that may not be empty stays on.
            return;
        }
        _isOn = value;
        ShowMark();
        if (inGroup && value)
        {
            group!.NotifyToggleOn(this, notify);
        }
        if (notify)
        {
            ValueChanged?.Invoke(value);
        }
    }

    private void ShowMark()
    {
        if (EngineObject.IsLive(_graphic))
        {
            _graphic.Enabled = _isOn;
        }
    }
}
