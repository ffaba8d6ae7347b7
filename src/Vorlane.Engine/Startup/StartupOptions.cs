// What the program was started with (its command line), readable by every layer. Set once by the program before
// the first frame; main thread.
namespace Vorlane.Engine.Startup;

/// <summary>The program's start-up choices.</summary>
public sealed record StartupOptions
{
    /// <summary>The options of this run; defaults until the program sets them.</summary>
    public static StartupOptions Current { get; set; } = new();

    /// <summary>Frames to run before exiting; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>PNG file the last frame is saved to; null for none.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>No window: the headless backend, nothing drawn.</summary>
    public bool Headless { get; init; }

    /// <summary>The install data folder (packaged resources and script folders); null for the default.</summary>
    public string? AppDataPath { get; init; }

    /// <summary>The persistent folder root; null for the default.</summary>
    public string? DataPath { get; init; }

    /// <summary>The scene to start in instead of the launch scene (a sample scene); null for the launch scene.</summary>
    public string? SceneName { get; init; }

    /// <summary>Read scripts from the script folders instead of script bundles.</summary>
    public bool ReadScriptsFromFiles { get; init; }
}
