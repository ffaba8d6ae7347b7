// Implemented by components that want to hear of 3D collisions on their object's colliders. Main thread, fixed step.
namespace Vorlane.Engine.Physics;

/// <summary>Receives 3D collisions: enter on the first overlapping step, stay on each later one, exit when they part.</summary>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collision collision);

    void OnCollisionStay(Collision collision);

    void OnCollisionExit(Collision collision);
}
