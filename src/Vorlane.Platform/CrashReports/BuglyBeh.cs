// Configures and starts the crash-report SDK on its first frame, in the SDK's required order. A scene component;
// main thread. The app id is a setting and is never logged.
using System.Globalization;
using Vorlane;
using Vorlane.Engine;
using Vorlane.Platform.CrashReports;
using Vorlane.Platform.Services;

/// <summary>Start-up of the crash-report SDK.</summary>
public sealed class BuglyBeh : Component
{
    /// <summary>The exception names the SDK reports; from the scene template.</summary>
    [Field]
    public List<string> ExIncludeException = [];

    /// <summary>The SDK's log handler, made once for the class; it ignores what it is given.</summary>
    public static readonly CallbackDelegate instance = new();

    protected override void Start()
    {
        var sdk = ServicePorts.CrashReports;
        sdk.ConfigDebugMode(false);
        sdk.RegisterLogCallback(instance.OnLogCallbackHandler);
        sdk.ConfigDefault(AppInfo.centerName, string.Format(CultureInfo.InvariantCulture, "{0}.{1}", "6", "19"), "海外大厅", 0);
        sdk.InitWithAppId(AppInfo.BuglyAppId);
        sdk.EnableExceptionHandler();
        sdk.SetExceptionFilter(ExIncludeException);
        sdk.SetGameProjectName("ZoraDoruve");
        EngineLog.Info("Bugly inited...");
    }

    /// <summary>The log handler handed to the SDK.</summary>
    public sealed class CallbackDelegate
    {
        public void OnLogCallbackHandler(string condition, string stackTrace, string type)
        {
        }
    }
}
