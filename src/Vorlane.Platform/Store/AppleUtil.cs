// Script facade of Apple purchases and sign-in over the iOS bridge, and the account record: held by the iOS layer
// on iOS, elsewhere in the framework's enciphered file (written atomically, key a setting). Main thread.
using Vorlane;
using Vorlane.Engine;

/// <summary>Apple billing, sign-in and the account record.</summary>
public static class AppleUtil
{
    /// <summary>The function for the sign-in result, stored by Login.</summary>
    public static Action<string>? loginCb;

    /// <summary>Reads the account record; "" when there is none.</summary>
    public static string LoadAccount(string path) =>
        Platform.IsIPhone ? XcodeSDKManager.Instance.GetData() : Util.LoadFileByXXTea(path);

    /// <summary>Replaces the account record (on iOS the path is not used).</summary>
    public static void SaveAccount(string path, string content)
    {
        if (Platform.IsIPhone)
        {
            XcodeSDKManager.Instance.SaveData(content);
        }
        else
        {
            Util.SaveFileByXXTea(path, content);
        }
    }

    public static string GetUUID()
    {
        EngineLog.Info("AppleUtil.GetUUID");
        return Platform.IsIPhone ? XcodeSDKManager.Instance.GetIPhoneUUID() : "";
    }

    public static string GetIDFA()
    {
        EngineLog.Info("AppleUtil.GetIDFA");
        return Platform.IsIPhone ? XcodeSDKManager.Instance.GetIPhoneIDFA() : "";
    }

    public static void PlayerRequestOrderid(string id)
    {
        EngineLog.Info("AppleUtil.PlayerRequestOrderid:" + id);
        XcodeSDKManager.Instance.PlayerRequestOrderid(id);
    }

    public static void PlayerBuyProduct(string id, string gameOrder)
    {
        EngineLog.Info("AppleUtil.PlayerBuyProduct:" + id);
        XcodeSDKManager.Instance.PlayerBuyProduct(id, gameOrder);
    }

    public static void PlayerResumeProduct(string id)
    {
        EngineLog.Info("AppleUtil.PlayerResumeProduct:" + id);
        XcodeSDKManager.Instance.PlayerResumeProduct(id);
    }

    public static void PlayerQueryInventory()
    {
        EngineLog.Info("AppleUtil.PlayerQueryInventory");
        XcodeSDKManager.Instance.PlayerQueryInventory();
    }

    public static void Login(Action<string>? cb)
    {
        EngineLog.Info("AppleUtil.Login");
        loginCb = cb;
        XcodeSDKManager.Instance.IOSLogin();
    }

    public static string GetSystemVersion() => XcodeSDKManager.Instance.GetSystemVersion();

    /// <summary>Hands the sign-in result to the stored function.</summary>
    public static void LoginCallBack(string json) => loginCb?.Invoke(json);
}
