// Script facade of Google Play purchases and sign-in over the Android bridge. The requests act on Android only;
// the sign-in result reaches the stored function on any platform. Main thread.
using Vorlane;
using Vorlane.Engine;

/// <summary>Google Play billing and sign-in.</summary>
public static class GooglePlayUtil
{
    /// <summary>The function for the sign-in result, stored by RequestSignIn.</summary>
    public static Action<string>? signInCallback;

    public static void RequestPay(string orderid, string sku)
    {
        if (Platform.IsAndroid)
        {
            EngineLog.Info("GooglePlayUtil.RequestPay:" + orderid);
            AndroidSDKManager.instance.RequestGooglePlayPay(orderid, sku);
        }
    }

    public static void RequestQuery(string productList)
    {
        if (Platform.IsAndroid)
        {
            EngineLog.Info("GooglePlayUtil.RequestQuery:" + productList);
            AndroidSDKManager.instance.RequestGooglePlayQuery(productList);
        }
    }

    public static void RequestConsume(string sku)
    {
        if (Platform.IsAndroid)
        {
            EngineLog.Info("GooglePlayUtil.RequestConsume:" + sku);
            AndroidSDKManager.instance.RequestGooglePlayConsume(sku);
        }
    }

    public static void RequestSignIn(Action<string>? callback)
    {
        if (Platform.IsAndroid)
        {
            EngineLog.Info("GooglePlayUtil.RequestSignIn:");
            signInCallback = callback;
            AndroidSDKManager.instance.RequestGoogleSignIn();
        }
    }

    public static void RequestSignOut()
    {
        if (Platform.IsAndroid)
        {
            EngineLog.Info("GooglePlayUtil.RequestSignOut:");
            AndroidSDKManager.instance.RequestGoogleSignOut();
        }
    }

    /// <summary>Hands the sign-in result to the stored function.</summary>
    public static void SignInCallback(string data) => signInCallback?.Invoke(data);
}
