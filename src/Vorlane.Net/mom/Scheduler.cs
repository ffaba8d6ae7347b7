// One-shot and periodic actions on the loop's wheel, keyed by the action: scheduling the same operation of the
// same object again replaces its earlier timer. Loop thread only.
namespace mom;

public sealed class Scheduler
{
    // Delegates compare equal when they call the same method on the same target, which is the key we want.
    private readonly Dictionary<Action, TimerWrapper> _timers = new();

    /// Runs action once after delay milliseconds, replacing its earlier entry.
    public void Invoke(Action action, uint delay) => Enter(action, TimerWrapper.Create(action, delay));

    /// Runs action after delay milliseconds and then periodically, replacing its earlier entry.
    public void Invoke(Action action, uint delay, uint period) => Enter(action, TimerWrapper.Create(action, delay, period));

    /// Stops and forgets the entry of action, if any.
    public void Stop(Action action)
    {
        if (_timers.Remove(action, out TimerWrapper? wrapper))
        {
            wrapper.Stop();
        }
    }

    public TimerWrapper? Get(Action action) => _timers.GetValueOrDefault(action);

    private void Enter(Action action, TimerWrapper wrapper)
    {
        Stop(action);
        _timers[action] = wrapper;
        wrapper.Start();
    }
}
