// One 2D collider struck by a ray through the world; plain data.
using System.Numerics;

namespace Vorlane.Engine.Physics;

/// <summary>Where a ray met a 2D collider's plane inside its shape: the point, the distance along the ray and the collider.</summary>
public readonly record struct RaycastHit2D(Vector3 Point, float Distance, Collider2D Collider)
{
    /// <summary>The object that was hit: the 2D body's object when the collider has one, else the collider's own.</summary>
    public SceneObject SceneObject => Collider.AttachedBody?.SceneObject ?? Collider.SceneObject;
}
