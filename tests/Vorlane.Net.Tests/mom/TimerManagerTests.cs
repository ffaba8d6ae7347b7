// The timing wheel driven by explicit times: slots at every level, cascades, periodic re-arming, catch-up,
// and timers removed or started from callbacks.
using mom;
using Vorlane.Net.Tests.Peers;
using Timer = mom.Timer;

namespace Vorlane.Net.Tests.mom;

public sealed class TimerManagerTests
{
    private readonly TimerManager _wheel = new();
    private readonly List<(string Name, long Jiffy)> _fired = new();

    [Theory]
    [InlineData(0, 0)] // due at once: fires in the first update
    [InlineData(0, 255)] // last slot of the first level
    [InlineData(0, 256)] // second level, down at the cascade of 256
    [InlineData(0, 300)]
    [InlineData(100, 16383)] // top of the second level
    [InlineData(100, 16384)] // third level
    [InlineData(5000, 1_048_575)]
    [InlineData(5000, 1_048_576)] // fourth level
    [InlineData(3, 67_108_864)] // fifth level
    public void ATimerFiresInExactlyItsJiffy(long startAt, uint dueTime)
    {
        if (startAt > 0)
        {
            _wheel.Update(startAt - 1);
        }

        _wheel.Add(Timer("t", dueTime));
        long due = startAt + dueTime;
        if (due > startAt)
        {
            _wheel.Update(due - 1);
            Assert.Empty(_fired);
        }

        _wheel.Update(due);
        Assert.Equal([("t", due)], _fired);
    }

    [Fact]
    public void PeriodicTimerFiresEveryPeriodPlusOneJiffies()
    {
        _wheel.Add(Timer("p", 10, 10));
        _wheel.Update(50);
        Assert.Equal([10L, 21, 32, 43], _fired.Select(f => f.Jiffy));
    }

    [Fact]
    public void PeriodOf255FiresOnceEvery256Jiffies()
    {
        _wheel.Add(Timer("p", 0, 255));
        _wheel.Update(800);
        Assert.Equal([0L, 256, 512, 768], _fired.Select(f => f.Jiffy));
    }

    [Fact]
    public void OneLateUpdateCatchesUpInJiffyOrder()
    {
        uint[] dues = [70_000, 5, 300, 256, 20_000, 255, 1];
        foreach (uint due in dues)
        {
            _wheel.Add(Timer(due.ToString(), due));
        }

        _wheel.Update(100_000);

        Assert.Equal(dues.Order().Select(d => (d.ToString(), (long)d)), _fired);
    }

    [Fact]
    public void TimersOfOneSlotFireInTheOrderTheyWereAdded()
    {
        _wheel.Add(Timer("a", 40));
        _wheel.Add(Timer("b", 40));
        _wheel.Add(Timer("c", 40));
        _wheel.Update(40);
        Assert.Equal(["a", "b", "c"], _fired.Select(f => f.Name));
    }

    [Fact]
    public void ACallbackThatStopsItsTimerEndsItAndTheSlotStillFires()
    {
        Timer self = Timer("self", 5, 5);
        self.Arrived += t => t.Stop();
        _wheel.Add(self);
        _wheel.Add(Timer("other", 5));

        _wheel.Update(100);

        Assert.Equal([("self", 5L), ("other", 5L)], _fired);
        Assert.False(self.IsStarted);
    }

    [Fact]
    public void ATimerRemovedByAnEarlierCallbackOfItsSlotDoesNotFire()
    {
        Timer victim = Timer("victim", 7);
        Timer killer = Timer("killer", 7);
        killer.Arrived += _ => _wheel.Remove(victim);
        _wheel.Add(killer);
        _wheel.Add(victim);

        _wheel.Update(10);

        Assert.Equal([("killer", 7L)], _fired);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndThePeriodicTimerGoesOn()
    {
        using RecordingLog log = RecordingLog.Install();
        var failing = new Timer(2, 2);
        failing.Arrived += _ => throw new InvalidOperationException("tick failed");
        _wheel.Add(failing);
        _wheel.Add(Timer("other", 2));

        _wheel.Update(8);

        Assert.Equal([("other", 2L)], _fired);
        Assert.Equal(3, log.At("Error").Count(e => e.StartsWith("Timer exception, tick failed : ")));
    }

    [Fact]
    public void ATimerStartedFromACallbackWithDue255WaitsForTheSlotsNextTurn()
    {
        Timer starter = Timer("starter", 10);
        starter.Arrived += _ => _wheel.Add(Timer("late", 255));
        _wheel.Add(starter);

        _wheel.Update(265);
        Assert.Equal([("starter", 10L)], _fired);

        _wheel.Update(266);
        Assert.Equal([("starter", 10L), ("late", 266L)], _fired);
    }

    [Fact]
    public void StartingAStartedTimerDoesNotMoveIt()
    {
        Timer timer = Timer("t", 10);
        _wheel.Add(timer);
        _wheel.Update(5);
        _wheel.Add(timer);
        _wheel.Update(12);
        Assert.Equal([("t", 10L)], _fired);
    }

    [Fact]
    public void RemovedTimerDoesNotFire()
    {
        Timer timer = Timer("t", 300);
        _wheel.Add(timer);
        _wheel.Update(100);
        _wheel.Remove(timer);
        _wheel.Update(1000);
        Assert.Empty(_fired);
        Assert.False(timer.IsStarted);
    }

    private Timer Timer(string name, uint dueTime, uint period = 0)
    {
        var timer = new Timer(dueTime, period);
        // During a firing the wheel already points at the next jiffy.
        timer.Arrived += _ => _fired.Add((name, _wheel.Jiffies - 1));
        return timer;
    }
}
