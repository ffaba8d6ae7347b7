// Device paths of Util, computed once when any member of Util is first touched; read from any thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Static helpers for the host and the scripts: paths, logging, files, text and device queries.</summary>
public static partial class Util
{
    /// <summary>Folder of the released files lists and asset bundles.</summary>
    public static string dataPath = "";

    /// <summary>Folder of the account record, the screen capture and the loading picture.</summary>
    public static string userPath = "";

    /// <summary>The log file that the main object writes.</summary>
    public static string logPath = "";

    /// <summary>File of the last screen capture.</summary>
    public static string captureScreenPath = "";

    /// <summary>The packaged assets folder as a URL ("file:///" except on Android).</summary>
    public static string wwwPath = "";

    // One static constructor for the whole class, so the paths exist before any member runs.
    static Util()
    {
        InitPaths();
    }

    /// <summary>Computes the device paths from the engine's current folders and platform.</summary>
    internal static void InitPaths()
    {
        DevicePaths paths;
        try
        {
            paths = ComputePaths(HostFacts.CreateFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A root that cannot be created must not make the whole class unusable.
            EngineLog.Error("Util: cannot create the data root: " + e.Message);
            paths = ComputePaths(_ => { });
        }
        dataPath = paths.DataPath;
        userPath = paths.UserPath;
        logPath = paths.LogPath;
        captureScreenPath = paths.CaptureScreenPath;
        wwwPath = paths.WwwPath;
    }

    private static DevicePaths ComputePaths(Action<string> createFolder) =>
        DevicePaths.For(Platform.Kind, AppInfo.centerName, HostFacts.CurrentDirectory(),
            AppPaths.PersistentDataPath, AppPaths.PackagedAssetsPath, createFolder);
}
