// The Android activity bridge: binds the app's activity, asks for the runtime permissions, calls the activity's
// methods by name (AndroidSDKManager.Activity.cs) and takes its callbacks (AndroidSDKManager.Callbacks.cs).
// A scene component of the launch scene; main thread.
using System.Collections;
using Vorlane;
using Vorlane.Engine;
using Vorlane.Platform.Native;

/// <summary>The bridge to the app's Android activity.</summary>
public sealed partial class AndroidSDKManager : Component
{
    /// <summary>The component, stored when it wakes; every Client call goes to it.</summary>
    public static AndroidSDKManager instance = null!;

    /// <summary>The app's current activity, taken by Init; the target of every activity call.</summary>
    public static NativeObject? m_JavaActivity;

    /// <summary>The telephony system service, taken by Init.</summary>
    public static object? m_TelManager;

    /// <summary>The runtime permissions to request, in order.</summary>
    public List<string> permissionList = ["android.permission.READ_EXTERNAL_STORAGE", "android.permission.READ_PHONE_STATE"];

    /// <summary>One flag per permission: set once it has been requested.</summary>
    public List<bool> permissionsAsked = [false, false];

    protected override void Awake() => instance = this;

    /// <summary>Binds the bridge to the current activity and starts asking for the permissions; returns at once.</summary>
    public void Init()
    {
        var native = NativeLayer.Current;
        m_JavaActivity = native.GetCurrentActivity();
        try
        {
            object? serviceName = native.GetStatic("android.content.Context", "TELEPHONY_SERVICE");
            m_TelManager = native.Call(m_JavaActivity, "getSystemService", serviceName);
        }
        catch (Exception)
        {
            // A device without telephony still runs; nothing reads the service yet.
        }
        StartRoutine(AskForPermissions());
    }

    // Asks for each permission in order, at most once per run; the next waits until the current one is granted.
    private IEnumerator AskForPermissions()
    {
        var native = NativeLayer.Current;
        int cursor = 0;
        while (cursor < permissionList.Count)
        {
            string permission = permissionList[cursor];
            if (!native.IsPermissionGranted(permission) && !permissionsAsked[cursor])
            {
                native.RequestPermission(permission);
                permissionsAsked[cursor] = true;
            }
            if (native.IsPermissionGranted(permission))
            {
                cursor++;
            }
            yield return WaitEndOfFrame.Instance;
        }
    }
}
