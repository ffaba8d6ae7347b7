// Lua surface of the event slots: each slot is a static field of the class; assigning a function stores a
// delegate that calls it (a Lua error then reaches the raiser as an exception), nil clears the slot.
using Vorlane.Lua;
using static Vorlane.NotificationToLua;

namespace Vorlane;

/// <summary>
/// Connects the host's event slots to Lua in two stages, both run by one Register call. The first
/// gives the binding layer one factory per handler delegate type, which turns a script function
/// into a delegate of that type. The second publishes the slots of NotificationToLua as static
/// properties, whose accessors read and write the same static fields that host code raises. A
/// script assignment therefore lands directly in the field, and a later raise runs the factory's
/// inner lambda, which passes the arguments on to the script function. A new slot with its own
/// delegate type needs an entry in both stages.
/// </summary>
internal static class NotificationToLuaLua
{
    public static void Register(LuaExports exports)
    {
        // The outer lambda takes the script function f and returns the handler; the inner one runs
        // at each raise. Factories are keyed by delegate type, not by parameter list, so handlers
        // of the same shape, such as the three Baidu ones taking two strings, still have an entry
        // each.
        exports.Delegate<OnSupportScreenRotateHandler>(f => v => f.InvokeAllOrThrow(v));
        exports.Delegate<OnAdaptScreenListenerHandler>(f => v => f.InvokeAllOrThrow(v));
        // Arguments reach the script by position, here str1, str2, str3, so reordering them would
        // compile, all being strings, yet change what the script receives.
        exports.Delegate<OnPhoneLocationResponseResultHandler>(f => (a, b, c) => f.InvokeAllOrThrow(a, b, c));
        exports.Delegate<OnBaiduLocationResponseResultHandler>(f => (a, b) => f.InvokeAllOrThrow(a, b));
        exports.Delegate<OnBaiduCDTansformResponseResultHandler>(f => (a, b) => f.InvokeAllOrThrow(a, b));
        exports.Delegate<OnBaiduDistanceResponseResultHandler>(f => (a, b) => f.InvokeAllOrThrow(a, b));
        exports.Delegate<OnIOSPurchesResultHandler>(f => a => f.InvokeAllOrThrow(a));
        exports.Delegate<OnIOSPurchesFailedHandler>(f => a => f.InvokeAllOrThrow(a));
        exports.Delegate<OnPauseHandler>(f => () => f.InvokeAllOrThrow());
        exports.Delegate<OnResumeHandler>(f => () => f.InvokeAllOrThrow());
        exports.Delegate<OnMenuBackHandler>(f => () => f.InvokeAllOrThrow());
        exports.Delegate<OnPickPhotoBackHandler>(f => a => f.InvokeAllOrThrow(a));
        // The byte array is wrapped in LuaBytes at each raise rather than handed over bare, as in
        // the other handlers that carry image bytes.
        exports.Delegate<OnPickPhotoBytesBackHandler>(f => a => f.InvokeAllOrThrow(new LuaBytes(a)));
        // Only the array is wrapped; imageType follows as a plain second argument.
        exports.Delegate<OnPickIOSPhotoBackHandler>(f => (a, b) => f.InvokeAllOrThrow(new LuaBytes(a), b));
        exports.Delegate<OnCloudMessageReceivedHandler>(f => (a, b, c, d) => f.InvokeAllOrThrow(a, b, c, d));
        exports.Delegate<OnUrlOpenApplicationCallbackHandler>(f => () => f.InvokeAllOrThrow());
        exports.Delegate<OnGetDisScreenShotBackHandler>(f => a => f.InvokeAllOrThrow(new LuaBytes(a)));
        exports.Delegate<OnClickFloatActionButtonHandler>(f => a => f.InvokeAllOrThrow(a));
        exports.Delegate<OnAppRateCallBackHandler>(f => a => f.InvokeAllOrThrow(a));
        exports.Delegate<OnOperationUnreadChangedCallbackHandler>(f => a => f.InvokeAllOrThrow(a));
        exports.Delegate<OnGooglePlayPayCallbackHandler>(f => a => f.InvokeAllOrThrow(a));
        exports.Delegate<OnGooglePlayConsumeCallbackHandler>(f => a => f.InvokeAllOrThrow(a));

        // The quoted names are what scripts use, so renaming a C# field leaves them unchanged.
        // Setters assign with "=", so a second function replaces the first instead of joining it.
        // OnSocketMessage has no factory above because its field holds the LuaFunctionRef itself;
        // its setter states the signature through an attribute instead.
        exports.StaticClass("Vorlane.NotificationToLua", typeof(NotificationToLua))
            .StaticProperty("OnSupportScreenRotate", () => OnSupportScreenRotate, v => OnSupportScreenRotate = v)
            .StaticProperty("OnAdaptScreenListener", () => OnAdaptScreenListener, v => OnAdaptScreenListener = v)
            .StaticProperty("OnPhoneLocationResponseResult", () => OnPhoneLocationResponseResult, v => OnPhoneLocationResponseResult = v)
            .StaticProperty("OnBaiduLocationResponseResult", () => OnBaiduLocationResponseResult, v => OnBaiduLocationResponseResult = v)
            .StaticProperty("OnBaiduCDTansformResponseResult", () => OnBaiduCDTansformResponseResult, v => OnBaiduCDTansformResponseResult = v)
            .StaticProperty("OnBaiduDistanceResponseResult", () => OnBaiduDistanceResponseResult, v => OnBaiduDistanceResponseResult = v)
            .StaticProperty("OnIOSPurchesResult", () => OnIOSPurchesResult, v => OnIOSPurchesResult = v)
            .StaticProperty("OnIOSPurchesFailed", () => OnIOSPurchesFailed, v => OnIOSPurchesFailed = v)
            .StaticProperty("OnPause", () => OnPause, v => OnPause = v)
            .StaticProperty("OnResume", () => OnResume, v => OnResume = v)
            .StaticProperty("OnMenuBack", () => OnMenuBack, v => OnMenuBack = v)
            .StaticProperty("OnPickPhotoBack", () => OnPickPhotoBack, v => OnPickPhotoBack = v)
            .StaticProperty("OnPickPhotoBytesBack", () => OnPickPhotoBytesBack, v => OnPickPhotoBytesBack = v)
            .StaticProperty("OnPickIOSPhotoBack", () => OnPickIOSPhotoBack, v => OnPickIOSPhotoBack = v)
            .StaticProperty("OnCloudMessageReceived", () => OnCloudMessageReceived, v => OnCloudMessageReceived = v)
            .StaticProperty("OnUrlOpenApplicationCallback", () => OnUrlOpenApplicationCallback, v => OnUrlOpenApplicationCallback = v)
            .StaticProperty("OnSocketMessage", () => OnSocketMessage, ([LuaSignature("function(...)")] LuaFunctionRef? v) => OnSocketMessage = v)
            .StaticProperty("OnGetDisScreenShotBack", () => OnGetDisScreenShotBack, v => OnGetDisScreenShotBack = v)
            .StaticProperty("OnClickFloatActionButton", () => OnClickFloatActionButton, v => OnClickFloatActionButton = v)
            .StaticProperty("OnAppRateCallBack", () => OnAppRateCallBack, v => OnAppRateCallBack = v)
            .StaticProperty("OnOperationUnreadChangedCallback", () => OnOperationUnreadChangedCallback, v => OnOperationUnreadChangedCallback = v)
            .StaticProperty("OnGooglePlayPayCallback", () => OnGooglePlayPayCallback, v => OnGooglePlayPayCallback = v)
            .StaticProperty("OnGooglePlayConsumeCallback", () => OnGooglePlayConsumeCallback, v => OnGooglePlayConsumeCallback = v);
    }
}
