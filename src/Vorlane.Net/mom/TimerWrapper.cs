// Binds one wheel timer to one action, one-shot or periodic. Loop thread only.
namespace mom;

public sealed class TimerWrapper
{
    private readonly Timer _timer;
    private readonly Action _action;

    private TimerWrapper(Action action, uint delay, uint? period)
    {
        _action = action;
        Delay = delay;
        Period = period;
        _timer = new Timer(delay, period ?? 0);
        _timer.Arrived += OnTimer;
    }

    public uint Delay { get; }

    /// Absent for a one-shot.
    public uint? Period { get; }

    /// The loop stopwatch's milliseconds when started.
    public long StartTime { get; private set; }

    /// The action has run at least once.
    public bool Invoked { get; private set; }

    /// Creates a one-shot wrapper that is not started yet.
    public static TimerWrapper Create(Action action, uint delay) => new(action, delay, null);

    /// Creates a periodic wrapper: first run after delay, then periodic.
    public static TimerWrapper Create(Action action, uint delay, uint period) => new(action, delay, period);

    public void Start()
    {
        _timer.Start();
        StartTime = Loop.Ins.ElapsedMilliseconds;
    }

    public void Stop()
    {
        _timer.Arrived -= OnTimer;
        _timer.Stop();
    }

    private void OnTimer(Timer timer)
    {
        _action();
        Invoked = true;
    }
}
