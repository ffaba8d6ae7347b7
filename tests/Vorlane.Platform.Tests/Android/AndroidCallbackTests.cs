using Vorlane.Engine;
using Vorlane.Platform.Callbacks;
using DevicePlatform = Vorlane.Engine.Platform;

namespace Vorlane.Platform.Tests.Android;

public sealed class AndroidCallbackTests : PlatformTest
{
    private const string Receiver = "SDKManager";
    private readonly List<string> _raised = [];

    public AndroidCallbackTests()
    {
        new SceneObject(Receiver).AddComponent<AndroidSDKManager>();
        Client.Init();
    }

    private void SetEverySlot()
    {
        NotificationToLua.OnGooglePlayPayCallback = s => _raised.Add("pay:" + s);
        NotificationToLua.OnGooglePlayConsumeCallback = s => _raised.Add("consume:" + s);
        NotificationToLua.OnAppRateCallBack = s => _raised.Add("rate:" + s);
        NotificationToLua.OnUrlOpenApplicationCallback = () => _raised.Add("url");
        NotificationToLua.OnPickPhotoBack = s => _raised.Add("path:" + s);
        NotificationToLua.OnPickPhotoBytesBack = b => _raised.Add("bytes:" + Convert.ToHexString(b));
        NotificationToLua.OnGetDisScreenShotBack = b => _raised.Add("shot:" + Convert.ToHexString(b));
        NotificationToLua.OnClickFloatActionButton = s => _raised.Add("float:" + s);
        GooglePlayUtil.signInCallback = s => _raised.Add("signin:" + s);
        OppoUtil.loginCb = s => _raised.Add("oppo-login:" + s);
        OppoUtil.payCb = s => _raised.Add("oppo-pay:" + s);
    }

    [Theory]
    [InlineData("OnAndroidPayRespone", "p1", "pay:p1")]
    [InlineData("OnAndroidConsumeRespone", "c1", "consume:c1")]
    [InlineData("OnGoogleSignInRespone", "{\"id\":1}", "signin:{\"id\":1}")]
    [InlineData("OnGoogleReviewsResponse", "done", "rate:done")]
    [InlineData("OnAndroidUrlFocusCallBack", "ignored", "url")]
    [InlineData("GetImagePath", "/sdcard/a.png", "path:/sdcard/a.png")]
    [InlineData("GetImageBytes", "AAEC", "bytes:000102")]
    [InlineData("GetDisScreenShotCallback", "/w==", "shot:FF")]
    [InlineData("OnClickFloatActionButton", "menu", "float:menu")]
    [InlineData("OnOppoLoginCallback", "{}", "oppo-login:{}")]
    [InlineData("OnOppoPayCallback", "{\"ok\":1}", "oppo-pay:{\"ok\":1}")]
    public void ACallback_ReachesItsSlot_OnlyWhenTheQueueIsDrained(string callback, string payload, string raised)
    {
        DevicePlatform.Kind = PlatformKind.Android; // the vendor-store results are Android only
        SetEverySlot();

        NativeCallbacks.Post(Receiver, callback, payload);
        Assert.Empty(_raised);
        Deliver();

        Assert.Equal([raised], _raised);
    }

    [Theory]
    [InlineData("OnAndroidPayRespone", "p1")]
    [InlineData("OnGoogleReviewsResponse", "done")]
    [InlineData("OnAndroidUrlFocusCallBack", "")]
    [InlineData("GetImagePath", "/sdcard/a.png")]
    [InlineData("GetImageBytes", "AAEC")]
    [InlineData("GetDisScreenShotCallback", "AAEC")]
    [InlineData("OnClickFloatActionButton", "menu")]
    [InlineData("OnOppoLoginCallback", "{}")]
    public void WithTheSlotUnset_ACallbackChangesNothing_AndFailsNothing(string callback, string payload)
    {
        DevicePlatform.Kind = PlatformKind.Android;

        NativeCallbacks.Post(Receiver, callback, payload);
        Deliver();

        Assert.Empty(_raised);
        Assert.DoesNotContain(Logged, e => e.Level == LogLevel.Error && e.Message != "--------------------截屏回调");
    }

    [Theory]
    [InlineData("GetImagePath", null)]   // absent
    [InlineData("GetImagePath", "")]
    [InlineData("GetImageBytes", null)]
    [InlineData("GetImageBytes", "")]
    public void AnAbsentPhotoPayload_DoesNothing_AndLogsNothing(string callback, string? payload)
    {
        SetEverySlot();

        NativeCallbacks.Post(Receiver, callback, payload);
        Deliver();

        Assert.Empty(_raised);
        Assert.Empty(Logged);
    }

    [Theory]
    [InlineData("GetImageBytes", "not base64!")]
    [InlineData("GetImageBytes", "AAE")]           // cut short
    [InlineData("GetDisScreenShotCallback", "%%%")]
    public void ABadBase64Payload_IsAnErrorInTheLog_AndRaisesNothing(string callback, string payload)
    {
        SetEverySlot();

        NativeCallbacks.Post(Receiver, callback, payload);
        Deliver();

        Assert.Empty(_raised);
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.StartsWith(callback + ": "));
    }

    [Fact]
    public void ANameOutsideTheCallbackTable_IsRefused_AndLogged()
    {
        SetEverySlot();

        NativeCallbacks.Post(Receiver, "Init", null);           // a public method, but not a callback
        NativeCallbacks.Post("Nobody", "OnAndroidPayRespone", "x");
        Deliver();

        Assert.Empty(_raised);
        Assert.Equal(["Message 'Init' to 'SDKManager' has no receiver.", "NativeCallbacks: no object 'Nobody' for 'OnAndroidPayRespone'"],
            Logged.Where(e => e.Level == LogLevel.Error).Select(e => e.Message.Split('\n')[0].Split('\t')[^1]));
    }

    [Fact]
    public async Task CallbacksPostedFromPoolThreads_RunOnTheMainThread_InTheNextDrain()
    {
        var threads = new List<int>();
        NotificationToLua.OnClickFloatActionButton = s => threads.Add(Environment.CurrentManagedThreadId);

        await Task.WhenAll(Enumerable.Range(0, 8).Select(i => Task.Run(() => NativeCallbacks.Post(Receiver, "OnClickFloatActionButton", i.ToString()))));
        Assert.Empty(threads);
        int mainThread = Environment.CurrentManagedThreadId;
        Deliver();

        Assert.Equal(8, threads.Count);
        Assert.All(threads, t => Assert.Equal(mainThread, t));
    }

    [Fact]
    public void AVendorPayCallback_IsFollowedOneFrameLater_ByExactlyOneRedraw()
    {
        DevicePlatform.Kind = PlatformKind.Android;
        NativeCallbacks.DrainEveryFrame();
        NativeCallbacks.Post(Receiver, "OnOppoPayCallback", "{}");

        Frames(1); // drained in this frame's update; the redraw waits for the next
        Assert.DoesNotContain(Native.Calls, c => c.Name == "redrawView");
        Frames(3);

        Assert.Single(Native.Calls, c => c.Name == "redrawView");
    }
}
