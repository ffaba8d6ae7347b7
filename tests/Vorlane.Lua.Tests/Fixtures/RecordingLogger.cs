// Keeps what a Lua state logs, so tests can assert on reported errors.
namespace Vorlane.Lua.Tests.Fixtures;

public sealed class RecordingLogger : ILuaLogger
{
    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public void Warning(string message) => Warnings.Add(message);

    public List<string> Printed { get; } = [];

    public void Error(string message) => Errors.Add(message);

    public void Info(string message) => Printed.Add(message);
}
