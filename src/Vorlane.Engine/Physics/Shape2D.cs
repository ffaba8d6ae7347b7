// A 2D collider's shape in world space (a circle or an oriented rectangle) and the overlap test between two.
using System.Numerics;

namespace Vorlane.Engine.Physics;

/// <summary>A circle or an oriented rectangle in the world's x-y plane.</summary>
internal readonly struct Shape2D
{
    private Shape2D(bool isBox, Vector2 center, Vector2 right, Vector2 halfSize, float radius)
    {
        IsBox = isBox;
        Center = center;
        Right = right;
        HalfSize = halfSize;
        Radius = radius;
    }

    public bool IsBox { get; }

    public Vector2 Center { get; }

    /// <summary>The rectangle's local x axis in the world (unit length).</summary>
    public Vector2 Right { get; }

    public Vector2 Up => new(-Right.Y, Right.X);

    public Vector2 HalfSize { get; }

    public float Radius { get; }

    public static Shape2D Box(Vector2 center, Vector2 right, Vector2 halfSize) => new(true, center, right, halfSize, 0);

    public static Shape2D Circle(Vector2 center, float radius) => new(false, center, Vector2.UnitX, Vector2.Zero, radius);

    /// <summary>True when the two shapes share interior points (touching edges do not count).</summary>
    public static bool Overlap(in Shape2D a, in Shape2D b)
    {
        if (!a.IsBox && !b.IsBox)
        {
            var reach = a.Radius + b.Radius;
            return Vector2.DistanceSquared(a.Center, b.Center) < reach * reach;
        }
        if (a.IsBox && b.IsBox)
        {
            var offset = b.Center - a.Center;
            return !Separated(a.Right, a, b, offset) && !Separated(a.Up, a, b, offset)
                && !Separated(b.Right, a, b, offset) && !Separated(b.Up, a, b, offset);
        }
        var (box, circle) = a.IsBox ? (a, b) : (b, a);
        var delta = circle.Center - box.Center;
        var local = new Vector2(Vector2.Dot(delta, box.Right), Vector2.Dot(delta, box.Up));
        var closest = Vector2.Clamp(local, -box.HalfSize, box.HalfSize);
        return Vector2.DistanceSquared(local, closest) < circle.Radius * circle.Radius;
    }

    /// <summary>True when the point lies inside the shape or on its edge.</summary>
    public bool Contains(Vector2 point)
    {
        var delta = point - Center;
        if (!IsBox)
        {
            return delta.LengthSquared() <= Radius * Radius;
        }
        return MathF.Abs(Vector2.Dot(delta, Right)) <= HalfSize.X && MathF.Abs(Vector2.Dot(delta, Up)) <= HalfSize.Y;
    }

    private static bool Separated(Vector2 axis, in Shape2D a, in Shape2D b, Vector2 offset) =>
        MathF.Abs(Vector2.Dot(offset, axis)) >= Reach(axis, a) + Reach(axis, b);

    private static float Reach(Vector2 axis, in Shape2D box) =>
        box.HalfSize.X * MathF.Abs(Vector2.Dot(axis, box.Right)) + box.HalfSize.Y * MathF.Abs(Vector2.Dot(axis, box.Up));
}
