// The hall's event slots towards the scripts: the scripts assign them, the host raises those that are set.
// Main thread. Only the application-state slots so far; the store, photo, link and support slots join them here.
namespace Vorlane;

/// <summary>Static event slots the scripts assign.</summary>
public static class NotificationToLua
{
    public delegate void OnPauseHandler();

    public delegate void OnResumeHandler();

    public delegate void OnMenuBackHandler();

    /// <summary>Raised when the application is paused.</summary>
    public static OnPauseHandler? OnPause;

    /// <summary>Raised when the application is resumed.</summary>
    public static OnResumeHandler? OnResume;

    /// <summary>Raised when the back key is released once the script host has started.</summary>
    public static OnMenuBackHandler? OnMenuBack;
}
