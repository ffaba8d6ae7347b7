// One engine log entry as the detail debugger keeps it.
namespace Vorlane.Games.Monster;

/// <summary>A received log entry: local time "HH:mm:ss", kind ("Info", "Warning", "Error", "Fatal"), message, stack trace.</summary>
public sealed record LogData(string time, string type, string message, string stackTrace);
