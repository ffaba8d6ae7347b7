// One position reading of the location service; plain data.
namespace Vorlane.Engine;

/// <summary>A position reading: degrees, metres, and the time of the reading in seconds since 1970.</summary>
public readonly record struct LocationFix(
    float Latitude,
    float Longitude,
    float Altitude,
    float HorizontalAccuracy,
    float VerticalAccuracy,
    double Timestamp);
