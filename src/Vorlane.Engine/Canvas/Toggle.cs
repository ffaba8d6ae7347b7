// An on/off control: a click (or submit) while interactable flips it and tells the value-changed listeners.
// Main thread, input phase.
namespace Vorlane.Engine;

/// <summary>A selectable with an on/off state.</summary>
public sealed class Toggle : Selectable, IPointerClickTarget, ISubmitTarget
{
    private bool _isOn;

    /// <summary>Raised with the new state whenever it changes.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>The state; setting a different value raises <see cref="ValueChanged"/>.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
            {
                return;
            }
            _isOn = value;
            ValueChanged?.Invoke(value);
        }
    }

    /// <inheritdoc/>
    public void OnPointerClick(PointerEvent pointer) => Flip();

    /// <inheritdoc/>
    public void OnSubmit(PointerEvent pointer) => Flip();

    private void Flip()
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            IsOn = !IsOn;
        }
    }
}
