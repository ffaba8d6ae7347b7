// A push button: raises its click callbacks when clicked (or submitted) while interactable. Main thread, input phase.
namespace Vorlane.Engine;

/// <summary>A selectable that raises <see cref="OnClick"/>.</summary>
public sealed class Button : Selectable, IPointerClickTarget, ISubmitTarget
{
    /// <summary>Callbacks raised on a click.</summary>
    public CallbackList OnClick { get; } = new();

    /// <inheritdoc/>
    public void OnPointerClick(PointerEvent pointer) => Press();

    /// <inheritdoc/>
    public void OnSubmit(PointerEvent pointer) => Press();

    private void Press()
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            OnClick.Invoke();
        }
    }
}
