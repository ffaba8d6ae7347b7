// Reads a clip description:
//   { "length": s, "loop": bool,
//     "curves":  [ { "path": "Arm", "property": "rotation.z", "keys": [[t, v(, in, out)], ...] } ],
//     "sprites": [ { "path": "", "frames": [[t, "sprite name"], ...] } ],
//     "active":  [ { "path": "Fx", "keys": [[t, true], ...] } ],
//     "events":  [ { "time": t, "function": "OnHit", "string": "hit" | "float": n | "int": n } ] }
// Sprites are found by name through the caller. Any thread that may load the sprites.
using System.Text.Json;

namespace Vorlane.Engine;

/// <summary>Turns clip descriptions into clips.</summary>
public static class ClipReader
{
    /// <summary>
    /// Names match in any case, so "Rotation.Z" works, but the JSON keys around them must match
    /// exactly. A new ClipProperty needs an entry here before a description can use it.
    /// </summary>
    private static readonly Dictionary<string, ClipProperty> Properties = new(StringComparer.OrdinalIgnoreCase)
    {
        ["position.x"] = ClipProperty.PositionX,
        ["position.y"] = ClipProperty.PositionY,
        ["position.z"] = ClipProperty.PositionZ,
        ["rotation.x"] = ClipProperty.RotationX,
        ["rotation.y"] = ClipProperty.RotationY,
        ["rotation.z"] = ClipProperty.RotationZ,
        ["scale.x"] = ClipProperty.ScaleX,
        ["scale.y"] = ClipProperty.ScaleY,
        ["scale.z"] = ClipProperty.ScaleZ,
        ["anchoredPosition.x"] = ClipProperty.AnchoredX,
        ["anchoredPosition.y"] = ClipProperty.AnchoredY,
        ["sizeDelta.x"] = ClipProperty.SizeX,
        ["sizeDelta.y"] = ClipProperty.SizeY,
        ["color.r"] = ClipProperty.ColorR,
        ["color.g"] = ClipProperty.ColorG,
        ["color.b"] = ClipProperty.ColorB,
        ["color.a"] = ClipProperty.ColorA,
        ["groupAlpha"] = ClipProperty.GroupAlpha,
    };

    /// <summary>Reads clip JSON text; a malformed clip raises <see cref="DescriptionException"/>.</summary>
    public static MotionClip Read(string name, string json, Func<string, Sprite?> findSprite) =>
        AnimationJson.Read("clip", name, json, root => Read(name, root, findSprite));

    /// <summary>Reads a clip from a parsed description.</summary>
    public static MotionClip Read(string name, JsonElement root, Func<string, Sprite?> findSprite)
    {
        // Looking up a property on a non-object throws a general error, so this check comes first
        // to give a clear one. The message opens with "clip 'name'", which AnimationJson.Read
        // recognises and does not prefix again.
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new DescriptionException($"clip '{name}' must be a JSON object");
        }
        try
        {
            // A missing length reads as 0 and a missing loop as false, but a value of the wrong
            // kind throws and is turned into a description error below.
            float length = root.TryGetProperty("length", out var l) ? l.GetSingle() : 0f;
            bool loop = root.TryGetProperty("loop", out var loopValue) && loopValue.GetBoolean();
            // ToList matters in these four statements: Select is lazy, and without it bad items
            // would throw only when enumerated, outside this try and possibly after the JSON
            // document is disposed. A missing list gives no tracks, while a track without its keys
            // is an error.
            var curves = AnimationJson.Items(root, "curves").Select(item => new ClipCurve(PathOf(item), PropertyOf(item), CurveReader.Read(Required(item, "keys")))).ToList();
            var sprites = AnimationJson.Items(root, "sprites").Select(item => new ClipSprites(PathOf(item), Keys(Required(item, "frames"), key => SpriteOf(key, findSprite)))).ToList();
            var switches = AnimationJson.Items(root, "active").Select(item => new ClipSwitches(PathOf(item), Keys(Required(item, "keys"), key => key.GetBoolean()))).ToList();
            // Events stay in the order written; unlike the sprite and switch keys they are not
            // sorted by time here.
            var events = AnimationJson.Items(root, "events").Select(EventOf).ToList();
            return new MotionClip(name, length, loop, curves, sprites, switches, events);
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException or KeyNotFoundException)
        {
            // DescriptionExceptions from the helpers are not caught here; they carry no clip name
            // until AnimationJson.Read adds it.
            throw new DescriptionException($"clip '{name}': {exception.Message}", exception);
        }
    }

    /// <summary>
    /// A property holding JSON null counts as present and is left to the caller to judge.
    /// </summary>
    private static JsonElement Required(JsonElement item, string name) =>
        item.TryGetProperty(name, out var value) ? value : throw new DescriptionException($"a clip track needs \"{name}\"");

    /// <summary>
    /// A missing or null path becomes the empty path; a number or other kind throws.
    /// </summary>
    private static string PathOf(JsonElement item) => item.TryGetProperty("path", out var path) ? path.GetString() ?? "" : "";

    private static ClipProperty PropertyOf(JsonElement item)
    {
        string property = Required(item, "property").GetString() ?? "";
        return Properties.TryGetValue(property, out var known)
            ? known
            : throw new DescriptionException($"unknown clip property '{property}'");
    }

    /// <summary>
    /// Shared by sprite frames and switches; value converts the second element of each pair. Curve
    /// keys go through CurveReader instead, since they may also carry in and out values.
    /// </summary>
    private static List<ClipKey<T>> Keys<T>(JsonElement list, Func<JsonElement, T> value)
    {
        var keys = new List<ClipKey<T>>();
        foreach (var key in list.EnumerateArray())
        {
            // The length must be exactly two: [0.5, true] passes, [0.5] and [0.5, true, 1] fail.
            // The raw text in the message helps to find the bad key.
            if (key.ValueKind != JsonValueKind.Array || key.GetArrayLength() != 2)
            {
                throw new DescriptionException($"a clip key is [time, value], not {key.GetRawText()}");
            }
            keys.Add(new ClipKey<T>(key[0].GetSingle(), value(key[1])));
        }
        // Keys may be written in any order: times 0.5, 0, 0.2 come out as 0, 0.2, 0.5. List.Sort
        // is not stable, so two keys with the same time may end up in either order.
        keys.Sort((a, b) => a.Time.CompareTo(b.Time));
        return keys;
    }

    private static Sprite SpriteOf(JsonElement value, Func<string, Sprite?> findSprite)
    {
        string spriteName = value.GetString() ?? "";
        // One missing sprite fails the whole clip, so no frame is left without a picture. The
        // lookup runs once per frame entry, even for repeated names.
        return findSprite(spriteName) ?? throw new DescriptionException($"clip sprite '{spriteName}' is not found");
    }

    private static ClipEvent EventOf(JsonElement item)
    {
        float time = Required(item, "time").GetSingle();
        string function = Required(item, "function").GetString() ?? "";
        // The first property present wins, in the order string, float, int, so an event with
        // "float": 1 and "int": 2 carries 1 as a float. Each number is boxed in its own type, so a
        // receiver must expect a float or an int accordingly. An "int" of 2.5 throws, and an event
        // with none of the three carries null.
        object? argument = item.TryGetProperty("string", out var s) ? s.GetString()
            : item.TryGetProperty("float", out var f) ? f.GetSingle()
            : item.TryGetProperty("int", out var i) ? i.GetInt32()
            : null;
        return new ClipEvent(time, function, argument);
    }
}
