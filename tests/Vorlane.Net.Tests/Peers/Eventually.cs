// Polling waits with generous bounds for tests of threaded code.
namespace Vorlane.Net.Tests.Peers;

public static class Eventually
{
    /// Upper bound of every wait: long, because a loaded CI machine may be slow. Waits poll, so a passing
    /// test never spends it.
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    /// Waits until condition holds; fails the test with what when it does not within the bound.
    public static void True(Func<bool> condition, string what)
    {
        if (!Wait(condition, Timeout))
        {
            throw new TimeoutException("Timed out waiting for " + what);
        }
    }

    /// Waits for a task's result within the bound.
    public static T Result<T>(Task<T> task, string what)
    {
        if (!task.Wait(Timeout))
        {
            throw new TimeoutException("Timed out waiting for " + what);
        }

        return task.Result;
    }

    /// Waits until condition holds or the time is up; returns whether it held.
    public static bool Wait(Func<bool> condition, TimeSpan timeout)
    {
        DateTime end = DateTime.UtcNow + timeout;
        while (!condition())
        {
            if (DateTime.UtcNow > end)
            {
                return false;
            }

            Thread.Sleep(2);
        }

        return true;
    }
}
