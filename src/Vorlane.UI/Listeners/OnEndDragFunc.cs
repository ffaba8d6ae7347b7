// Calls its script function on the end of a drag. Main thread, input phase.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Listens to the end of a drag.</summary>
public sealed class OnEndDragFunc : BaseEventListener, IEndDragTarget
{
    public void OnEndDrag(PointerEvent eventData) => OnFunc(eventData);
}
