// The process's one network loop thread, shared by both launchers: started by the first Init of
// either, ended for good by the first StopAll of either. Main thread.
using mom;

namespace IO;

internal static class NetworkLoop
{
    private static Thread? _thread;

    /// <summary>The loop thread, once started.</summary>
    public static Thread? Thread => _thread;

    /// <summary>Starts the loop thread unless it runs already; returns it when this call started it.</summary>
    public static Thread? Start()
    {
        if (_thread != null)
        {
            return null;
        }
        _thread = new Thread(Run) { IsBackground = true, Name = "network loop" };
        _thread.Start();
        return _thread;
    }

    /// <summary>Queues the loop's stop behind every job posted so far; the loop never runs again.</summary>
    public static void End() => Loop.Ins.Perform(Loop.Ins.Stop);

    private static void Run()
    {
        Logger.Ins = new KestrumLogger();
        try
        {
            Loop.Ins.Run();
        }
        catch (Exception e)
        {
            // The loop refuses a second runner; whoever runs it already serves the launchers.
            Logger.Ins.Exception("Loop", e);
        }
    }
}
