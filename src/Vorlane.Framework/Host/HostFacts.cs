// What the framework reads of the engine: folders, platform, clock, reachability and the log hub.
// Any thread may read these; the App points them at the engine before the first frame.
namespace Vorlane;

/// <summary>The engine facts the framework depends on, behind one replaceable seam.</summary>
internal static class HostFacts
{
    /// <summary>Returns the read-only install data folder (the `--app-data` folder).</summary>
    public static Func<string> InstallDataPath = () => Path.Combine(AppContext.BaseDirectory, "appdata");

    /// <summary>Returns the packaged read-only assets folder.</summary>
    public static Func<string> PackagedAssetsPath = () => InstallDataPath() + "/Packaged";

    /// <summary>Returns the persistent data folder of the application (the `--data` folder).</summary>
    public static Func<string> PersistentDataPath = () =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Vorlane");

    /// <summary>Returns the platform the program runs as.</summary>
    public static Func<HostPlatform> Platform = () => HostPlatform.LinuxPlayer;

    /// <summary>Returns whether the program runs inside the editor.</summary>
    public static Func<bool> IsEditor = () => false;

    /// <summary>Returns the system's signed 32-bit millisecond tick count.</summary>
    public static Func<int> TickCount = () => Environment.TickCount;

    /// <summary>Returns the current internet reachability.</summary>
    public static Func<HostReachability> Reachability = () => HostReachability.LocalArea;

    /// <summary>Writes one line to the engine log; any thread.</summary>
    public static Action<HostLogLevel, string> WriteLog = (_, message) => Console.WriteLine(message);

    /// <summary>Returns the process's current working directory.</summary>
    public static Func<string> CurrentDirectory = Directory.GetCurrentDirectory;

    /// <summary>Creates a folder when it is missing.</summary>
    public static Action<string> CreateFolder = path => Directory.CreateDirectory(path);
}
