/*
 * Checks the start-up sequence that BuglyBeh runs against the crash report service, and the plain
 * forwarding done by BuglyUtil. A recording service in ServicePorts.CrashReports keeps the calls
 * in order. The component acts in its first frame, while the facade needs no component at all.
 */
using Vorlane.Engine;
using Vorlane.Platform.CrashReports;
using Vorlane.Platform.Services;

namespace Vorlane.Platform.Tests.CrashReports;

public sealed class BuglyTests : PlatformTest
{
    private readonly RecordingCrashReportService _sdk = new();

    public BuglyTests()
    {
        ServicePorts.CrashReports = _sdk;
    }

    [Fact]
    public void TheFirstFrame_ConfiguresAndStartsTheSdk_InOrder_WithoutLoggingTheAppId()
    {
        var beh = new SceneObject("Bugly").AddComponent<BuglyBeh>();
        // The filter list is set before the first frame, since the component passes it on during
        // start-up.
        beh.ExIncludeException = ["NullReferenceException"];

        Frames(1);

        // The whole list is compared, so a missing, extra or reordered call fails: configuration
        // comes before InitWithAppId, and the exception filter after it.
        Assert.Equal(["ConfigDebugMode", "RegisterLogCallback", "ConfigDefault", "InitWithAppId", "EnableExceptionHandler", "SetExceptionFilter", "SetGameProjectName"], _sdk.Names);
        Assert.Equal([AppInfo.centerName, "6.19", "海外大厅", 0L], _sdk.Last("ConfigDefault").Args);
        Assert.Equal([AppInfo.BuglyAppId], _sdk.Last("InitWithAppId").Args);
        Assert.Equal([new[] { "NullReferenceException" }], _sdk.Last("SetExceptionFilter").Args);
        Assert.Equal(["ZoraDoruve"], _sdk.Last("SetGameProjectName").Args);
        // Comparing the complete log, not just one line, is what shows that the app id is not
        // written.
        Assert.Equal(["Bugly inited..."], Logged.Select(e => e.Message));
    }

    [Fact]
    public void TheFacade_ForwardsEachCall()
    {
        BuglyUtil.SetScene(3);
        BuglyUtil.ReportException("Oops", "it broke", "at x");
        BuglyUtil.SetUserId("p-1");

        Assert.Equal(["SetScene", "ReportException", "SetUserId"], _sdk.Names);
        Assert.Equal(["Oops", "it broke", "at x"], _sdk.Last("ReportException").Args);
    }
}
