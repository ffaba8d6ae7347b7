// Calls by name after a delay, once or repeating, in scaled time. Fired in the routines phase.
// Main thread.
namespace Vorlane.Engine;

/// <summary>
/// Keeps pending calls in a list that Run swaps with a spare on each pass: it reads the old list
/// and puts calls that still wait, or repeat, into the new one. Entries are matched by component
/// and handler name.
/// </summary>
internal sealed class DelayedCalls
{
    /// <summary>
    /// Lets a call fire up to a millionth of a second early, so rounding in the summed times does
    /// not cost it a frame.
    /// </summary>
    private const double DueSlack = 1e-6;

    private List<Entry> _entries = [];
    /// <summary>
    /// Holds entries only while Run is walking them.
    /// </summary>
    private List<Entry> _spare = [];

    public void Add(Component component, string name, float delaySeconds, float intervalSeconds)
    {
        if (!EngineObject.IsLive(component))
        {
            return;
        }
        // Checks the message table alone, so a name that only a ReceiveMessage override would
        // handle is refused.
        if (!component.Messages.Contains(name))
        {
            EngineLog.Error($"Trying to invoke '{name}' on {component.GetType().Name} of '{component.Name}': no such handler.");
            return;
        }
        // A negative delay counts as zero. An interval of zero or less, such as the -1 Invoke
        // passes, means the call fires once.
        _entries.Add(new Entry(component, name, Time.ScaledTime + Math.Max(0, delaySeconds), intervalSeconds, Time.FrameCount));
    }

    public void Cancel(Component component, string? name)
    {
        foreach (var entry in _entries)
        {
            if (entry.Component == component && (name is null || entry.Name == name))
            {
                // Only marks the entry; Run discards it on its next pass.
                entry.Cancelled = true;
            }
        }
    }

    public bool IsPending(Component component, string? name)
    {
        foreach (var entry in _entries)
        {
            if (!entry.Cancelled && entry.Component == component && (name is null || entry.Name == name))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Fires every due call; a call added now waits at least until the next frame.</summary>
    public void Run()
    {
        if (_entries.Count == 0)
        {
            return;
        }
        (_entries, _spare) = (_spare, _entries);
        // Handlers may add calls while the loop runs; those land here, not in the list being
        // walked.
        _entries.Clear();
        foreach (var entry in _spare)
        {
            if (entry.Cancelled || !entry.Component.IsAlive)
            {
                continue;
            }
            // A call added in frame 10 carries Frame 10, so even with no delay it cannot fire
            // before frame 11.
            if (entry.Frame >= Time.FrameCount || Time.ScaledTime < entry.DueAt - DueSlack)
            {
                _entries.Add(entry);
                continue;
            }
            if (entry.Interval > 0)
            {
                // Advances from the due time, not from now, so repeats do not drift. With interval
                // 0.5 and due time 1.0, firing at 1.7 makes the next due time 1.5, which fires one
                // frame later.
                entry.DueAt += entry.Interval;
                entry.Frame = Time.FrameCount;
                // Queued again before delivery, so a handler that cancels its own repeating call
                // finds this entry.
                _entries.Add(entry);
            }
            else
            {
                entry.Cancelled = true;
            }
            // Deliver catches and logs exceptions, so a failing handler does not stop the calls
            // after it.
            entry.Component.Deliver(entry.Name, null);
        }
        _spare.Clear();
    }

    public void Clear()
    {
        _entries.Clear();
        _spare.Clear();
    }

    private sealed class Entry(Component component, string name, double dueAt, float interval, int frame)
    {
        public Component Component { get; } = component;

        public string Name { get; } = name;

        public double DueAt { get; set; } = dueAt;

        public float Interval { get; } = interval;

        public int Frame { get; set; } = frame;

        public bool Cancelled { get; set; }
    }
}
