// A library logger that records every entry; installed for one test and then put back.
using mom;

namespace Vorlane.Net.Tests.Peers;

/// <summary>
/// Keeps library log calls as pairs of level and text, so a test can check what was logged. Install
/// saves the current Logger.Ins and puts a new recorder in its place, and Dispose puts the saved
/// one back. Writers and readers share one list under a lock, and readers get a copy of it.
/// </summary>
public sealed class RecordingLog : ILog, IDisposable
{
    private readonly object _lock = new();
    private readonly List<(string Level, string Text)> _entries = new();
    private readonly ILog _previous;

    private RecordingLog()
    {
        _previous = Logger.Ins;
    }

    /// Installs a new recording logger as the library logger.
    public static RecordingLog Install()
    {
        // The constructor reads Logger.Ins, so it has to run before the assignment below;
        // otherwise the recorder would save itself as the logger to restore.
        var log = new RecordingLog();
        Logger.Ins = log;
        return log;
    }

    public IReadOnlyList<(string Level, string Text)> Entries
    {
        get
        {
            lock (_lock)
            {
                return _entries.ToArray();
            }
        }
    }

    /// Texts logged at the level ("Debug", "Error", "Fatal", "Warn", "Exception").
    public IReadOnlyList<string> At(string level) => Entries.Where(e => e.Level == level).Select(e => e.Text).ToArray();

    public bool Has(string level, string text) => At(level).Contains(text);

    public int Count(string level, string text) => At(level).Count(t => t == text);

    public void Debug(string message) => Add("Debug", message);

    public void Error(string message) => Add("Error", message);

    public void Error(string format, params object?[]? args) => Add("Error", DefaultLogger.Fill(format, args));

    public void Fatal(string format, params object?[]? args) => Add("Fatal", DefaultLogger.Fill(format, args));

    public void Warn(object? message) => Add("Warn", message?.ToString() ?? "");

    public void Warn(string message) => Add("Warn", message);

    public void Warn(string format, params object?[]? args) => Add("Warn", DefaultLogger.Fill(format, args));

    /// <summary>
    /// Only the message is kept; the exception's type and text do not reach Entries.
    /// </summary>
    public void Exception(string msg, Exception e) => Add("Exception", msg);

    /// <summary>
    /// Nested installs must be disposed in reverse order, since each restores the logger it found.
    /// </summary>
    public void Dispose() => Logger.Ins = _previous;

    private void Add(string level, string text)
    {
        lock (_lock)
        {
            _entries.Add((level, text));
        }
    }
}
