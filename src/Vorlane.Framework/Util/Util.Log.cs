// Logging of Util: one tagged, time-marked line to the engine log; any thread.
using System.Globalization;
using Vorlane.Engine;

namespace Vorlane;

public static partial class Util
{
    /// <summary>Gates all four logging operations; the scripts may switch it at any time.</summary>
    public static bool hasLog = true;

    /// <summary>Writes an information line.</summary>
    public static void Log(string text) => LogLine(LogLevel.Info, "\t[Log]", text);

    /// <summary>Writes a warning line.</summary>
    public static void LogWarning(string text) => LogLine(LogLevel.Warning, "\t[Warn]", text);

    /// <summary>Writes an error line: at error level in the editor, at information level on devices.</summary>
    public static void LogError(string text) => LogLine(ErrorLevel, "\t[Error]", text);

    /// <summary>Writes an error line with the inner exception's message when there is one, else the exception's own.</summary>
    public static void LogException(Exception exception) =>
        LogLine(ErrorLevel, "\t[Error]", (exception.InnerException ?? exception).Message);

    /// <summary>Returns the time mark of a tick count: (ticks / 10) mod 10000, both truncating toward zero.</summary>
    public static int TimeMark(int tickCount) => tickCount / 10 % 10000;

    private static LogLevel ErrorLevel => Platform.IsEditor ? LogLevel.Error : LogLevel.Info;

    private static void LogLine(LogLevel level, string tag, string? text)
    {
        if (!hasLog)
        {
            return;
        }
        string line = TimeMark(HostFacts.TickCount()).ToString(CultureInfo.InvariantCulture) + tag + text;
        switch (level)
        {
            case LogLevel.Warning:
                EngineLog.Warning(line);
                break;
            case LogLevel.Error:
                EngineLog.Error(line);
                break;
            default:
                EngineLog.Info(line);
                break;
        }
    }
}
