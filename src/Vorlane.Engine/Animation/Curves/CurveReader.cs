// Reads curves from descriptions: a list of keys, each [time, value] or [time, value, in slope,
// out slope], bare or under "keys". Any thread.
using System.Text.Json;

namespace Vorlane.Engine;

/// <summary>Turns description JSON into curves.</summary>
public static class CurveReader
{
    /// <summary>Reads [[t, v(, in, out)], ...] or {"keys": [...]}; a malformed curve raises <see cref="DescriptionException"/>.</summary>
    public static Curve Read(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Object && element.TryGetProperty("keys", out var keys))
        {
            element = keys;
        }
        if (element.ValueKind != JsonValueKind.Array)
        {
            throw new DescriptionException($"a curve is a list of [time, value(, in, out)] keys, not {element.ValueKind}");
        }
        var curve = new Curve();
        foreach (var item in element.EnumerateArray())
        {
            int count = item.ValueKind == JsonValueKind.Array ? item.GetArrayLength() : 0;
            if (count is not (2 or 4))
            {
                throw new DescriptionException($"a curve key is [time, value] or [time, value, in, out], not {item.GetRawText()}");
            }
            var v = FieldValues.Floats(item, count);
            curve.AddKey(count == 2 ? new CurveKey(v[0], v[1]) : new CurveKey(v[0], v[1], v[2], v[3]));
        }
        return curve;
    }
}
