// What a 3D collision handler is told about the other party. Main thread, fixed step.
namespace Vorlane.Engine.Physics;

/// <summary>The other side of a 3D collision.</summary>
public sealed class Collision
{
    internal Collision(Collider other)
    {
        Collider = other;
        Body = other.AttachedBody;
    }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }

    /// <summary>The other collider's body, or null when it has none.</summary>
    public RigidBody? Body { get; }

    /// <summary>The object of the other body, or of the other collider when it has no body.</summary>
    public SceneObject SceneObject => Body?.SceneObject ?? Collider.SceneObject;
}
