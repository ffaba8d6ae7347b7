// Makes the graphic on its object transparent to the pointer: events go to what lies below. Main thread, input phase.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Refuses every pointer hit on its object's graphic.</summary>
public sealed class IgnoreRaycast : Component, IRaycastFilter
{
    public bool IsRaycastLocationValid(Vector2 screenPoint) => false;
}
