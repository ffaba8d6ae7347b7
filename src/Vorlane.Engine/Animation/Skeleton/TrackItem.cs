// One animation set or queued on a track of a skeleton: how it plays (loop, time window, time scale, mix, alpha)
// and how far it has played. Made by the skeleton tracks; main thread.
namespace Vorlane.Engine;

/// <summary>An animation on a track, playing or waiting its turn.</summary>
public sealed class TrackItem
{
    internal TrackItem(RigAnimation animation, int trackIndex, bool loop, float mixDuration)
    {
        Animation = animation;
        TrackIndex = trackIndex;
        Loop = loop;
        MixDuration = mixDuration;
        AnimationEnd = animation.Duration;
    }

    /// <summary>The animation played.</summary>
    public RigAnimation Animation { get; }

    /// <summary>The animation's name.</summary>
    public string Name => Animation.Name;

    /// <summary>The track it is on.</summary>
    public int TrackIndex { get; }

    /// <summary>Whether it starts over at the end of its time window.</summary>
    public bool Loop { get; set; }

    /// <summary>
    /// Seconds before it starts: on an empty track counted from when it was set; behind another item counted in
    /// that item's time.
    /// </summary>
    public float Delay { get; set; }

    /// <summary>Seconds played (times its time scale).</summary>
    public float TrackTime { get; set; }

    /// <summary>Start of the part of the animation played, in animation seconds.</summary>
    public float AnimationStart { get; set; }

    /// <summary>End of the part of the animation played, in animation seconds.</summary>
    public float AnimationEnd { get; set; }

    /// <summary>Seconds over which it fades in over the item it replaces.</summary>
    public float MixDuration { get; set; }

    /// <summary>Seconds of the fade in so far.</summary>
    public float MixTime { get; set; }

    /// <summary>Speed factor of this item.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>How much it covers the tracks below it, 0..1.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>The item queued to follow it, or null.</summary>
    public TrackItem? Next { get; internal set; }

    /// <summary>The item it fades in over, while the mix lasts.</summary>
    public TrackItem? MixingFrom { get; internal set; }

    /// <summary>Length of the time window.</summary>
    public float WindowLength => Math.Max(0f, AnimationEnd - AnimationStart);

    /// <summary>The animation time shown: wrapped in the window when looping, else held at its end.</summary>
    public float AnimationTime
    {
        get
        {
            float window = WindowLength;
            if (window <= 0f)
            {
                return AnimationStart;
            }
            return Loop ? AnimationStart + (TrackTime % window) : AnimationStart + Math.Min(TrackTime, window);
        }
    }

    /// <summary>Whether it started counting its own time (its delay is over).</summary>
    internal bool HasAdvanced { get; set; }

    /// <inheritdoc/>
    public override string ToString() => $"{Name} (track {TrackIndex})";
}
