// Base of the controls: interactable flag (also switched off by canvas groups above), state from the pointer, and
// the colour tint of the target graphic through its cross-fade colour. Main thread, input phase and update.
namespace Vorlane.Engine;

/// <summary>A control that reacts to the pointer and shows its state by tinting a graphic.</summary>
public class Selectable : Component, IPointerDownTarget, IPointerUpTarget, IPointerEnterTarget, IPointerExitTarget
{
    private bool _interactable = true;
    private bool _isPointerInside;
    private bool _isPointerDown;
    private SelectionState? _shown;

    /// <summary>Whether the control can be used; canvas groups above can switch it off too.</summary>
    [Field("interactable")]
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            ShowState(instant: false);
        }
    }

    /// <summary>The graphic tinted for the state; the graphic on the same object when not set.</summary>
    [Field("targetGraphic")]
    public Graphic? TargetGraphic { get; set; }

    /// <summary>The tint of each state.</summary>
    [Field("colors")]
    public TintColors Colors { get; set; } = TintColors.Default;

    /// <summary>The state the control is in now.</summary>
    public SelectionState State =>
        !IsInteractable() ? SelectionState.Disabled
        : _isPointerDown ? SelectionState.Pressed
        : _isPointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>True when the flag is on and no canvas group above forbids interaction.</summary>
    public bool IsInteractable()
    {
        if (!_interactable)
        {
            return false;
        }
        for (Transform? t = Transform; t != null; t = t.Parent)
        {
            foreach (var component in t.SceneObject.Components)
            {
                if (component is CanvasGroup { Enabled: true } group)
                {
                    if (!group.Interactable)
                    {
                        return false;
                    }
                    if (group.IgnoreParentGroups)
                    {
                        return true;
                    }
                }
            }
        }
        return true;
    }

    /// <inheritdoc/>
    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable())
        {
            _isPointerDown = true;
            ShowState(instant: false);
        }
    }

    /// <inheritdoc/>
    public virtual void OnPointerUp(PointerEvent pointer)
    {
        _isPointerDown = false;
        ShowState(instant: false);
    }

    /// <inheritdoc/>
    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        _isPointerInside = true;
        ShowState(instant: false);
    }

    /// <inheritdoc/>
    public virtual void OnPointerExit(PointerEvent pointer)
    {
        _isPointerInside = false;
        ShowState(instant: false);
    }

    /// <inheritdoc/>
    protected internal override void Awake() => TargetGraphic ??= SceneObject.GetComponent<Graphic>();

    /// <inheritdoc/>
    protected internal override void OnEnable() => ShowState(instant: true);

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        _isPointerDown = false;
        _isPointerInside = false;
        _shown = null;
        ShowState(instant: true);
    }

    /// <summary>Follows changes made without telling the control (a canvas group switched off).</summary>
    protected internal override void Update()
    {
        if (_shown != State)
        {
            ShowState(instant: false);
        }
    }

    private void ShowState(bool instant)
    {
        var state = State;
        _shown = state;
        if (EngineObject.IsLive(TargetGraphic))
        {
            TargetGraphic.CrossFadeColor(Colors.For(state), instant ? 0 : Colors.FadeDuration, ignoreTimeScale: true, useAlpha: true);
        }
    }
}
