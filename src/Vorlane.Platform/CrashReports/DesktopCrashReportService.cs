// The desktop stand-in of the crash-report SDK: every call is a logged no-op. Main thread.
using Vorlane.Platform.Services;

namespace Vorlane.Platform.CrashReports;

/// <summary>The crash-report SDK of a desktop: not there.</summary>
public sealed class DesktopCrashReportService : ICrashReportService
{
    private const string Name = "CrashReports";

    public void ConfigDebugMode(bool enabled) => Unavailable.Log(Name, "ConfigDebugMode");

    public void RegisterLogCallback(Action<string, string, string> handler) => Unavailable.Log(Name, "RegisterLogCallback");

    public void ConfigDefault(string channel, string version, string user, long delay) => Unavailable.Log(Name, "ConfigDefault");

    public void InitWithAppId(string appId) => Unavailable.Log(Name, "InitWithAppId");

    public void EnableExceptionHandler() => Unavailable.Log(Name, "EnableExceptionHandler");

    public void SetExceptionFilter(IReadOnlyList<string> include) => Unavailable.Log(Name, "SetExceptionFilter");

    public void SetGameProjectName(string name) => Unavailable.Log(Name, "SetGameProjectName");

    public void SetScene(int id) => Unavailable.Log(Name, "SetScene");

    public void ReportException(string name, string message, string stackTrace) => Unavailable.Log(Name, "ReportException");

    public void SetUserId(string userId) => Unavailable.Log(Name, "SetUserId");
}
