// Arc paths for thrown objects, the uniform spline through way points with its length, and list splitting.
// Main thread; GetPathLength reuses the shared sample list and is not re-entrant.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

public sealed partial class DGS_Util
{
    /// <summary>Samples per supplied point when measuring a spline.</summary>
    public const int SamplesPerPoint = 20;

    /// <summary>The samples of the last <see cref="GetPathLength"/>.</summary>
    public static List<Vector3> vList = [];

    /// <summary>
    /// The points of an arc from the origin up to the height and down to the destination: count + 2 points when
    /// count is at least 4, else 5. Where no arc fits (no ground distance, no height, or an origin above the height)
    /// the points lie on the straight line between the two ends.
    /// </summary>
    public static Vector3[] GetPathList(Vector3 origin, Vector3 destination, float height, int count)
    {
        var ground = new Vector2(destination.X - origin.X, destination.Z - origin.Z);
        float distance = ground.Length();
        int total = count >= 4 ? count + 2 : 5;
        if (distance == 0 || height == 0 || MathF.Abs(origin.Y) > MathF.Abs(height))
        {
            return StraightLine(origin, destination, total);
        }
        float k = MathF.Sqrt(1 - (origin.Y * origin.Y / (height * height)));
        float c = distance / (k + 1);
        var points = new List<Vector3>(total) { origin };
        Vector3 AtGround(float along, float y)
        {
            float fraction = along / distance;
            return new Vector3(origin.X + ((destination.X - origin.X) * fraction), y, origin.Z + ((destination.Z - origin.Z) * fraction));
        }
        for (int i = 3; i <= count - 1; i++)
        {
            float f = distance / (count + 1) * (i - 2);
            float offset = distance - c - f;
            float e = MathF.Sqrt(1 - (offset * offset / (c * c)));
            points.Add(AtGround(f, e * height));
        }
        float d = points.Count > 1 ? 0.25f * points[^1].Y : 0;
        for (int n = 3; n >= 1; n--)
        {
            float g = MathF.Sqrt(1 - (d * n * d * n / (height * height)));
            points.Add(AtGround(distance - c + (c * g), d * n));
        }
        points.Add(destination);
        return [.. points];
    }

    /// <summary>The spline's control points: the supplied ones with an extrapolated (or, for a closed path, wrapped) point at each end.</summary>
    /// <exception cref="ArgumentException">Fewer than two points.</exception>
    public static Vector3[] PathPointSpawn(Vector3[] path)
    {
        if (path is not { Length: >= 2 })
        {
            throw new ArgumentException("DGS_Util.PathPointSpawn needs at least two points.", nameof(path));
        }
        int n = path.Length;
        var points = new Vector3[n + 2];
        Array.Copy(path, 0, points, 1, n);
        points[0] = path[0] + (path[0] - path[1]);
        points[n + 1] = path[n - 1] + (path[n - 1] - path[n - 2]);
        if (path[0] == path[n - 1])
        {
            points[0] = points[n - 1];
            points[n + 1] = points[2];
        }
        return points;
    }

    /// <summary>The point at t (0 to 1) on the uniform spline through the control points.</summary>
    /// <exception cref="ArgumentException">Fewer than four control points.</exception>
    public static Vector3 Interp(Vector3[] pts, float t)
    {
        if (pts is not { Length: >= 4 })
        {
            throw new ArgumentException("DGS_Util.Interp needs at least four control points.", nameof(pts));
        }
        int sections = pts.Length - 3;
        int i = Math.Min((int)MathF.Floor(t * sections), sections - 1);
        float u = (t * sections) - i;
        var a = pts[i];
        var b = pts[i + 1];
        var c = pts[i + 2];
        var d = pts[i + 3];
        return 0.5f * ((((-a) + (3 * b) - (3 * c) + d) * (u * u * u))
            + (((2 * a) - (5 * b) + (4 * c) - d) * (u * u))
            + (((-a) + c) * u)
            + (2 * b));
    }

    /// <summary>The length of the spline through the points, measured over 20 samples per point; 0 for fewer than two points.</summary>
    public static float GetPathLength(Vector3[]? path)
    {
        vList.Clear();
        if (path is not { Length: >= 2 })
        {
            return 0;
        }
        var controls = PathPointSpawn(path);
        int samples = SamplesPerPoint * path.Length;
        for (int i = 0; i <= samples; i++)
        {
            vList.Add(Interp(controls, (float)i / samples));
        }
        float length = 0;
        for (int i = 1; i < vList.Count; i++)
        {
            length += Vector3.Distance(vList[i - 1], vList[i]);
        }
        return length;
    }

    /// <summary>num lists: list i holds the items from index i to the end (empty past the input's length).</summary>
    public static List<List<Vector3>> SplitListVector3(List<Vector3>? list, int num)
    {
        var result = new List<List<Vector3>>();
        if (list is not { Count: > 0 } || num <= 0)
        {
            return result;
        }
        for (int i = 0; i < num; i++)
        {
            result.Add(i < list.Count ? list.GetRange(i, list.Count - i) : []);
        }
        return result;
    }

    /// <summary>The numbers in a text cut at the separator; parts that do not parse are skipped with a warning.</summary>
    public static List<T> SplitString<T>(string? text, char separator)
    {
        var result = new List<T>();
        string kind = typeof(T) == typeof(int) ? "int" : typeof(T) == typeof(float) ? "float" : "";
        if (kind.Length == 0)
        {
            EngineLog.Warning("====> No support TYPE: " + typeof(T).Name);
            return result;
        }
        foreach (string part in (text ?? "").Split(separator))
        {
            try
            {
                object? parsed = kind == "int"
                    ? int.TryParse(part, System.Globalization.CultureInfo.InvariantCulture, out int whole) ? whole : null
                    : float.TryParse(part, System.Globalization.CultureInfo.InvariantCulture, out float real) ? real : null;
                if (parsed is null)
                {
                    EngineLog.Warning($"====> Parse {kind} Error,str:{part}");
                    continue;
                }
                result.Add((T)parsed);
            }
            catch (InvalidCastException)
            {
                EngineLog.Error($"====> Parse {kind} Error");
            }
        }
        return result;
    }

    private static Vector3[] StraightLine(Vector3 origin, Vector3 destination, int total)
    {
        var points = new Vector3[total];
        for (int i = 0; i < total; i++)
        {
            points[i] = Vector3.Lerp(origin, destination, (float)i / (total - 1));
        }
        return points;
    }
}
