// One call that reached the recording native bridge.
namespace Vorlane.Platform.Native;

/// <summary>A recorded native call: its kind ("Call", "Get", "GetStatic", "CallStatic", "RequestPermission"), target, name and arguments.</summary>
public sealed record NativeCall(string Kind, string Target, string Name, object?[] Args);
