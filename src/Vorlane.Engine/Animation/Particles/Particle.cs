// One live particle of an emitter, in the emitter's space (or the world's, for a world-space emitter); plain data.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>A particle: where it is, how it moves, how old it is.</summary>
public struct Particle
{
    /// <summary>Position.</summary>
    public Vector3 Position;

    /// <summary>Velocity per second.</summary>
    public Vector3 Velocity;

    /// <summary>Seconds since it was emitted.</summary>
    public float Age;

    /// <summary>Seconds it lives.</summary>
    public float Lifetime;

    /// <summary>Size at emission (width of its sprite or square).</summary>
    public float Size;

    /// <summary>Rotation in degrees.</summary>
    public float Rotation;

    /// <summary>Rotation per second in degrees.</summary>
    public float RotationSpeed;

    /// <summary>Age as a share of the lifetime, 0..1.</summary>
    public readonly float Progress => Lifetime <= 0f ? 1f : Math.Clamp(Age / Lifetime, 0f, 1f);
}
