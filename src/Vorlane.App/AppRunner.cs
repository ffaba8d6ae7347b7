// Runs the program: opens the backend, starts up, runs frames until the count or the window says stop, saves the
// screenshot, closes. Main thread.
using Vorlane.Engine.Rendering;
using Vorlane.Engine.Rendering.Headless;
using Vorlane.Engine.Rendering.Raylib;
using Vorlane.Engine.Startup;
using Vorlane.Engine.Text;

namespace Vorlane.App;

/// <summary>The frame loop of the program.</summary>
public static class AppRunner
{
    /// <summary>Runs with the given options and returns the exit code (0 done, 1 the window could not open).</summary>
    public static int Run(StartupOptions options, TextWriter errors)
    {
        StartupOptions.Current = options;
        using IDrawingBackend backend = options.Headless ? new NullDrawingBackend() : new RaylibDrawingBackend { Log = errors.WriteLine };
        try
        {
            backend.Open();
        }
        catch (InvalidOperationException e)
        {
            errors.WriteLine($"Vorlane: {e.Message}");
            return 1;
        }
        TextMetrics.Use(backend.TextMetrics);
        FontLog.Report = errors.WriteLine;
        AppStartup.RegisterComponentTypes(options);
        var scene = AppStartup.LoadFirstScene(options);
        var frame = new DrawList();
        int drawn = 0;
        while (options.Frames is not { } limit || drawn < limit)
        {
            if (backend.IsCloseRequested)
            {
                break;
            }
            if (options.ScreenshotPath != null && drawn + 1 == options.Frames)
            {
                backend.RequestScreenshot(options.ScreenshotPath);
            }
            DrawOneFrame(backend, scene, frame);
            drawn++;
        }
        if (options.ScreenshotPath != null && drawn != options.Frames)
        {
            // Closed before the frame count (or no count): the frame drawn now is the last one.
            backend.RequestScreenshot(options.ScreenshotPath);
            DrawOneFrame(backend, scene, frame);
        }
        TextMetrics.Use(null);
        return 0;
    }

    private static void DrawOneFrame(IDrawingBackend backend, PlaceholderScene scene, DrawList frame)
    {
        frame.Clear();
        scene.Draw(frame, backend.TextMetrics);
        backend.DrawFrame(frame);
    }
}
