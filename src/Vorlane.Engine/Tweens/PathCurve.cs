// The geometry of a path: straight segments or a Catmull-Rom curve through the points, measured in sub-steps so
// a point can be found by the share of the length travelled (even speed). Points given are passed exactly.
using System.Numerics;

namespace Vorlane.Engine.Tweens;

internal sealed class PathCurve
{
    private readonly Vector3[] _points;
    private readonly bool _curved;
    private readonly bool _closed;
    private readonly int _resolution;
    private readonly float[] _lengths; // length from the start to each sub-step of every segment
    private readonly float _total;

    /// <param name="points">The points in order; for a closed path the last equals the first.</param>
    public PathCurve(Vector3[] points, bool curved, bool closed, int resolution)
    {
        _points = points;
        _curved = curved;
        _closed = closed;
        _resolution = curved ? Math.Max(1, resolution) : 1;
        int segments = Math.Max(0, points.Length - 1);
        _lengths = new float[(segments * _resolution) + 1];
        var previous = points[0];
        for (int segment = 0, index = 1; segment < segments; segment++)
        {
            for (int step = 1; step <= _resolution; step++, index++)
            {
                var point = Evaluate(segment, step / (float)_resolution);
                _lengths[index] = _lengths[index - 1] + Vector3.Distance(previous, point);
                previous = point;
            }
        }
        _total = _lengths[^1];
    }

    /// <summary>Length of the whole path (as measured).</summary>
    public float Length => _total;

    /// <summary>Share of the length (0 to 1) at which point <paramref name="index"/> is passed.</summary>
    public float FractionAt(int index) => _total <= 0 ? 1 : _lengths[index * _resolution] / _total;

    /// <summary>The point at share <paramref name="fraction"/> of the length (clamped to the ends).</summary>
    public Vector3 PointAt(float fraction)
    {
        int segments = _points.Length - 1;
        if (segments <= 0 || _total <= 0)
        {
            return _points[0];
        }
        float distance = Math.Clamp(fraction, 0, 1) * _total;
        int index = Array.BinarySearch(_lengths, distance);
        if (index < 0)
        {
            index = ~index;
        }
        index = Math.Clamp(index, 1, _lengths.Length - 1);
        float before = _lengths[index - 1];
        float span = _lengths[index] - before;
        float within = span <= 0 ? 1 : (distance - before) / span;
        int segment = (index - 1) / _resolution;
        int step = (index - 1) % _resolution;
        return Evaluate(segment, (step + within) / _resolution);
    }

    private Vector3 Evaluate(int segment, float t)
    {
        var p1 = _points[segment];
        var p2 = _points[segment + 1];
        if (!_curved)
        {
            return Vector3.Lerp(p1, p2, t);
        }
        var p0 = ControlBefore(segment);
        var p3 = ControlAfter(segment + 1);
        float t2 = t * t;
        float t3 = t2 * t;
        return 0.5f * ((2 * p1) + ((p2 - p0) * t) + (((2 * p0) - (5 * p1) + (4 * p2) - p3) * t2) + ((-p0 + (3 * p1) - (3 * p2) + p3) * t3));
    }

    // Open paths carry their end tangents straight on; closed ones wrap round.
    private Vector3 ControlBefore(int index)
    {
        if (index > 0)
        {
            return _points[index - 1];
        }
        return _closed && _points.Length > 2 ? _points[^2] : (2 * _points[0]) - _points[Math.Min(1, _points.Length - 1)];
    }

    private Vector3 ControlAfter(int index)
    {
        if (index < _points.Length - 1)
        {
            return _points[index + 1];
        }
        return _closed && _points.Length > 2 ? _points[1] : (2 * _points[^1]) - _points[Math.Max(0, _points.Length - 2)];
    }
}
