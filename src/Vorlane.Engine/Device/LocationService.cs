// The device's location service. A desktop has none the user can switch on, so it reads as disabled by the
// user and a start fails; tests enable it and hand it a reading. Main thread.
namespace Vorlane.Engine;

/// <summary>The device's location service.</summary>
public static class LocationService
{
    /// <summary>Whether the user allows location services (never on a desktop).</summary>
    public static bool IsEnabledByUser { get; set; }

    /// <summary>Where the service stands.</summary>
    public static LocationStatus Status { get; private set; }

    /// <summary>The reading a running service reports; what a started service settles on.</summary>
    public static LocationFix LastFix { get; set; }

    /// <summary>Whether a started service finds a reading; false makes it fail, as a phone without a fix does.</summary>
    public static bool HasFix { get; set; } = true;

    /// <summary>Starts the service: running with the last reading when enabled and a reading exists, failed otherwise.</summary>
    public static void Start()
    {
        Status = IsEnabledByUser && HasFix ? LocationStatus.Running : LocationStatus.Failed;
    }

    /// <summary>Stops the service.</summary>
    public static void Stop() => Status = LocationStatus.Stopped;

    internal static void Reset()
    {
        IsEnabledByUser = false;
        Status = LocationStatus.Stopped;
        LastFix = default;
        HasFix = true;
    }
}
