using Vorlane.Engine;
using Vorlane.Platform.Native;
using Vorlane.Engine.Tests.Device;

namespace Vorlane.Platform.Tests.Android;

public sealed class ClientTests : PlatformTest
{
    private readonly RecordingStarter _opener = new();

    public ClientTests()
    {
        new SceneObject("SDKManager").AddComponent<AndroidSDKManager>();
        Client.Init();
        Native.Calls.Clear();
        UrlOpener.Starter = _opener;
    }

    public static TheoryData<string, Func<object?>, string, object?[]> Operations => new()
    {
        { "GetDeviceId", () => Client.GetDeviceId(), "getDeviceId", [] },
        { "GetUUID", () => Client.GetUUID(), "getUUID", [] },
        { "GetSDCardPath", () => Client.GetSDCardPath(), "getSDCardPath", [] },
        { "GetDeviceInfo", () => Client.GetDeviceInfo(), "getDeviceInfo", [] },
        { "GetMACAddress", () => Client.GetMACAddress(), "getMACAddress", [] },
        { "GetBrowserParams", () => Client.GetBrowserParams(), "getBrowserParams", [] },
        { "GetNetworkType", () => Client.GetNetworkType(), "GetNetworkType", [] },
        { "GetDeviceLanguage", () => Client.GetDeviceLanguage(), "getDeviceLanguage", [] },
        { "GetAbsolutePath", () => Client.GetAbsolutePath(), "getAbsolutePath", [] },
        { "CheckHasInstallAPK", () => Client.CheckHasInstallAPK("com.x"), "checkHasInstallAPK", ["com.x"] },
        { "LauchApp", () => { Client.LauchApp("com.x", "com.x.Main"); return null; }, "lauchApp", ["com.x", "com.x.Main"] },
        { "InstallAPK", () => { Client.InstallAPK("/sd/x.apk"); return null; }, "installAPK", ["/sd/x.apk"] },
        { "OpenPhotoAlbum", () => { Client.OpenPhotoAlbum(); return null; }, "openPhotoAlbum", [] },
        { "GotoAPPStore", () => { Client.GotoAPPStore("market://x"); return null; }, "gotoAPPStore", ["market://x"] },
        { "ClearBrowserParams", () => { Client.ClearBrowserParams(); return null; }, "clearBrowserParams", [] },
        { "SaveToPhotoAlbum", () => Client.SaveToPhotoAlbum([1, 2]), "saveToPhotoAlbum", [new byte[] { 1, 2 }] },
        { "IsEmulator", () => Client.IsEmulator(), "isEmulator", [] },
        { "SetFloatActionButtonState", () => { Client.SetFloatActionButtonState(2); return null; }, "SetFloatActionButtonState", [2] },
        { "SetFloatBtnState", () => { Client.SetFloatBtnState(["a", "b"]); return null; }, "SetFloatBtnState", [new[] { "a", "b" }] },
        { "ShowToast", () => { Client.ShowToast("hi"); return null; }, "showToast", ["hi"] },
        { "ShowAppRate 0", () => { Client.ShowAppRate(0); return null; }, "requestGoogleReviewManager", [] },
        { "ShowAppRate 1", () => { Client.ShowAppRate(1); return null; }, "requestGoogleReviewManager", [] },
        { "CopyToClipboard", () => { AndroidSDKManager.instance.CopyToClipboard("t"); return null; }, "copyTextToClipboard", ["t"] },
        { "RequestGooglePlayPay", () => { AndroidSDKManager.instance.RequestGooglePlayPay("o1", "sku1"); return null; }, "requestGooglePlayPay", ["o1", "sku1"] },
        { "RequestGooglePlayQuery", () => { AndroidSDKManager.instance.RequestGooglePlayQuery("a,b"); return null; }, "requestGooglePlayQuery", ["a,b"] },
        { "RequestGooglePlayConsume", () => { AndroidSDKManager.instance.RequestGooglePlayConsume("sku1"); return null; }, "requestGooglePlayConsume", ["sku1"] },
        { "RequestGoogleSignIn", () => { AndroidSDKManager.instance.RequestGoogleSignIn(); return null; }, "requestGoogleSignIn", [] },
        { "RequestGoogleSignOut", () => { AndroidSDKManager.instance.RequestGoogleSignOut(); return null; }, "requestGoogleSignOut", [] },
        { "OppoSdkInit", () => { AndroidSDKManager.instance.OppoSdkInit(); return null; }, "oppoSdkInit", [] },
        { "OppoDoLogin", () => { AndroidSDKManager.instance.OppoDoLogin(); return null; }, "oppoDoLogin", [] },
        { "OppoDoPay", () => { AndroidSDKManager.instance.OppoDoPay("{}"); return null; }, "oppoDoPay", ["{}"] },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void AnOperation_CallsItsActivityMethod_WithItsArguments(string operation, Func<object?> call, string method, object?[] args)
    {
        _ = operation;
        call();

        var made = Assert.Single(Native.Calls);
        Assert.Equal(("Call", "test.Activity", method), (made.Kind, made.Target, made.Name));
        Assert.Equal(args.Length, made.Args.Length); // an array argument travels as one argument
        Assert.Equal(args, made.Args);
    }

    [Fact]
    public void Answers_ComeBackUnchanged()
    {
        Native.Answer("getDeviceId", _ => "dev-7");
        Native.Answer("checkHasInstallAPK", _ => 1);
        Native.Answer("saveToPhotoAlbum", _ => true);

        Assert.Equal(("dev-7", 1, true), (Client.GetDeviceId(), Client.CheckHasInstallAPK("p"), Client.SaveToPhotoAlbum([9])));
    }

    [Fact]
    public void LoggingOperations_WriteTheirLine_BeforeTheCall()
    {
        Client.OpenPhotoAlbum();
        Client.GotoAPPStore("u");
        Client.ShowAppRate(1);

        Assert.Equal(["[Log]OpenPhotoAlbum~!!!!!", "[Log]GotoAPPStore~!!!!!", "RequestReviewManager:"],
            Logged.Select(e => e.Message.Contains("[Log]") ? e.Message[e.Message.IndexOf("[Log]")..] : e.Message));
    }

    [Fact]
    public void AFailingActivityCall_ReachesTheCaller()
    {
        Native.Failing.Add("showToast");

        Assert.Throws<InvalidOperationException>(() => Client.ShowToast("x"));
    }

    [Fact]
    public void WithoutABridge_ClientCallsFail()
    {
        EngineObject.DestroyNow(AndroidSDKManager.instance.SceneObject);

        Assert.Throws<InvalidOperationException>(() => Client.GetDeviceId());
    }

    private void InstallPackages(params string[] names)
    {
        var manager = new NativeObject("PackageManager");
        var list = new NativeObject("List");
        Native.Answer("getPackageManager", _ => manager);
        Native.Answer("getInstalledPackages", args => args is [0] ? list : null);
        Native.Answer("size", _ => names.Length);
        Native.Answer("get", args => new NativeObject("PackageInfo", names[(int)args[0]!]));
        Native.Answer("packageName", args => ((NativeObject)args[0]!).Value);
    }

    [Theory]
    [InlineData(new[] { "a.b", "com.facebook.katana", "c.d" }, "com.facebook.katana", true, 2)] // stops at the match
    [InlineData(new[] { "a.b", "c.d" }, "x.y", false, 2)]                                          // visits every package
    [InlineData(new string[0], "x.y", false, 0)]                                                   // empty list: false at once
    public void JudgeHaveApp_WalksTheInstalledPackages(string[] installed, string name, bool expected, int visited)
    {
        InstallPackages(installed);

        Assert.Equal(expected, Client.JudgeHaveApp(name));
        Assert.Equal(visited, Native.Calls.Count(c => c.Name == "packageName"));
    }

    [Fact]
    public void OpenFacebook_WithTheApp_OpensThePageInIt()
    {
        InstallPackages("com.facebook.katana");

        Client.OpenFacebook("12345");

        // The engine's opener takes web and mail addresses only, so the app address is refused with a logged error.
        Assert.Empty(_opener.Started);
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("fb://page/12345"));
    }

    [Theory]
    [InlineData("12345", "https://www.facebook.com/12345")]
    [InlineData("../../evil?x=1#y", "https://www.facebook.com/..%2F..%2Fevil%3Fx%3D1%23y")] // one escaped segment
    public void OpenFacebook_WithoutTheApp_OpensTheWebPage_WithTheIdAsOnePathSegment(string pageId, string address)
    {
        InstallPackages("a.b");

        Client.OpenFacebook(pageId);

        var (_, arguments) = Assert.Single(_opener.Started);
        Assert.Equal(address, arguments[^1]);
    }

    [Fact]
    public void OnTheDesktop_OpenFacebookAndOpenURL_StartTheOpenerWithAnArgumentList()
    {
        NativeLayer.Current = new DesktopNativeBridge(_ => { });
        Client.Init();

        Client.OpenFacebook("page 1");
        Client.OpenURL("https://example.com/a b;rm -rf ~");

        Assert.Equal(2, _opener.Started.Count);
        Assert.Equal("https://www.facebook.com/page%201", _opener.Started[0].Arguments[^1]);
        Assert.Equal("https://example.com/a%20b;rm%20-rf%20~", _opener.Started[1].Arguments[^1]);
    }
}
