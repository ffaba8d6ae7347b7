// What the desktop stand-ins of the vendor services say: one information line per call. Main thread.
using Vorlane.Engine;

namespace Vorlane.Platform.Services;

/// <summary>The desktop's answer for a service that is not there.</summary>
public static class Unavailable
{
    /// <summary>The answer text of a service that is not there.</summary>
    public const string Message = "not available on this device";

    /// <summary>Logs that a service call did nothing.</summary>
    public static void Log(string service, string operation) => EngineLog.Info($"{service}.{operation}: {Message}");
}
