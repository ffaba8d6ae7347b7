// Starts the process's network loop once on a background thread and runs test code on it.
using mom;

namespace Vorlane.Net.Tests.Peers;

public static class LoopThread
{
    private static readonly object Gate = new();
    private static Thread? _thread;

    /// Starts Loop.Ins on a background thread unless it is already running. The loop is never stopped.
    public static void EnsureStarted()
    {
        lock (Gate)
        {
            if (_thread is not null)
            {
                return;
            }

            _thread = new Thread(RunLoop) { IsBackground = true, Name = "network loop" };
            _thread.Start();
        }
    }

    private static void RunLoop()
    {
        try
        {
            Loop.Ins.Run();
        }
        catch (InvalidOperationException)
        {
            // A launcher's Init already runs the process's loop; jobs posted here run there.
        }
    }

    /// Runs action on the loop thread and waits for it.
    public static void Run(Action action) => Run(() =>
    {
        action();
        return true;
    });

    /// Runs func on the loop thread and returns its value; rethrows its failure.
    public static T Run<T>(Func<T> func)
    {
        EnsureStarted();
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Loop.Ins.Perform(() =>
        {
            try
            {
                done.SetResult(func());
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        });
        if (!done.Task.Wait(Eventually.Timeout))
        {
            throw new TimeoutException("The loop did not run the action.");
        }

        return done.Task.Result;
    }
}
