// Where framework code finds the installed platform bridge; set once by the App before the first frame.
namespace Vorlane;

/// <summary>Holds the platform bridge the App installed.</summary>
public static class PlatformServices
{
    /// <summary>The installed bridge, or null when the program runs without one (tests, tools).</summary>
    public static IPlatformServices? Current { get; set; }
}
