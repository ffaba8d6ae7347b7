// The callbacks the Android layer sends to the bridge's scene object by method name, each with one text payload.
// The message table below is the whole list the native side can reach. They arrive through the native callback
// queue, on the main thread between frames; each slot is raised only when the scripts have set it.
using System.Collections;
using Vorlane;
using Vorlane.Engine;
using Vorlane.Platform.Callbacks;

public sealed partial class AndroidSDKManager
{
    protected override void DeclareMessages(MessageTable table)
    {
        base.DeclareMessages(table);
        Add(table, "OnAndroidPayRespone", (c, text) => c.OnAndroidPayRespone(text));
        Add(table, "OnAndroidConsumeRespone", (c, text) => c.OnAndroidConsumeRespone(text));
        Add(table, "OnGoogleSignInRespone", (c, text) => c.OnGoogleSignInRespone(text));
        Add(table, "OnGoogleReviewsResponse", (c, text) => c.OnGoogleReviewsResponse(text));
        Add(table, "OnAndroidUrlFocusCallBack", (c, text) => c.OnAndroidUrlFocusCallBack(text));
        Add(table, "GetImagePath", (c, text) => c.GetImagePath(text));
        Add(table, "GetImageBytes", (c, text) => c.GetImageBytes(text));
        Add(table, "GetDisScreenShotCallback", (c, text) => c.GetDisScreenShotCallback(text));
        Add(table, "OnClickFloatActionButton", (c, text) => c.OnClickFloatActionButton(text));
        Add(table, "OnOppoLoginCallback", (c, text) => c.OnOppoLoginCallback(text));
        Add(table, "OnOppoPayCallback", (c, text) => c.OnOppoPayCallback(text));
    }

    public void OnAndroidPayRespone(string? text) => PayManagement.OnPayResponse(text ?? "");

    public void OnAndroidConsumeRespone(string? text) => PayManagement.OnConsumeResponse(text ?? "");

    public void OnGoogleSignInRespone(string? text) => GooglePlayUtil.SignInCallback(text ?? "");

    public void OnGoogleReviewsResponse(string? text)
    {
        EngineLog.Info("应用内调起google评价窗口回调");
        NotificationToLua.OnAppRateCallBack?.Invoke(text ?? "");
    }

    public void OnAndroidUrlFocusCallBack(string? content)
    {
        EngineLog.Info("--------------------Url唤醒回调");
        NotificationToLua.OnUrlOpenApplicationCallback?.Invoke();
    }

    public void GetImagePath(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return;
        }
        EngineLog.Info("imagePath===== " + path);
        NotificationToLua.OnPickPhotoBack?.Invoke(path);
    }

    public void GetImageBytes(string? base64)
    {
        if (string.IsNullOrEmpty(base64))
        {
            return;
        }
        EngineLog.Info("====GetImageBytes==== ");
        if (!Base64Payload.TryDecode(base64, out var bytes, out var failure))
        {
            EngineLog.Error("GetImageBytes: " + failure);
            return;
        }
        NotificationToLua.OnPickPhotoBytesBack?.Invoke(bytes);
    }

    public void GetDisScreenShotCallback(string? base64) => ScreenShotCallback.Deliver(nameof(GetDisScreenShotCallback), base64);

    public void OnClickFloatActionButton(string? text) => NotificationToLua.OnClickFloatActionButton?.Invoke(text ?? "");

    public void OnOppoLoginCallback(string? json) => OppoUtil.OnLoginCallback(json ?? "");

    public void OnOppoPayCallback(string? json)
    {
        OppoUtil.OnPayCallback(json ?? "");
        StartRoutine(RedrawAndroidView());
    }

    // The vendor's pay screen leaves the activity's view stale; redraw it once the next frame has begun.
    private IEnumerator RedrawAndroidView()
    {
        yield return null;
        OnRedrawAndroidView();
    }

    private static void Add(MessageTable table, string name, Action<AndroidSDKManager, string?> handler) =>
        table.Add<AndroidSDKManager>(name, (c, argument) => handler(c, argument as string));
}
