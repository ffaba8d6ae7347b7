/*
 * Checks the iOS bridge in two directions. Calls from scripts to the device must answer fixed
 * defaults when not on iOS, and callbacks from native code must decode their text payload and
 * raise the matching NotificationToLua slot. Payloads arrive either by NativeCallbacks.Post, which
 * finds the object and method by name, or by a direct call on the component. Bad payloads end in a
 * log line instead of an exception.
 */
using Vorlane.Engine;
using Vorlane.Platform.Callbacks;
using DevicePlatform = Vorlane.Engine.Platform;

namespace Vorlane.Platform.Tests.IOS;

public sealed class XcodeSDKManagerTests : PlatformTest
{
    private readonly XcodeSDKManager _bridge;
    private readonly List<string> _raised = [];

    public XcodeSDKManagerTests()
    {
        _bridge = new SceneObject("XcodeSDKManager").AddComponent<XcodeSDKManager>();
    }

    /// <summary>
    /// Each row holds a name for the test report, the call and its expected answer. Most defaults
    /// are empty or false, but the battery answers 1.0 and the UUID answers "no iOS".
    /// </summary>
    public static TheoryData<string, Func<XcodeSDKManager, object?>, object?> Defaults => new()
    {
        { "GetData", b => b.GetData(), "" },
        { "GetIPhoneUUID", b => b.GetIPhoneUUID(), "no iOS" },
        { "iOSGetBrowserParams", b => b.iOSGetBrowserParams(), "" },
        { "GetiOSRoomID", b => b.GetiOSRoomID(), "" },
        { "GetDevInfo", b => b.GetDevInfo(), "" },
        { "xcodeGetNetworkType", b => b.xcodeGetNetworkType(), "" },
        { "ReqFirebaseToken", b => b.ReqFirebaseToken(), "" },
        { "GetMoblieBattery", b => b.GetMoblieBattery(), 1.0f },
        { "GetIPhoneIDFA", b => b.GetIPhoneIDFA(), "" },
        { "iOSPastToClipboard", b => b.iOSPastToClipboard(), "" },
        { "SaveToPhotoAlbum", b => b.SaveToPhotoAlbum([1]), false },
        { "GetSystemVersion", b => b.GetSystemVersion(), "" },
        { "JudgeHaveApp", b => b.JudgeHaveApp("fb"), false },
    };

    [Theory]
    [MemberData(nameof(Defaults))]
    public void OffIos_AnOperationAnswersItsDefault(string operation, Func<XcodeSDKManager, object?> call, object? expected)
    {
        _ = operation;
        // The platform is set explicitly so that the result does not depend on the machine that
        // runs the tests.
        DevicePlatform.Kind = PlatformKind.Android;

        Assert.Equal(expected, call(_bridge));
    }

    [Fact]
    public void OnAnIPhone_TheUuidIsEmpty()
    {
        DevicePlatform.Kind = PlatformKind.IPhone;

        // On an iPhone the "no iOS" text must not appear, so the answer depends on the platform
        // kind and not only on a missing value.
        Assert.Equal("", _bridge.GetIPhoneUUID());
    }

    /// <summary>
    /// The payload is split at '#': Base64 first, then a whole number that may be negative. "/w=="
    /// decodes to the single byte FF, and "#7" to zero bytes, which still raises the slot.
    /// </summary>
    [Theory]
    [InlineData("AAEC#2", "000102", 2)]        // the three bytes 0, 1, 2 and type 2
    [InlineData("AAEC#2#junk#more", "000102", 2)] // parts after the second are ignored
    [InlineData("/w==#-1", "FF", -1)]
    [InlineData("#7", "", 7)]                  // an empty image is still an image
    public void APhotoPayload_RaisesTheBytesAndTheType_ThenLogsSuccess(string payload, string hex, int type)
    {
        NotificationToLua.OnPickIOSPhotoBack = (bytes, t) => _raised.Add(Convert.ToHexString(bytes) + "/" + t);

        // Post only queues the call; Deliver then looks up the scene object by this name, which is
        // why the constructor names it so.
        NativeCallbacks.Post("XcodeSDKManager", "iOSGetUploadedImageCallBack", payload);
        Deliver();

        Assert.Equal([hex + "/" + type], _raised);
        var line = Assert.Single(Logged);
        // Success is logged at Error level too, so the level alone does not tell it from a
        // failure. The text does.
        Assert.Equal((LogLevel.Error, "--------------------图片获取成功回调 "), (line.Level, line.Message));
    }

    [Theory]
    [InlineData("AAEC")]       // no '#'
    [InlineData("AAEC#two")]   // the type is not a number
    [InlineData("AAEC#2.5")]
    [InlineData("!!#2")]       // not Base64
    [InlineData(null)]
    public void ABadPhotoPayload_RaisesNothing_AndLogsTheFailure_NotSuccess(string? payload)
    {
        NotificationToLua.OnPickIOSPhotoBack = (bytes, t) => _raised.Add("raised");

        // Called directly, so an exception would surface here; a null payload also has to end as a
        // log line.
        _bridge.iOSGetUploadedImageCallBack(payload);

        Assert.Empty(_raised);
        var line = Assert.Single(Logged);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.StartsWith("iOSGetUploadedImageCallBack: ", line.Message);
    }

    [Fact]
    public void Screenshots_AndUrlWakeUps_ReachTheirSlots()
    {
        NotificationToLua.OnGetDisScreenShotBack = bytes => _raised.Add("shot:" + Convert.ToHexString(bytes));
        NotificationToLua.OnUrlOpenApplicationCallback = () => _raised.Add("url");

        _bridge.iOSGetUserDidTakeScreenshot("AAEC");
        // "bad!" has a valid Base64 length but an invalid character, so it is logged and raises
        // nothing.
        _bridge.iOSGetUserDidTakeScreenshot("bad!");
        _bridge.iOSOpenUrlCallBack();
        _bridge.iOSFacebookIsNotInsatll();
        _bridge.iOSAppsFlyerInstallCallBack();

        // Of the five calls only the good screenshot and the URL wake-up raise a slot; the last
        // two raise neither.
        Assert.Equal(["shot:000102", "url"], _raised);
        Assert.All(Logged, e => Assert.Equal(LogLevel.Error, e.Level));
        Assert.Contains(Logged, e => e.Message.StartsWith("iOSGetUserDidTakeScreenshot: "));
    }
}
