// The platform bridge's operations that framework and toolkit code call; the App installs them from Vorlane.Platform.
namespace Vorlane;

/// <summary>Platform bridge operations used by the framework.</summary>
public interface IPlatformServices
{
    /// <summary>Binds the bridge to the current activity and starts its permission requests; returns at once.</summary>
    void ClientInit();

    /// <summary>Puts a text on the device's clipboard.</summary>
    void CopyToClipboard(string text);

    /// <summary>Returns the Android battery level in percent, -1 when it cannot be read.</summary>
    int AndroidBatteryLevel();

    /// <summary>Returns the iOS battery level as a fraction from 0 to 1.</summary>
    float IosBatteryLevel();
}
