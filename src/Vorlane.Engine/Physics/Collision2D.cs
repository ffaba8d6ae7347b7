// What a 2D collision handler is told about the other party. Main thread, fixed step.
namespace Vorlane.Engine.Physics;

/// <summary>The other side of a 2D collision.</summary>
public sealed class Collision2D
{
    internal Collision2D(Collider2D other)
    {
        Collider = other;
        Body = other.AttachedBody;
    }

    /// <summary>The other collider.</summary>
    public Collider2D Collider { get; }

    /// <summary>The other collider's body, or null when it has none.</summary>
    public RigidBody2D? Body { get; }

    /// <summary>The object of the other body, or of the other collider when it has no body.</summary>
    public SceneObject SceneObject => Body?.SceneObject ?? Collider.SceneObject;
}
