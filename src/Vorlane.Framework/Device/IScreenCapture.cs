// Screen capture as the framework sees it; the platform bridge installs the implementation. Main thread.
namespace Vorlane;

/// <summary>Captures the screen to a file and tells the path when it is written.</summary>
public interface IScreenCapture
{
    /// <summary>Starts a capture; onSaved gets the written file's path later, on the main thread.</summary>
    void CaptureScreenShot(Action<string> onSaved);
}
