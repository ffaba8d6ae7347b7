// The script facade of the Android bridge; every operation forwards to AndroidSDKManager.instance, and a call made
// while no bridge exists fails to the caller. Main thread.
using Vorlane.Engine;

/// <summary>Static script facade over the Android bridge.</summary>
public sealed class Client
{
    /// <summary>Binds the bridge to the current activity and starts its permission requests; returns at once.</summary>
    public static void Init() => Bridge.Init();

    public static string? GetDeviceId() => Bridge.GetDeviceId();

    public static string? GetUUID() => Bridge.GetUUID();

    public static string? GetSDCardPath() => Bridge.GetSDCardPath();

    public static string? GetDeviceInfo() => Bridge.GetDeviceInfo();

    public static string? GetMACAddress() => Bridge.GetMACAddress();

    public static string? GetBrowserParams() => Bridge.GetBrowserParams();

    public static string? GetNetworkType() => Bridge.GetNetworkType();

    public static string? GetDeviceLanguage() => Bridge.GetDeviceLanguage();

    public static string? GetAbsolutePath() => Bridge.GetAbsolutePath();

    public static int CheckHasInstallAPK(string packageName) => Bridge.CheckHasInstallAPK(packageName);

    public static void LauchApp(string packageName, string className) => Bridge.LauchApp(packageName, className);

    public static void InstallAPK(string filename) => Bridge.InstallAPK(filename);

    public static void OpenPhotoAlbum() => Bridge.OpenPhotoAlbum();

    public static void GotoAPPStore(string marketUrl) => Bridge.GotoAPPStore(marketUrl);

    public static void ClearBrowserParams() => Bridge.ClearBrowserParams();

    public static void OpenFacebook(string pageId) => Bridge.OpenFacebook(pageId);

    public static bool SaveToPhotoAlbum(byte[] image) => Bridge.SaveToPhotoAlbum(image);

    public static bool JudgeHaveApp(string packageName) => Bridge.JudgeHaveApp(packageName);

    /// <summary>Asks the system to open the address; the activity is not involved.</summary>
    public static void OpenURL(string url) => UrlOpener.Open(url);

    public static bool IsEmulator() => Bridge.IsEmulator();

    public static void SetFloatActionButtonState(int state) => Bridge.SetFloatActionButtonState(state);

    public static void SetFloatBtnState(string[] state) => Bridge.SetFloatBtnState(state);

    public static void ShowToast(string msg) => Bridge.ShowToast(msg);

    /// <summary>Starts the store's review prompt; the argument is not used.</summary>
    public static void ShowAppRate(int isShowInApp) => Bridge.RequestGoogleReviewManager();

    private static AndroidSDKManager Bridge =>
        EngineObject.IsLive(AndroidSDKManager.instance)
            ? AndroidSDKManager.instance
            : throw new InvalidOperationException("Client: no AndroidSDKManager in the scene");
}
