// Logger in force until a launcher installs its own: one line per entry on standard output, no level or time.
// Any thread; standard output serialises the lines.
namespace mom;

public sealed class DefaultLogger : ILog
{
    public void Debug(string message) => Console.WriteLine(message);

    public void Error(string message) => Console.WriteLine(message);

    public void Error(string format, params object?[]? args) => Console.WriteLine(Fill(format, args));

    public void Fatal(string format, params object?[]? args) => Console.WriteLine(Fill(format, args));

    public void Warn(object? message) => Console.WriteLine(message?.ToString());

    public void Warn(string message) => Console.WriteLine(message);

    public void Warn(string format, params object?[]? args) => Console.WriteLine(Fill(format, args));

    public void Exception(string msg, Exception e) => Console.WriteLine(FormatException(msg, e));

    /// Builds "msg:message:stack", preferring the inner failure's message when it has one.
    public static string FormatException(string msg, Exception e)
    {
        string? inner = e.InnerException?.Message;
        string message = string.IsNullOrEmpty(inner) ? e.Message : inner;
        return string.Format("{0}:{1}:{2}", msg, message, e.StackTrace);
    }

    /// Fills the numbered placeholders; the bare format when there are no args.
    public static string Fill(string format, object?[]? args) => args is null ? format : string.Format(format, args);
}
