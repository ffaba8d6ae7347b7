// The framework's screen capture over the capture component. Main thread.
using Vorlane;
using Vorlane.Engine;

namespace Vorlane.Platform;

/// <summary>Implements the framework's capture with CaptureScreenUtil.</summary>
public sealed class ScreenCaptureBridge : IScreenCapture
{
    /// <summary>Starts a capture on the scene's capture component; without a live one it logs and calls nothing.</summary>
    public void CaptureScreenShot(Action<string> onSaved)
    {
        if (!EngineObject.IsLive(CaptureScreenUtil.instance))
        {
            Util.LogError("CaptureScreenUtil: no capture component in the scene");
            return;
        }
        CaptureScreenUtil.Instance.CaptureScreenShot(null, onSaved);
    }
}
