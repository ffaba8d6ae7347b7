// Runs the program: sets the folders, reads the settings file, opens the backend (window or headless), starts up,
// runs engine frames until the count or the window says stop, saves the screenshot of the last frame, tears the
// engine down. Main thread.
using Vorlane.Engine;
using Vorlane.Engine.Rendering;
using Vorlane.Engine.Rendering.Headless;
using Vorlane.Engine.Rendering.Raylib;
using Vorlane.Engine.Startup;
using Vorlane.Engine.Text;
using Frames = Vorlane.Engine.Engine;

namespace Vorlane.App;

/// <summary>The program's frame loop around <see cref="Frames.Frame"/>.</summary>
public static class AppRunner
{
    /// <summary>Runs with the given options and returns the exit code (0 done, 1 the window could not open).</summary>
    public static int Run(StartupOptions options, TextWriter errors)
    {
        StartupOptions.Current = options;
        AppPaths.InstallDataPath = options.AppDataPath ?? AppPaths.DefaultInstallDataPath();
        AppPaths.PersistentDataPath = options.DataPath ?? AppPaths.DefaultPersistentDataPath();
        SettingsFile.Apply(AppPaths.PersistentDataPath);
        using IWindowBackend backend = options.Headless ? new HeadlessBackend() : new RaylibDrawingBackend();
        try
        {
            backend.Open();
        }
        catch (InvalidOperationException e)
        {
            errors.WriteLine($"Vorlane: {e.Message}");
            return 1;
        }
        Frames.Drawing = backend;
        if (backend is RaylibDrawingBackend window)
        {
            Frames.InputSource = new RaylibInputSource(window);
        }
        else
        {
            // Headless frames run as fast as they can on a steady clock, so a run is the same every time.
            Time.Clock = new ManualClock(1.0 / RenderSettings.DefaultFrameRate);
        }
        TextMetrics.Use(backend.TextMetrics);
        CanvasSystem.Install();
        AppStartup.InstallPlatform(backend);
        AppStartup.RegisterComponentTypes(options);
        AppStartup.LoadFirstScene(options);

        int frames = 0;
        while (options.Frames is not { } limit || frames < limit)
        {
            if (backend.IsCloseRequested)
            {
                break;
            }
            if (options.ScreenshotPath != null && frames + 1 == options.Frames)
            {
                backend.RequestScreenshot(options.ScreenshotPath);
            }
            Frames.Frame();
            frames++;
        }
        if (options.ScreenshotPath != null && frames != options.Frames)
        {
            // Closed before the frame count (or no count): the frame drawn now is the last one.
            backend.RequestScreenshot(options.ScreenshotPath);
            Frames.Frame();
        }
        Frames.Reset();
        CanvasSystem.Reset();
        TextMetrics.Use(null);
        return 0;
    }
}
