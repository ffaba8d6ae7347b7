// A half-line in world space: where it starts and the unit direction it runs in; plain data.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>A ray from <see cref="Origin"/> along <see cref="Direction"/> (always unit length, or zero).</summary>
public readonly struct Ray : IEquatable<Ray>
{
    /// <summary>Makes a ray; the direction is normalised (a zero direction stays zero).</summary>
    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        float length = direction.Length();
        Direction = length > 0 ? direction / length : Vector3.Zero;
    }

    /// <summary>Where the ray starts.</summary>
    public Vector3 Origin { get; }

    /// <summary>The unit direction.</summary>
    public Vector3 Direction { get; }

    /// <summary>The point at <paramref name="distance"/> along the ray.</summary>
    public Vector3 GetPoint(float distance) => Origin + (Direction * distance);

    /// <summary>
    /// The distance along the ray to where it meets <paramref name="plane"/>; false when it runs parallel to the
    /// plane or meets it behind its origin.
    /// </summary>
    public bool IntersectPlane(Plane plane, out float distance)
    {
        float facing = Vector3.Dot(plane.Normal, Direction);
        if (MathF.Abs(facing) < 1e-8f)
        {
            distance = 0;
            return false;
        }
        distance = -(Vector3.Dot(plane.Normal, Origin) + plane.D) / facing;
        return distance >= 0;
    }

    /// <inheritdoc/>
    public bool Equals(Ray other) => Origin == other.Origin && Direction == other.Direction;

    /// <inheritdoc/>
    public override bool Equals(object? obj) => obj is Ray other && Equals(other);

    /// <inheritdoc/>
    public override int GetHashCode() => HashCode.Combine(Origin, Direction);

    /// <summary>Whether both rays start at one point and run one way.</summary>
    public static bool operator ==(Ray left, Ray right) => left.Equals(right);

    /// <summary>Whether the rays differ.</summary>
    public static bool operator !=(Ray left, Ray right) => !left.Equals(right);

    /// <inheritdoc/>
    public override string ToString() => $"Ray(origin {Origin}, direction {Direction})";
}
