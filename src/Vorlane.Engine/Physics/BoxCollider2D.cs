// A 2D box collider: a rectangle turned with its object about z. Main thread.
using System.Numerics;

namespace Vorlane.Engine.Physics;

/// <summary>A 2D rectangle of a given size around the collider's offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    /// <summary>The rectangle's width and height in local space.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Shape2D WorldShape()
    {
        var scale = Vector3.Abs(Transform.LossyScale);
        return Shape2D.Box(WorldCenter(), WorldRight(), Size * new Vector2(scale.X, scale.Y) / 2);
    }
}
