// One call that reached a recording service double.
namespace Vorlane.Platform.Services;

/// <summary>A recorded service call: its name and arguments.</summary>
public sealed record ServiceCall(string Name, object?[] Args);
