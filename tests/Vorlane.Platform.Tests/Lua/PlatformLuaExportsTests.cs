// The bridges and facades as scripts see them, in a real LuaJIT state.
using Vorlane.Engine;
using Vorlane.Lua;
using Vorlane.Platform.Callbacks;
using DevicePlatform = Vorlane.Engine.Platform;

namespace Vorlane.Platform.Tests.Lua;

public sealed class PlatformLuaExportsTests : PlatformTest
{
    private readonly LuaState _lua = new();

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

    protected override void CleanUp()
    {
        NotificationToLua.OnGooglePlayPayCallback = null;
        GooglePlayUtil.signInCallback = null;
        _lua.Dispose();
    }

    private object? Eval(string chunk) => _lua.DoString(chunk) is [var first, ..] ? first : null;

    [Fact]
    public void AScriptSlot_AndAStoredScriptFunction_GetTheAndroidLayersResults()
    {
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
        Assert.Equal(new[] { "a", "b" }, Native.Calls.Single(c => c.Name == "SetFloatBtnState").Args[0]);
        Assert.Equal(true, Eval("return not pcall(Client.ShowToast, 'x')"));
        Assert.NotNull(Eval("return Client.New()"));
    }
}
