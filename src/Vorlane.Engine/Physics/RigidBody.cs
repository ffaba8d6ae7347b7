// Marks an object as a 3D body: its colliders raise contacts with other colliders. Bodies are moved
// by their transforms (kinematic); there is no simulated motion. Main thread.
namespace Vorlane.Engine.Physics;

/// <summary>A 3D body; contacts need a body on at least one side.</summary>
public sealed class RigidBody : Component
{
    /// <summary>Recorded for the scripts; every body is moved by its transform.</summary>
    public bool IsKinematic { get; set; } = true;
}
