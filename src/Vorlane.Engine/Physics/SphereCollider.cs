// A sphere collider; the radius grows with the largest axis of its object's scale. Main thread.
using System.Numerics;

namespace Vorlane.Engine.Physics;

/// <summary>A 3D sphere around the collider's centre.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>The radius in local space.</summary>
    public float Radius { get; set; } = 0.5f;

    internal override Shape3D WorldShape()
    {
        var transform = Transform;
        var scale = Vector3.Abs(transform.LossyScale);
        return Shape3D.Sphere(transform.TransformPoint(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
