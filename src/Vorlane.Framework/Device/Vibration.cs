// Records vibration requests and forwards them to the device's motor when the platform installed one. Main thread.
namespace Vorlane;

public static class Vibration
{
    private static int _count;

    /// <summary>Drives the motor for the given milliseconds; null where the device has none (desktop, tests).</summary>
    public static Action<int>? Motor { get; set; }

    /// <summary>Vibrations asked for since start (or the last <see cref="ResetCount"/>).</summary>
    public static int Count => Volatile.Read(ref _count);

    /// <summary>Length of the latest vibration asked for, 0 before the first.</summary>
    public static int LastMilliseconds { get; private set; }

    /// <summary>Asks for one vibration of the given length.</summary>
    public static void Pulse(int milliseconds)
    {
        Interlocked.Increment(ref _count);
        LastMilliseconds = milliseconds;
        Motor?.Invoke(milliseconds);
    }

    public static void ResetCount()
    {
        Interlocked.Exchange(ref _count, 0);
        LastMilliseconds = 0;
    }
}
