// Sink of the library's log entries. Called from every library thread, so implementations must be thread-safe.
namespace mom;

public interface ILog
{
    void Debug(string message);

    void Error(string message);

    /// Logs the format with "{0}", "{1}", ... filled from args.
    void Error(string format, params object?[]? args);

    void Fatal(string format, params object?[]? args);

    void Warn(object? message);

    void Warn(string message);

    void Warn(string format, params object?[]? args);

    /// Logs msg with the failure's message and stack trace.
    void Exception(string msg, Exception e);
}
