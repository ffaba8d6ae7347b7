// The hall's event slots towards the scripts: the scripts assign functions, host code raises them.
// Raisers call a slot with ?.Invoke on the main thread only; one on another thread hands over through the main object first.
using Vorlane.Lua;

namespace Vorlane;

/// <summary>Static event slots the scripts assign; unset slots are not raised.</summary>
public static class NotificationToLua
{
    public delegate void OnSupportScreenRotateHandler(int rotateType);
    public delegate void OnAdaptScreenListenerHandler(float delta);
    public delegate void OnPhoneLocationResponseResultHandler(string str1, string str2, string str3);
    public delegate void OnBaiduLocationResponseResultHandler(string str1, string str2);
    public delegate void OnBaiduCDTansformResponseResultHandler(string str1, string str2);
    public delegate void OnBaiduDistanceResponseResultHandler(string str1, string str2);
    public delegate void OnIOSPurchesResultHandler(string str1);
    public delegate void OnIOSPurchesFailedHandler(string str1);
    public delegate void OnPauseHandler();
    public delegate void OnResumeHandler();
    public delegate void OnMenuBackHandler();
    public delegate void OnPickPhotoBackHandler(string str);
    public delegate void OnPickPhotoBytesBackHandler(byte[] imageBytes);
    public delegate void OnPickIOSPhotoBackHandler(byte[] imageBytes, int imageType);
    public delegate void OnCloudMessageReceivedHandler(string messageId, string title, string body, string elva);
    public delegate void OnUrlOpenApplicationCallbackHandler();
    public delegate void OnGetDisScreenShotBackHandler(byte[] imageBytes);
    public delegate void OnClickFloatActionButtonHandler(string msg);
    public delegate void OnAppRateCallBackHandler(string msg);
    public delegate void OnOperationUnreadChangedCallbackHandler(bool hasUnreadArticles);
    public delegate void OnGooglePlayPayCallbackHandler(string responseMsg);
    public delegate void OnGooglePlayConsumeCallbackHandler(string responseMsg);

    public static OnSupportScreenRotateHandler? OnSupportScreenRotate;
    public static OnAdaptScreenListenerHandler? OnAdaptScreenListener;
    public static OnPhoneLocationResponseResultHandler? OnPhoneLocationResponseResult;
    public static OnBaiduLocationResponseResultHandler? OnBaiduLocationResponseResult;
    public static OnBaiduCDTansformResponseResultHandler? OnBaiduCDTansformResponseResult;
    public static OnBaiduDistanceResponseResultHandler? OnBaiduDistanceResponseResult;

    /// <summary>For the scripts only; the host never raises it.</summary>
    public static OnIOSPurchesResultHandler? OnIOSPurchesResult;

    /// <summary>For the scripts only; the host never raises it.</summary>
    public static OnIOSPurchesFailedHandler? OnIOSPurchesFailed;

    public static OnPauseHandler? OnPause;
    public static OnResumeHandler? OnResume;
    public static OnMenuBackHandler? OnMenuBack;
    public static OnPickPhotoBackHandler? OnPickPhotoBack;
    public static OnPickPhotoBytesBackHandler? OnPickPhotoBytesBack;
    public static OnPickIOSPhotoBackHandler? OnPickIOSPhotoBack;
    public static OnCloudMessageReceivedHandler? OnCloudMessageReceived;
    public static OnUrlOpenApplicationCallbackHandler? OnUrlOpenApplicationCallback;
    /// <summary>The script function that receives "Socket" messages; the message center binds it once, at the first such message.</summary>
    public static LuaFunctionRef? OnSocketMessage;

    public static OnGetDisScreenShotBackHandler? OnGetDisScreenShotBack;
    public static OnClickFloatActionButtonHandler? OnClickFloatActionButton;
    public static OnAppRateCallBackHandler? OnAppRateCallBack;
    public static OnOperationUnreadChangedCallbackHandler? OnOperationUnreadChangedCallback;
    public static OnGooglePlayPayCallbackHandler? OnGooglePlayPayCallback;
    public static OnGooglePlayConsumeCallbackHandler? OnGooglePlayConsumeCallback;
}
