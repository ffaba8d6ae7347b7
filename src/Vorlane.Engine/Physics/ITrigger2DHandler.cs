// Implemented by components that want to hear of 2D trigger overlaps on their object's colliders. Main thread, fixed step.
namespace Vorlane.Engine.Physics;

/// <summary>Receives 2D trigger overlaps: enter on the first overlapping step, stay on each later one, exit when they part.</summary>
public interface ITrigger2DHandler
{
    void OnTriggerEnter2D(Collider2D other);

    void OnTriggerStay2D(Collider2D other);

    void OnTriggerExit2D(Collider2D other);
}
