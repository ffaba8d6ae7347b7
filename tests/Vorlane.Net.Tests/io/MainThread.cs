// Test stand-in for the frame loop: the test thread delivers transport events until a condition holds.
using IO;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.io;

public static class MainThread
{
    /// <summary>The thread that delivered events last: the stand-in main thread.</summary>
    public static int Id { get; private set; }

    /// <summary>Makes the calling thread the stand-in main thread.</summary>
    public static void Claim() => Id = Environment.CurrentManagedThreadId;

    /// <summary>Delivers queued transport events until the condition holds; fails after the wait.</summary>
    public static void PumpUntil(Func<bool> condition, TimeSpan? wait = null, string what = "condition")
    {
        var deadline = DateTime.UtcNow + (wait ?? Eventually.Timeout);
        Id = Environment.CurrentManagedThreadId;
        while (true)
        {
            WebSocketEvents.Deliver();
            if (condition())
            {
                return;
            }
            if (DateTime.UtcNow > deadline)
            {
                throw new TimeoutException($"timed out waiting for {what}");
            }
            Thread.Sleep(2);
        }
    }

    /// <summary>Delivers events for a while, for checks that something does not happen.</summary>
    public static void PumpFor(TimeSpan span)
    {
        var deadline = DateTime.UtcNow + span;
        Id = Environment.CurrentManagedThreadId;
        while (DateTime.UtcNow < deadline)
        {
            WebSocketEvents.Deliver();
            Thread.Sleep(2);
        }
        WebSocketEvents.Deliver();
    }
}
