// Settings of the launch.
namespace Vorlane;

/// <summary>Launch settings.</summary>
public static class LaunchSettings
{
    /// <summary>The logo movie of splash mode 2, in the packaged resources.</summary>
    public const string LogoMovie = "Logo.mp4";

    /// <summary>Seconds of real time the launch background takes to fade out; short enough not to hold up the hall.</summary>
    public const float FadeSeconds = 1.5f;
}
