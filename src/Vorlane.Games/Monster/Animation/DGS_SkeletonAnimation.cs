// Lets the scripts drive the skeleton graphic of its object: start and queue animations on its tracks, adjust a
// track's current entry, tint it, and hear its track events through one script function per kind. Without a
// skeleton graphic, or on a track where nothing plays, the operations change nothing. Main thread; the events
// arrive during the tracks' own frame step.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>Script access to a skeleton graphic's tracks and events.</summary>
public class DGS_SkeletonAnimation : Component
{
    public SkeletonImage? sg;
    public LuaFunctionRef? m_eventCallback;
    public LuaFunctionRef? m_startCallback;
    public LuaFunctionRef? m_endCallback;
    public LuaFunctionRef? m_interruptCallback;
    public LuaFunctionRef? m_completeCallback;

    private SkeletonTracks? _tracks;

    /// <summary>Makes <paramref name="callback"/> the listener of that kind; a null one or an unknown kind changes nothing.</summary>
    public void SetSkeletonListener(DGS_SkeletonCode code, LuaFunctionRef? callback)
    {
        if (callback is null || !Enum.IsDefined(code))
        {
            return;
        }
        DGS_NotificationToLua.Replace(ref Slot(code), callback);
    }

    /// <summary>Clears (and lets go of) the listener of that kind.</summary>
    public void RemoveSkeletonListener(DGS_SkeletonCode code)
    {
        if (!Enum.IsDefined(code))
        {
            return;
        }
        ref var slot = ref Slot(code);
        slot?.Dispose();
        slot = null;
    }

    public void SetAnimName(string name)
    {
        if (sg is not null)
        {
            sg.StartingAnimation = name;
        }
    }

    /// <summary>Plays the starting animation once on track 0.</summary>
    public void Play() => sg?.PlayStartingAnimation(false);

    public void PlayAnimation(string name, bool loop) => PlayAnimation(0, name, loop);

    public void PlayAnimation(int track, string name, bool loop) => _tracks?.SetAnimation(track, name, loop);

    public void AddAnimation(string name, bool loop, float delay) => AddAnimation(0, name, loop, delay);

    public void AddAnimation(int track, string name, bool loop, float delay) => _tracks?.AddAnimation(track, name, loop, delay);

    public void SetAnimationTime(float startTime, float endTime) => SetAnimationTime(0, startTime, endTime);

    public void SetAnimationTime(int track, float startTime, float endTime)
    {
        if (Current(track) is { } entry)
        {
            entry.AnimationStart = startTime;
            entry.AnimationEnd = endTime;
        }
    }

    public void SetColor(Color color)
    {
        if (sg is not null)
        {
            sg.Color = color;
        }
    }

    public void SetMix(float mixTime) => SetMix(0, mixTime);

    public void SetMix(int track, float mixTime)
    {
        if (Current(track) is { } entry)
        {
            entry.MixDuration = mixTime;
        }
    }

    public void SetTimeScale(float timeScale) => SetTimeScale(0, timeScale);

    public void SetTimeScale(int track, float timeScale)
    {
        if (Current(track) is { } entry)
        {
            entry.TimeScale = timeScale;
        }
    }

    public void SetAlpha(float alpha) => SetAlpha(0, alpha);

    public void SetAlpha(int track, float alpha)
    {
        if (Current(track) is { } entry)
        {
            entry.Alpha = alpha;
        }
    }

    protected override void Awake()
    {
        sg = GetComponent<SkeletonImage>();
        _tracks = sg?.Tracks;
        if (_tracks is null)
        {
            return;
        }
        _tracks.EventPassed += OnEvent;
        _tracks.Started += OnStarted;
        _tracks.Ended += OnEnded;
        _tracks.Interrupted += OnInterrupted;
        _tracks.Completed += OnCompleted;
    }

    protected override void OnDestroy()
    {
        if (_tracks is not null)
        {
            _tracks.EventPassed -= OnEvent;
            _tracks.Started -= OnStarted;
            _tracks.Ended -= OnEnded;
            _tracks.Interrupted -= OnInterrupted;
            _tracks.Completed -= OnCompleted;
            _tracks = null;
        }
        foreach (var code in Enum.GetValues<DGS_SkeletonCode>())
        {
            RemoveSkeletonListener(code);
        }
    }

    private TrackItem? Current(int track) => _tracks?.GetCurrent(track);

    private ref LuaFunctionRef? Slot(DGS_SkeletonCode code)
    {
        switch (code)
        {
            case DGS_SkeletonCode.EVENT:
                return ref m_eventCallback;
            case DGS_SkeletonCode.START:
                return ref m_startCallback;
            case DGS_SkeletonCode.INTERRUPT:
                return ref m_interruptCallback;
            case DGS_SkeletonCode.END:
                return ref m_endCallback;
            default:
                return ref m_completeCallback;
        }
    }

    private void OnEvent(TrackItem item, RigEvent fired) => m_eventCallback?.Call(item.Name, item.TrackIndex, fired.Name);

    private void OnStarted(TrackItem item) => m_startCallback?.Call(item.Name, item.TrackIndex);

    private void OnEnded(TrackItem item) => m_endCallback?.Call(item.Name, item.TrackIndex);

    private void OnInterrupted(TrackItem item) => m_interruptCallback?.Call(item.Name, item.TrackIndex);

    private void OnCompleted(TrackItem item) => m_completeCallback?.Call(item.Name, item.TrackIndex, item.Loop);
}
