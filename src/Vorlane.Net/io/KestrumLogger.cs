// The message library's logger in the game: every entry is handed to IO.UiLoop and written to the
// engine log on the main thread, at the matching level. Callable from any thread.
using Vorlane.Engine;

namespace IO;

public class KestrumLogger : mom.ILog
{
    public virtual void Debug(string message) => Post(LogLevel.Info, message);

    public virtual void Error(string message) => Post(LogLevel.Error, message);

    public virtual void Error(string format, params object?[]? args) => Post(LogLevel.Error, format, args);

    public virtual void Fatal(string format, params object?[]? args) => Post(LogLevel.Error, format, args);

    public virtual void Warn(object? message) => Post(LogLevel.Warning, message?.ToString());

    public virtual void Warn(string message) => Post(LogLevel.Warning, message);

    public virtual void Warn(string format, params object?[]? args) => Post(LogLevel.Warning, format, args);

    /// <summary>Writes the engine's exception entry for e; msg is not written.</summary>
    public virtual void Exception(string msg, Exception e) => Deliver(() => EngineLog.Exception(e));

    public virtual void Debug(object? message) => Post(LogLevel.Info, message?.ToString());

    public virtual void Debug(string format, params object?[]? args) => Post(LogLevel.Info, format, args);

    public virtual void Error(object? message) => Post(LogLevel.Error, message?.ToString());

    public virtual void Fatal(object? message) => Post(LogLevel.Error, message?.ToString());

    public virtual void Fatal(string message) => Post(LogLevel.Error, message);

    public virtual void Info(object? message) => Post(LogLevel.Info, message?.ToString());

    public virtual void Info(string message) => Post(LogLevel.Info, message);

    public virtual void Info(string format, params object?[]? args) => Post(LogLevel.Info, format, args);

    /// <summary>Does nothing: the logger holds nothing to release.</summary>
    public virtual void Shutdown()
    {
    }

    /// <summary>Does nothing: the logger needs no set-up.</summary>
    public void Startup()
    {
    }

    private static void Post(LogLevel level, string? message) => Deliver(() => Write(level, message ?? ""));

    // Formatting waits for the main thread, with the format and arguments as they were at the call.
    private static void Post(LogLevel level, string format, object?[]? args) =>
        Deliver(() => Write(level, args == null ? format : string.Format(format, args)));

    private static void Write(LogLevel level, string text)
    {
        switch (level)
        {
            case LogLevel.Warning:
                EngineLog.Warning(text);
                break;
            case LogLevel.Error:
                EngineLog.Error(text);
                break;
            default:
                EngineLog.Info(text);
                break;
        }
    }

    // Before any UiLoop has woken there is no main-thread queue; the engine log itself is thread-safe,
    // so such early entries are written at once rather than lost.
    private static void Deliver(Action write)
    {
        var queue = UiLoop.Ins;
        if (queue == null)
        {
            write();
            return;
        }
        queue.Perform(write);
    }
}
