// The native layer of a desktop player: no activity services, the engine's desktop permissions (all granted), the clipboard of the window,
// and a package manager that lists no installed apps. Main thread.
using Vorlane;
using Vorlane.Engine;

namespace Vorlane.Platform.Native;

/// <summary>Serves the few native calls a desktop can; every other call throws NotSupportedException.</summary>
public sealed class DesktopNativeBridge : INativeBridge
{
    private static readonly NativeObject Activity = new("desktop.Activity");
    private static readonly NativeObject PackageManager = new("desktop.PackageManager");
    private static readonly NativeObject NoPackages = new("desktop.PackageList");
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
        return (target.ClassName, method) switch
        {
            ("desktop.Activity", "getPackageManager") => PackageManager,
            ("desktop.PackageManager", "getInstalledPackages") => NoPackages,
            ("desktop.PackageList", "size") => 0,
            _ => throw Unsupported(target.ClassName + "." + method),
        };
    }

    public object? Get(NativeObject target, string field) => throw Unsupported(target.ClassName + "." + field);

    public object? GetStatic(string className, string field) => throw Unsupported(className + "." + field);

    public object? CallStatic(string className, string method, params object?[] args) =>
        throw Unsupported(className + "." + method);

    public bool IsPermissionGranted(string permission) => Permissions.IsGranted(permission);

    public void RequestPermission(string permission) => Permissions.Request(permission);

    private static NotSupportedException Unsupported(string what) =>
        new("not available on this device: " + what);
}
