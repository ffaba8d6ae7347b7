// The injectable platform value and the derived flags. Main thread.
namespace Vorlane.Engine;

/// <summary>Which platform the host runs on; settable so tests can take the Android or iPhone paths.</summary>
public static class Platform
{
    /// <summary>The current platform; defaults to the desktop player of the operating system.</summary>
    public static PlatformKind Kind { get; set; } = DetectDesktop();

    /// <summary>Whether the program runs as an editor build.</summary>
    public static bool IsEditor => Kind is PlatformKind.LinuxEditor or PlatformKind.WindowsEditor or PlatformKind.MacEditor;

    /// <summary>Whether the platform is a phone.</summary>
    public static bool IsMobile => Kind is PlatformKind.Android or PlatformKind.IPhone;

    /// <summary>Whether the platform is Android.</summary>
    public static bool IsAndroid => Kind == PlatformKind.Android;

    /// <summary>Whether the platform is an iPhone.</summary>
    public static bool IsIPhone => Kind == PlatformKind.IPhone;

    /// <summary>Set once something asked the program to end; the program loop stops after the frame.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the program loop to stop after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>The desktop player kind of the operating system we run on.</summary>
    public static PlatformKind DetectDesktop()
    {
        if (OperatingSystem.IsWindows())
        {
            return PlatformKind.WindowsPlayer;
        }
        return OperatingSystem.IsMacOS() ? PlatformKind.MacPlayer : PlatformKind.LinuxPlayer;
    }

    internal static void Reset()
    {
        Kind = DetectDesktop();
        QuitRequested = false;
    }
}
