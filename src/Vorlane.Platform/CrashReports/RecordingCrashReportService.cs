// A crash-report SDK for tests: records the calls in order.
using Vorlane.Platform.Services;

namespace Vorlane.Platform.CrashReports;

/// <summary>Records crash-report SDK calls.</summary>
public sealed class RecordingCrashReportService : RecordingService, ICrashReportService
{
    public void ConfigDebugMode(bool enabled) => Record("ConfigDebugMode", enabled);

    public void RegisterLogCallback(Action<string, string, string> handler) => Record("RegisterLogCallback", handler);

    public void ConfigDefault(string channel, string version, string user, long delay) => Record("ConfigDefault", channel, version, user, delay);

    public void InitWithAppId(string appId) => Record("InitWithAppId", appId);

    public void EnableExceptionHandler() => Record("EnableExceptionHandler");

    public void SetExceptionFilter(IReadOnlyList<string> include) => Record("SetExceptionFilter", new object?[] { include.ToArray() });

    public void SetGameProjectName(string name) => Record("SetGameProjectName", name);

    public void SetScene(int id) => Record("SetScene", id);

    public void ReportException(string name, string message, string stackTrace) => Record("ReportException", name, message, stackTrace);

    public void SetUserId(string userId) => Record("SetUserId", userId);
}
