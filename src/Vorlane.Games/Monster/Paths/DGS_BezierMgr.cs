// Samples a quadratic Bezier curve (start, one control point, end) into points for the scripts: the points at
// t = 1/n, 2/n, ..., 1, so the list ends exactly at the end point and leaves the start out (the caller already
// stands there). Each point is written to the log as it is computed. Main thread.
using System.Globalization;
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>Quadratic Bezier sampling for the monster game's scripts.</summary>
public sealed class DGS_BezierMgr
{
    /// <summary>The <paramref name="segmentNum"/> points of the curve after its start; empty for 0.</summary>
    /// <exception cref="ArgumentOutOfRangeException">A negative count.</exception>
    public static Vector3[] GetBeizerList(Vector3 startPoint, Vector3 controlPoint, Vector3 endPoint, int segmentNum)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(segmentNum);
        var points = new Vector3[segmentNum];
        for (int i = 1; i <= segmentNum; i++)
        {
            float t = i / (float)segmentNum;
            float u = 1 - t;
            var point = (u * u * startPoint) + (2 * u * t * controlPoint) + (t * t * endPoint);
            points[i - 1] = point;
            EngineLog.Info(string.Create(CultureInfo.InvariantCulture, $"({point.X}, {point.Y}, {point.Z})"));
        }
        return points;
    }
}
