// The crash-report SDK as its start-up component and facade use it. Main thread.
namespace Vorlane.Platform.CrashReports;

/// <summary>The crash-report SDK.</summary>
public interface ICrashReportService
{
    void ConfigDebugMode(bool enabled);

    /// <summary>Registers the handler of the SDK's log lines (condition, stack trace, type).</summary>
    void RegisterLogCallback(Action<string, string, string> handler);

    void ConfigDefault(string channel, string version, string user, long delay);

    void InitWithAppId(string appId);

    void EnableExceptionHandler();

    /// <summary>Limits the reported exceptions to these names.</summary>
    void SetExceptionFilter(IReadOnlyList<string> include);

    void SetGameProjectName(string name);

    void SetScene(int id);

    void ReportException(string name, string message, string stackTrace);

    void SetUserId(string userId);
}
