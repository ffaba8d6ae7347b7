// The framework's screen capture over the capture component. Main thread.
using Vorlane;

namespace Vorlane.Platform;

/// <summary>Implements the framework's capture with CaptureScreenUtil.</summary>
public sealed class ScreenCaptureBridge : IScreenCapture
{
    public void CaptureScreenShot(Action<string> onSaved) => CaptureScreenUtil.Instance.CaptureScreenShot(null, onSaved);
}
