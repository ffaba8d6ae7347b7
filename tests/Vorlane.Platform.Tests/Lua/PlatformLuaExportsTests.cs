// The bridges and facades as scripts see them, in a real LuaJIT state.
using Vorlane.Engine;
using Vorlane.Lua;
using Vorlane.Platform.Callbacks;
using DevicePlatform = Vorlane.Engine.Platform;

namespace Vorlane.Platform.Tests.Lua;

/// <summary>
/// Scripts run in one LuaState for each test. Calls go from script to facade to the recording
/// bridge or service, and answers come back through the callback queue that Deliver runs.
/// </summary>
public sealed class PlatformLuaExportsTests : PlatformTest
{
    private readonly LuaState _lua = new();

    /// <summary>
    /// The base constructor has already reset the engine and installed the recording bridge. The
    /// SDKManager object must carry that name, because posted callbacks are addressed to it. Calls
    /// made by the setup are cleared last, so a test sees only its own.
    /// </summary>
    public PlatformLuaExportsTests()
    {
        var exports = new LuaExports();
        FrameworkLuaExports.Register(exports);
        PlatformLuaExports.Register(exports);
        _lua.Register(exports);
        _lua.Start();
        new SceneObject("SDKManager").AddComponent<AndroidSDKManager>();
        Client.Init();
        Native.Calls.Clear();
    }

    [Fact]
    public void TheLongSocialCalls_ReadEveryArgument_AndTheResultReachesTheScript()
    {
        var sdk = new Vorlane.Platform.Social.RecordingSocialService();
        Vorlane.Platform.Services.ServicePorts.Social = sdk;
        Eval("""
            FacebookUtil.AppRequest('come play', 1, 'obj', {'u1', 'u2'}, 'd', 'Invite', function(code, msg, data) result = code .. '|' .. data end)
            FacebookUtil.FeedShare('', 'https://x.test/', 'n', 'c', 'd', 'https://x.test/p.png', 'src', nil)
            """);

        // The seven script values before the function arrive packed in one request object, so this
        // comparison catches any swapped position.
        var request = (Vorlane.Platform.Social.SocialAppRequest)sdk.Last("AppRequest").Args[0]!;
        Assert.Equal(("come play", 1, "obj", "d", "Invite"), (request.Message, request.ActionType, request.ObjectId, request.Data, request.Title));
        Assert.Equal(["u1", "u2"], request.To);
        Assert.Equal("src", ((Vorlane.Platform.Social.SocialFeedShare)sdk.Last("FeedShare").Args[0]!).MediaSource);
        // With no error and no cancel, the raw text becomes the data and the code is 0, which
        // gives the script 0|{"request":"9"}.
        sdk.Fire<Vorlane.Platform.Social.SocialResult?>("AppRequest", new(null, false, "{\"request\":\"9\"}"));
        Deliver();
        Assert.Equal("0|{\"request\":\"9\"}", Eval("return result"));
        Assert.Equal(2.0, Eval("return FacebookUtil.ERROR.CANCEL"));
        Assert.Equal("id", Eval("return AIHelpUtil.Language"));
    }

    /// <summary>
    /// Both slots can hold functions that live in this Lua state, so they are emptied before the
    /// state is disposed.
    /// </summary>
    protected override void CleanUp()
    {
        NotificationToLua.OnGooglePlayPayCallback = null;
        GooglePlayUtil.signInCallback = null;
        _lua.Dispose();
    }

    /// <summary>
    /// Gives the first value a chunk returns, or null when it returns none. Lua numbers come back
    /// as double, hence 2.0 above.
    /// </summary>
    private object? Eval(string chunk) => _lua.DoString(chunk) is [var first, ..] ? first : null;

    [Fact]
    public void AScriptSlot_AndAStoredScriptFunction_GetTheAndroidLayersResults()
    {
        // Must come before the script runs: off Android, RequestSignIn neither stores the function
        // nor calls the bridge.
        DevicePlatform.Kind = PlatformKind.Android;
        Eval("""
            got = {}
            Vorlane.NotificationToLua.OnGooglePlayPayCallback = function(s) got[#got + 1] = 'pay:' .. s end
            GooglePlayUtil.RequestSignIn(function(s) got[#got + 1] = 'signin:' .. s end)
            """);

        NativeCallbacks.Post("SDKManager", "OnAndroidPayRespone", "order-1");
        NativeCallbacks.Post("SDKManager", "OnGoogleSignInRespone", "tok");
        Deliver();

        Assert.Equal("pay:order-1,signin:tok", Eval("return table.concat(got, ',')"));
        Assert.Single(Native.Calls, c => c.Name == "requestGoogleSignIn");
    }

    [Fact]
    public void ClientCalls_FromAScript_ReachTheActivity_AndItsFailuresBecomeScriptErrors()
    {
        Native.Answer("getDeviceId", _ => "dev-1");
        Native.Failing.Add("showToast");

        Assert.Equal("dev-1", Eval("Client.SetFloatBtnState({'a', 'b'}) return Client.GetDeviceId()"));
        // The Lua table crosses as one string array in the first argument, not as two arguments.
        Assert.Equal(new[] { "a", "b" }, Native.Calls.Single(c => c.Name == "SetFloatBtnState").Args[0]);
        Assert.Equal(true, Eval("return not pcall(Client.ShowToast, 'x')"));
        Assert.NotNull(Eval("return Client.New()"));
    }
}
