// Tweens of transforms: moves, turns, scales, punches, shakes, jumps and paths. Every call checks its arguments
// first and makes nothing when one is bad.
using System.Numerics;

namespace Vorlane.Engine.Tweens;

public static partial class Tweening
{
    /// <summary>Moves the world position to <paramref name="end"/>.</summary>
    public static ValueTween Move(Transform target, Vector3 end, float duration, bool snapping = false) =>
        Vector(target, VectorProperty.Position, end, duration, VectorMode.To, snapping);

    /// <summary>Moves the local position to <paramref name="end"/>.</summary>
    public static ValueTween MoveLocal(Transform target, Vector3 end, float duration, bool snapping = false) =>
        Vector(target, VectorProperty.LocalPosition, end, duration, VectorMode.To, snapping);

    /// <summary>Moves the world position by <paramref name="offset"/>; moves by on one target add up.</summary>
    public static ValueTween MoveBy(Transform target, Vector3 offset, float duration, bool snapping = false) =>
        Vector(target, VectorProperty.Position, offset, duration, VectorMode.Blend, snapping);

    /// <summary>Moves the local position by <paramref name="offset"/>; moves by on one target add up.</summary>
    public static ValueTween MoveLocalBy(Transform target, Vector3 offset, float duration, bool snapping = false) =>
        Vector(target, VectorProperty.LocalPosition, offset, duration, VectorMode.Blend, snapping);

    /// <summary>Moves one axis of the world (or local) position to <paramref name="end"/>, leaving the others alone.</summary>
    public static ValueTween MoveAlong(Transform target, Axis axis, float end, float duration, bool local = false, bool snapping = false)
    {
        TweenArguments.Defined(axis, nameof(axis));
        var given = Vector3.Zero;
        given[(int)axis] = TweenArguments.Finite(end, nameof(end));
        return Vector(target, local ? VectorProperty.LocalPosition : VectorProperty.Position, given, duration, VectorMode.To, snapping, (int)axis);
    }

    /// <summary>Scales the local scale to <paramref name="end"/>.</summary>
    public static ValueTween Scale(Transform target, Vector3 end, float duration) =>
        Vector(target, VectorProperty.LocalScale, end, duration, VectorMode.To);

    /// <summary>Scales the local scale by adding <paramref name="change"/>; scales by on one target add up.</summary>
    public static ValueTween ScaleBy(Transform target, Vector3 change, float duration) =>
        Vector(target, VectorProperty.LocalScale, change, duration, VectorMode.Blend);

    /// <summary>Turns the world rotation to (or, in the adding modes, by) <paramref name="angles"/> in degrees.</summary>
    public static ValueTween Rotate(Transform target, Vector3 angles, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotation(target, local: false, angles, duration, mode, by: false);

    /// <summary>Turns the local rotation to (or, in the adding modes, by) <paramref name="angles"/> in degrees.</summary>
    public static ValueTween RotateLocal(Transform target, Vector3 angles, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotation(target, local: true, angles, duration, mode, by: false);

    /// <summary>
    /// Turns by <paramref name="angles"/> in degrees, about the world axes (the object's own in
    /// <see cref="RotateMode.LocalAxisAdd"/>); turns by on one target add up.
    /// </summary>
    public static ValueTween RotateBy(Transform target, Vector3 angles, float duration, RotateMode mode = RotateMode.FastBeyond360) =>
        Rotation(target, local: false, angles, duration, mode, by: true);

    /// <summary>Punches the local position, scale or rotation towards <paramref name="punch"/> and back to rest.</summary>
    public static ValueTween Punch(Transform target, TransformProperty property, Vector3 punch, float duration, int vibrato = TweenSettings.Vibrato, float elasticity = TweenSettings.PunchElasticity)
    {
        Check(target, duration);
        TweenArguments.Defined(property, nameof(property));
        TweenArguments.Finite(punch, nameof(punch));
        TweenArguments.Finite(elasticity, nameof(elasticity));
        return Start(new PunchTween(target, property, punch, duration, vibrato, elasticity));
    }

    /// <summary>Shakes the local position, scale or rotation by up to <paramref name="strength"/> on each axis, ending at rest; offsets come from the shared random source.</summary>
    public static ValueTween Shake(Transform target, TransformProperty property, float duration, Vector3 strength, int vibrato = TweenSettings.Vibrato, float randomness = TweenSettings.ShakeRandomness, bool snapping = false, bool fadeOut = true)
    {
        Check(target, duration);
        TweenArguments.Defined(property, nameof(property));
        TweenArguments.Finite(strength, nameof(strength));
        TweenArguments.Finite(randomness, nameof(randomness));
        return Start(new ShakeTween(target, property, duration, strength, vibrato, randomness, snapping, fadeOut, RandomSource.Shared));
    }

    /// <summary>Jumps the world (or local) position to <paramref name="end"/> in <paramref name="jumps"/> hops of height <paramref name="power"/>; a sequence, so it loops as one.</summary>
    public static Sequence Jump(Transform target, Vector3 end, float power, int jumps, float duration, bool local = false)
    {
        Check(target, duration);
        TweenArguments.Finite(end, nameof(end));
        TweenArguments.Finite(power, nameof(power));
        var jump = new JumpTween(target, local, end, power, jumps, duration);
        jump.SetEase(Ease.Linear);
        var sequence = Sequence();
        sequence.Append(jump);
        sequence.SetTarget(target);
        return sequence;
    }

    /// <summary>Moves the world position through <paramref name="waypoints"/>, from where the target stands when it begins.</summary>
    public static PathTween Path(Transform target, IReadOnlyList<Vector3> waypoints, float duration, PathType type = PathType.Linear, PathOrientation orientation = PathOrientation.None, int resolution = TweenSettings.PathResolution)
    {
        Check(target, duration);
        ArgumentNullException.ThrowIfNull(waypoints);
        TweenArguments.Defined(type, nameof(type));
        TweenArguments.Defined(orientation, nameof(orientation));
        if (waypoints.Count == 0)
        {
            throw new ArgumentException("A path needs at least one waypoint.", nameof(waypoints));
        }
        var points = new Vector3[waypoints.Count];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = TweenArguments.Finite(waypoints[i], $"waypoints[{i}]");
        }
        return Start(new PathTween(target, points, duration, type, orientation, Math.Max(1, resolution)));
    }

    private static ValueTween Vector(Transform target, VectorProperty property, Vector3 given, float duration, VectorMode mode, bool snapping = false, int axis = -1)
    {
        Check(target, duration);
        TweenArguments.Finite(given, "value");
        return Start(new VectorTween(target, property, given, duration, mode, snapping, axis));
    }

    private static ValueTween Rotation(Transform target, bool local, Vector3 angles, float duration, RotateMode mode, bool by)
    {
        Check(target, duration);
        TweenArguments.Finite(angles, nameof(angles));
        TweenArguments.Defined(mode, nameof(mode));
        return Start(new RotationTween(target, local, angles, duration, mode, by));
    }

    private static void Check(object? target, float duration)
    {
        TweenArguments.Target(target, nameof(target));
        TweenArguments.Duration(duration);
    }
}
