// Marks an object as a 2D body: its 2D colliders raise contacts with other 2D colliders. Bodies are
// moved by their transforms (kinematic); there is no simulated motion. Main thread.
namespace Vorlane.Engine.Physics;

/// <summary>A 2D body; contacts need a body on at least one side.</summary>
public sealed class RigidBody2D : Component
{
    /// <summary>Recorded for the scripts; every body is moved by its transform.</summary>
    public bool IsKinematic { get; set; } = true;
}
