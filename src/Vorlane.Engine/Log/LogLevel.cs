// Severity of an engine log entry.
namespace Vorlane.Engine;

/// <summary>How serious a log entry is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,

    /// <summary>A failed assertion: a condition the code relies on did not hold.</summary>
    Assert,
}
