// The hand-off from the network side to the main thread: any thread posts actions, and a repeating
// timed call on the main thread runs them in posting order. Destroying it shuts the TCP side down.
using Vorlane.Engine;

namespace IO;

public sealed class UiLoop : Component
{
    private const string DispatchCall = "OnDispatch";

    private readonly mom.BlockingCollection<Action?> _jobs = new();

    /// <summary>The instance that woke last; kept after it is destroyed.</summary>
    public static UiLoop? Ins { get; private set; }

    /// <summary>True from the instance's start until its destruction.</summary>
    public static bool Active { get; private set; }

    /// <summary>Seconds between drains; read once, when the instance starts.</summary>
    public float DispatchInterval { get; set; } = IoSettings.DispatchInterval;

    /// <summary>Queues an action for the main thread; any thread; never runs it at once. A null action is skipped.</summary>
    public void Perform(Action? action) => _jobs.Add(action);

    /// <summary>Runs every queued action, including those queued meanwhile, until the queue is empty. Main thread.</summary>
    public void OnDispatch()
    {
        while (_jobs.Take(out var action))
        {
            action?.Invoke();
        }
    }

    protected override void DeclareMessages(MessageTable table)
    {
        base.DeclareMessages(table);
        table.Add<UiLoop>(DispatchCall, loop => loop.OnDispatch());
    }

    protected override void Awake() => Ins = this;

    protected override void Start()
    {
        Active = true;
        InvokeRepeating(DispatchCall, DispatchInterval, DispatchInterval);
    }

    protected override void OnDestroy()
    {
        Launcher.StopAll();
        Active = false;
    }
}
