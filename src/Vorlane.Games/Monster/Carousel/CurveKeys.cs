// Curves written in descriptions as lists of (place, value) points, joined by straight lines, so a template can
// give a carousel its position, scale and opacity shapes.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>Builds a piecewise straight curve from its points.</summary>
public static class CurveKeys
{
    /// <summary>The curve through the points in the order given (times ascending).</summary>
    public static Curve Through(IReadOnlyList<Vector2> points)
    {
        var curve = new Curve();
        for (int i = 0; i < points.Count; i++)
        {
            float inSlope = i > 0 ? Slope(points[i - 1], points[i]) : 0;
            float outSlope = i < points.Count - 1 ? Slope(points[i], points[i + 1]) : 0;
            curve.AddKey(new CurveKey(points[i].X, points[i].Y, i > 0 ? inSlope : outSlope, i < points.Count - 1 ? outSlope : inSlope));
        }
        return curve;
    }

    /// <summary>The curve's keys as points.</summary>
    public static List<Vector2> Points(Curve curve) => [.. curve.Keys.Select(key => new Vector2(key.Time, key.Value))];

    private static float Slope(Vector2 a, Vector2 b) => b.X > a.X ? (b.Y - a.Y) / (b.X - a.X) : 0;
}
