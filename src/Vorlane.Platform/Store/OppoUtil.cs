// Script facade of the phone vendor's store SDK that the Android layer hosts; Android only. Main thread.
using Vorlane.Engine;

/// <summary>The vendor store's sign-in and payment.</summary>
public static class OppoUtil
{
    /// <summary>The function for the login result, stored by Login.</summary>
    public static Action<string>? loginCb;

    /// <summary>The function for the pay result, stored by Pay.</summary>
    public static Action<string>? payCb;

    public static void Init()
    {
        if (Platform.IsAndroid)
        {
            AndroidSDKManager.instance.OppoSdkInit();
        }
    }

    public static void Login(Action<string>? cb)
    {
        if (Platform.IsAndroid)
        {
            loginCb = cb;
            AndroidSDKManager.instance.OppoDoLogin();
        }
    }

    public static void Pay(string json, Action<string>? cb)
    {
        if (Platform.IsAndroid)
        {
            payCb = cb;
            AndroidSDKManager.instance.OppoDoPay(json);
        }
    }

    /// <summary>Hands the login result to the stored function (Android only).</summary>
    public static void OnLoginCallback(string json)
    {
        if (Platform.IsAndroid)
        {
            loginCb?.Invoke(json);
        }
    }

    /// <summary>Hands the pay result to the stored function (Android only).</summary>
    public static void OnPayCallback(string json)
    {
        if (Platform.IsAndroid)
        {
            payCb?.Invoke(json);
        }
    }
}
