// Window size and display flags. The backend writes the size; the host's flags are recorded for it.
namespace Vorlane.Engine;

/// <summary>The screen (the window on desktops).</summary>
public static partial class Screen
{
    /// <summary>Width the UI is designed for.</summary>
    public const int DesignWidth = EngineSettings.DesignWidth;

    /// <summary>Height the UI is designed for.</summary>
    public const int DesignHeight = EngineSettings.DesignHeight;

    /// <summary>Current width in pixels.</summary>
    public static int Width { get; private set; } = DesignWidth;

    /// <summary>Current height in pixels.</summary>
    public static int Height { get; private set; } = DesignHeight;

    /// <summary>Dots per inch; 0 when unknown.</summary>
    public static float Dpi { get; set; }

    /// <summary>The current orientation.</summary>
    public static ScreenOrientation Orientation { get; set; } = ScreenOrientation.LandscapeLeft;

    /// <summary>Whether auto-rotation may turn to portrait.</summary>
    public static bool AutoRotateToPortrait { get; set; }

    /// <summary>Whether auto-rotation may turn to portrait upside down.</summary>
    public static bool AutoRotateToPortraitUpsideDown { get; set; }

    /// <summary>Whether auto-rotation may turn to landscape left.</summary>
    public static bool AutoRotateToLandscapeLeft { get; set; } = true;

    /// <summary>Whether auto-rotation may turn to landscape right.</summary>
    public static bool AutoRotateToLandscapeRight { get; set; } = true;

    /// <summary>Whether the device must not dim or sleep (recorded; phones honour it).</summary>
    public static bool NeverSleep { get; set; }

    /// <summary>Whether the program asked for full screen (recorded; the backend decides).</summary>
    public static bool FullScreen { get; set; }

    /// <summary>Raised after <see cref="SetSize"/> changed the size.</summary>
    public static event Action? SizeChanged;

    /// <summary>Sets the current size (backend, or tests of screen adaptation).</summary>
    public static void SetSize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (width == Width && height == Height)
        {
            return;
        }
        Width = width;
        Height = height;
        SizeChanged?.Invoke();
    }

    internal static void Reset()
    {
        Width = DesignWidth;
        Height = DesignHeight;
        Dpi = 0;
        Orientation = ScreenOrientation.LandscapeLeft;
        AutoRotateToPortrait = false;
        AutoRotateToPortraitUpsideDown = false;
        AutoRotateToLandscapeLeft = true;
        AutoRotateToLandscapeRight = true;
        NeverSleep = false;
        FullScreen = false;
        SizeChanged = null;
        ResetResolutions();
    }
}
