// Calls its script function on pointer up. Main thread, input phase.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Listens to pointer up.</summary>
public sealed class OnUpFunc : BaseEventListener, IPointerUpTarget
{
    public void OnPointerUp(PointerEvent eventData) => OnFunc(eventData);
}
