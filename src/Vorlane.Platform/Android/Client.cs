// The script facade of the Android bridge; every operation forwards to AndroidSDKManager.instance. Main thread.

/// <summary>Static script facade over the Android bridge.</summary>
public sealed class Client
{
    /// <summary>Binds the bridge to the current activity and starts its permission requests; returns at once.</summary>
    public static void Init() => AndroidSDKManager.instance.Init();
}
