// Kinds of device the host can run on.
namespace Vorlane.Engine;

/// <summary>What kind of device the host runs on.</summary>
public enum DeviceKind
{
    Unknown,
    Handheld,
    Console,
    Desktop,
}
