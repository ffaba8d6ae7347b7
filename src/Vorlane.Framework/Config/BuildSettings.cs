// Values chosen per build (region, channel, service ids); the configuration classes take their defaults from here.
namespace Vorlane;

/// <summary>Settings of the build.</summary>
public static class BuildSettings
{
    /// <summary>Centre name (platform and region); names the crash-report channel and the editor's data folder.</summary>
    public const string CenterName = "AndroidOverseas";

    /// <summary>Country of the build; the scripts show region-specific content by it.</summary>
    public const string Country = "Overseas";

    /// <summary>Crash-report service app id; each build registers its own.</summary>
    public const string CrashReportAppId = "7fa04e9d21";
}
