// A 2D circle collider; the radius grows with the larger of its object's x and y scale. Main thread.
using System.Numerics;

namespace Vorlane.Engine.Physics;

/// <summary>A 2D circle around the collider's offset.</summary>
public sealed class CircleCollider2D : Collider2D
{
    /// <summary>The radius in local space.</summary>
    public float Radius { get; set; } = 0.5f;

    internal override Shape2D WorldShape()
    {
        var scale = Vector3.Abs(Transform.LossyScale);
        return Shape2D.Circle(WorldCenter(), Radius * MathF.Max(scale.X, scale.Y));
    }
}
