// The running tweens, one list per frame phase, in the order they were made. Each pass steps every tween of
// its phase with the frame's times and drops the killed ones in the same sweep, so a steady frame allocates
// nothing. Tweens made during a pass join after it. A tween whose step throws is logged and ended; the frame
// goes on. Main thread.
using System.Runtime.InteropServices;

namespace Vorlane.Engine.Tweens;

internal static class TweenRunner
{
    private static readonly List<Tween> _update = [];
    private static readonly List<Tween> _lateUpdate = [];
    private static readonly List<Tween> _joining = [];
    private static bool _inPass;
    private static int _stepping;

    public static void Add(Tween tween)
    {
        if (_inPass)
        {
            _joining.Add(tween);
        }
        else
        {
            ListFor(tween.Phase).Add(tween);
        }
    }

    public static void Run(TweenPhase phase)
    {
        var list = ListFor(phase);
        float scaled = Time.DeltaTime;
        float unscaled = Time.UnscaledDeltaTime;
        _inPass = true;
        int kept = 0;
        int next = 0;
        try
        {
            // The list keeps its length through the pass: tweens made or moved meanwhile wait in the joining list.
            var tweens = CollectionsMarshal.AsSpan(list);
            while (next < tweens.Length)
            {
                // One guard round the sweep, not one per tween: a failure resumes after the failed tween.
                try
                {
                    next = Sweep(tweens, next, phase, scaled, unscaled, ref kept);
                }
                catch (Exception exception)
                {
                    EngineLog.Exception(exception, "tween step");
                    tweens[_stepping].EndQuietly();
                    next = _stepping + 1;
                }
            }
        }
        finally
        {
            list.RemoveRange(kept, list.Count - kept);
            _inPass = false;
            foreach (var tween in _joining)
            {
                ListFor(tween.Phase).Add(tween);
            }
            _joining.Clear();
        }
    }

    private static int Sweep(Span<Tween> tweens, int from, TweenPhase phase, float scaled, float unscaled, ref int kept)
    {
        int write = kept;
        int i = from;
        for (; i < tweens.Length; i++)
        {
            var tween = tweens[i];
            if (tween.Phase != phase)
            {
                if (!tween.IsKilled && tween.Parent is null)
                {
                    _joining.Add(tween);
                }
                continue;
            }
            _stepping = i;
            kept = write;
            if (tween.Step(scaled, unscaled))
            {
                // Stores only behind a removal: a steady sweep writes nothing back into the list.
                if (write != i)
                {
                    tweens[write] = tween;
                }
                write++;
            }
        }
        kept = write;
        return i;
    }

    /// <summary>Calls <paramref name="action"/> on every live tween that runs on its own and has this target.</summary>
    public static int ForTarget(object target, Action<Tween> action)
    {
        int found = Visit(_update, target, action) + Visit(_lateUpdate, target, action);
        return found + Visit(_joining, target, action);
    }

    /// <summary>Live tweens that run on their own.</summary>
    public static int Count => Live(_update) + Live(_lateUpdate) + Live(_joining);

    public static void Clear()
    {
        if (_inPass)
        {
            throw new InvalidOperationException("Tweens cannot be cleared while they are being stepped.");
        }
        _update.Clear();
        _lateUpdate.Clear();
        _joining.Clear();
        _inPass = false;
    }

    private static List<Tween> ListFor(TweenPhase phase) => phase == TweenPhase.LateUpdate ? _lateUpdate : _update;

    private static int Visit(List<Tween> list, object target, Action<Tween> action)
    {
        int found = 0;
        // By index: callbacks raised on the way may add tweens.
        int count = list.Count;
        for (int i = 0; i < count && i < list.Count; i++)
        {
            var tween = list[i];
            if (!tween.IsKilled && tween.Parent is null && Equals(tween.Target, target))
            {
                found++;
                action(tween);
            }
        }
        return found;
    }

    private static int Live(List<Tween> list)
    {
        int live = 0;
        foreach (var tween in list)
        {
            if (!tween.IsKilled && tween.Parent is null)
            {
                live++;
            }
        }
        return live;
    }
}
