// Advancing the tracks: delays, queued items taking over, mixes running out, keyed events and completed passes in
// the order met; then the pose of all tracks, each over the ones below. Main thread, animation phase.
namespace Vorlane.Engine;

public sealed partial class SkeletonTracks
{
    // An animation shorter than a frame must not report thousands of passes in one step.
    private const int MaxPassesPerStep = 64;

    private SkeletonPose? _from;
    private SkeletonPose? _to;

    /// <summary>Advances every track by <paramref name="seconds"/> (times the time scales).</summary>
    public void Update(float seconds)
    {
        float elapsed = seconds * TimeScale;
        for (int track = 0; track < _tracks.Count; track++)
        {
            if (_tracks[track] is not { } item)
            {
                continue;
            }
            float delta = elapsed * item.TimeScale;
            if (!item.HasAdvanced && item.Delay > 0f)
            {
                item.Delay -= elapsed;
                if (item.Delay > 0f)
                {
                    continue;
                }
                delta = -item.Delay * item.TimeScale;
                item.Delay = 0f;
            }
            if (item.MixingFrom is { } from)
            {
                if (!Advance(track, item, from, elapsed * from.TimeScale))
                {
                    continue;
                }
                item.MixTime += elapsed;
                if (item.MixTime >= item.MixDuration && ReferenceEquals(item.MixingFrom, from))
                {
                    item.MixingFrom = null;
                    Ended?.Invoke(from);
                }
            }
            if (!Advance(track, item, item, delta))
            {
                continue;
            }
            if (item.Next is { } next && item.TrackTime >= next.Delay)
            {
                float surplus = item.TrackTime - next.Delay;
                item.Next = null;
                next.Delay = 0f;
                SetCurrent(track, next);
                Advance(track, next, next, surplus * next.TimeScale);
            }
        }
    }

    /// <summary>Poses the rig: rest pose, then each track's animation (mixed with the one it replaces) over it.</summary>
    public void Apply(SkeletonPose pose)
    {
        pose.SetToRest();
        _from ??= new SkeletonPose(Rig);
        _to ??= new SkeletonPose(Rig);
        foreach (var item in _tracks)
        {
            if (item is null || (!item.HasAdvanced && item.Delay > 0f))
            {
                continue;
            }
            _to.CopyFrom(pose);
            _to.Pose(item.Animation, item.AnimationTime);
            if (item.MixingFrom is { } from && item.MixDuration > 0f)
            {
                _from.CopyFrom(pose);
                _from.Pose(from.Animation, from.AnimationTime);
                _from.MixTowards(_to, Math.Clamp(item.MixTime / item.MixDuration, 0f, 1f));
                pose.MixTowards(_from, Math.Clamp(item.Alpha, 0f, 1f));
            }
            else
            {
                pose.MixTowards(_to, Math.Clamp(item.Alpha, 0f, 1f));
            }
        }
        pose.UpdateWorld();
    }

    // Moves one item on and reports its events and completed passes in time order; false once the track's
    // playing item is no longer the one this step began with (a listener replaced or cleared it).
    private bool Advance(int track, TrackItem playing, TrackItem item, float delta)
    {
        bool first = !item.HasAdvanced;
        item.HasAdvanced = true;
        float from = item.TrackTime;
        float to = from + delta;
        item.TrackTime = to;
        float window = item.WindowLength;
        if (window <= 0f || delta < 0f)
        {
            return ReferenceEquals(_tracks[track], playing);
        }
        int firstPass = item.Loop ? (int)MathF.Floor(from / window) : 0;
        int lastPass = item.Loop ? Math.Min((int)MathF.Floor(to / window), firstPass + MaxPassesPerStep) : 0;
        for (int pass = firstPass; pass <= lastPass; pass++)
        {
            foreach (var keyed in item.Animation.Events)
            {
                if (keyed.Time < item.AnimationStart || keyed.Time > item.AnimationEnd)
                {
                    continue;
                }
                float at = (pass * window) + keyed.Time - item.AnimationStart;
                if ((at > from || (first && at == from)) && at <= to)
                {
                    EventPassed?.Invoke(item, keyed);
                    if (!ReferenceEquals(_tracks[track], playing))
                    {
                        return false;
                    }
                }
            }
            float end = (pass + 1) * window;
            if (end > from && end <= to)
            {
                Completed?.Invoke(item);
                if (!ReferenceEquals(_tracks[track], playing))
                {
                    return false;
                }
            }
        }
        return true;
    }
}
