// A character controller that moves its object by the asked motion and meets nothing: the games only read its
// flags (grounded, collision sides), so no walking physics stands behind it. Main thread.
using System.Numerics;

namespace Vorlane.Engine.Physics;

/// <summary>Moves its object on request and reports the sides it touched (none: it collides with nothing).</summary>
public sealed class CharacterController : Component
{
    /// <summary>The capsule's height.</summary>
    public float Height { get; set; } = 2f;

    /// <summary>The capsule's radius.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The capsule's centre in local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The sides the last move collided on.</summary>
    public CollisionFlags CollisionFlags { get; private set; }

    /// <summary>Whether the last move ended touching the ground.</summary>
    public bool IsGrounded => (CollisionFlags & CollisionFlags.Below) != 0;

    /// <summary>Moves the object by <paramref name="motion"/> in world space; returns the sides it collided on.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        Transform.Position += motion;
        CollisionFlags = CollisionFlags.None;
        return CollisionFlags;
    }
}
