// Lua surface of the threaded download: scripts pass functions, which run on the main thread via the message center.
using Vorlane.Lua;

namespace Vorlane;

internal static class ThreadDownloadFileLua
{
    public static void Register(LuaExports exports) => exports.Class<ThreadDownloadFile>("Vorlane.ThreadDownloadFile")
        .Constructor((string url, string path, [LuaSignature("function(download: Vorlane.ThreadDownloadFile)")] LuaFunctionRef? onComplete, [LuaSignature("function(percent: number)")] LuaFunctionRef? onProgress) =>
            new ThreadDownloadFile(url, path, Handler(onComplete), Handler(onProgress)))
        .Constructor((string url, string path) => new ThreadDownloadFile(url, path, null, null))
        .Property("url", d => d.url)
        .Property("path", d => d.path)
        .Property("isComplete", d => d.isComplete)
        .Property("progress", d => d.progress)
        .Property("fileSize", d => d.fileSize)
        .Property("bytesReceived", d => d.bytesReceived)
        .Property("error", d => d.error);

    // The message center calls the handler with one argument (the percentage, or the download object).
    private static MessageFunc? Handler(LuaFunctionRef? function) =>
        function == null ? null : new MessageFunc(args => function.Call(args is [var first, ..] ? first : null));
}
