// Default logger of a Lua state: standard error, one line per report.
namespace Vorlane.Lua;

public sealed class ConsoleLuaLogger : ILuaLogger
{
    public static readonly ConsoleLuaLogger Instance = new();

    public void Warning(string message) => Console.Error.WriteLine("[Lua warning] " + message);

    public void Error(string message) => Console.Error.WriteLine("[Lua error] " + message);
}
