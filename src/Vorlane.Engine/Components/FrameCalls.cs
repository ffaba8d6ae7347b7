// The per-frame call lists and the queue of components waiting for their start call. Main thread.
namespace Vorlane.Engine;

internal sealed class FrameCalls
{
    private readonly List<Component> _pendingStarts = [];

    public CallList Updates { get; } = new(CallKind.Update);

    public CallList LateUpdates { get; } = new(CallKind.LateUpdate);

    public CallList FixedUpdates { get; } = new(CallKind.FixedUpdate);

    public CallList Guis { get; } = new(CallKind.Gui);

    public void QueueStart(Component component) => _pendingStarts.Add(component);

    /// <summary>Starts every queued component (including ones queued by these start calls).</summary>
    public void RunPendingStarts()
    {
        if (_pendingStarts.Count == 0)
        {
            return;
        }
        for (int i = 0; i < _pendingStarts.Count; i++)
        {
            var component = _pendingStarts[i];
            if (component.RunStart())
            {
                Add(component);
            }
        }
        _pendingStarts.Clear();
    }

    /// <summary>Puts a started, enabled component into the lists of the calls its type overrides.</summary>
    public void Add(Component component)
    {
        var info = component.TypeInfo;
        if (info.HasFixedUpdate)
        {
            FixedUpdates.Add(component);
        }
        if (info.HasUpdate)
        {
            Updates.Add(component);
        }
        if (info.HasLateUpdate)
        {
            LateUpdates.Add(component);
        }
        if (info.HasGui)
        {
            Guis.Add(component);
        }
    }

    public void Remove(Component component)
    {
        FixedUpdates.Remove(component);
        Updates.Remove(component);
        LateUpdates.Remove(component);
        Guis.Remove(component);
    }

    /// <summary>Calls <paramref name="kind"/> on every component of the list that was in it when the loop began.</summary>
    public static void RunList(CallList list, CallKind kind)
    {
        switch (kind)
        {
            case CallKind.Update:
                RunList<UpdateCall>(list, kind);
                break;
            case CallKind.LateUpdate:
                RunList<LateUpdateCall>(list, kind);
                break;
            case CallKind.FixedUpdate:
                RunList<FixedUpdateCall>(list, kind);
                break;
            default:
                RunList<GuiCall>(list, kind);
                break;
        }
        list.Compact();
    }

    // The guarded region calls a loop that knows nothing of failures, so the loop index stays in a register; the
    // list notes each slot before its call, which tells the handler whom to blame. After a failure the loop goes
    // on with the next slot. The per-kind struct makes each loop call one method, which the compiler can see
    // through when one type fills the list.
    private static void RunList<TCall>(CallList list, CallKind kind)
        where TCall : struct, ICall
    {
        int count = list.Count;
        int next = 0;
        while (next < count)
        {
            next = RunGuarded<TCall>(list, next, count, kind);
        }
    }

    private static int RunGuarded<TCall>(CallList list, int start, int count, CallKind kind)
        where TCall : struct, ICall
    {
        try
        {
            RunFrom<TCall>(list, start, count);
            return count;
        }
        catch (Exception exception)
        {
            int failed = list.Current;
            list[failed]?.ReportFailure(kind.ToString(), exception);
            return failed + 1;
        }
    }

    private static void RunFrom<TCall>(CallList list, int start, int count)
        where TCall : struct, ICall
    {
        ReadOnlySpan<Component?> items = list.BeginLoop().AsSpan(0, count);
        for (int i = start; i < items.Length; i++)
        {
            var component = items[i];
            if (component is not null)
            {
                list.Current = i;
                TCall.Call(component);
            }
        }
    }

    private interface ICall
    {
        static abstract void Call(Component component);
    }

    private struct UpdateCall : ICall
    {
        public static void Call(Component component) => component.Update();
    }

    private struct LateUpdateCall : ICall
    {
        public static void Call(Component component) => component.LateUpdate();
    }

    private struct FixedUpdateCall : ICall
    {
        public static void Call(Component component) => component.FixedUpdate();
    }

    private struct GuiCall : ICall
    {
        public static void Call(Component component) => component.OnGui();
    }

    public void Clear()
    {
        _pendingStarts.Clear();
        Updates.Clear();
        LateUpdates.Clear();
        FixedUpdates.Clear();
        Guis.Clear();
    }
}
