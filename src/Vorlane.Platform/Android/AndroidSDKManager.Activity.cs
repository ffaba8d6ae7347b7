// The activity methods the bridge calls by name. A failing call is not caught: it reaches the caller (a script
// sees it as an error at the binding boundary). Main thread.
using Vorlane;
using Vorlane.Engine;
using Vorlane.Platform;
using Vorlane.Platform.Native;

public sealed partial class AndroidSDKManager
{
    public string? GetDeviceId() => CallText("getDeviceId");

    public string? GetUUID() => CallText("getUUID");

    public string? GetSDCardPath() => CallText("getSDCardPath");

    public string? GetDeviceInfo() => CallText("getDeviceInfo");

    public string? GetMACAddress() => CallText("getMACAddress");

    public string? GetBrowserParams() => CallText("getBrowserParams");

    public string? GetNetworkType() => CallText("GetNetworkType");

    public string? GetDeviceLanguage() => CallText("getDeviceLanguage");

    public string? GetAbsolutePath() => CallText("getAbsolutePath");

    public int CheckHasInstallAPK(string packageName) =>
        Convert.ToInt32(CallActivity("checkHasInstallAPK", packageName), System.Globalization.CultureInfo.InvariantCulture);

    public void LauchApp(string packageName, string className) => CallActivity("lauchApp", packageName, className);

    /// <summary>Puts a text on the clipboard through the activity.</summary>
    public void CopyToClipboard(string text) => CallActivity("copyTextToClipboard", text);

    public void InstallAPK(string filename) => CallActivity("installAPK", filename);

    public void RequestGooglePlayPay(string orderid, string sku) => CallActivity("requestGooglePlayPay", orderid, sku);

    public void RequestGooglePlayQuery(string productList) => CallActivity("requestGooglePlayQuery", productList);

    public void RequestGooglePlayConsume(string sku) => CallActivity("requestGooglePlayConsume", sku);

    public void RequestGoogleSignIn() => CallActivity("requestGoogleSignIn");

    public void RequestGoogleSignOut() => CallActivity("requestGoogleSignOut");

    public void RequestGoogleReviewManager()
    {
        EngineLog.Info("RequestReviewManager:");
        CallActivity("requestGoogleReviewManager");
    }

    public void OpenPhotoAlbum()
    {
        Util.Log("OpenPhotoAlbum~!!!!!");
        CallActivity("openPhotoAlbum");
    }

    public void GotoAPPStore(string marketUrl)
    {
        Util.Log("GotoAPPStore~!!!!!");
        CallActivity("gotoAPPStore", marketUrl);
    }

    public void ClearBrowserParams() => CallActivity("clearBrowserParams");

    public bool SaveToPhotoAlbum(byte[] image) => CallActivity("saveToPhotoAlbum", image) is true;

    public bool IsEmulator() => CallActivity("isEmulator") is true;

    public void SetFloatActionButtonState(int state) => CallActivity("SetFloatActionButtonState", state);

    // The array travels as one string-array argument, not spread into several.
    public void SetFloatBtnState(string[] state) => NativeLayer.Current.Call(Activity, "SetFloatBtnState", [state]);

    public void ShowToast(string msg) => CallActivity("showToast", msg);

    public void OppoSdkInit() => CallActivity("oppoSdkInit");

    public void OppoDoLogin() => CallActivity("oppoDoLogin");

    public void OppoDoPay(string json) => CallActivity("oppoDoPay", json);

    /// <summary>Calls the activity's "redrawView".</summary>
    public void OnRedrawAndroidView() => CallActivity("redrawView");

    /// <summary>Answers whether an installed package has the name, walking the package manager's list.</summary>
    public bool JudgeHaveApp(string packageName)
    {
        var native = NativeLayer.Current;
        var manager = AsObject(CallActivity("getPackageManager"), "getPackageManager");
        var packages = AsObject(native.Call(manager, "getInstalledPackages", 0), "getInstalledPackages");
        int size = Convert.ToInt32(native.Call(packages, "size"), System.Globalization.CultureInfo.InvariantCulture);
        for (int i = 0; i < size; i++)
        {
            var package = AsObject(native.Call(packages, "get", i), "get");
            if (native.Get(package, "packageName") as string == packageName)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Opens a Facebook page: in the Facebook app when it is installed, else on the web site.</summary>
    public void OpenFacebook(string pageId)
    {
        // The id is one path segment of either address, so it cannot add a path, a query or another host.
        string segment = Uri.EscapeDataString(pageId ?? "");
        string address = JudgeHaveApp(PlatformSettings.FacebookAppPackage)
            ? "fb://page/" + segment
            : PlatformSettings.FacebookPageWebBase + segment;
        UrlOpener.Open(address);
    }

    private static NativeObject Activity =>
        m_JavaActivity ?? throw new InvalidOperationException("AndroidSDKManager: Init has not bound an activity");

    private static object? CallActivity(string method, params object?[] args) => NativeLayer.Current.Call(Activity, method, args);

    private static string? CallText(string method) => CallActivity(method) as string;

    private static NativeObject AsObject(object? value, string method) =>
        value as NativeObject ?? throw new InvalidOperationException($"AndroidSDKManager: '{method}' gave no object");
}
