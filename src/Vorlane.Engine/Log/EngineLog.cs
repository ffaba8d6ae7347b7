// The engine log hub: every engine and host message goes through here to the listeners.
// Any thread may write; listeners run on the writing thread, so they must be thread-safe.
using System.Diagnostics;

namespace Vorlane.Engine;

/// <summary>The process-wide log: levels, message, stack trace, and listeners that may be added from any thread.</summary>
public static class EngineLog
{
    private static readonly object _gate = new();
    private static Action<LogEntry>[] _listeners = [];

    // How deep listener calls on this thread are nested (a listener writing to the log).
    [ThreadStatic]
    private static int _nesting;

    /// <summary>Whether entries are also echoed to the console (stderr for warnings and errors).</summary>
    public static bool EchoToConsole { get; set; } = EngineSettings.EchoLogToConsole;

    /// <summary>Adds a listener; it is called on the thread that writes each entry.</summary>
    public static void AddListener(Action<LogEntry> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        lock (_gate)
        {
            _listeners = [.. _listeners, listener];
        }
    }

    /// <summary>Removes a listener added before; unknown listeners are ignored.</summary>
    public static void RemoveListener(Action<LogEntry> listener)
    {
        lock (_gate)
        {
            int index = Array.IndexOf(_listeners, listener);
            if (index < 0)
            {
                return;
            }
            var next = new List<Action<LogEntry>>(_listeners);
            next.RemoveAt(index);
            _listeners = [.. next];
        }
    }

    /// <summary>Removes every listener (engine reset).</summary>
    public static void ClearListeners()
    {
        lock (_gate)
        {
            _listeners = [];
        }
    }

    /// <summary>Writes an information entry.</summary>
    public static void Info(string message) => Write(LogLevel.Info, message, CaptureStack());

    /// <summary>Writes a warning entry.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message, CaptureStack());

    /// <summary>Writes an error entry.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message, CaptureStack());

    /// <summary>Writes an assertion entry: a condition the code relies on did not hold.</summary>
    public static void Assert(string message) => Write(LogLevel.Assert, message, CaptureStack());

    /// <summary>Writes an exception entry; the stack trace is the exception's own.</summary>
    public static void Exception(Exception exception, string? context = null)
    {
        string message = context is null
            ? $"{exception.GetType().Name}: {exception.Message}"
            : $"{context}: {exception.GetType().Name}: {exception.Message}";
        Write(LogLevel.Exception, message, exception.StackTrace ?? "");
    }

    /// <summary>Writes an entry with an explicit level and stack trace; never throws, whatever the listeners do.</summary>
    public static void Write(LogLevel level, string message, string stackTrace)
    {
        var entry = new LogEntry(level, message ?? "", stackTrace ?? "");
        if (EchoToConsole)
        {
            ToConsole(level == LogLevel.Info ? Console.Out : Console.Error, level == LogLevel.Info ? entry.Message : $"[{level}] {entry.Message}");
        }
        // A listener that logs is handed its own entries only a few levels deep, so one that logs every entry it
        // gets (or its own failure) cannot recurse until the stack runs out.
        if (_nesting >= EngineSettings.MaxLogListenerNesting)
        {
            ToConsole(Console.Error, $"log listener logged too deeply; dropped: {entry.Message}");
            return;
        }
        _nesting++;
        try
        {
            // The array is replaced, never changed, so a snapshot read needs no lock.
            var listeners = Volatile.Read(ref _listeners);
            foreach (var listener in listeners)
            {
                try
                {
                    listener(entry);
                }
                catch (Exception ex)
                {
                    // A failing listener must not silence the others or loop back into the log.
                    ToConsole(Console.Error, $"log listener failed: {ex.Message}");
                }
            }
        }
        finally
        {
            _nesting--;
        }
    }

    // Log calls come from any thread, finalizers included: a console that cannot be written is no reason to throw.
    private static void ToConsole(TextWriter writer, string line)
    {
        try
        {
            writer.WriteLine(line);
        }
        catch (Exception)
        {
            // Nowhere left to report it.
        }
    }

    private static string CaptureStack() => new StackTrace(2, false).ToString();
}
