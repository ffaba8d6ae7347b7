// Where the bridges find the device's native layer; the App installs it before the first frame. Main thread.
using Vorlane;

namespace Vorlane.Platform.Native;

/// <summary>Holds the installed native layer.</summary>
public static class NativeLayer
{
    /// <summary>The device's native layer; a desktop without a clipboard until the App installs one.</summary>
    public static INativeBridge Current { get; set; } = new DesktopNativeBridge(_ => { });
}
