// One of the monster games' pointer listeners: passes its event to the script function. Main thread, input phase.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>Passes drag ends.</summary>
public sealed class DGS_OnEndDragFunc : DGS_BaseEventListener, IEndDragTarget
{
    public void OnEndDrag(PointerEvent eventData) => OnFunc(eventData);
}
