// Where the framework finds the installed screen capture; set once by the App before the first frame.
namespace Vorlane;

public static class ScreenCaptureService
{
    /// <summary>The installed capture, or null when the program runs without one (tests, tools).</summary>
    public static IScreenCapture? Current { get; set; }
}
