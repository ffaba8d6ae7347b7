// Process-wide traffic counters: accepted received packages and asynchronous send completions.
namespace mom;

public sealed class Monitor
{
    private int _readed;

    public static Monitor Ins { get; } = new();

    /// Received packages with a non-zero slices-left byte, over all sessions.
    public int Readed => Volatile.Read(ref _readed);

    /// Asynchronous send completions; a plain counter, not exact under contention.
    public int Wroted { get; set; }

    public void IncReaded() => Interlocked.Increment(ref _readed);

    public void IncWroted() => Wroted++;
}
