// Engine defaults in one place, each with the reason for its value.
namespace Vorlane.Engine;

/// <summary>Default values of the engine layer.</summary>
public static class EngineSettings
{
    /// <summary>Fixed step in seconds; 50 physics steps a second is enough for kinematic play.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Largest scaled frame delta; a long stall must not run hundreds of fixed steps at once.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    /// <summary>Target frame rate before the host sets one; -1 means as fast as the backend allows.</summary>
    public const int TargetFrameRate = -1;

    /// <summary>Quality level names, lowest first: the hall's three and the levels the games switch to by name.</summary>
    public static readonly IReadOnlyList<string> QualityLevelNames =
        ["BuYuLowLevel", "DGSLowQuality", "Low", "Medium", "High", "BuYuHighLevel"];

    /// <summary>The hall's level at start-up ("High"): the hall screens are light enough for it everywhere.</summary>
    public const int QualityLevel = 4;

    /// <summary>The product's name as the device reports it.</summary>
    public const string ProductName = "Vorlane";

    /// <summary>The company's name as the device reports it.</summary>
    public const string CompanyName = "Vorlane";

    /// <summary>The application's identifier before the host sets its package name.</summary>
    public const string AppIdentifier = "com.vorlane.hall";

    /// <summary>URL schemes the system may be asked to open: web pages and mail, never local files or programs.</summary>
    public static readonly IReadOnlyList<string> OpenableUrlSchemes = ["http", "https", "mailto"];

    /// <summary>Refresh rate a display reports until the backend tells the real one: the common 60 Hz.</summary>
    public const int RefreshRate = 60;

    /// <summary>Components of one type made one by one before the type is made in batches: rare types never batch.</summary>
    public const int ComponentsBeforeBatches = 32;

    /// <summary>Components of a common type made together; a batch of small components spans a few pages.</summary>
    public const int ComponentBatchSize = 64;

    /// <summary>Design width the UI is laid out for.</summary>
    public const int DesignWidth = 1136;

    /// <summary>Design height the UI is laid out for.</summary>
    public const int DesignHeight = 640;

    /// <summary>Whether log entries go to the console too; a desktop player shows its log there.</summary>
    public const bool EchoLogToConsole = true;

    /// <summary>How deep log listeners may log from inside a listener call; enough for a report of a report, short of a stack overflow.</summary>
    public const int MaxLogListenerNesting = 4;

    /// <summary>Folder under the program folder that holds the install data when no --app-data is given.</summary>
    public const string InstallDataFolderName = "appdata";

    /// <summary>Folder under the install data that holds the read-only packaged resources.</summary>
    public const string PackagedFolderName = "Packaged";

    /// <summary>Per-user folder name under the user's data home when no --data is given.</summary>
    public const string PersistentFolderName = "Vorlane";
}
