// Scheduler entries on the process's loop: keyed by owner and operation, replaced when scheduled again.
using mom;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.mom;

/// <summary>
/// Drives a Scheduler through LoopThread.Run, so its entries are made, stopped and looked up on the
/// loop, while the test thread watches how often the owner's Tick has run. Each test has a Counter
/// and a Scheduler of its own, so their entries cannot meet. The fixed sleeps give a timer that
/// should be gone the time to fire before the count is checked.
/// </summary>
public sealed class SchedulerTests
{
    [Fact]
    public void SchedulingTheSameOperationAgainReplacesTheEarlierTimer()
    {
        var owner = new Counter();
        var scheduler = new Scheduler();
        LoopThread.Run(() =>
        {
            // A new delegate each time, as an owner passing its own method does.
            scheduler.Invoke(owner.Tick, 20);
            scheduler.Invoke(owner.Tick, 20);
        });

        Eventually.True(() => owner.Count > 0, "the scheduled tick");
        // Five times the 20 ms delay: a first timer that had survived would make the count 2.
        Thread.Sleep(100);
        Assert.Equal(1, owner.Count);
        Assert.True(LoopThread.Run(() => scheduler.Get(owner.Tick)!.Invoked));
    }

    [Fact]
    public void PeriodicEntryRepeatsUntilStopped()
    {
        var owner = new Counter();
        var scheduler = new Scheduler();
        LoopThread.Run(() => scheduler.Invoke(owner.Tick, 1, 5));

        Eventually.True(() => owner.Count >= 3, "three periodic ticks");
        LoopThread.Run(() => scheduler.Stop(owner.Tick));
        // Read on the loop after Stop has returned, so a later tick shows as a difference.
        int stoppedAt = LoopThread.Run(() => owner.Count);
        Thread.Sleep(60);

        Assert.Equal(stoppedAt, owner.Count);
        Assert.Null(LoopThread.Run(() => scheduler.Get(owner.Tick)));
    }

    [Fact]
    public void StoppingAnEntryBeforeItFiresCancelsIt()
    {
        var owner = new Counter();
        var scheduler = new Scheduler();
        LoopThread.Run(() =>
        {
            scheduler.Invoke(owner.Tick, 30);
            scheduler.Stop(owner.Tick);
            scheduler.Stop(owner.Tick);
        });

        Thread.Sleep(100);
        Assert.Equal(0, owner.Count);
    }

    private sealed class Counter
    {
        /// <summary>
        /// Raised on the loop and polled by the test thread, hence Interlocked and Volatile.
        /// </summary>
        private int _count;

        public int Count => Volatile.Read(ref _count);

        public void Tick() => Interlocked.Increment(ref _count);
    }
}
