// Passes clicks that end no drag, unless the node's control is switched off or not interactable. Main thread, input phase.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>Passes clicks that end no drag, unless the node's control is off or not interactable.</summary>
public sealed class DGS_OnClickFunc : DGS_BaseEventListener, IPointerClickTarget
{
    public Selectable? selectable;

    protected override void Awake() => selectable = GetComponent<Selectable>();

    public void OnPointerClick(PointerEvent eventData)
    {
        if (eventData.IsDragging || selectable is not null && !(selectable.Enabled && selectable.Interactable))
        {
            return;
        }
        OnFunc(eventData);
    }
}
