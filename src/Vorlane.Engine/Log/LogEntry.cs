// One line of the engine log as listeners receive it.
namespace Vorlane.Engine;

/// <summary>A logged message with its level and the stack trace it was written from.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace);
