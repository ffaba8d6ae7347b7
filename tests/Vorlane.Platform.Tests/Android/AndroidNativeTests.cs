using Vorlane.Engine;
using Vorlane.Platform.Native;

namespace Vorlane.Platform.Tests.Android;

public sealed class AndroidNativeTests : PlatformTest
{
    [Theory]
    [InlineData(-50, 5)]
    [InlineData(-84, 5)]
    [InlineData(-85, 4)]
    [InlineData(-94, 4)]
    [InlineData(-95, 3)]
    [InlineData(-105, 2)]
    [InlineData(-115, 1)]
    [InlineData(-139, 1)]
    [InlineData(-140, -1)]
    [InlineData(-200, -1)]
    public void SignalLevel_FollowsTheStrengthBands(int strength, int level)
    {
        Assert.Equal(level, AndroidNative.GetSignalLevel(strength));
    }

    private (AndroidNative Status, Label Battery, Slider Slider, Label Signal) MakeWidget()
    {
        var root = new SceneObject("Status");
        var status = root.AddComponent<AndroidNative>();
        status._butterryLevel = new SceneObject("Battery").AddComponent<Label>();
        status._slider = new SceneObject("Slider").AddComponent<Slider>();
        status._signalStrength = new SceneObject("Signal").AddComponent<Label>();
        return (status, status._butterryLevel, status._slider, status._signalStrength);
    }

    private void AnswerStatus(int state, int level, int wifi, int tele)
    {
        Native.Answer("com.tessar.Vantrel.GetBattery.BatteryState", _ => state);
        Native.Answer("com.tessar.Vantrel.GetBattery.BatteryLevel", _ => level);
        Native.Answer("com.tessar.Vantrel.GetWIFIRssi.GetWIFISignalStrength", _ => wifi);
        Native.Answer("com.tessar.Vantrel.GetWIFIRssi.GetTeleSignalStrength", _ => tele);
    }

    [Theory]
    [InlineData(NetworkReachability.ViaLocalArea, "wifi：3格子数： 3", "GetWIFISignalStrength")]
    [InlineData(NetworkReachability.ViaCarrier, "信号：-100格子数： 3", "GetTeleSignalStrength")]
    [InlineData(NetworkReachability.NotReachable, "没有任何可用的网络！", null)]
    public void ARefresh_ShowsBatteryAndSignal(NetworkReachability reachability, string signal, string? signalCall)
    {
        AnswerStatus(state: 2, level: 80, wifi: 3, tele: -100);
        Device.Reachability = reachability;
        var (status, battery, slider, signalText) = MakeWidget();

        status.UpdateUI();

        Assert.Equal("电量级别：2电量：80", battery.Text);
        Assert.Equal(0.8f, slider.Value, 5);
        Assert.Equal(signal, signalText.Text);
        Assert.Equal(signalCall is null ? [] : [signalCall],
            Native.Calls.Where(c => c.Target == "com.tessar.Vantrel.GetWIFIRssi").Select(c => c.Name));
    }

    [Fact]
    public void OffAndroid_EveryQueryIsMinusOne_AfterAWarning()
    {
        NativeLayer.Current = new DesktopNativeBridge(_ => { });
        Device.Reachability = NetworkReachability.ViaCarrier;
        var (status, battery, _, signal) = MakeWidget();

        status.UpdateUI();

        Assert.Equal("电量级别：-1电量：-1", battery.Text);
        Assert.Equal("信号：-1格子数： 5", signal.Text);
        Assert.Equal(4, Logged.Count(e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void TheFirstRefresh_ComesOneSecondAfterTheFirstFrame_ThenEveryTenSeconds()
    {
        AnswerStatus(1, 50, 2, -90);
        MakeWidget();
        int Refreshes() => Native.Calls.Count(c => c.Name == "BatteryState");

        Frames(1);  // the first frame schedules the refresh (0.1 s frames)
        Frames(9);
        Assert.Equal(0, Refreshes());
        Frames(2);
        Assert.Equal(1, Refreshes());
        Frames(96); // 10.8 s
        Assert.Equal(1, Refreshes());
        Frames(4);
        Assert.Equal(2, Refreshes());
    }
}
