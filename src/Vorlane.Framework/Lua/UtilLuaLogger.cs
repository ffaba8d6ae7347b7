// Sends the Lua layer's logged warnings and errors, and what the scripts print, to the host log.
using Vorlane.Lua;

namespace Vorlane;

internal sealed class UtilLuaLogger : ILuaLogger
{
    public static readonly UtilLuaLogger Instance = new();

    public void Warning(string message) => Util.LogWarning(message);

    public void Error(string message) => Util.LogError(message);

    public void Info(string message) => Util.Log(message);
}
