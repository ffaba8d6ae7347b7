// Base of the 3D colliders: a trigger flag and a centre in local space; enabled colliders take part
// in the contact pass of every fixed step. Main thread.
using System.Numerics;

namespace Vorlane.Engine.Physics;

/// <summary>A 3D shape on a scene object that meets other 3D shapes on fixed steps.</summary>
public abstract class Collider : Component
{
    /// <summary>Whether the collider only reports overlaps (trigger) instead of collisions.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The centre of the shape in the object's local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The rigid body this collider moves with (on its object or an ancestor), or null.</summary>
    public RigidBody? AttachedBody => SceneObject.GetComponentInParent<RigidBody>();

    /// <summary>Returns the shape in world space.</summary>
    internal abstract Shape3D WorldShape();

    protected internal override void OnEnable() => PhysicsWorld.Add(this);

    protected internal override void OnDisable() => PhysicsWorld.Remove(this);
}
