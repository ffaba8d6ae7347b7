// Script facade of the crash-report SDK: each operation is one SDK call. Main thread.
using Vorlane.Platform.Services;

/// <summary>Crash-report scene, user, project and manual reports.</summary>
public static class BuglyUtil
{
    public static void SetScene(int id) => ServicePorts.CrashReports.SetScene(id);

    public static void ReportException(string name, string message, string stackTrace) =>
        ServicePorts.CrashReports.ReportException(name, message, stackTrace);

    public static void SetUserId(string userId) => ServicePorts.CrashReports.SetUserId(userId);

    public static void SetGameProjectName(string name) => ServicePorts.CrashReports.SetGameProjectName(name);
}
