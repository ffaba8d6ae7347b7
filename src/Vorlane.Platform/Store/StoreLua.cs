// Lua surface of the store and sign-in facades and the store result routing.
using Vorlane.Lua;
using static Vorlane.Platform.ScriptFunctions;

namespace Vorlane.Platform;

/// <summary>
/// Publishes the store result routing and the Google Play, vendor and Apple facades to Lua as four
/// static classes. Register binds script names to lambdas or method groups that forward to those
/// classes, with Of1 and Of2 turning script functions into the delegates they store. Requests go
/// out through the facades, and results come back through the On... and ...Callback entries, which
/// scripts can call as well. Platform checks stay in the facades, so the names are registered on
/// any platform.
/// </summary>
internal static class StoreLua
{
    /// <summary>
    /// One string argument, handed on as received; it must stay a constant for use in the
    /// attributes.
    /// </summary>
    private const string TextResult = "function(result: string)";

    public static void Register(LuaExports exports)
    {
        // OnIosPayResponse("r", "Failed") calls the function stored by SetIosPayCallback with both
        // texts, and does nothing while none is stored.
        exports.StaticClass("PayManagement", typeof(PayManagement))
            .Static("SetPayCallback", ([LuaSignature(TextResult)] LuaFunctionRef? cb) => PayManagement.SetPayCallback(Of1<string>(cb)))
            .Static("OnPayResponse", (string responseMsg) => PayManagement.OnPayResponse(responseMsg))
            .Static("OnConsumeResponse", (string responseMsg) => PayManagement.OnConsumeResponse(responseMsg))
            .Static("SetIosPayCallback", ([LuaSignature("function(responseMsg: string, payState: string)")] LuaFunctionRef? cb) => PayManagement.SetIosPayCallback(Of2<string, string>(cb)))
            .Static("OnIosPayResponse", (string responseMsg, string payState) => PayManagement.OnIosPayResponse(responseMsg, payState));

        // Off Android, RequestSignIn returns without storing its function, so an earlier one stays
        // in place; SignInCallback has no such check and calls whatever is stored.
        exports.StaticClass("GooglePlayUtil", typeof(GooglePlayUtil))
            .Static("RequestPay", (string orderid, string sku) => GooglePlayUtil.RequestPay(orderid, sku))
            .Static("RequestQuery", (string productList) => GooglePlayUtil.RequestQuery(productList))
            .Static("RequestConsume", (string sku) => GooglePlayUtil.RequestConsume(sku))
            .Static("RequestSignIn", ([LuaSignature(TextResult)] LuaFunctionRef? callback) => GooglePlayUtil.RequestSignIn(Of1<string>(callback)))
            .Static("RequestSignOut", GooglePlayUtil.RequestSignOut)
            .Static("SignInCallback", (string data) => GooglePlayUtil.SignInCallback(data));

        // Login and pay functions are held separately, so starting a payment does not replace a
        // waiting login function. Off Android these entries do nothing, result handoffs included.
        exports.StaticClass("OppoUtil", typeof(OppoUtil))
            .Static("Init", OppoUtil.Init)
            .Static("Login", ([LuaSignature(TextResult)] LuaFunctionRef? cb) => OppoUtil.Login(Of1<string>(cb)))
            .Static("Pay", (string json, [LuaSignature(TextResult)] LuaFunctionRef? cb) => OppoUtil.Pay(json, Of1<string>(cb)))
            .Static("OnLoginCallback", (string json) => OppoUtil.OnLoginCallback(json))
            .Static("OnPayCallback", (string json) => OppoUtil.OnPayCallback(json));

        // GetUUID and GetIDFA return "" off iOS, and the account calls switch to a file there. The
        // purchase calls, Login and GetSystemVersion go to the iOS bridge without a platform
        // check.
        exports.StaticClass("AppleUtil", typeof(AppleUtil))
            .Static("LoadAccount", (string path) => AppleUtil.LoadAccount(path))
            .Static("SaveAccount", (string path, string content) => AppleUtil.SaveAccount(path, content))
            .Static("GetUUID", AppleUtil.GetUUID)
            .Static("GetIDFA", AppleUtil.GetIDFA)
            .Static("PlayerRequestOrderid", (string id) => AppleUtil.PlayerRequestOrderid(id))
            .Static("PlayerBuyProduct", (string id, string gameOrder) => AppleUtil.PlayerBuyProduct(id, gameOrder))
            .Static("PlayerResumeProduct", (string id) => AppleUtil.PlayerResumeProduct(id))
            .Static("PlayerQueryInventory", AppleUtil.PlayerQueryInventory)
            .Static("Login", ([LuaSignature(TextResult)] LuaFunctionRef? cb) => AppleUtil.Login(Of1<string>(cb)))
            .Static("GetSystemVersion", AppleUtil.GetSystemVersion)
            .Static("LoginCallBack", (string json) => AppleUtil.LoginCallBack(json));
    }
}
