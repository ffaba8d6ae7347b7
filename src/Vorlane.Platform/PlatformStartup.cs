// Plugs the platform bridges into the program: their component types, the native layer and the callback queue's
// frame drain. Start-up, main thread.
using Vorlane.Engine;
using Vorlane.Platform.Callbacks;
using Vorlane.Platform.Native;

namespace Vorlane.Platform;

/// <summary>Installs the platform bridges.</summary>
public static class PlatformStartup
{
    /// <summary>Registers the bridge components, makes the framework's platform calls go through them to the native layer and drains the callback queue every frame.</summary>
    public static void Install(INativeBridge native)
    {
        RegisterComponentTypes();
        NativeLayer.Current = native;
        PlatformServices.Current = new PlatformBridge();
        ScreenCaptureService.Current = new ScreenCaptureBridge();
        NativeCallbacks.DrainEveryFrame();
    }

    /// <summary>Registers the bridge components alone (again harmlessly), for whoever reads descriptions without a window.</summary>
    public static void RegisterComponentTypes()
    {
        ComponentTypes.Register<AndroidSDKManager>("AndroidSDKManager");
        ComponentTypes.Register<XcodeSDKManager>("XcodeSDKManager");
        ComponentTypes.Register<AndroidNative>("AndroidNative");
        ComponentTypes.Register<CaptureScreenUtil>("CaptureScreenUtil");
        ComponentTypes.Register<FirebaseManager>("FirebaseManager");
        ComponentTypes.Register<BuglyBeh>("BuglyBeh");
        ComponentTypes.Register<GooglePlayReviewUtil>("GooglePlayReviewUtil");
        ComponentTypes.Register<WebViewBehavior>("WebViewBehavior");
        ComponentTypes.Register<BaiduUtil>("BaiduUtil");
        ComponentTypes.Register<OnResetImageInUserPath>("OnResetImageInUserPath");
    }
}
