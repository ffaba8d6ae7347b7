// Implemented by components that want to hear of 2D collisions on their object's colliders. Main thread, fixed step.
namespace Vorlane.Engine.Physics;

/// <summary>Receives 2D collisions: enter on the first overlapping step, stay on each later one, exit when they part.</summary>
public interface ICollision2DHandler
{
    void OnCollisionEnter2D(Collision2D collision);

    void OnCollisionStay2D(Collision2D collision);

    void OnCollisionExit2D(Collision2D collision);
}
