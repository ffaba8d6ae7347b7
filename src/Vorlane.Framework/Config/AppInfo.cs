// Application, channel and current-module settings; the scripts read them and overwrite the writable ones.
// Initialised once, on first use; read and written on the main thread.
using Vorlane;

/// <summary>Application and channel settings visible to the scripts.</summary>
public static class AppInfo
{
    /// <summary>Centre name (platform and region) of the build.</summary>
    public static string centerName = BuildSettings.CenterName;

    /// <summary>The application id.</summary>
    public static string PackageName = "com.Pellquist.Ravendell";

    /// <summary>Country name of the build.</summary>
    public static string Country = BuildSettings.Country;

    /// <summary>Distribution channel id.</summary>
    public static string ChannelID = "23017";

    /// <summary>Free text for the scripts.</summary>
    public static string SpeedText = "";

    /// <summary>Name of the current game module; "Hall" in the hall.</summary>
    public static string moduleName = "Hall";

    public const string buildMenuName = "Hall";

    /// <summary>Major version.</summary>
    public const string version = "6";

    /// <summary>Minor version.</summary>
    public const string androidVersionCode = "19";

    /// <summary>Display name of the application.</summary>
    public const string GameName = "海外大厅";

    public const string MixPrefix = "Corvath_";

    /// <summary>Id of the game shipped in the package.</summary>
    public static int InPackGameID = 3002;

    /// <summary>Crash-report service app id.</summary>
    public static string BuglyAppId = BuildSettings.CrashReportAppId;

    /// <summary>Modules released from the package with the hall; built from moduleName at first use.</summary>
    // NOTE: declared after moduleName so the initialiser sees its default.
    public static string[] InPackGameName = [moduleName];
}
