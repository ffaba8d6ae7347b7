// Calls its script function when a drag begins; it also takes drag events (doing nothing with them) so
// the pointer events start drags on its object. Main thread, input phase.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Listens to the start of drags.</summary>
public sealed class OnBeginDragFunc : BaseEventListener, IBeginDragTarget, IDragTarget
{
    public void OnBeginDrag(PointerEvent eventData) => OnFunc(eventData);

    public void OnDrag(PointerEvent eventData)
    {
    }
}
