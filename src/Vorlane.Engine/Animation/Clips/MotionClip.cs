// A clip: curves, sprite frames and active flags keyed over time on an object tree, and events
// that call methods by name. Animators sample it every frame; main thread.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>Keyed motion of an object tree over a length of time.</summary>
public sealed class MotionClip : Asset
{
    /// <summary>Makes a clip; a length of 0 or less is worked out from the last key or event.</summary>
    public MotionClip(
        string name,
        float length,
        bool loop,
        IReadOnlyList<ClipCurve>? curves = null,
        IReadOnlyList<ClipSprites>? sprites = null,
        IReadOnlyList<ClipSwitches>? switches = null,
        IReadOnlyList<ClipEvent>? events = null)
    {
        Name = name;
        Loop = loop;
        Curves = curves ?? [];
        Sprites = sprites ?? [];
        Switches = switches ?? [];
        Events = (events ?? []).OrderBy(e => e.Time).ToArray();
        Length = length > 0 ? length : LastKeyTime();
    }

    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }

    /// <summary>Whether the clip starts over at its end.</summary>
    public bool Loop { get; }

    /// <summary>Keyed float properties.</summary>
    public IReadOnlyList<ClipCurve> Curves { get; }

    /// <summary>Keyed sprites.</summary>
    public IReadOnlyList<ClipSprites> Sprites { get; }

    /// <summary>Keyed active flags.</summary>
    public IReadOnlyList<ClipSwitches> Switches { get; }

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<ClipEvent> Events { get; }

    /// <summary>The time within one pass for a time since the clip started: wrapped when looping, else held at the ends.</summary>
    public float LocalTime(float time)
    {
        if (Length <= 0)
        {
            return 0;
        }
        if (!Loop)
        {
            return Math.Clamp(time, 0, Length);
        }
        float wrapped = time % Length;
        return wrapped < 0 ? wrapped + Length : wrapped;
    }

    /// <summary>Puts the tree under <paramref name="root"/> in the pose of <paramref name="time"/> (seconds since the clip started).</summary>
    public void Sample(Transform root, float time)
    {
        float local = LocalTime(time);
        // At the end of a non-looping pass (or exactly on a loop's end) the last keys hold.
        if (Loop && Length > 0 && time > 0 && local == 0)
        {
            local = Length;
        }
        foreach (var curve in Curves)
        {
            if (Find(root, curve.Path) is { } target)
            {
                Apply(target, curve.Property, curve.Curve.Evaluate(local));
            }
        }
        foreach (var track in Sprites)
        {
            if (Find(root, track.Path)?.SceneObject.GetComponent<Image>() is { } image && Held(track.Frames, local) is { } sprite)
            {
                image.Sprite = sprite;
            }
        }
        foreach (var track in Switches)
        {
            if (Find(root, track.Path) is { } target && track.Keys.Count > 0)
            {
                target.SceneObject.SetActive(Held(track.Keys, local));
            }
        }
    }

    private static Transform? Find(Transform root, string path) => path.Length == 0 ? root : root.Find(path);

    private static T? Held<T>(IReadOnlyList<ClipKey<T>> keys, float time)
    {
        if (keys.Count == 0)
        {
            return default;
        }
        int index = 0;
        while (index + 1 < keys.Count && keys[index + 1].Time <= time)
        {
            index++;
        }
        return keys[index].Value;
    }

    private static void Apply(Transform target, ClipProperty property, float value)
    {
        switch (property)
        {
            case <= ClipProperty.PositionZ:
                target.LocalPosition = With(target.LocalPosition, property - ClipProperty.PositionX, value);
                break;
            case <= ClipProperty.RotationZ:
                target.LocalRotation = EulerAngles.ToRotation(With(target.LocalEulerAngles, property - ClipProperty.RotationX, value));
                break;
            case <= ClipProperty.ScaleZ:
                target.LocalScale = With(target.LocalScale, property - ClipProperty.ScaleX, value);
                break;
            case <= ClipProperty.AnchoredY when target is RectTransform rect:
                var anchored = With(new Vector3(rect.AnchoredPosition, 0), property - ClipProperty.AnchoredX, value);
                rect.AnchoredPosition = new Vector2(anchored.X, anchored.Y);
                break;
            case <= ClipProperty.SizeY when target is RectTransform rect:
                var size = With(new Vector3(rect.SizeDelta, 0), property - ClipProperty.SizeX, value);
                rect.SizeDelta = new Vector2(size.X, size.Y);
                break;
            case <= ClipProperty.ColorA when property >= ClipProperty.ColorR:
                if (target.SceneObject.GetComponent<Graphic>() is { } graphic)
                {
                    var c = With(graphic.Color.ToVector4(), property - ClipProperty.ColorR, value);
                    graphic.Color = Color.FromVector4(c);
                }
                break;
            case ClipProperty.GroupAlpha:
                if (target.SceneObject.GetComponent<CanvasGroup>() is { } group)
                {
                    group.Alpha = value;
                }
                break;
        }
    }

    private static Vector3 With(Vector3 vector, int axis, float value) => axis switch
    {
        0 => vector with { X = value },
        1 => vector with { Y = value },
        _ => vector with { Z = value },
    };

    private static Vector4 With(Vector4 vector, int axis, float value) => axis switch
    {
        0 => vector with { X = value },
        1 => vector with { Y = value },
        2 => vector with { Z = value },
        _ => vector with { W = value },
    };

    private float LastKeyTime()
    {
        float last = 0;
        foreach (var curve in Curves)
        {
            last = Math.Max(last, curve.Curve.Keys.Count > 0 ? curve.Curve.Keys[^1].Time : 0);
        }
        foreach (var track in Sprites)
        {
            last = Math.Max(last, track.Frames.Count > 0 ? track.Frames[^1].Time : 0);
        }
        foreach (var track in Switches)
        {
            last = Math.Max(last, track.Keys.Count > 0 ? track.Keys[^1].Time : 0);
        }
        return Events.Count > 0 ? Math.Max(last, Events[^1].Time) : last;
    }
}
