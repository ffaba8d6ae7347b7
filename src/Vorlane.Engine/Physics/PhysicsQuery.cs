// Ray casts and sphere sweeps against the enabled 3D colliders, and rays through the world against the 2D
// colliders, each filtered by a layer mask. Results come nearest first; colliders at the same distance keep
// the order in which they were enabled, so a caller that takes "the first of the nearest" is repeatable.
// Triggers are hit too. Bad input is logged and finds nothing. Main thread.
using System.Numerics;

namespace Vorlane.Engine.Physics;

/// <summary>Questions to the physics world: what a ray or a swept sphere meets.</summary>
public static class PhysicsQuery
{
    /// <summary>The mask of every layer.</summary>
    public const int AllLayers = ~0;

    /// <summary>Finds the nearest collider a ray meets within <paramref name="maxDistance"/>; false when none.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = default;
        var hits = Cast("Raycast", origin, direction, 0, maxDistance, layerMask);
        if (hits.Length == 0)
        {
            return false;
        }
        hit = hits[0];
        return true;
    }

    /// <summary>Finds the nearest collider a ray meets within <paramref name="maxDistance"/>; false when none.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask);

    /// <summary>Returns every collider a ray meets within <paramref name="maxDistance"/>, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        RaycastAll(ray.Origin, ray.Direction, maxDistance, layerMask);

    /// <summary>Returns every collider a sphere swept along a ray touches, nearest first; starting overlaps at 0.</summary>
    public static RaycastHit[] SphereCastAll(Ray ray, float radius, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        SphereCastAll(ray.Origin, radius, ray.Direction, maxDistance, layerMask);

    /// <summary>Returns every 2D collider a ray through the world meets on its own plane, nearest first.</summary>
    public static RaycastHit2D[] RayIntersectionAll2D(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        RayIntersectionAll2D(ray.Origin, ray.Direction, maxDistance, layerMask);

    /// <summary>Returns every collider a ray meets within <paramref name="maxDistance"/>, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        Cast("RaycastAll", origin, direction, 0, maxDistance, layerMask);

    /// <summary>
    /// Returns every collider a sphere of <paramref name="radius"/> touches while it moves from origin along the
    /// direction up to <paramref name="maxDistance"/>, nearest first; those it overlaps at the start come at distance 0.
    /// </summary>
    public static RaycastHit[] SphereCastAll(Vector3 origin, float radius, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        if (!(radius > 0) || float.IsInfinity(radius))
        {
            EngineLog.Error($"SphereCastAll: the radius must be a positive number, not {radius}.");
            return [];
        }
        return Cast("SphereCastAll", origin, direction, radius, maxDistance, layerMask);
    }

    /// <summary>Returns every 2D collider whose shape a ray through the world meets on the collider's own plane (z), nearest first.</summary>
    public static RaycastHit2D[] RayIntersectionAll2D(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        if (!IsValid("RayIntersectionAll2D", origin, direction, maxDistance, out var unit))
        {
            return [];
        }
        var hits = new List<RaycastHit2D>();
        foreach (var collider in PhysicsWorld.Colliders2D)
        {
            if (!Takes(collider, layerMask) || MathF.Abs(unit.Z) < 1e-9f)
            {
                continue;
            }
            float distance = (collider.Transform.Position.Z - origin.Z) / unit.Z;
            var point = origin + distance * unit;
            if (distance >= 0 && distance <= maxDistance && collider.WorldShape().Contains(new Vector2(point.X, point.Y)))
            {
                hits.Add(new RaycastHit2D(point, distance, collider));
            }
        }
        return [.. hits.OrderBy(h => h.Distance)];
    }

    /// <summary>Returns the first enabled 2D collider whose shape holds the world point; null when none.</summary>
    public static Collider2D? OverlapPoint2D(Vector2 point, int layerMask = AllLayers)
    {
        if (!float.IsFinite(point.X) || !float.IsFinite(point.Y))
        {
            EngineLog.Error($"OverlapPoint2D: the point {point} is not a finite position.");
            return null;
        }
        foreach (var collider in PhysicsWorld.Colliders2D)
        {
            if (Takes(collider, layerMask) && collider.WorldShape().Contains(point))
            {
                return collider;
            }
        }
        return null;
    }

    private static RaycastHit[] Cast(string what, Vector3 origin, Vector3 direction, float radius, float maxDistance, int layerMask)
    {
        if (!IsValid(what, origin, direction, maxDistance, out var unit))
        {
            return [];
        }
        var hits = new List<RaycastHit>();
        foreach (var collider in PhysicsWorld.Colliders3D)
        {
            if (Takes(collider, layerMask)
                && ShapeCasts.Cast(collider.WorldShape(), origin, unit, radius, out float distance, out var point, out var normal)
                && distance <= maxDistance)
            {
                hits.Add(new RaycastHit(point, normal, distance, collider));
            }
        }
        // A stable sort: equal distances keep the colliders' order.
        return [.. hits.OrderBy(h => h.Distance)];
    }

    private static bool IsValid(string what, Vector3 origin, Vector3 direction, float maxDistance, out Vector3 unit)
    {
        unit = default;
        string? problem = null;
        if (!float.IsFinite(origin.X) || !float.IsFinite(origin.Y) || !float.IsFinite(origin.Z))
        {
            problem = $"the origin {origin} is not a finite position";
        }
        else if (!float.IsFinite(direction.LengthSquared()) || direction.LengthSquared() < 1e-12f)
        {
            problem = $"the direction {direction} has no usable length";
        }
        else if (float.IsNaN(maxDistance) || maxDistance < 0)
        {
            problem = $"the distance {maxDistance} is not 0 or more";
        }
        if (problem is not null)
        {
            EngineLog.Error($"{what}: {problem}; nothing is hit.");
            return false;
        }
        unit = Vector3.Normalize(direction);
        return true;
    }

    private static bool Takes(Component collider, int layerMask) =>
        collider.IsActiveAndEnabled && (layerMask & (1 << collider.SceneObject.Layer)) != 0;
}
