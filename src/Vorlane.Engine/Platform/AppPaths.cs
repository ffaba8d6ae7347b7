// Where the program finds its install data and keeps its persistent data. Set once at start-up
// from the command line; read from any thread afterwards.
namespace Vorlane.Engine;

/// <summary>The program's folders.</summary>
public static class AppPaths
{
    private static string? _installDataPath;
    private static string? _persistentDataPath;

    /// <summary>The install data folder (packaged resources and script folders); default "&lt;program folder&gt;/appdata".</summary>
    public static string InstallDataPath
    {
        get => _installDataPath ??= DefaultInstallDataPath();
        set => _installDataPath = Normalize(value);
    }

    /// <summary>The read-only packaged resources: <see cref="InstallDataPath"/> + "/Packaged".</summary>
    public static string PackagedAssetsPath => InstallDataPath + "/" + EngineSettings.PackagedFolderName;

    /// <summary>The device's persistent folder; default "~/.local/share/Vorlane" (or the OS's per-user data folder).</summary>
    public static string PersistentDataPath
    {
        get => _persistentDataPath ??= DefaultPersistentDataPath();
        set => _persistentDataPath = Normalize(value);
    }

    /// <summary>The default install data folder next to the program.</summary>
    public static string DefaultInstallDataPath() =>
        Normalize(Path.Combine(AppContext.BaseDirectory, EngineSettings.InstallDataFolderName));

    /// <summary>The default per-user persistent folder.</summary>
    public static string DefaultPersistentDataPath()
    {
        string root = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } xdg
            ? xdg
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (string.IsNullOrEmpty(root))
        {
            root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        }
        return Normalize(Path.Combine(root, EngineSettings.PersistentFolderName));
    }

    // Forward slashes and no trailing slash, so callers can append "/name".
    private static string Normalize(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        string full = Path.GetFullPath(path).Replace('\\', '/');
        return full.Length > 1 ? full.TrimEnd('/') : full;
    }

    internal static void Reset()
    {
        _installDataPath = null;
        _persistentDataPath = null;
    }
}
