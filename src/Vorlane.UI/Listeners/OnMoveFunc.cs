// Moves its object with the pointer while dragging, then calls its script function. UI objects live in
// screen pixels, so the pointer's movement is the object's movement. Main thread, input phase.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Drags its object along with the pointer.</summary>
public sealed class OnMoveFunc : BaseEventListener, IDragTarget
{
    public void OnDrag(PointerEvent eventData)
    {
        var previous = eventData.Position - eventData.Delta;
        Transform.Position += new Vector3(eventData.Position - previous, 0);
        OnFunc(eventData);
    }
}
