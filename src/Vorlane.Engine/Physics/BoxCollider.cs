// A box collider: an oriented box following its object's rotation and scale. Main thread.
using System.Numerics;

namespace Vorlane.Engine.Physics;

/// <summary>A 3D box of a given size around the collider's centre.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The box's edge lengths in local space.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Shape3D WorldShape()
    {
        var transform = Transform;
        var scale = Vector3.Abs(transform.LossyScale);
        return Shape3D.Box(transform.TransformPoint(Center), transform.Rotation, Size * scale / 2);
    }
}
