// Moves its node with the pointer in the pressing camera's plane, then passes the movement. Main thread, input phase.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>Moves its node with the pointer in the pressing camera's plane, then passes the movement.</summary>
public sealed class DGS_OnMoveFunc : DGS_BaseEventListener, IDragTarget
{
    public void OnDrag(PointerEvent eventData)
    {
        // A canvas drawn without a camera has no plane to move in: the node stays, the script still hears of it.
        if (eventData.PressEventCamera is { IsAlive: true } camera)
        {
            var previous = camera.ScreenToWorldPoint(new Vector3(eventData.Position - eventData.Delta, 0));
            var current = camera.ScreenToWorldPoint(new Vector3(eventData.Position, 0));
            Transform.Position += current - previous;
        }
        OnFunc(eventData);
    }
}
