// The bridge to the app's iOS layer. This build carries no iOS layer: every outgoing operation answers the default
// below and has no other effect; the callbacks (XcodeSDKManager.Callbacks.cs) are complete. A scene component;
// main thread.
using Vorlane.Engine;

/// <summary>The bridge to the app's iOS layer.</summary>
public sealed partial class XcodeSDKManager : Component
{
    /// <summary>The component, stored when it wakes.</summary>
    public static XcodeSDKManager Instance { get; private set; } = null!;

    protected override void Awake() => Instance = this;

    public void Init(string callback)
    {
    }

    public void TestButton()
    {
    }

    public void SaveData(string data)
    {
    }

    public string GetData() => "";

    /// <summary>Answers "" on an iPhone and "no iOS" anywhere else.</summary>
    public string GetIPhoneUUID() => Platform.IsIPhone ? "" : "no iOS";

    public string iOSGetBrowserParams() => "";

    public void iOSClearBrowserParams()
    {
    }

    public string GetiOSRoomID() => "";

    public string GetDevInfo() => "";

    public string xcodeGetNetworkType() => "";

    public void IOSFloatBtnState(string[] state)
    {
    }

    public void ClearAppleToken()
    {
    }

    public string ReqFirebaseToken() => "";

    public void SubscribeFirebaseTopic(string topic)
    {
    }

    public void UnsubscribeFirebaseTopic(string topic)
    {
    }

    /// <summary>Returns the battery level as a fraction: always full.</summary>
    public float GetMoblieBattery() => 1.0f;

    public string GetIPhoneIDFA() => "";

    public void GetIPhoneCall(string number)
    {
    }

    public void iOSCopyToClipboard(string data)
    {
    }

    public string iOSPastToClipboard() => "";

    public void iOSGetUploadedImage()
    {
    }

    public void iOSOpenFacebook(string pageId)
    {
    }

    public void xcodeShowSuppentView()
    {
    }

    public void xcodeHiddenSuppentView()
    {
    }

    public void PlayerRequestOrderid(string orderid)
    {
    }

    public void PlayerBuyProduct(string id, string gameOrder)
    {
    }

    public void PlayerResumeProduct(string id)
    {
    }

    public void PlayerQueryInventory()
    {
    }

    public void IOSDeleteReceipt()
    {
    }

    public void AppCommentWithApp(int value)
    {
    }

    public bool SaveToPhotoAlbum(byte[] photo) => false;

    public void IOSLogin()
    {
    }

    public string GetSystemVersion() => "";

    public bool JudgeHaveApp(string appKey) => false;

    public void OpenURL(string url)
    {
    }
}
