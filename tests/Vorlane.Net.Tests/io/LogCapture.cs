// Collects log lines written while it lives: engine log entries and host log lines on the console.
using System.Collections.Concurrent;
using System.Text;
using Vorlane.Engine;

namespace Vorlane.Net.Tests.io;

/// <summary>
/// Hooks a listener into the engine log and replaces Console.Out with a Tee that passes writes on
/// and keeps a copy. Text joins both sources, engine entries first, so its order is not the order
/// in time. Both hooks are process-wide and stay until Dispose runs; captures that overlap must end
/// in reverse order, since each restores the writer it found.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> _entries = new();
    private readonly TextWriter _console = Console.Out;
    private readonly StringWriter _captured = new();

    public LogCapture()
    {
        EngineLog.AddListener(_entries.Enqueue);
        Console.SetOut(TextWriter.Synchronized(new Tee(_console, _captured)));
    }

    /// <summary>Engine log entries so far.</summary>
    public IReadOnlyList<LogEntry> Entries => _entries.ToArray();

    /// <summary>Every line so far, engine entries and console lines alike.</summary>
    public string Text
    {
        get
        {
            lock (_captured)
            {
                return string.Join("\n", _entries.Select(e => e.Message)) + "\n" + _captured;
            }
        }
    }

    public bool Contains(string text) => Text.Contains(text, StringComparison.Ordinal);

    public void Dispose()
    {
        // This new delegate equals the one added, as both have the same target and method.
        EngineLog.RemoveListener(_entries.Enqueue);
        Console.SetOut(_console);
    }

    /// <summary>
    /// TextWriter's other overloads end in these two writes. The lock on second pairs with the one
    /// in Text; Synchronized only keeps writers apart from each other.
    /// </summary>
    private sealed class Tee(TextWriter first, StringWriter second) : TextWriter
    {
        public override Encoding Encoding => first.Encoding;

        public override void Write(char value)
        {
            first.Write(value);
            lock (second)
            {
                second.Write(value);
            }
        }

        public override void Write(string? value)
        {
            first.Write(value);
            lock (second)
            {
                second.Write(value);
            }
        }
    }
}
