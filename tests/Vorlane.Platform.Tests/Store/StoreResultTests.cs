/*
 * Checks the Google Play, Oppo and Apple facades, from the request down to the function that
 * receives the result. The platform kind decides whether a request reaches the native bridge or
 * does nothing, so tests set it before they call. Results enter through the facades' response
 * methods or the manager components, and go to a notification slot or to a stored function. These
 * tests call the result methods directly, so no Deliver is needed. Slots and stored functions are
 * static, and the base class clears them after each test.
 */
using Vorlane.Engine;
using DevicePlatform = Vorlane.Engine.Platform;

namespace Vorlane.Platform.Tests.Store;

public sealed class StoreResultTests : PlatformTest
{
    private readonly List<string> _got = [];

    /// <summary>
    /// Both manager objects must exist before a test uses their static instances. The bridge calls
    /// are cleared last, so that exact comparisons of Native.Calls hold only what the test made.
    /// </summary>
    public StoreResultTests()
    {
        new SceneObject("SDKManager").AddComponent<AndroidSDKManager>();
        new SceneObject("XcodeSDKManager").AddComponent<XcodeSDKManager>();
        Client.Init();
        Native.Calls.Clear();
    }

    [Fact]
    public void GooglePlayResults_GoToTheSlots_NotToTheStoredPayFunction()
    {
        // Set only as a trap: if a Google Play result went to the stored function, a "stored:"
        // entry would appear in the list.
        PayManagement.SetPayCallback(s => _got.Add("stored:" + s));
        NotificationToLua.OnGooglePlayPayCallback = s => _got.Add("pay:" + s);
        NotificationToLua.OnGooglePlayConsumeCallback = s => _got.Add("consume:" + s);

        PayManagement.OnPayResponse("r1");
        PayManagement.OnConsumeResponse("r2");

        Assert.Equal(["pay:r1", "consume:r2"], _got);
    }

    [Fact]
    public void IosResults_CallTheStoredFunction_EveryTime_WithBothTexts()
    {
        // The early result is not held back for later, so "before" is missing from the list below.
        PayManagement.OnIosPayResponse("before", "Success"); // nothing stored yet: dropped
        PayManagement.SetIosPayCallback((msg, state) => _got.Add(msg + "|" + state));

        PayManagement.OnIosPayResponse("p1", "Success");
        PayManagement.OnIosPayResponse("bad card", "Failed");

        Assert.Equal(["p1|Success", "bad card|Failed"], _got);
    }

    [Fact]
    public void ASecondSignInRequest_ReplacesTheFirstFunction()
    {
        DevicePlatform.Kind = PlatformKind.Android;
        GooglePlayUtil.RequestSignIn(s => _got.Add("first:" + s));
        GooglePlayUtil.RequestSignIn(s => _got.Add("second:" + s));

        new SceneObject("x"); // the result arrives as the Android layer's callback
        // The function stays stored after a result, so "again" reaches it as well. Only the
        // function was replaced: both requests still went to the bridge.
        AndroidSDKManager.instance.OnGoogleSignInRespone("token");
        AndroidSDKManager.instance.OnGoogleSignInRespone("again");

        Assert.Equal(["second:token", "second:again"], _got);
        Assert.Equal(2, Native.Calls.Count(c => c.Name == "requestGoogleSignIn"));
    }

    [Fact]
    public void GooglePlayRequests_OnAndroid_LogAndCallTheBridge()
    {
        DevicePlatform.Kind = PlatformKind.Android;

        GooglePlayUtil.RequestPay("o-1", "gems");
        GooglePlayUtil.RequestQuery("gems,coins");
        GooglePlayUtil.RequestConsume("gems");
        GooglePlayUtil.RequestSignOut();

        // Both lists are compared whole and in order, so an extra bridge call or log line fails
        // the test.
        Assert.Equal(["requestGooglePlayPay", "requestGooglePlayQuery", "requestGooglePlayConsume", "requestGoogleSignOut"], Native.Calls.Select(c => c.Name));
        Assert.Equal(["GooglePlayUtil.RequestPay:o-1", "GooglePlayUtil.RequestQuery:gems,coins", "GooglePlayUtil.RequestConsume:gems", "GooglePlayUtil.RequestSignOut:"],
            Logged.Select(e => e.Message));
    }

    [Fact]
    public void AndroidOnlyOperations_DoNothingElsewhere()
    {
        DevicePlatform.Kind = PlatformKind.IPhone;
        // Set directly, past the platform check in Pay, so that an OnPayCallback which ignored the
        // platform would add to the list.
        OppoUtil.payCb = s => _got.Add(s);

        GooglePlayUtil.RequestPay("o", "s");
        GooglePlayUtil.RequestSignIn(s => _got.Add(s));
        OppoUtil.Init();
        OppoUtil.Login(s => _got.Add(s));
        OppoUtil.Pay("{}", s => _got.Add(s));
        OppoUtil.OnPayCallback("{}");

        Assert.Empty(Native.Calls);
        Assert.Empty(Logged);
        Assert.Empty(_got);
        // Off Android the function is not even stored, so a later result could not reach it.
        Assert.Null(GooglePlayUtil.signInCallback);
    }

    [Fact]
    public void OppoResults_BeforeAnyRequest_DoNothing_AndAfterOne_ReachItsFunction()
    {
        DevicePlatform.Kind = PlatformKind.Android;
        // With no function stored the result is dropped, and "early" does not turn up after Pay.
        OppoUtil.OnPayCallback("early");

        OppoUtil.Login(s => _got.Add("login:" + s));
        OppoUtil.Pay("{\"amount\":1}", s => _got.Add("pay:" + s));
        OppoUtil.OnLoginCallback("{\"uid\":1}");
        OppoUtil.OnPayCallback("{\"ok\":1}");

        Assert.Equal(["login:{\"uid\":1}", "pay:{\"ok\":1}"], _got);
        Assert.Equal(["oppoDoLogin", "oppoDoPay"], Native.Calls.Select(c => c.Name));
        // Index 1 is the pay call, after the login. The order text is passed on unchanged as its
        // only argument.
        Assert.Equal(["{\"amount\":1}"], Native.Calls[1].Args);
    }

    [Fact]
    public void AppleSignIn_AndIosLayerCallbacks_ReachTheStoredFunctions()
    {
        AppleUtil.Login(s => _got.Add("login:" + s));
        PayManagement.SetIosPayCallback((msg, state) => _got.Add(msg + "|" + state));

        // The component adds the state text itself: a purchase passes "Success" and a failure
        // passes "Failed", both to the one stored function. A failure is also logged as an error.
        XcodeSDKManager.Instance.IOSLoginCallBack("{\"user\":\"u\"}");
        XcodeSDKManager.Instance.PlayerBuySuecess("gems_100");
        XcodeSDKManager.Instance.IOSPurchesFailed("cancelled");

        Assert.Equal(["login:{\"user\":\"u\"}", "gems_100|Success", "cancelled|Failed"], _got);
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message == "--------------------支付失败回调:cancelled");
    }

    [Fact]
    public void AppleIds_OffIos_AreEmpty_AndStillLogged()
    {
        DevicePlatform.Kind = PlatformKind.Android;

        // Off iOS both ids are empty strings rather than null, and each call still writes its log
        // line.
        Assert.Equal(("", ""), (AppleUtil.GetUUID(), AppleUtil.GetIDFA()));
        Assert.Equal(["AppleUtil.GetUUID", "AppleUtil.GetIDFA"], Logged.Select(e => e.Message));
    }

    [Fact]
    public void TheAccountRecord_OffIos_LivesInTheEncipheredFile()
    {
        // The file sits in a directory that does not exist yet. LoadAccount must cope with that
        // and SaveAccount must create it, or the Delete in the finally block would throw.
        string path = Path.Combine(Path.GetTempPath(), "vorlane-account-" + Guid.NewGuid().ToString("N"), "account.dat");
        try
        {
            Assert.Equal("", AppleUtil.LoadAccount(path)); // no file yet
            AppleUtil.SaveAccount(path, "{\"user\":\"张三\"}");

            // The Chinese name shows that text outside ASCII survives the round trip.
            Assert.Equal("{\"user\":\"张三\"}", AppleUtil.LoadAccount(path));
            // Only the nine marker bytes at the start are compared, one for each ASCII letter.
            Assert.Equal("EncryptXX"u8.ToArray(), File.ReadAllBytes(path)[..9]);
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }
    }

    [Fact]
    public void TheAccountRecord_OnIos_IsKeptByTheIosLayer_NotInAFile()
    {
        // Must be set before SaveAccount, since the platform decides between the file and the iOS
        // layer.
        DevicePlatform.Kind = PlatformKind.IPhone;
        string path = Path.Combine(Path.GetTempPath(), "vorlane-account-" + Guid.NewGuid().ToString("N"));

        AppleUtil.SaveAccount(path, "record");

        Assert.False(File.Exists(path));
        Assert.Equal("", AppleUtil.LoadAccount(path)); // this build has no iOS layer to hold it
    }
}
