// One of the monster games' pointer listeners: passes its event to the script function. Main thread, input phase.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>Passes releases.</summary>
public sealed class DGS_OnUpFunc : DGS_BaseEventListener, IPointerUpTarget
{
    public void OnPointerUp(PointerEvent eventData) => OnFunc(eventData);
}
