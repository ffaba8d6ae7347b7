// Calls its script function on pointer down. Main thread, input phase.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Listens to pointer down.</summary>
public sealed class OnDownFunc : BaseEventListener, IPointerDownTarget
{
    public void OnPointerDown(PointerEvent eventData) => OnFunc(eventData);
}
