// A colour gradient: keys in time order, blended linearly between them and held before the first and after the
// last. Templates write it as [[time, colour], ...]. Main thread.
using System.Text.Json;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Colours over a time from 0 to 1.</summary>
public sealed class ColorGradient
{
    private readonly List<ColorKey> _keys = [];

    /// <summary>Makes a gradient of the given keys, sorted by time.</summary>
    public ColorGradient(params ColorKey[] keys)
    {
        _keys.AddRange(keys.OrderBy(k => k.Time));
    }

    /// <summary>The keys in time order.</summary>
    public IReadOnlyList<ColorKey> ColorKeys => _keys;

    /// <summary>The colour at <paramref name="time"/>; white for a gradient without keys.</summary>
    public Color Evaluate(float time)
    {
        if (_keys.Count == 0)
        {
            return Color.White;
        }
        if (time <= _keys[0].Time)
        {
            return _keys[0].Color;
        }
        for (int i = 1; i < _keys.Count; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time <= to.Time)
            {
                float span = to.Time - from.Time;
                return span <= 0 ? to.Color : Color.Lerp(from.Color, to.Color, (time - from.Time) / span);
            }
        }
        return _keys[^1].Color;
    }

    /// <summary>Reads [[time, colour], ...] from a description.</summary>
    public static ColorGradient Read(JsonElement element) => new(element.EnumerateArray()
        .Select(key => new ColorKey(CanvasTypes.ReadColor(key[1]), key[0].GetSingle())).ToArray());
}
