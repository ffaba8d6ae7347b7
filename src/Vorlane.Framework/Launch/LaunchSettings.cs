// Settings of the launch.
namespace Vorlane;

/// <summary>Launch settings.</summary>
public static class LaunchSettings
{
    /// <summary>The scene the program starts in (a file in the install data's Scenes folder).</summary>
    public const string SceneName = "Launch";

    /// <summary>The bundle of the launch scene's pictures, opened before the scene loads.</summary>
    public const string BundlePath = "Launch/launch.u3d";

    /// <summary>The logo movie of splash mode 2, in the packaged resources.</summary>
    public const string LogoMovie = "Logo.mp4";

    /// <summary>Seconds of real time the launch background takes to fade out; short enough not to hold up the hall.</summary>
    public const float FadeSeconds = 1.5f;
}
