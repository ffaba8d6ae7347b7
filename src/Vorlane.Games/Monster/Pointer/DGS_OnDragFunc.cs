// One of the monster games' pointer listeners: passes its event to the script function. Main thread, input phase.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>Passes every drag movement.</summary>
public sealed class DGS_OnDragFunc : DGS_BaseEventListener, IDragTarget
{
    public void OnDrag(PointerEvent eventData) => OnFunc(eventData);
}
