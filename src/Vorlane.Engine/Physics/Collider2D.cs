// Base of the 2D colliders: shapes in the world's x-y plane, turned by the object's rotation about z.
// Enabled colliders take part in the 2D contact pass of every fixed step. Main thread.
using System.Numerics;

namespace Vorlane.Engine.Physics;

/// <summary>A 2D shape on a scene object that meets other 2D shapes on fixed steps.</summary>
public abstract class Collider2D : Component
{
    /// <summary>Whether the collider only reports overlaps (trigger) instead of collisions.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The shape's offset in the object's local x-y plane.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The 2D rigid body this collider moves with (on its object or an ancestor), or null.</summary>
    public RigidBody2D? AttachedBody => SceneObject.GetComponentInParent<RigidBody2D>();

    /// <summary>Returns the shape in world space.</summary>
    internal abstract Shape2D WorldShape();

    private protected Vector2 WorldCenter()
    {
        var point = Transform.TransformPoint(new Vector3(Offset, 0));
        return new Vector2(point.X, point.Y);
    }

    private protected Vector2 WorldRight()
    {
        var right = Transform.Right;
        var axis = new Vector2(right.X, right.Y);
        return axis.LengthSquared() > 1e-12f ? Vector2.Normalize(axis) : Vector2.UnitX;
    }

    protected internal override void OnEnable() => PhysicsWorld.Add(this);

    protected internal override void OnDisable() => PhysicsWorld.Remove(this);
}
