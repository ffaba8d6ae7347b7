// Moves a transform's world position through waypoints, starting from where it stands when the tween begins,
// at even speed along the path; optionally turns it to look ahead along the path and reports each waypoint
// reached going forwards (by its index in the waypoint list; a closed path's return to the start is the index
// after the last). Main thread.
using System.Numerics;

namespace Vorlane.Engine.Tweens;

/// <summary>A tween along a path of waypoints.</summary>
public sealed class PathTween : ValueTween
{
    private const float DegreesPerRadian = 180f / MathF.PI;

    private readonly Transform _transform;
    private readonly Vector3[] _waypoints;
    private readonly PathType _type;
    private readonly PathOrientation _orientation;
    private readonly int _resolution;
    private bool _closed;
    private float _lookAhead = -1;
    private Action<int>? _onWaypoint;
    private PathCurve? _curve;
    private Vector3 _cycleShift;
    private float _lastFraction = -1;

    internal PathTween(Transform transform, Vector3[] waypoints, float duration, PathType type, PathOrientation orientation, int resolution)
        : base(transform, duration)
    {
        _transform = transform;
        _waypoints = waypoints;
        _type = type;
        _orientation = orientation;
        _resolution = resolution;
    }

    /// <summary>Whether the path returns to its start after the last waypoint; set before the tween begins.</summary>
    public PathTween SetClosed(bool closed)
    {
        if (!IsCaptured)
        {
            _closed = closed;
        }
        return this;
    }

    /// <summary>Turns the target to look ahead along the path by <paramref name="lookAhead"/> (share of the path).</summary>
    public PathTween SetLookAhead(float lookAhead)
    {
        _lookAhead = Math.Clamp(TweenArguments.Finite(lookAhead, nameof(lookAhead)), 0.0001f, 1);
        return this;
    }

    /// <summary>Called with the waypoint's index each time one is reached going forwards; replaces the one before.</summary>
    public PathTween OnWaypoint(Action<int>? callback)
    {
        _onWaypoint = callback;
        return this;
    }

    private protected override void Capture()
    {
        int count = _waypoints.Length + (_closed ? 2 : 1);
        var points = new Vector3[count];
        points[0] = _transform.Position;
        _waypoints.CopyTo(points, 1);
        if (_closed)
        {
            points[^1] = points[0];
        }
        _curve = new PathCurve(points, _type == PathType.CatmullRom, _closed, _resolution);
        _cycleShift = points[^1] - points[0];
    }

    // A path runs one way: from-mode leaves it as it is.
    private protected override void SwapEnds()
    {
    }

    private protected override void Apply(float k, int cycles)
    {
        var curve = _curve!;
        var position = curve.PointAt(k) + (_cycleShift * cycles);
        _transform.Position = position;
        if (_lookAhead > 0)
        {
            Orient(curve, k);
        }
        if (RaisingEvents)
        {
            ReportWaypoints(curve, k);
        }
    }

    private void ReportWaypoints(PathCurve curve, float k)
    {
        if (k < _lastFraction)
        {
            // Going back: a yoyo reports nothing on the way back; a new cycle starts reporting from the start again.
            _lastFraction = LoopType == LoopType.Yoyo ? k : -1;
            if (LoopType == LoopType.Yoyo)
            {
                return;
            }
        }
        int reachable = _waypoints.Length + (_closed ? 1 : 0);
        for (int index = 0; index < reachable; index++)
        {
            float at = curve.FractionAt(index + 1);
            if (at > _lastFraction && at <= k + 1e-6f)
            {
                Raise(_onWaypoint, index);
            }
        }
        _lastFraction = k;
    }

    private void Orient(PathCurve curve, float k)
    {
        var here = curve.PointAt(k);
        var direction = k + _lookAhead <= 1 || _closed
            ? curve.PointAt(k + _lookAhead <= 1 ? k + _lookAhead : k + _lookAhead - 1) - here
            : here - curve.PointAt(k - _lookAhead);
        if (direction.LengthSquared() < 1e-12f)
        {
            return;
        }
        direction = Vector3.Normalize(direction);
        var angles = _orientation switch
        {
            PathOrientation.TopDown2D => new Vector3(0, MathF.Atan2(direction.X, direction.Z) * DegreesPerRadian, 0),
            PathOrientation.SideScroller2D => new Vector3(0, 0, MathF.Atan2(direction.Y, direction.X) * DegreesPerRadian),
            _ => new Vector3(-MathF.Asin(Math.Clamp(direction.Y, -1, 1)) * DegreesPerRadian, MathF.Atan2(direction.X, direction.Z) * DegreesPerRadian, 0),
        };
        _transform.Rotation = EulerAngles.ToRotation(angles);
    }

    private static void Raise(Action<int>? callback, int index)
    {
        if (callback is null)
        {
            return;
        }
        try
        {
            callback(index);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, "tween waypoint callback");
        }
    }
}
