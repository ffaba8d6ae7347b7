using Vorlane.Engine;
using Vorlane.Platform.Native;

namespace Vorlane.Platform.Tests.Android;

public sealed class AndroidSDKManagerTests : PlatformTest
{
    private const string Storage = "android.permission.READ_EXTERNAL_STORAGE";
    private const string Phone = "android.permission.READ_PHONE_STATE";

    private readonly AndroidSDKManager _bridge;

    public AndroidSDKManagerTests()
    {
        _bridge = new SceneObject("SDKManager").AddComponent<AndroidSDKManager>();
    }

    private List<string> Requests => Native.Calls.Where(c => c.Kind == "RequestPermission").Select(c => c.Name).ToList();

    [Fact]
    public void Init_BindsTheActivity_AndKeepsItsTelephonyService()
    {
        Native.Answer("android.content.Context.TELEPHONY_SERVICE", _ => "phone");
        var telephony = new NativeObject("android.telephony.TelephonyManager");
        Native.Answer("getSystemService", args => args is ["phone"] ? telephony : null);

        Client.Init();

        Assert.Same(_bridge, AndroidSDKManager.instance);
        Assert.Same(Native.Activity, AndroidSDKManager.m_JavaActivity);
        Assert.Same(telephony, AndroidSDKManager.m_TelManager);
    }

    [Fact]
    public void Init_SwallowsATelephonyFailure_AndStillAsksForThePermissions()
    {
        Native.Failing.Add("getSystemService");

        Client.Init();

        Assert.Same(Native.Activity, AndroidSDKManager.m_JavaActivity);
        Assert.Equal([Storage], Requests); // the first step runs inside Init
    }

    [Fact]
    public void BothGranted_AsksNothing_AndEndsAfterTwoEndsOfFrame()
    {
        Native.Granted.UnionWith([Storage, Phone]);
        Client.Init();

        Frames(1);
        Assert.Equal(1, _bridge.RunningRoutineCount);
        Frames(1);

        Assert.Equal(0, _bridge.RunningRoutineCount);
        Assert.Empty(Requests);
    }

    [Fact]
    public void ADeniedPermission_HoldsBackTheNext_UntilGranted_AndIsAskedOnce()
    {
        Client.Init();
        Frames(5);
        Assert.Equal([Storage], Requests);

        Native.Granted.Add(Storage);
        Frames(1); // this end of frame sees the grant and moves on
        Assert.Equal([Storage], Requests);
        Frames(1);
        Assert.Equal([Storage, Phone], Requests);

        Native.Granted.Add(Phone);
        Frames(2);
        Assert.Equal([Storage, Phone], Requests);
        Assert.Equal([true, true], _bridge.permissionsAsked);
        Assert.Equal(0, _bridge.RunningRoutineCount);
    }

    [Fact]
    public void CopyToClipboard_CallsTheActivityWithTheText()
    {
        Client.Init();

        new PlatformBridge().CopyToClipboard("invite code 42");

        var call = Assert.Single(Native.Calls, c => c.Name == "copyTextToClipboard");
        Assert.Equal("test.Activity", call.Target);
        Assert.Equal(["invite code 42"], call.Args);
    }

    [Fact]
    public void CopyToClipboard_BeforeInit_FailsToTheCaller()
    {
        Assert.Throws<InvalidOperationException>(() => _bridge.CopyToClipboard("x"));
    }
}
