// What the framework reads of the device that the engine does not model: the tick counter (replaceable for tests),
// internet reachability and the folder operations of the path set-up. Any thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Device facts behind one replaceable seam.</summary>
internal static class HostFacts
{
    /// <summary>Returns the system's signed 32-bit millisecond tick count.</summary>
    public static Func<int> TickCount = () => Time.TickCount;

    /// <summary>Returns the current internet reachability; a desktop counts as on a local area network.</summary>
    public static Func<HostReachability> Reachability = () => HostReachability.LocalArea;

    /// <summary>Returns the process's current working directory.</summary>
    public static Func<string> CurrentDirectory = Directory.GetCurrentDirectory;

    /// <summary>Creates a folder when it is missing.</summary>
    public static Action<string> CreateFolder = path => Directory.CreateDirectory(path);
}
