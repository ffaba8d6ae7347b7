// The callbacks the iOS layer sends to the bridge's scene object by method name; the message table below is the
// whole list it can reach. Every line they log is at error level. They arrive through the native callback queue,
// on the main thread; each slot is raised only when the scripts have set it.
using System.Globalization;
using Vorlane;
using Vorlane.Engine;
using Vorlane.Platform.Callbacks;

public sealed partial class XcodeSDKManager
{
    protected override void DeclareMessages(MessageTable table)
    {
        base.DeclareMessages(table);
        Add(table, "iOSGetUploadedImageCallBack", (c, text) => c.iOSGetUploadedImageCallBack(text));
        Add(table, "PlayerBuySuecess", (c, text) => c.PlayerBuySuecess(text));
        Add(table, "IOSPurchesFailed", (c, text) => c.IOSPurchesFailed(text));
        Add(table, "iOSOpenUrlCallBack", (c, _) => c.iOSOpenUrlCallBack());
        Add(table, "iOSFacebookIsNotInsatll", (c, _) => c.iOSFacebookIsNotInsatll());
        Add(table, "iOSAppsFlyerInstallCallBack", (c, _) => c.iOSAppsFlyerInstallCallBack());
        Add(table, "iOSGetUserDidTakeScreenshot", (c, text) => c.iOSGetUserDidTakeScreenshot(text));
        Add(table, "IOSLoginCallBack", (c, text) => c.IOSLoginCallBack(text));
    }

    /// <summary>Takes a picked photo: Base64 image, '#', the image type in decimal (parts after a second '#' are ignored).</summary>
    public void iOSGetUploadedImageCallBack(string? payload)
    {
        string[] parts = (payload ?? "").Split('#');
        if (parts.Length < 2)
        {
            EngineLog.Error("iOSGetUploadedImageCallBack: the payload has no '#'");
            return;
        }
        if (!Base64Payload.TryDecode(parts[0], out var bytes, out var failure))
        {
            EngineLog.Error("iOSGetUploadedImageCallBack: " + failure);
            return;
        }
        if (!int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int type))
        {
            EngineLog.Error($"iOSGetUploadedImageCallBack: the image type '{parts[1]}' is not a decimal number");
            return;
        }
        NotificationToLua.OnPickIOSPhotoBack?.Invoke(bytes, type);
        EngineLog.Error("--------------------图片获取成功回调 ");
    }

    public void PlayerBuySuecess(string? id)
    {
        EngineLog.Error("--------------------支付成功回调");
        PayManagement.OnIosPayResponse(id ?? "", "Success");
    }

    public void IOSPurchesFailed(string? text)
    {
        EngineLog.Error("--------------------支付失败回调:" + text);
        PayManagement.OnIosPayResponse(text ?? "", "Failed");
    }

    public void iOSOpenUrlCallBack()
    {
        EngineLog.Error("--------------------Url唤醒回调");
        NotificationToLua.OnUrlOpenApplicationCallback?.Invoke();
    }

    public void iOSFacebookIsNotInsatll() => EngineLog.Error("--------------------未安装facebook");

    public void iOSAppsFlyerInstallCallBack() => EngineLog.Error("--------------------AppsFlyer安装回调");

    public void iOSGetUserDidTakeScreenshot(string? base64) => ScreenShotCallback.Deliver(nameof(iOSGetUserDidTakeScreenshot), base64);

    public void IOSLoginCallBack(string? json) => AppleUtil.LoginCallBack(json ?? "");

    private static void Add(MessageTable table, string name, Action<XcodeSDKManager, string?> handler) =>
        table.Add<XcodeSDKManager>(name, (c, argument) => handler(c, argument as string));
}
