// The running tweens, one list per frame phase, in the order they were made. Each pass steps every tween of
// its phase with the frame's times and drops the killed ones in the same sweep, so a steady frame allocates
// nothing. Tweens made during a pass join after it. A tween whose step throws is logged and ended; the frame
// goes on. Main thread.
namespace Vorlane.Engine.Tweens;

internal static class TweenRunner
{
    private static readonly List<Tween> _update = [];
    private static readonly List<Tween> _lateUpdate = [];
    private static readonly List<Tween> _joining = [];
    private static bool _inPass;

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
        try
        {
            for (int i = 0; i < list.Count; i++)
            {
                var tween = list[i];
                if (tween.IsKilled || tween.Parent is not null)
                {
                    continue;
                }
                if (tween.Phase != phase)
                {
                    _joining.Add(tween);
                    continue;
                }
                try
                {
                    tween.Step(scaled, unscaled);
                }
                catch (Exception exception)
                {
                    EngineLog.Exception(exception, "tween step");
                    tween.EndQuietly();
                }
                if (!tween.IsKilled && tween.Parent is null)
                {
                    list[kept++] = tween;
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
