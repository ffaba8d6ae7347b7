// The framework's view of the platform bridges: forwards each operation to the bridge component or facade. Main thread.
using Vorlane;

namespace Vorlane.Platform;

/// <summary>Implements the framework's platform operations over the bridge components.</summary>
public sealed class PlatformBridge : IPlatformServices
{
    public void ClientInit() => Client.Init();

    public void CopyToClipboard(string text) => AndroidSDKManager.instance.CopyToClipboard(text);

    public int AndroidBatteryLevel() => AndroidNative.BatteryLevel();

    public float IosBatteryLevel() => XcodeSDKManager.Instance.GetMoblieBattery();
}
