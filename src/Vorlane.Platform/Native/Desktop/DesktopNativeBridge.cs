// The native layer of a desktop player: no activity services, every permission granted, the clipboard of the window.
// Main thread.
using Vorlane;

namespace Vorlane.Platform.Native;

/// <summary>Serves the few native calls a desktop can; every other call throws NotSupportedException.</summary>
public sealed class DesktopNativeBridge : INativeBridge
{
    private static readonly NativeObject Activity = new("desktop.Activity");
    private readonly Action<string> _setClipboard;

    /// <summary>Creates the bridge over the window library's clipboard.</summary>
    public DesktopNativeBridge(Action<string> setClipboard)
    {
        _setClipboard = setClipboard;
    }

    public NativeObject GetCurrentActivity() => Activity;

    public object? Call(NativeObject target, string method, params object?[] args)
    {
        if (target == Activity && method == "copyTextToClipboard" && args is [string text])
        {
            _setClipboard(text);
            return null;
        }
        throw Unsupported(target.ClassName + "." + method);
    }

    public object? GetStatic(string className, string field) => throw Unsupported(className + "." + field);

    public object? CallStatic(string className, string method, params object?[] args) =>
        throw Unsupported(className + "." + method);

    public bool IsPermissionGranted(string permission) => true;

    public void RequestPermission(string permission)
    {
    }

    private static NotSupportedException Unsupported(string what) =>
        new("not available on this desktop: " + what);
}
