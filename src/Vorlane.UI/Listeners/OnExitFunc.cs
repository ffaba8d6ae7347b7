// Calls its script function on pointer exit. Main thread, input phase.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Listens to pointer exit.</summary>
public sealed class OnExitFunc : BaseEventListener, IPointerExitTarget
{
    public void OnPointerExit(PointerEvent eventData) => OnFunc(eventData);
}
