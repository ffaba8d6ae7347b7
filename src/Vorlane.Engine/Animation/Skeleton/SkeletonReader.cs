// Reads a skeleton rig description:
//   { "defaultMix": s,
//     "bones": [ { "name": "body", "parent": "root", "sprite": "hero_body", "position": [x, y], "rotation": deg,
//                  "scale": [sx, sy], "color": [r, g, b, a] } ],
//     "animations": { "walk": { "duration": s,
//                       "bones": { "arm": { "rotation": [[t, v(, in, out)], ...], "x": ..., "y": ...,
//                                           "scaleX": ..., "scaleY": ..., "alpha": ... } },
//                       "events": [ { "time": t, "name": "step", "int": n, "float": n, "string": "s" } ] } } }
// Bones are listed parents first; every sprite must come from one texture. Sprites are found by name through the
// caller. Any thread that may load the sprites.
using System.Numerics;
using System.Text.Json;

namespace Vorlane.Engine;

/// <summary>Turns rig descriptions into rigs.</summary>
public static class SkeletonReader
{
    /// <summary>
    /// Ordinal keys make channel names case-sensitive: "scalex" is refused by AnimationOf as an
    /// unknown channel. SkeletonPose uses the enum's number as an offset into its values, so a new
    /// channel needs a slot there as well as a name here.
    /// </summary>
    private static readonly Dictionary<string, RigChannel> Channels = new(StringComparer.Ordinal)
    {
        ["x"] = RigChannel.X,
        ["y"] = RigChannel.Y,
        ["rotation"] = RigChannel.Rotation,
        ["scaleX"] = RigChannel.ScaleX,
        ["scaleY"] = RigChannel.ScaleY,
        ["alpha"] = RigChannel.Alpha,
    };

    /// <summary>Reads the JSON text; anything malformed or unknown raises <see cref="DescriptionException"/> naming it.</summary>
    public static SkeletonRig Read(string name, string json, Func<string, Sprite?> findSprite) =>
        AnimationJson.Read("skeleton", name, json, root => Read(name, root, findSprite));

    /// <summary>
    /// Bones are read before animations because AnimationOf turns bone names into indexes into the
    /// finished list.
    /// </summary>
    private static SkeletonRig Read(string name, JsonElement root, Func<string, Sprite?> findSprite)
    {
        // The kind is tested first because TryGetProperty throws on an element that is not an
        // object. An empty list passes and gives a rig with no bones and no texture.
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("bones", out var boneList) || boneList.ValueKind != JsonValueKind.Array)
        {
            throw new DescriptionException($"skeleton '{name}' needs a \"bones\" list");
        }
        var bones = new List<RigBone>();
        foreach (var item in boneList.EnumerateArray())
        {
            // BoneOf gets the list while it is still being filled, so it can only find bones
            // listed earlier. Each parent index is therefore lower than the bone's own, which
            // SkeletonPose.UpdateWorld needs: it reads World[parent] in the same pass that fills
            // it.
            bones.Add(BoneOf(name, item, bones, findSprite));
        }
        var texture = bones.Select(b => b.Sprite?.Texture).FirstOrDefault(t => t is not null);
        // SkeletonImage draws the whole rig as one mesh with one MainTexture, while AddPart scales
        // UVs by each sprite's own texture, so a sprite from a second texture would show the wrong
        // pixels.
        if (bones.FirstOrDefault(b => b.Sprite is not null && !ReferenceEquals(b.Sprite.Texture, texture)) is { } stray)
        {
            throw new DescriptionException($"skeleton '{name}': bone '{stray.Name}' has a sprite of another texture than the first bone sprite");
        }
        var animations = new List<RigAnimation>();
        if (root.TryGetProperty("animations", out var list) && list.ValueKind == JsonValueKind.Object)
        {
            foreach (var animation in list.EnumerateObject())
            {
                animations.Add(AnimationOf(name, animation.Name, animation.Value, bones));
            }
        }
        float mix = root.TryGetProperty("defaultMix", out var m) ? m.GetSingle() : 0f;
        return new SkeletonRig(name, bones, animations, mix);
    }

    private static RigBone BoneOf(string rig, JsonElement item, List<RigBone> bones, Func<string, Sprite?> findSprite)
    {
        string bone = AnimationJson.Text(item, "name") ?? throw new DescriptionException($"skeleton '{rig}': a bone needs a \"name\"");
        // Parents and animation curves refer to bones by name and FindIndex stops at the first
        // match, so a second bone of the same name could not be reached.
        if (bones.Exists(b => b.Name == bone))
        {
            throw new DescriptionException($"skeleton '{rig}': bone '{bone}' is listed twice");
        }
        // A negative parent marks a root, which UpdateWorld places directly in the skeleton's
        // space; a rig may have several.
        int parent = -1;
        if (AnimationJson.Text(item, "parent") is { } parentName)
        {
            parent = bones.FindIndex(b => b.Name == parentName);
            // This also catches a bone naming itself, since it is not in the list yet, so parent
            // loops cannot form.
            if (parent < 0)
            {
                throw new DescriptionException($"skeleton '{rig}': bone '{bone}' has parent '{parentName}', which is not listed before it");
            }
        }
        Sprite? sprite = null;
        if (AnimationJson.Text(item, "sprite") is { } spriteName)
        {
            // A bone without a sprite name is a plain joint: it still moves its children, and
            // SkeletonImage skips it when drawing.
            sprite = findSprite(spriteName) ?? throw new DescriptionException($"skeleton '{rig}': bone '{bone}' sprite '{spriteName}' is not found");
        }
        // These values are the rest pose. Scale defaults to one, not zero, because keyed scales
        // multiply it; rotation stays in degrees until UpdateWorld converts it.
        var position = item.TryGetProperty("position", out var p) ? Vector(FieldValues.Floats(p, 2)) : Vector2.Zero;
        float rotation = item.TryGetProperty("rotation", out var r) ? r.GetSingle() : 0f;
        var scale = item.TryGetProperty("scale", out var s) ? Vector(FieldValues.Floats(s, 2)) : Vector2.One;
        var color = item.TryGetProperty("color", out var c) ? CanvasTypes.ReadColor(c) : Color.White;
        return new RigBone(bone, parent, sprite, position, rotation, scale, color);
    }

    private static RigAnimation AnimationOf(string rig, string animation, JsonElement item, List<RigBone> bones)
    {
        var timelines = new List<RigTimeline>();
        if (item.TryGetProperty("bones", out var boneCurves) && boneCurves.ValueKind == JsonValueKind.Object)
        {
            foreach (var bone in boneCurves.EnumerateObject())
            {
                // The same list becomes SkeletonRig.Bones, so this index stays valid for
                // SkeletonPose.Pose, which uses it unchecked.
                int index = bones.FindIndex(b => b.Name == bone.Name);
                if (index < 0)
                {
                    throw new DescriptionException($"skeleton '{rig}': animation '{animation}' keys unknown bone '{bone.Name}'");
                }
                foreach (var channel in bone.Value.EnumerateObject())
                {
                    if (!Channels.TryGetValue(channel.Name, out var kind))
                    {
                        throw new DescriptionException($"skeleton '{rig}': animation '{animation}' keys unknown channel '{channel.Name}' of bone '{bone.Name}'");
                    }
                    // Curve values are relative to the rest pose: with rest x 10 and scale 1.5, an
                    // x value of 5 gives 15 and a scaleX value of 2 gives 3. If a channel is keyed
                    // twice for a bone, the later timeline overwrites the earlier when posing.
                    timelines.Add(new RigTimeline(index, kind, CurveReader.Read(channel.Value)));
                }
            }
        }
        var events = new List<RigEvent>();
        if (item.TryGetProperty("events", out var list) && list.ValueKind == JsonValueKind.Array)
        {
            foreach (var e in list.EnumerateArray())
            {
                // Events may be listed in any order: RigAnimation sorts them by time, and those at
                // equal times keep their listed order. Only the name is required.
                events.Add(new RigEvent(
                    AnimationJson.Text(e, "name") ?? throw new DescriptionException($"skeleton '{rig}': an event of '{animation}' needs a \"name\""),
                    e.TryGetProperty("time", out var t) ? t.GetSingle() : 0f,
                    e.TryGetProperty("int", out var i) ? i.GetInt32() : 0,
                    e.TryGetProperty("float", out var f) ? f.GetSingle() : 0f,
                    AnimationJson.Text(e, "string")));
            }
        }
        // Zero lets RigAnimation work out the length: with a last curve key at 0.8 and a last
        // event at 1.2, it lasts 1.2 seconds.
        float duration = item.TryGetProperty("duration", out var d) ? d.GetSingle() : 0f;
        return new RigAnimation(animation, duration, timelines, events);
    }

    private static Vector2 Vector(float[] v) => new(v[0], v[1]);
}
