// The loop's job queue, its guard against failing jobs, the drain after Stop and timers under load.
// Each test runs a loop of its own, so the process's loop is left alone.
using mom;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.mom;

public sealed class LoopTests
{
    [Fact]
    public void AFailingJobIsLoggedAndTheNextJobsRun()
    {
        using RecordingLog log = RecordingLog.Install();
        var loop = new Loop();
        var ran = new List<int>();
        loop.Perform(() => ran.Add(1));
        loop.Perform(() => throw new InvalidOperationException("bad job"));
        loop.Perform(() => ran.Add(3));
        loop.Perform(loop.Stop);

        RunToEnd(loop);

        Assert.Equal([1, 3], ran);
        string fatal = Assert.Single(log.At("Fatal"));
        Assert.StartsWith("bad job : ", fatal);
        Assert.Contains(nameof(AFailingJobIsLoggedAndTheNextJobsRun), fatal);
    }

    [Fact]
    public void StopRunsEarlierJobsAndJobsThatKeepArrivingDuringTheDrain()
    {
        var loop = new Loop();
        int ran = 0;
        for (int i = 0; i < 5; i++)
        {
            loop.Perform(() => ran++);
        }

        loop.Perform(loop.Stop);
        Thread thread = Start(loop);
        // Jobs that arrive less than 100 ms apart keep the drain going. Each one comes from this thread as soon
        // as the one before has run, so the drain finds the queue empty before each arrival; waking on a
        // signal rather than after a fixed sleep keeps the gaps short on a loaded machine.
        using var lateJobRan = new SemaphoreSlim(0);
        for (int i = 0; i < 5; i++)
        {
            loop.Perform(() =>
            {
                ran++;
                lateJobRan.Release();
            });
            Assert.True(lateJobRan.Wait(Eventually.Timeout), $"late job {i + 1} did not run");
        }

        Assert.True(thread.Join(Eventually.Timeout));
        Assert.Equal(10, ran);
    }

    [Fact]
    public void TimersStillFireUnderASteadyStreamOfJobs()
    {
        var loop = new Loop();
        int jobs = 0;
        bool fired = false;
        var timer = new global::mom.Timer(30);
        timer.Arrived += _ => fired = true;
        loop.Perform(() => loop.TimerMgr.Add(timer));

        void Busy()
        {
            jobs++;
            Thread.Sleep(1);
            if (!fired)
            {
                loop.Perform(Busy);
            }
            else
            {
                loop.Stop();
            }
        }

        loop.Perform(Busy);
        Thread thread = Start(loop);

        Assert.True(thread.Join(Eventually.Timeout));
        Assert.True(fired);
        Assert.True(jobs > 1);
    }

    [Fact]
    public void JobsRunInTheOrderTheyWerePostedFromManyThreads()
    {
        var loop = new Loop();
        var seen = new List<(int Thread, int Index)>();
        Thread.Sleep(0);
        Parallel.For(0, 4, t =>
        {
            for (int i = 0; i < 200; i++)
            {
                int index = i;
                loop.Perform(() => seen.Add((t, index)));
            }
        });
        loop.Perform(loop.Stop);

        RunToEnd(loop);

        Assert.Equal(800, seen.Count);
        for (int t = 0; t < 4; t++)
        {
            Assert.Equal(System.Linq.Enumerable.Range(0, 200), seen.Where(s => s.Thread == t).Select(s => s.Index));
        }
    }

    [Fact]
    public void TryTakeAfterAStaleSignalReturnsFalseWithoutWaitingOut()
    {
        var queue = new global::mom.BlockingCollection<int>();
        queue.Add(1);
        Assert.True(queue.Take(out int item));
        Assert.Equal(1, item);

        var watch = System.Diagnostics.Stopwatch.StartNew();
        Assert.False(queue.TryTake(out _, 60_000));
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(30));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(new byte[0], true)]
    [InlineData(new byte[] { 1 }, false)]
    public void IsNullOrEmptyOnArrays(byte[]? bytes, bool empty)
    {
        Assert.Equal(empty, bytes.IsNullOrEmpty());
    }

    [Fact]
    public void IsNullOrEmptyOnLazySequences()
    {
        Assert.True(System.Linq.Enumerable.Empty<int>().Where(i => i > 0).IsNullOrEmpty());
        Assert.False(System.Linq.Enumerable.Range(1, 2).Where(i => i > 1).IsNullOrEmpty());
    }

    private static void RunToEnd(Loop loop) => Assert.True(Start(loop).Join(Eventually.Timeout));

    private static Thread Start(Loop loop)
    {
        var thread = new Thread(loop.Run) { IsBackground = true };
        thread.Start();
        return thread;
    }
}
