// A named animation of a skeleton rig: curves per bone channel and keyed events. Positions and rotations are
// added to the rest pose; scales and alpha multiply it. Plain data.
namespace Vorlane.Engine;

/// <summary>What a rig curve drives on its bone.</summary>
public enum RigChannel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <summary>A curve over one channel of one bone (by index).</summary>
public sealed record RigTimeline(int Bone, RigChannel Channel, Curve Curve);

/// <summary>An event keyed at a time of an animation, with its values.</summary>
public sealed record RigEvent(string Name, float Time, int Int = 0, float Float = 0f, string? String = null);

/// <summary>A skeleton animation.</summary>
public sealed class RigAnimation
{
    /// <summary>Makes an animation; a duration of 0 or less is the last key or event time.</summary>
    public RigAnimation(string name, float duration, IReadOnlyList<RigTimeline> timelines, IReadOnlyList<RigEvent> events)
    {
        Name = name;
        Timelines = timelines;
        Events = events.OrderBy(e => e.Time).ToArray();
        float last = timelines.Select(t => t.Curve.Keys.Count > 0 ? t.Curve.Keys[^1].Time : 0f).DefaultIfEmpty(0f).Max();
        Duration = duration > 0 ? duration : Math.Max(last, Events.Count > 0 ? Events[^1].Time : 0f);
    }

    /// <summary>The animation's name.</summary>
    public string Name { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; }

    /// <summary>Curves per bone channel.</summary>
    public IReadOnlyList<RigTimeline> Timelines { get; }

    /// <summary>Keyed events in time order.</summary>
    public IReadOnlyList<RigEvent> Events { get; }
}
