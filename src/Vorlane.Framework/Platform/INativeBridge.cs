// The device's native layer as the host sees it: the app's activity, runtime permissions, the app's own native classes.
// Implemented per device in Vorlane.Platform; called on the main thread.
namespace Vorlane;

/// <summary>Calls into the device's native layer. A call the device cannot serve throws.</summary>
public interface INativeBridge
{
    /// <summary>Returns the app's current activity.</summary>
    NativeObject GetCurrentActivity();

    /// <summary>Calls a method of a native object by name; returns its result, null for none.</summary>
    object? Call(NativeObject target, string method, params object?[] args);

    /// <summary>Reads a field of a native object.</summary>
    object? Get(NativeObject target, string field);

    /// <summary>Reads a static field of a native class.</summary>
    object? GetStatic(string className, string field);

    /// <summary>Creates the class with its no-argument constructor and calls one of its static methods by name.</summary>
    object? CallStatic(string className, string method, params object?[] args);

    /// <summary>Returns whether the user has granted a runtime permission.</summary>
    bool IsPermissionGranted(string permission);

    /// <summary>Asks the user for a runtime permission (the system dialog); returns without waiting for the answer.</summary>
    void RequestPermission(string permission);
}
