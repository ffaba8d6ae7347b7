// A timer of the timing wheel: fires Arrived once after DueTime, or every Period + 1 jiffies after that.
// Loop thread only, except subscribing to Arrived, which is atomic.
namespace mom;

public sealed class Timer
{
    public Timer(uint dueTime)
        : this(dueTime, 0)
    {
    }

    public Timer(uint dueTime, uint period)
    {
        DueTime = dueTime;
        Period = period;
    }

    /// Raised on the loop thread when the timer fires.
    public event Action<Timer>? Arrived;

    /// Milliseconds from start to the first firing.
    public uint DueTime { get; set; }

    /// 0 for a one-shot; otherwise the re-arm interval.
    public uint Period { get; set; }

    /// Opaque value for the owner; cleared by Stop.
    public object? State { get; set; }

    /// The jiffy in which the timer fires.
    public long Expires { get; set; }

    /// Its node while the timer is on a wheel.
    public QueueEntry? Entry { get; set; }

    public bool IsStarted => Entry is not null;

    /// The wheel that holds the timer while it is started.
    internal TimerManager? Manager { get; set; }

    /// Puts the timer on the loop's wheel.
    public void Start() => Loop.Ins.TimerMgr.Add(this);

    /// Clears State, drops every handler and takes the timer off its wheel.
    public void Stop()
    {
        State = null;
        Arrived = null;
        (Manager ?? Loop.Ins.TimerMgr).Remove(this);
    }

    /// Calls the handlers; a failing handler is logged and the timer counts as fired.
    public void Trigger()
    {
        Action<Timer>? handlers = Arrived;
        if (handlers is null)
        {
            return;
        }

        try
        {
            handlers(this);
        }
        catch (Exception e)
        {
            Logger.Ins.Error("Timer exception, {0} : {1}", e.Message, e.StackTrace);
        }
    }
}
