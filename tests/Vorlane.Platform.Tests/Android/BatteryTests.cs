using Vorlane.Engine;
using Vorlane.Platform.Native;

namespace Vorlane.Platform.Tests.Android;

public sealed class BatteryTests : PlatformTest
{
    [Fact]
    public void BatteryLevel_ReadsTheStatusClass()
    {
        Native.Answer("com.tessar.Vantrel.GetBattery.BatteryLevel", _ => 57);

        Assert.Equal(57, AndroidNative.BatteryLevel());
        Assert.Equal("CallStatic", Native.Calls.Single().Kind);
    }

    [Fact]
    public void BatteryLevel_WhenTheCallFails_WarnsWithTheMessage_AndAnswersMinusOne()
    {
        Native.Failing.Add("com.tessar.Vantrel.GetBattery.BatteryLevel");

        Assert.Equal(-1, AndroidNative.BatteryLevel());
        var warning = Assert.Single(Logged);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("native call failed", warning.Message);
    }

    [Fact]
    public void OnTheDesktop_TheBatteryIsUnknown()
    {
        NativeLayer.Current = new DesktopNativeBridge(_ => { });

        Assert.Equal(-1, new PlatformBridge().AndroidBatteryLevel());
        Assert.Equal(LogLevel.Warning, Assert.Single(Logged).Level);
    }

    [Fact]
    public void TheIosBattery_IsAlwaysFull()
    {
        new SceneObject("XcodeSDKManager").AddComponent<XcodeSDKManager>();

        Assert.Equal(1.0f, new PlatformBridge().IosBatteryLevel());
    }
}
