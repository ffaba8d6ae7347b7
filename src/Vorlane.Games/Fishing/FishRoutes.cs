// Turns a fish's control points into the dense route it swims: a straight line or a quadratic Bezier curve,
// a sine wave across the play layer, or a polyline. Pure functions over reused lists; main thread.
using System.Numerics;

namespace Vorlane.Games.Fishing;

/// <summary>Route building and the heading arithmetic of fish.</summary>
public static class FishRoutes
{
    /// <summary>Route type: a straight line (two points) or a Bezier curve (three or more).</summary>
    public const int LineOrBezier = 1;

    /// <summary>Route type: a sine wave.</summary>
    public const int Sine = 2;

    /// <summary>Route type: a polyline that may leave the screen, the fish swimming on.</summary>
    public const int Polyline = 3;

    /// <summary>
    /// Rebuilds <paramref name="route"/> from <paramref name="points"/> for a route type; false (the route left as
    /// it was) for too few points or an unknown type. A sine wave whose two points share their x has no length and
    /// leaves the route empty.
    /// </summary>
    public static bool Build(int routeType, List<Vector2> points, List<Vector2> route, float layerWidth)
    {
        int n = points.Count;
        switch (routeType)
        {
            case LineOrBezier when n == 2:
            case Polyline when n >= 2:
                route.Clear();
                route.AddRange(points);
                return true;
            case LineOrBezier when n >= 3:
                route.Clear();
                AddBezier(points[0], points[1], points[2], route);
                return true;
            case Sine when n >= 2:
                route.Clear();
                AddSine(points[0], points[1], layerWidth, route);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Waves a sine route swims beyond the first: the layer width over one wave's length, rounded half to even.</summary>
    public static int WaveCount(float layerWidth, float quarterWave) =>
        (int)Math.Round(layerWidth / (Math.Abs(quarterWave) * 4) + 0.5, MidpointRounding.ToEven);

    /// <summary>
    /// The heading in degrees from <paramref name="from"/> to <paramref name="to"/>: the angle from the x axis,
    /// positive when the turn is anticlockwise, else negative (straight back along x reads -180).
    /// </summary>
    public static float Heading(Vector2 from, Vector2 to)
    {
        var d = to - from;
        if (d.LengthSquared() < 1e-10f)
        {
            return 0f;
        }
        float angle = MathF.Acos(Math.Clamp(d.X / d.Length(), -1f, 1f)) * (180f / MathF.PI);
        return d.Y > 0 ? angle : -angle;
    }

    /// <summary>Interpolates between two angles in degrees the shortest way round, t clamped to 0..1.</summary>
    public static float LerpAngle(float from, float to, float t)
    {
        float delta = ((to - from) % 360f + 360f) % 360f;
        if (delta > 180f)
        {
            delta -= 360f;
        }
        return from + delta * Math.Clamp(t, 0f, 1f);
    }

    // Samples t = 1/45 .. 45/45: the route starts one step past the first control point and ends on the third.
    private static void AddBezier(Vector2 p0, Vector2 p1, Vector2 p2, List<Vector2> route)
    {
        for (int i = 1; i <= FishingSettings.BezierSamples; i++)
        {
            float t = i / (float)FishingSettings.BezierSamples;
            float u = 1 - t;
            route.Add(u * u * p0 + 2 * t * u * p1 + t * t * p2);
        }
    }

    private static void AddSine(Vector2 p0, Vector2 p1, float layerWidth, List<Vector2> route)
    {
        float dx = p1.X - p0.X;
        float amplitude = p1.Y - p0.Y;
        if (dx == 0)
        {
            return;
        }
        int lastDegree = 360 * WaveCount(layerWidth, dx) + 360;
        for (int deg = 0; deg <= lastDegree; deg += FishingSettings.SineStepDegrees)
        {
            route.Add(new Vector2(p0.X + dx * deg / 90f, p0.Y + amplitude * MathF.Sin(deg * MathF.PI / 180f)));
        }
    }
}
