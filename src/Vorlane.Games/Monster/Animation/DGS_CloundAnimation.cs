// Plays the cloud's skeleton animation on the skeleton graphic of its object and tells one script function about
// it: the name of each animation that completes, and the start, centre and end moments that the animation's events
// or the scripts mark. Without a graphic only the three moments reach the function. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>Cloud skeleton animation with a script listener.</summary>
public class DGS_CloundAnimation : Component
{
    /// <summary>The moments the listener is told of, by name.</summary>
    public enum CloundEvent
    {
        START = 0,
        CENTER = 1,
        END = 2,
    }

    public SkeletonImage? sg;
    public LuaFunctionRef? m_callback;

    private SkeletonTracks? _listenedTracks;

    /// <summary>Makes <paramref name="callback"/> the listener; the one it replaces is let go.</summary>
    public void AddEventListener(LuaFunctionRef? callback) => DGS_NotificationToLua.Replace(ref m_callback, callback);

    /// <summary>Sets the graphic's starting animation.</summary>
    public void SetAnimName(string name)
    {
        if (sg is not null)
        {
            sg.StartingAnimation = name;
        }
    }

    /// <summary>Plays the starting animation once on track 0.</summary>
    public void Play() => sg?.PlayStartingAnimation(false);

    /// <summary>Plays <paramref name="name"/> on track 0.</summary>
    public void PlayAnimation(string name, bool loop) => sg?.Tracks?.SetAnimation(0, name, loop);

    public void StartCallback() => Tell(CloundEvent.START.ToString());

    public void CenterCallback() => Tell(CloundEvent.CENTER.ToString());

    public void EndCallback() => Tell(CloundEvent.END.ToString());

    protected override void Start()
    {
        sg = GetComponent<SkeletonImage>();
        if (sg?.Tracks is { } tracks)
        {
            _listenedTracks = tracks;
            tracks.Completed += OnCompleted;
        }
    }

    protected override void OnDestroy()
    {
        if (_listenedTracks is not null)
        {
            _listenedTracks.Completed -= OnCompleted;
            _listenedTracks = null;
        }
        m_callback?.Dispose();
        m_callback = null;
    }

    private void OnCompleted(TrackItem item) => Tell(item.Name);

    private void Tell(string what) => m_callback?.Call(what);
}
