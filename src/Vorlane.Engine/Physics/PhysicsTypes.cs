// Makes the colliders and bodies known to descriptions by name, with the members templates set on them, so a
// template (and every copy a pool makes of it) carries its shapes. Called once at start-up. Main thread.
using System.Numerics;

namespace Vorlane.Engine.Physics;

/// <summary>Registration of the physics components and their described members.</summary>
public static class PhysicsTypes
{
    /// <summary>Registers every 3D physics component type (again harmlessly).</summary>
    public static void Register()
    {
        ComponentTypes.Register<SphereCollider>("Vorlane.Engine.SphereCollider");
        ComponentTypes.Register<BoxCollider>("Vorlane.Engine.BoxCollider");
        ComponentTypes.Register<RigidBody>("Vorlane.Engine.RigidBody");
        ComponentTypes.Register<CharacterController>("Vorlane.Engine.CharacterController");
        ComponentFields.Add<Collider, bool>("isTrigger", c => c.IsTrigger, (c, v) => c.IsTrigger = v);
        ComponentFields.Add<Collider, Vector3>("center", c => c.Center, (c, v) => c.Center = v);
        ComponentFields.Add<SphereCollider, float>("radius", c => c.Radius, (c, v) => c.Radius = v);
        ComponentFields.Add<BoxCollider, Vector3>("size", c => c.Size, (c, v) => c.Size = v);
        ComponentFields.Add<RigidBody, bool>("isKinematic", b => b.IsKinematic, (b, v) => b.IsKinematic = v);
        ComponentFields.Add<CharacterController, float>("height", c => c.Height, (c, v) => c.Height = v);
        ComponentFields.Add<CharacterController, float>("radius", c => c.Radius, (c, v) => c.Radius = v);
        Register2D();
    }

    // The 2D shapes and the pointer's collider casts, so a template's taps reach its 2D colliders.
    private static void Register2D()
    {
        ComponentTypes.Register<BoxCollider2D>("Vorlane.Engine.BoxCollider2D");
        ComponentTypes.Register<CircleCollider2D>("Vorlane.Engine.CircleCollider2D");
        ComponentTypes.Register<PhysicsPointerRaycaster>("Vorlane.Engine.PhysicsPointerRaycaster");
        ComponentTypes.Register<PhysicsPointerRaycaster2D>("Vorlane.Engine.PhysicsPointerRaycaster2D");
        ComponentFields.Add<Collider2D, bool>("isTrigger", c => c.IsTrigger, (c, v) => c.IsTrigger = v);
        ComponentFields.Add<Collider2D, Vector2>("offset", c => c.Offset, (c, v) => c.Offset = v);
        ComponentFields.Add<BoxCollider2D, Vector2>("size", c => c.Size, (c, v) => c.Size = v);
        ComponentFields.Add<CircleCollider2D, float>("radius", c => c.Radius, (c, v) => c.Radius = v);
    }
}
