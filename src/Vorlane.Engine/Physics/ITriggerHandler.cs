// Implemented by components that want to hear of 3D trigger overlaps on their object's colliders. Main thread, fixed step.
namespace Vorlane.Engine.Physics;

/// <summary>Receives 3D trigger overlaps: enter on the first overlapping step, stay on each later one, exit when they part.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);

    void OnTriggerStay(Collider other);

    void OnTriggerExit(Collider other);
}
