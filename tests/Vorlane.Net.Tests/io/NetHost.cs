// The frame loop for networking tests: one main-thread queue for the whole test process (its
// destruction would end the network loop, so it is never destroyed here), frames on the real clock.
using IO;
using Vorlane.Engine;
using Vorlane.Net.Tests.Peers;
using Frames = Vorlane.Engine.Engine;

namespace Vorlane.Net.Tests.io;

public static class NetHost
{
    /// <summary>Drain period used by the tests: short, so answers come back quickly.</summary>
    public const float Interval = 0.01f;

    private static UiLoop? _loop;

    /// <summary>The process's queue, created on first use on a kept object.</summary>
    public static UiLoop Loop
    {
        get
        {
            if (_loop == null || !_loop.IsAlive)
            {
                var holder = new SceneObject("network queue");
                holder.KeepAcrossSceneLoads();
                _loop = holder.AddComponent<UiLoop>();
                _loop.DispatchInterval = Interval;
                Frames.Frame();
            }
            return _loop;
        }
    }

    // A scenario may bring its own queue; only without one is the shared one made.
    private static void EnsureQueue()
    {
        if (UiLoop.Ins == null)
        {
            _ = Loop;
        }
    }

    /// <summary>Runs frames until the condition holds; fails after the wait.</summary>
    public static void RunUntil(Func<bool> condition, string what, double? seconds = null)
    {
        EnsureQueue();
        var deadline = DateTime.UtcNow + (seconds is { } limit ? TimeSpan.FromSeconds(limit) : Eventually.Timeout);
        MainThread.Claim();
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
            {
                throw new TimeoutException("timed out waiting for " + what);
            }
            Frames.Frame();
            Thread.Sleep(1);
        }
    }

    /// <summary>Runs frames until the task is done, then gives its result: for waits that need the timers.</summary>
    public static T Await<T>(Task<T> task, string what, double? seconds = null)
    {
        RunUntil(() => task.IsCompleted, what, seconds);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Runs frames until the task is done; rethrows its failure.</summary>
    public static void Await(Task task, string what, double? seconds = null)
    {
        RunUntil(() => task.IsCompleted, what, seconds);
        task.GetAwaiter().GetResult();
    }

    /// <summary>Runs frames for a while, for checks that something does not happen.</summary>
    public static void RunFor(double seconds)
    {
        EnsureQueue();
        MainThread.Claim();
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < deadline)
        {
            Frames.Frame();
            Thread.Sleep(1);
        }
    }
}
