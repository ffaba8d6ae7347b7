// The scripts' handle on one path tween: made by DOPath, configured by chained setters that each hand the same
// wrapper back, and heard from through script functions called with the wrapper (completion) or the waypoint's
// index (each waypoint reached). A wrapper made without a tween logs "tweener is null" for every setting and does
// nothing else. The script functions stay held while the tween lives, since they fire again on every loop; one
// replaced by a later call, and both once the tween is killed, are let go. Main thread.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Tweens;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>A chainable wrapper around one path tween.</summary>
public sealed class DGS_DoPath
{
    /// <summary>Sub-steps per path segment the scripts' paths are measured in.</summary>
    public const int PathResolution = 10;

    private LuaFunctionRef? _onComplete;
    private LuaFunctionRef? _onWaypoint;

    public DGS_DoPath(PathTween? tweener)
    {
        this.tweener = tweener;
        tweener?.OnKill(ReleaseCallbacks);
    }

    /// <summary>The wrapped tween; null when the wrapper was made without one.</summary>
    public PathTween? tweener { get; }

    /// <summary>
    /// Moves <paramref name="target"/> through <paramref name="path"/> in <paramref name="duration"/> seconds; the
    /// path type (0 straight, 1 curved) and mode (0 no turning, 1 full 3D, 2 top-down, 3 side-scroller) are the
    /// tween engine's numbers.
    /// </summary>
    public static DGS_DoPath DOPath(Transform target, Vector3[] path, float duration, int pathType, int pathMode) =>
        new(Tweening.Path(target, path, duration, (PathType)pathType, (PathOrientation)pathMode, PathResolution));

    public static void DOPlay(Transform target) => Tweening.Play(target);

    public static void DOPause(Transform target) => Tweening.Pause(target);

    /// <summary>Kills every tween of the target without completing it.</summary>
    public static void DOKill(Transform target) => Tweening.Kill(target, complete: false);

    /// <summary>Closes the path back to its start, or not.</summary>
    public DGS_DoPath SetOptions(bool closePath) => Apply(tween => tween.SetClosed(closePath));

    public DGS_DoPath SetEase(Ease e) => Apply(tween => tween.SetEase(e));

    public DGS_DoPath SetDelay(float time) => Apply(tween => tween.SetDelay(time));

    /// <summary>Turns the target to look ahead along the path by <paramref name="lookAhead"/>.</summary>
    public DGS_DoPath SetLookAt(float lookAhead) => Apply(tween => tween.SetLookAhead(lookAhead));

    public DGS_DoPath SetLoops(int loops) => Apply(tween => tween.SetLoops(loops));

    public DGS_DoPath SetAutoKill(bool bAuto) => Apply(tween => tween.SetAutoKill(bAuto));

    public bool IsComplete() => tweener?.IsComplete ?? false;

    public bool IsPlaying() => tweener?.IsPlaying ?? false;

    /// <summary>Calls <paramref name="action"/> with this wrapper at every completion.</summary>
    public DGS_DoPath OnComplete(LuaFunctionRef? action) => Apply(tween =>
    {
        DGS_NotificationToLua.Replace(ref _onComplete, action);
        tween.OnComplete(action is null ? null : () => action.Call(this));
    });

    /// <summary>Calls <paramref name="action"/> with the index (from 0) of every waypoint reached.</summary>
    public DGS_DoPath OnWaypointChange(LuaFunctionRef? action) => Apply(tween =>
    {
        DGS_NotificationToLua.Replace(ref _onWaypoint, action);
        tween.OnWaypoint(action is null ? null : index => action.Call(index));
    });

    private DGS_DoPath Apply(Action<PathTween> setting)
    {
        if (tweener is null)
        {
            EngineLog.Error("tweener is null");
            return this;
        }
        setting(tweener);
        return this;
    }

    private void ReleaseCallbacks()
    {
        DGS_NotificationToLua.Replace(ref _onComplete, null);
        DGS_NotificationToLua.Replace(ref _onWaypoint, null);
    }
}
