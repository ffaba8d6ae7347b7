// Calls its script function on a click that does not end a drag, unless the object's selectable control
// is switched off or not interactable. Main thread, input phase.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Listens to clicks.</summary>
public sealed class OnClickFunc : BaseEventListener, IPointerClickTarget
{
    /// <summary>The selectable control on the same object, found when the listener is created.</summary>
    public Selectable? selectable;

    protected override void Awake() => selectable = GetComponent<Selectable>();

    public void OnPointerClick(PointerEvent eventData)
    {
        if (eventData.IsDragging || selectable != null && !(selectable.Enabled && selectable.Interactable))
        {
            return;
        }
        OnFunc(eventData);
    }
}
