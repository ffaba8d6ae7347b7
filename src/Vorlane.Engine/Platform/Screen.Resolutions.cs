// The display modes the backend offers and the host's request for one. On a desktop the window keeps its own
// size; the request is recorded for the backend, with the full-screen flag. Main thread.
namespace Vorlane.Engine;

public static partial class Screen
{
    private static Resolution[] _resolutions = [];

    /// <summary>Raised after <see cref="SetResolution"/>, for the backend.</summary>
    public static event Action<Resolution, bool>? ResolutionRequested;

    /// <summary>The current mode: the window's size at the display's refresh rate.</summary>
    public static Resolution CurrentResolution => new(Width, Height, RefreshRate);

    /// <summary>The display's refresh rate in hertz.</summary>
    public static int RefreshRate { get; set; } = EngineSettings.RefreshRate;

    /// <summary>The modes the display offers; the current one when the backend told none.</summary>
    public static IReadOnlyList<Resolution> Resolutions
    {
        get => _resolutions.Length == 0 ? [CurrentResolution] : _resolutions;
        set => _resolutions = [.. value];
    }

    /// <summary>The last mode the host asked for, or null.</summary>
    public static Resolution? RequestedResolution { get; private set; }

    /// <summary>Asks for a mode and for full screen or a window.</summary>
    public static void SetResolution(int width, int height, bool fullScreen)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        FullScreen = fullScreen;
        var mode = new Resolution(width, height, RefreshRate);
        RequestedResolution = mode;
        ResolutionRequested?.Invoke(mode, fullScreen);
    }

    private static void ResetResolutions()
    {
        _resolutions = [];
        RequestedResolution = null;
        RefreshRate = EngineSettings.RefreshRate;
        ResolutionRequested = null;
    }
}
