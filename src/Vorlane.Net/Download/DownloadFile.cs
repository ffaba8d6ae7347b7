// Resumable downloads by URL for scripts: one running transfer per URL, each asking only for the bytes its side file lacks.
// A scene component whose state is static; called from the main thread, the transfers run on pool threads.
using System.Globalization;
using Vorlane.Engine;
using Vorlane.Engine.Web;

namespace Vorlane.Net.Download;

public sealed class DownloadFile : Component
{
    private static readonly object ListLock = new();
    private static readonly Dictionary<string, HttpTransfer> listRequest = new();

    static DownloadFile()
    {
        // The engine has no quit notice of its own; the process exit is when side files must be closed.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => CloseAll();
    }

    /// <summary>Time-out in seconds of transfers started afterwards.</summary>
    public static int Timeout = 180;

    /// <summary>Starts downloading url into savePath + ".temp"; null when url is already downloading.</summary>
    public static HttpTransfer? StartDownload(string url, string savePath)
    {
        lock (ListLock)
        {
            if (listRequest.ContainsKey(url))
            {
                EngineLog.Info("下载列表已经存在路径=>" + url);
                return null;
            }
        }
        var handler = new DownloadHandlerEx(savePath);
        HttpTransfer request;
        try
        {
            request = new HttpTransfer(url, "GET")
            {
                Receiver = handler,
                DisposeReceiverOnDispose = true,
                Timeout = TimeSpan.FromSeconds(Timeout),
            };
        }
        catch
        {
            handler.Dispose();
            throw;
        }
        request.SetRequestHeader("Range", "bytes=" + handler.DownedLength.ToString(CultureInfo.InvariantCulture) + "-");
        lock (ListLock)
        {
            listRequest[url] = request;
        }
        return request.Send();
    }

    /// <summary>Aborts and forgets the download of url; its side file keeps what arrived.</summary>
    public static void StopDownload(string url)
    {
        HttpTransfer? request = Take(url);
        if (request == null)
        {
            EngineLog.Info("不存在下载的请求=>" + url);
            return;
        }
        request.Abort();
        (request.Receiver as DownloadHandlerEx)?.CloseFile();
        request.Dispose();
    }

    /// <summary>Forgets and disposes the request of url together with its handler.</summary>
    public static void Dispose(string url)
    {
        EngineLog.Info(url);
        HttpTransfer? request = Take(url);
        if (request == null)
        {
            EngineLog.Info("不存在下载的请求=>" + url);
            return;
        }
        request.Dispose();
    }

    public static void SetTimeoutValue(int time) => Timeout = time;

    /// <summary>Closes every side file and disposes every request; run when the application quits.</summary>
    public static void CloseAll()
    {
        HttpTransfer[] all;
        lock (ListLock)
        {
            all = [.. listRequest.Values];
            listRequest.Clear();
        }
        foreach (var request in all)
        {
            (request.Receiver as DownloadHandlerEx)?.CloseFile();
            request.Dispose();
        }
    }

    /// <summary>True while url is in the running list.</summary>
    public static bool IsDownloading(string url)
    {
        lock (ListLock)
        {
            return listRequest.ContainsKey(url);
        }
    }

    private static HttpTransfer? Take(string url)
    {
        lock (ListLock)
        {
            return listRequest.Remove(url, out var request) ? request : null;
        }
    }
}
