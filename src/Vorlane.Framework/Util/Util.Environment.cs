// Platform and network queries of Util and the start-up environment check; main thread.
using Vorlane.Engine;

namespace Vorlane;

public static partial class Util
{
    /// <summary>True when the internet is reachable in any way.</summary>
    public static bool NetAvailable => HostFacts.Reachability() != HostReachability.NotReachable;

    /// <summary>True when the internet is reached through a local area network rather than the carrier's.</summary>
    public static bool IsWifi => HostFacts.Reachability() == HostReachability.LocalArea;

    /// <summary>Returns the platform name the scripts switch on: "ANDROID", "IOS", "WIN32", "OSX" or "UNKNOWN".</summary>
    public static string GetPlatform() => Platform.Kind switch
    {
        PlatformKind.Android => "ANDROID",
        PlatformKind.IPhone => "IOS",
        PlatformKind.WindowsPlayer or PlatformKind.WindowsEditor => "WIN32",
        PlatformKind.MacEditor or PlatformKind.MacPlayer => "OSX",
        _ => "UNKNOWN",
    };

    /// <summary>Makes sure the framework configuration has its values, then answers true.</summary>
    public static bool CheckEnvironment()
    {
        System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(typeof(AppConst).TypeHandle);
        return true;
    }

    /// <summary>Answers 0; kept for the scripts.</summary>
    public static int CheckRuntimeFile() => 0;
}
