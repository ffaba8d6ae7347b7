// One of the monster games' pointer listeners: passes its event to the script function. Main thread, input phase.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>Passes presses.</summary>
public sealed class DGS_OnDownFunc : DGS_BaseEventListener, IPointerDownTarget
{
    public void OnPointerDown(PointerEvent eventData) => OnFunc(eventData);
}
