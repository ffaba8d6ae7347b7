// Casting a ray, or a sphere swept along it, against one world shape. Distances are along a unit direction;
// a sweep that starts overlapping the shape meets it at 0, a ray that starts inside a shape does not meet it.
using System.Numerics;

namespace Vorlane.Engine.Physics;

internal static class ShapeCasts
{
    // Sphere tracing stops this close to the surface, or after this many steps (grazing sweeps).
    private const float SurfaceTolerance = 1e-5f;
    private const int MaximumSteps = 64;

    /// <summary>Casts a sphere of <paramref name="radius"/> (0 for a ray) from origin along a unit direction; false when it misses.</summary>
    public static bool Cast(in Shape3D shape, Vector3 origin, Vector3 direction, float radius, out float distance, out Vector3 point, out Vector3 normal) =>
        shape.IsBox
            ? CastBox(shape, origin, direction, radius, out distance, out point, out normal)
            : CastSphere(shape, origin, direction, radius, out distance, out point, out normal);

    private static bool CastSphere(in Shape3D sphere, Vector3 origin, Vector3 direction, float radius, out float distance, out Vector3 point, out Vector3 normal)
    {
        float reach = sphere.Radius + radius;
        var offset = origin - sphere.Center;
        float along = Vector3.Dot(offset, direction);
        float gap = offset.LengthSquared() - reach * reach;
        distance = 0;
        point = origin;
        normal = -direction;
        if (gap < 0)
        {
            // Starting inside: a sweep touches it at once, a ray passes out of it unseen.
            return radius > 0;
        }
        float discriminant = along * along - gap;
        if (along > 0 || discriminant < 0)
        {
            return false;
        }
        distance = -along - MathF.Sqrt(discriminant);
        var centre = origin + distance * direction;
        normal = Vector3.Normalize(centre - sphere.Center);
        point = sphere.Center + normal * sphere.Radius;
        return true;
    }

    private static bool CastBox(in Shape3D box, Vector3 origin, Vector3 direction, float radius, out float distance, out Vector3 point, out Vector3 normal)
    {
        var toLocal = Quaternion.Inverse(box.Rotation);
        var start = Vector3.Transform(origin - box.Center, toLocal);
        var way = Vector3.Transform(direction, toLocal);
        distance = 0;
        point = origin;
        normal = -direction;
        float outside = OutsideBy(start, box.HalfSize);
        if (radius > 0 ? outside < radius : outside < 0)
        {
            return radius > 0;
        }
        // The box grown by the radius bounds where the swept sphere can first touch it.
        if (!Slabs(start, way, box.HalfSize + new Vector3(radius), out float t, out float exit, out var face))
        {
            return false;
        }
        if (radius > 0)
        {
            // The grown box has square corners the sweep does not fill: walk on by the true gap, which never
            // oversteps the surface.
            float gap = OutsideBy(start + t * way, box.HalfSize) - radius;
            for (int step = 0; gap > SurfaceTolerance && t <= exit && step < MaximumSteps; step++)
            {
                t += gap;
                gap = OutsideBy(start + t * way, box.HalfSize) - radius;
            }
            if (gap > SurfaceTolerance * 10 || t > exit + SurfaceTolerance)
            {
                return false;
            }
        }
        distance = t;
        var centre = start + t * way;
        var closest = Vector3.Clamp(centre, -box.HalfSize, box.HalfSize);
        var localNormal = radius > 0 && centre != closest ? Vector3.Normalize(centre - closest) : face;
        point = box.Center + Vector3.Transform(closest, box.Rotation);
        normal = Vector3.Transform(localNormal, box.Rotation);
        return true;
    }

    // How far a local point lies outside the box (0 or less inside).
    private static float OutsideBy(Vector3 local, Vector3 half)
    {
        var outside = Vector3.Max(Vector3.Abs(local) - half, Vector3.Zero);
        return outside == Vector3.Zero ? MathF.Max(MathF.Abs(local.X) - half.X, MathF.Max(MathF.Abs(local.Y) - half.Y, MathF.Abs(local.Z) - half.Z)) : outside.Length();
    }

    // Where a ray from outside enters and leaves an axis-aligned box, and the face it enters through.
    private static bool Slabs(Vector3 start, Vector3 way, Vector3 half, out float enter, out float exit, out Vector3 face)
    {
        enter = float.NegativeInfinity;
        exit = float.PositiveInfinity;
        face = Vector3.Zero;
        for (int axis = 0; axis < 3; axis++)
        {
            float s = start[axis];
            float w = way[axis];
            float h = half[axis];
            if (MathF.Abs(w) < 1e-12f)
            {
                if (MathF.Abs(s) > h)
                {
                    return false;
                }
                continue;
            }
            // Moving up an axis enters through its lower face, whose normal points down it.
            float near = (-h - s) / w;
            float far = (h - s) / w;
            float side = -1;
            if (near > far)
            {
                (near, far) = (far, near);
                side = 1;
            }
            if (near > enter)
            {
                enter = near;
                face = Vector3.Zero;
                face[axis] = side;
            }
            exit = MathF.Min(exit, far);
            if (enter > exit)
            {
                return false;
            }
        }
        if (exit < 0)
        {
            return false;
        }
        enter = MathF.Max(enter, 0);
        return true;
    }
}
