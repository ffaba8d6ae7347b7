// The tracks of a skeleton image: set or queue animations per track and hear what happens to them (started,
// interrupted, ended, completed a pass, keyed events). Notifications run inside the call or step that causes them.
// Main thread, animation phase.
namespace Vorlane.Engine;

/// <summary>Animation tracks over a rig; higher tracks play over lower ones.</summary>
public sealed partial class SkeletonTracks
{
    private readonly List<TrackItem?> _tracks = [];
    private readonly string _owner;

    /// <summary>Makes tracks over a rig; <paramref name="owner"/> names the object in logged errors.</summary>
    public SkeletonTracks(SkeletonRig rig, string owner)
    {
        Rig = rig;
        _owner = owner;
    }

    /// <summary>The rig whose animations are played.</summary>
    public SkeletonRig Rig { get; }

    /// <summary>Speed factor of every track.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Number of track slots (some may be empty).</summary>
    public int TrackCount => _tracks.Count;

    /// <summary>An item became the one playing on its track.</summary>
    public event Action<TrackItem>? Started;

    /// <summary>A playing item was replaced before it was done.</summary>
    public event Action<TrackItem>? Interrupted;

    /// <summary>An item stopped being applied (replaced and faded out, or cleared).</summary>
    public event Action<TrackItem>? Ended;

    /// <summary>An item reached the end of its time window (each pass, when looping).</summary>
    public event Action<TrackItem>? Completed;

    /// <summary>An event keyed in the playing animation was passed.</summary>
    public event Action<TrackItem, RigEvent>? EventPassed;

    /// <summary>The item playing on a track, or null.</summary>
    public TrackItem? GetCurrent(int track) => (uint)track < _tracks.Count ? _tracks[track] : null;

    /// <summary>Plays an animation on a track now, dropping what was queued there; null (logged) for an unknown name.</summary>
    public TrackItem? SetAnimation(int track, string name, bool loop)
    {
        if (Make(track, name, loop) is not { } item)
        {
            return null;
        }
        if (GetCurrent(track) is { } current)
        {
            current.Next = null;
        }
        SetCurrent(track, item);
        return item;
    }

    /// <summary>
    /// Queues an animation behind the last one on a track. A delay above 0 counts from the start of the item before
    /// it; 0 or less counts back from the end of that item's pass (less its mix). On an empty track it plays after
    /// the delay. Null (logged) for an unknown name.
    /// </summary>
    public TrackItem? AddAnimation(int track, string name, bool loop, float delay)
    {
        if (Make(track, name, loop) is not { } item)
        {
            return null;
        }
        var last = GetCurrent(track);
        if (last is null)
        {
            item.Delay = Math.Max(0f, delay);
            SetCurrent(track, item);
            return item;
        }
        while (last.Next is not null)
        {
            last = last.Next;
        }
        if (delay <= 0f)
        {
            float window = last.WindowLength;
            float passEnd = window <= 0f ? last.TrackTime
                : last.Loop ? window * (1 + MathF.Floor(last.TrackTime / window))
                : Math.Max(window, last.TrackTime);
            delay = Math.Max(0f, passEnd + delay - item.MixDuration);
        }
        item.Delay = delay;
        last.Next = item;
        return item;
    }

    /// <summary>Empties a track: what plays there ends, what is queued is dropped.</summary>
    public void ClearTrack(int track)
    {
        if (GetCurrent(track) is not { } current)
        {
            return;
        }
        _tracks[track] = null;
        current.Next = null;
        if (current.MixingFrom is { } from)
        {
            current.MixingFrom = null;
            Ended?.Invoke(from);
        }
        Ended?.Invoke(current);
    }

    /// <summary>Empties every track.</summary>
    public void ClearTracks()
    {
        for (int i = 0; i < _tracks.Count; i++)
        {
            ClearTrack(i);
        }
    }

    private TrackItem? Make(int track, string name, bool loop)
    {
        if (track < 0)
        {
            EngineLog.Error($"Skeleton on '{_owner}': no track {track} (animation '{name}' is not played)");
            return null;
        }
        if (Rig.FindAnimation(name) is not { } animation)
        {
            EngineLog.Error($"Skeleton on '{_owner}': no animation '{name}' in '{Rig.Name}'");
            return null;
        }
        return new TrackItem(animation, track, loop, Rig.DefaultMix);
    }

    // The new item takes the track: the old one is told it was interrupted, the new one that it started, and the
    // old one ends at once without a mix, else when the mix is over.
    private void SetCurrent(int track, TrackItem item)
    {
        while (_tracks.Count <= track)
        {
            _tracks.Add(null);
        }
        var old = _tracks[track];
        _tracks[track] = item;
        if (old is null)
        {
            Started?.Invoke(item);
            return;
        }
        if (old.MixingFrom is { } older)
        {
            old.MixingFrom = null;
            Ended?.Invoke(older);
        }
        Interrupted?.Invoke(old);
        Started?.Invoke(item);
        if (item.MixDuration > 0f)
        {
            item.MixingFrom = old;
        }
        else
        {
            Ended?.Invoke(old);
        }
    }
}
