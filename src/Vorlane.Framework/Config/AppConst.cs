// Framework switches compiled into the application; the scripts read and overwrite them at run time.
// Initialised once, on first use (Util.CheckEnvironment forces it at start); main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Build-time switches of the framework.</summary>
public static class AppConst
{
    /// <summary>Releases the packaged resources at every start.</summary>
    public static bool DebugMode = false;

    /// <summary>Scripts come from script bundles (true) or from script files (false).</summary>
    public static bool LuaBundleMode = true;

    /// <summary>Resources mode: no release, no bundles.</summary>
    public static bool UseResourcesLoad = false;

    /// <summary>Launch splash: 1 picture, 2 logo movie, anything else none.</summary>
    public static int splashMode = 1;

    /// <summary>Target frame rate set when the game manager is created.</summary>
    public static int GameFrameRate = 30;

    /// <summary>File extension of asset bundles.</summary>
    public static string ExtName = ".u3d";

    /// <summary>Read by the scripts only; 8/9 in single precision.</summary>
    public static float viewScale = 0.8888889f;

    /// <summary>Base name of every files list.</summary>
    public static string AssetsConfig = "AssetsList";

    /// <summary>Root of the framework scripts in file mode.</summary>
    public static string FrameworkRoot = AppDataPath + "/_GameCenter/Vorlane";

    /// <summary>Root of the hall scripts in file mode.</summary>
    public static string ClientLuaRoot = AppDataPath + "/_GameCenter/ClientLua";

    /// <summary>Folder of the current game module's script files.</summary>
    public static string GamePath = ModuleGamePath();

    /// <summary>Read by the scripts only.</summary>
    public static bool Encryption = false;

    /// <summary>Hall bundles are opened at a byte offset.</summary>
    public static bool OffsetEncryption = false;

    /// <summary>That byte offset.</summary>
    public static int OffsetLen = 128;

    /// <summary>Recomputes GamePath from the current AppInfo.moduleName.</summary>
    public static void Reset()
    {
        GamePath = ModuleGamePath();
    }

    // The engine's application data path: the read-only install data folder (no trailing separator).
    private static string AppDataPath => AppPaths.InstallDataPath;

    private static string ModuleGamePath() => AppDataPath + "/_GameModule/" + AppInfo.moduleName;
}
