// A 3D collider's shape in world space (a sphere or an oriented box) and the overlap test between two.
using System.Numerics;

namespace Vorlane.Engine.Physics;

/// <summary>A sphere or an oriented box in world space.</summary>
internal readonly struct Shape3D
{
    private Shape3D(bool isBox, Vector3 center, Quaternion rotation, Vector3 halfSize, float radius)
    {
        IsBox = isBox;
        Center = center;
        Rotation = rotation;
        HalfSize = halfSize;
        Radius = radius;
    }

    public bool IsBox { get; }

    public Vector3 Center { get; }

    public Quaternion Rotation { get; }

    public Vector3 HalfSize { get; }

    public float Radius { get; }

    public static Shape3D Box(Vector3 center, Quaternion rotation, Vector3 halfSize) => new(true, center, rotation, halfSize, 0);

    public static Shape3D Sphere(Vector3 center, float radius) => new(false, center, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>True when the two shapes share interior points (touching surfaces do not count).</summary>
    public static bool Overlap(in Shape3D a, in Shape3D b)
    {
        if (!a.IsBox && !b.IsBox)
        {
            var reach = a.Radius + b.Radius;
            return Vector3.DistanceSquared(a.Center, b.Center) < reach * reach;
        }
        if (a.IsBox && b.IsBox)
        {
            return BoxesOverlap(a, b);
        }
        var (box, sphere) = a.IsBox ? (a, b) : (b, a);
        var local = Vector3.Transform(sphere.Center - box.Center, Quaternion.Inverse(box.Rotation));
        var closest = Vector3.Clamp(local, -box.HalfSize, box.HalfSize);
        return Vector3.DistanceSquared(local, closest) < sphere.Radius * sphere.Radius;
    }

    // Separating-axis test: the three face axes of each box and the nine edge cross products.
    private static bool BoxesOverlap(in Shape3D a, in Shape3D b)
    {
        Span<Vector3> axesA = [Axis(a.Rotation, Vector3.UnitX), Axis(a.Rotation, Vector3.UnitY), Axis(a.Rotation, Vector3.UnitZ)];
        Span<Vector3> axesB = [Axis(b.Rotation, Vector3.UnitX), Axis(b.Rotation, Vector3.UnitY), Axis(b.Rotation, Vector3.UnitZ)];
        var offset = b.Center - a.Center;
        for (var i = 0; i < 3; i++)
        {
            if (Separated(axesA[i], a, axesA, b, axesB, offset) || Separated(axesB[i], a, axesA, b, axesB, offset))
            {
                return false;
            }
        }
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(axesA[i], axesB[j]);
                // Parallel edges give no new axis; the face axes already decide that case.
                if (axis.LengthSquared() > 1e-10f && Separated(Vector3.Normalize(axis), a, axesA, b, axesB, offset))
                {
                    return false;
                }
            }
        }
        return true;
    }

    private static bool Separated(Vector3 axis, in Shape3D a, ReadOnlySpan<Vector3> axesA, in Shape3D b, ReadOnlySpan<Vector3> axesB, Vector3 offset)
    {
        var reachA = Reach(axis, a.HalfSize, axesA);
        var reachB = Reach(axis, b.HalfSize, axesB);
        return MathF.Abs(Vector3.Dot(offset, axis)) >= reachA + reachB;
    }

    private static float Reach(Vector3 axis, Vector3 half, ReadOnlySpan<Vector3> axes) =>
        half.X * MathF.Abs(Vector3.Dot(axis, axes[0])) + half.Y * MathF.Abs(Vector3.Dot(axis, axes[1])) + half.Z * MathF.Abs(Vector3.Dot(axis, axes[2]));

    private static Vector3 Axis(Quaternion rotation, Vector3 unit) => Vector3.Transform(unit, rotation);
}
