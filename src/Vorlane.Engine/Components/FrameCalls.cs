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

    // The try block sits outside the inner loop; after a failure the loop goes on with the next component.
    private static void RunList<TCall>(CallList list, CallKind kind)
        where TCall : struct, ICall
    {
        int count = list.Count;
        int i = 0;
        while (i < count)
        {
            try
            {
                for (; i < count; i++)
                {
                    var component = list[i];
                    if (component is not null)
                    {
                        TCall.Call(component);
                    }
                }
            }
            catch (Exception exception)
            {
                list[i]?.ReportFailure(kind.ToString(), exception);
                i++;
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
