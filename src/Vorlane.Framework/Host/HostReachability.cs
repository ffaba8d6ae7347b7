// How the device reaches the internet, as the engine reports it.
namespace Vorlane;

/// <summary>The device's internet reachability.</summary>
internal enum HostReachability
{
    NotReachable,
    /// <summary>Through the carrier's data network.</summary>
    CarrierData,
    /// <summary>Through a local area network (Wi-Fi or cable).</summary>
    LocalArea,
}
