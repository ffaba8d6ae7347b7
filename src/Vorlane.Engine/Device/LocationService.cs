// The device's location service. A desktop has none the user can switch on, so it reads as disabled by the
// user and a start fails; tests enable it, hand it a reading and may make a start take time. Main thread.
namespace Vorlane.Engine;

/// <summary>The device's location service.</summary>
public static class LocationService
{
    private static LocationStatus _status;
    private static double _readyAt;

    /// <summary>Whether the user allows location services (never on a desktop).</summary>
    public static bool IsEnabledByUser { get; set; }

    /// <summary>Where the service stands; a start stays initialising for StartSeconds of unscaled time.</summary>
    public static LocationStatus Status
    {
        get
        {
            if (_status == LocationStatus.Initializing && Time.UnscaledTimeSinceStart >= _readyAt)
            {
                _status = Settled;
            }
            return _status;
        }
    }

    /// <summary>The reading a running service reports; what a started service settles on.</summary>
    public static LocationFix LastFix { get; set; }

    /// <summary>Whether a started service finds a reading; false makes it fail, as a phone without a fix does.</summary>
    public static bool HasFix { get; set; } = true;

    /// <summary>Seconds of unscaled time a start takes before the service settles (0: at once); infinity: it never does.</summary>
    public static double StartSeconds { get; set; }

    /// <summary>Starts the service: running with the last reading when enabled and a reading exists, failed otherwise.</summary>
    public static void Start()
    {
        if (StartSeconds > 0)
        {
            _status = LocationStatus.Initializing;
            _readyAt = Time.UnscaledTimeSinceStart + StartSeconds;
            return;
        }
        _status = Settled;
    }

    /// <summary>Stops the service.</summary>
    public static void Stop() => _status = LocationStatus.Stopped;

    private static LocationStatus Settled => IsEnabledByUser && HasFix ? LocationStatus.Running : LocationStatus.Failed;

    internal static void Reset()
    {
        IsEnabledByUser = false;
        _status = LocationStatus.Stopped;
        LastFix = default;
        HasFix = true;
        StartSeconds = 0;
    }
}
