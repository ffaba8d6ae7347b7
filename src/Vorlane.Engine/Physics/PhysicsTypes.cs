// Makes the colliders and bodies known to descriptions by name, so templates can carry them. Called once at
// start-up. Main thread.
namespace Vorlane.Engine.Physics;

/// <summary>Registration of the physics component types.</summary>
public static class PhysicsTypes
{
    /// <summary>Registers every collider and body type (again harmlessly).</summary>
    public static void Register()
    {
        ComponentTypes.Register<BoxCollider>("Vorlane.Engine.BoxCollider");
        ComponentTypes.Register<SphereCollider>("Vorlane.Engine.SphereCollider");
        ComponentTypes.Register<RigidBody>("Vorlane.Engine.RigidBody");
        ComponentTypes.Register<BoxCollider2D>("Vorlane.Engine.BoxCollider2D");
        ComponentTypes.Register<CircleCollider2D>("Vorlane.Engine.CircleCollider2D");
        ComponentTypes.Register<RigidBody2D>("Vorlane.Engine.RigidBody2D");
    }
}
