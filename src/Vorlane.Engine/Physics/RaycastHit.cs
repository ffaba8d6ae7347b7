// One collider struck by a ray cast or a sphere sweep; plain data.
using System.Numerics;

namespace Vorlane.Engine.Physics;

/// <summary>Where a cast struck a collider: the point, the surface normal, the distance along the cast and the collider.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    /// <summary>The rigid body the collider moves with, or null.</summary>
    public RigidBody? Body => Collider.AttachedBody;

    /// <summary>The object that was hit: the body's object when the collider has one, else the collider's own.</summary>
    public SceneObject SceneObject => Body?.SceneObject ?? Collider.SceneObject;

    /// <summary>The hit object's transform.</summary>
    public Transform Transform => SceneObject.Transform;
}
