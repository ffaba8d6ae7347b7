// Calls its script function on every pointer move while dragging. Main thread, input phase.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Listens to every pointer move while dragging.</summary>
public sealed class OnDragFunc : BaseEventListener, IDragTarget
{
    public void OnDrag(PointerEvent eventData) => OnFunc(eventData);
}
