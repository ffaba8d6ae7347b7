// The bridge to the app's iOS layer. A scene component; main thread.
using Vorlane.Engine;

/// <summary>The bridge to the app's iOS layer.</summary>
public sealed class XcodeSDKManager : Component
{
    /// <summary>The component, stored when it wakes.</summary>
    public static XcodeSDKManager Instance { get; private set; } = null!;

    protected override void Awake() => Instance = this;

    /// <summary>Returns the battery level as a fraction; the iOS query is not built in, so always full.</summary>
    public float GetMoblieBattery() => 1.0f;
}
