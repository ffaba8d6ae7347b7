// Lua surface of the resumable downloads; handler listeners are called on the main thread.
using Vorlane.Lua;

namespace Vorlane.Net.Download;

/// <summary>
/// Binds script names to DownloadFile's static functions and to DownloadHandlerEx instances. Plain
/// entries forward straight to the host member. The three listener entries first wrap the script
/// function with OnMain, whose delegate captures the reported value and queues the call through
/// Main.PendingAction.
/// </summary>
internal static class DownloadFileLua
{
    public static void Register(LuaExports exports)
    {
        // A url leaves the running list only through StopDownload, Dispose or CloseAll, not on
        // completion; until then StartDownload returns null for it. Timeout is in seconds and is
        // read when a transfer starts.
        exports.StaticClass("DownloadFile", typeof(DownloadFile))
            .Static("StartDownload", (string url, string savePath) => DownloadFile.StartDownload(url, savePath))
            .Static("StopDownload", (string url) => DownloadFile.StopDownload(url))
            .Static("Dispose", (string url) => DownloadFile.Dispose(url))
            .Static("SetTimeoutValue", (int seconds) => DownloadFile.SetTimeoutValue(seconds))
            .StaticProperty("Timeout", () => DownloadFile.Timeout, v => DownloadFile.Timeout = v);

        // Constructing a handler opens its side file, which OnDispose closes. A nil listener stays
        // null through OnMain and is ignored by the handler. With 1000 bytes held and 1000 more
        // announced, the total listener gets 2000; after 500 arrive, progress is 1500 / 2000 =
        // 0.75.
        exports.Class<DownloadHandlerEx>("DownloadHandlerEx")
            .Constructor((string filePath) => new DownloadHandlerEx(filePath))
            .Method("RegisteReceiveTotalLengthBack", (DownloadHandlerEx h, [LuaSignature("function(totalBytes: number)")] LuaFunctionRef? f) => h.RegisteReceiveTotalLengthBack(OnMain<long>(f)))
            .Method("RegisteProgressBack", (DownloadHandlerEx h, [LuaSignature("function(progress: number)")] LuaFunctionRef? f) => h.RegisteProgressBack(OnMain<float>(f)))
            .Method("RegisteCompleteBack", (DownloadHandlerEx h, [LuaSignature("function(path: string)")] LuaFunctionRef? f) => h.RegisteCompleteBack(OnMain<string>(f)))
            .Method("OnDispose", h => h.Dispose())
            .Property("ContentLength", h => h.ContentLength)
            .Property("DownedLength", h => h.DownedLength)
            .Property("FileName", h => h.FileName)
            .Property("FileNameTemp", h => h.FileNameTemp)
            .Property("DirectoryPath", h => h.DirectoryPath)
            .Property("savePath", h => h.savePath);
    }

    // Listeners run on the transfer thread; the script function is handed to the main thread.
    private static Action<T>? OnMain<T>(LuaFunctionRef? function) =>
        function == null ? null : value => Main.PendingAction(() => function.Call(value));
}
