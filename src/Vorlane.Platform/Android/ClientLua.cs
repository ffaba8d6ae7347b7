// Lua surface of the Android facade and the device status component.
using Vorlane.Lua;

namespace Vorlane.Platform;

internal static class ClientLua
{
    public static void Register(LuaExports exports)
    {
        exports.Class<Client>("Client")
            .Constructor(() => new Client())
            .Static("Init", Client.Init)
            .Static("GetDeviceId", Client.GetDeviceId)
            .Static("GetUUID", Client.GetUUID)
            .Static("GetSDCardPath", Client.GetSDCardPath)
            .Static("GetDeviceInfo", Client.GetDeviceInfo)
            .Static("GetMACAddress", Client.GetMACAddress)
            .Static("GetBrowserParams", Client.GetBrowserParams)
            .Static("GetNetworkType", Client.GetNetworkType)
            .Static("GetDeviceLanguage", Client.GetDeviceLanguage)
            .Static("GetAbsolutePath", Client.GetAbsolutePath)
            .Static("CheckHasInstallAPK", (string packageName) => Client.CheckHasInstallAPK(packageName))
            .Static("LauchApp", (string packageName, string className) => Client.LauchApp(packageName, className))
            .Static("InstallAPK", (string filename) => Client.InstallAPK(filename))
            .Static("OpenPhotoAlbum", Client.OpenPhotoAlbum)
            .Static("GotoAPPStore", (string marketUrl) => Client.GotoAPPStore(marketUrl))
            .Static("ClearBrowserParams", Client.ClearBrowserParams)
            .Static("OpenFacebook", (string pageId) => Client.OpenFacebook(pageId))
            .Static("SaveToPhotoAlbum", (byte[] image) => Client.SaveToPhotoAlbum(image))
            .Static("JudgeHaveApp", (string packageName) => Client.JudgeHaveApp(packageName))
            .Static("OpenURL", (string url) => Client.OpenURL(url))
            .Static("IsEmulator", Client.IsEmulator)
            .Static("SetFloatActionButtonState", (int state) => Client.SetFloatActionButtonState(state))
            .Static("SetFloatBtnState", (string[] state) => Client.SetFloatBtnState(state))
            .Static("ShowToast", (string msg) => Client.ShowToast(msg))
            .Static("ShowAppRate", (int isShowInApp) => Client.ShowAppRate(isShowInApp));

        exports.Class<AndroidNative>("AndroidNative")
            .Property("_slider", n => n._slider, (n, v) => n._slider = v)
            .Property("_butterryLevel", n => n._butterryLevel, (n, v) => n._butterryLevel = v)
            .Property("_signalStrength", n => n._signalStrength, (n, v) => n._signalStrength = v)
            .Static("BatteryState", AndroidNative.BatteryState)
            .Static("BatteryLevel", AndroidNative.BatteryLevel)
            .Static("GetWIFISignalStrength", AndroidNative.GetWIFISignalStrength)
            .Static("GetTeleSignalStrength", AndroidNative.GetTeleSignalStrength)
            .Static("CallStatic", (string className, string methodName, object?[] args) => AndroidNative.CallStatic(className, methodName, args));
    }
}
