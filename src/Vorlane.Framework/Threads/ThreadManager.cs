// Runs host work on a new thread (or a threaded download to its end) and polls for its end from a routine on the
// main object, so completion callbacks run on the main thread. Host code only; called on the main thread.
using System.Collections;
using Vorlane.Engine;

namespace Vorlane;

public sealed class ThreadManager
{
    /// <summary>The single instance.</summary>
    public static readonly ThreadManager inst = new();

    private ThreadManager()
    {
    }

    /// <summary>Runs doFunc on a new thread; onComplete runs on the main thread once it has ended, even when it failed.</summary>
    public Routine Do(ThreadCallFunc doFunc, ThreadCallFunc? onComplete)
    {
        ArgumentNullException.ThrowIfNull(doFunc);
        return Main.Inst.StartRoutine(DoRoutine(doFunc, onComplete));
    }

    /// <summary>Downloads url into path on a worker thread and waits for the end from a main-object routine.</summary>
    public Routine DownloadFile(string url, string path, MessageFunc? onComplete, MessageFunc? onProgress)
    {
        Util.Log("---DownloadFile " + url + " to " + path);
        return Main.Inst.StartRoutine(DownloadRoutine(url, path, onComplete, onProgress));
    }

    private static IEnumerator DoRoutine(ThreadCallFunc doFunc, ThreadCallFunc? onComplete)
    {
        var done = new ManualResetEventSlim(false);
        var worker = new Thread(() =>
        {
            try
            {
                doFunc();
            }
            catch (Exception ex)
            {
                // A failing job must not take the process down; it is logged and counts as ended.
                Util.LogError("ThreadManager job failed: " + ex);
            }
            finally
            {
                done.Set();
            }
        });
        worker.Start();
        while (!done.IsSet)
        {
            yield return WaitEndOfFrame.Instance;
        }
        done.Dispose();
        onComplete?.Invoke();
    }

    private static IEnumerator DownloadRoutine(string url, string path, MessageFunc? onComplete, MessageFunc? onProgress)
    {
        var download = new ThreadDownloadFile(url, path, onComplete, onProgress);
        while (!download.isComplete)
        {
            yield return WaitEndOfFrame.Instance;
        }
        if (download.error != null)
        {
            Util.Log("DownloadFile " + url + " faild!" + download.error);
        }
        else
        {
            Util.Log("DownloadFile finish!" + url);
        }
    }
}
