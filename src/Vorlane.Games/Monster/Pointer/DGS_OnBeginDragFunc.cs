// Passes drag starts; it takes drag movements too, so the node counts as draggable. Main thread, input phase.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>Passes drag starts; it also takes drag movements, so the node counts as draggable.</summary>
public sealed class DGS_OnBeginDragFunc : DGS_BaseEventListener, IBeginDragTarget, IDragTarget
{
    public void OnBeginDrag(PointerEvent eventData) => OnFunc(eventData);

    public void OnDrag(PointerEvent eventData)
    {
    }
}
