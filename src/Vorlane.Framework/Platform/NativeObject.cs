// A handle to an object of the device's native layer (an activity, a system service), opaque to the framework.
namespace Vorlane;

/// <summary>An object of the native layer, named by its class; Value is whatever the bridge needs to reach it.</summary>
public sealed record NativeObject(string ClassName, object? Value = null);
