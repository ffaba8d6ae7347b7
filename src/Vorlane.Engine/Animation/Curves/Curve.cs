// A curve of Hermite segments between keys, held flat outside the first and last key. Tweens,
// carousels and clips evaluate it; main thread, but evaluating never changes it.
namespace Vorlane.Engine;

/// <summary>Maps a time to a value through keys with in and out slopes.</summary>
public sealed class Curve
{
    private readonly List<CurveKey> _keys = [];

    /// <summary>An empty curve; it evaluates to 0 until it has keys.</summary>
    public Curve()
    {
    }

    /// <summary>A curve over the given keys (sorted by time).</summary>
    public Curve(IEnumerable<CurveKey> keys)
    {
        foreach (var key in keys)
        {
            AddKey(key);
        }
    }

    /// <summary>The keys in time order.</summary>
    public IReadOnlyList<CurveKey> Keys => _keys;

    /// <summary>Time of the last key minus time of the first; 0 with fewer than two keys.</summary>
    public float Duration => _keys.Count < 2 ? 0f : _keys[^1].Time - _keys[0].Time;

    /// <summary>Two keys with flat slopes: starts and ends slowly.</summary>
    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new([new CurveKey(startTime, startValue), new CurveKey(endTime, endValue)]);

    /// <summary>Two keys joined by a straight line.</summary>
    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        float slope = endTime == startTime ? 0f : (endValue - startValue) / (endTime - startTime);
        return new([new CurveKey(startTime, startValue, slope, slope), new CurveKey(endTime, endValue, slope, slope)]);
    }

    /// <summary>Adds a key in time order; a key at a time already keyed replaces it. Returns its index.</summary>
    public int AddKey(CurveKey key)
    {
        int index = 0;
        while (index < _keys.Count && _keys[index].Time < key.Time)
        {
            index++;
        }
        if (index < _keys.Count && _keys[index].Time == key.Time)
        {
            _keys[index] = key;
        }
        else
        {
            _keys.Insert(index, key);
        }
        return index;
    }

    /// <summary>Removes every key.</summary>
    public void Clear() => _keys.Clear();

    /// <summary>The value at <paramref name="time"/>: the first or last key's value outside the keys.</summary>
    public float Evaluate(float time)
    {
        int count = _keys.Count;
        if (count == 0)
        {
            return 0f;
        }
        if (float.IsNaN(time) || time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }
        if (time >= _keys[count - 1].Time)
        {
            return _keys[count - 1].Value;
        }
        int right = 1;
        while (_keys[right].Time < time)
        {
            right++;
        }
        return Hermite(_keys[right - 1], _keys[right], time);
    }

    // Cubic Hermite between two keys; the slopes are per second, so they scale with the segment's length.
    private static float Hermite(in CurveKey from, in CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        if (span <= 0f)
        {
            return to.Value;
        }
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
        {
            return from.Value; // a stepped key holds its value until the next key
        }
        float t = (time - from.Time) / span;
        float t2 = t * t;
        float t3 = t2 * t;
        float h00 = (2 * t3) - (3 * t2) + 1;
        float h10 = t3 - (2 * t2) + t;
        float h01 = (-2 * t3) + (3 * t2);
        float h11 = t3 - t2;
        return (h00 * from.Value) + (h10 * span * from.OutTangent) + (h01 * to.Value) + (h11 * span * to.InTangent);
    }
}
