// Settings of the device conveniences of Util: blocking request bound, vibration pulse, stored-preference file.
namespace Vorlane;

public static class DeviceSettings
{
    /// <summary>Bound of the blocking web request: it runs on the main thread, so it must not hang the frame for long.</summary>
    public static TimeSpan BlockingRequestTimeout = TimeSpan.FromSeconds(15);

    /// <summary>Length of one short vibration: felt, but not annoying.</summary>
    public static int VibrationMilliseconds = 50;

    /// <summary>File name of the stored preferences, in the persistent data folder.</summary>
    public static string PreferencesFileName = "prefs.json";
}
