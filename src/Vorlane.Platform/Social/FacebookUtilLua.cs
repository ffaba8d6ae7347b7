// Lua surface of the social sign-in and sharing facade.
using Vorlane.Lua;
using static Vorlane.Platform.ScriptFunctions;

namespace Vorlane.Platform.Social;

/// <summary>
/// Binds the social facade's static methods to the names scripts call on FacebookUtil. Register
/// declares the entries, mostly as typed lambdas that forward to the facade, while AppRequest and
/// FeedShare read their arguments from the Lua stack by position. Of1 and Of3 turn a script
/// function into the delegate the facade takes. No state is kept here; pending functions live in
/// the facade's static fields.
/// </summary>
internal static class FacebookUtilLua
{
    /// <summary>
    /// Must stay a constant because attribute arguments use it. An SDK error "denied" arrives as
    /// (1, "denied", ""), a success as (0, "", data).
    /// </summary>
    private const string Result = "function(code: int, message: string, data: string)";

    public static void Register(LuaExports exports)
    {
        exports.Enum<FacebookUtil.ERROR>("FacebookUtil.ERROR");
        // LogIn and LogInForPublish are each bound twice, with and without a leading loginBehavior
        // string; that string is dropped, so both forms make the same facade call.
        exports.StaticClass("FacebookUtil", typeof(FacebookUtil))
            .Static("Init", ([LuaSignature("function(code: int)")] LuaFunctionRef? cb) => FacebookUtil.Init(Of1<int>(cb)))
            .Static("LogIn", (string[] permissions, [LuaSignature(Result)] LuaFunctionRef? cb) => FacebookUtil.LogIn(permissions, Of3<int, string, string>(cb)))
            .Static("LogIn", (string loginBehavior, string[] permissions, [LuaSignature(Result)] LuaFunctionRef? cb) => FacebookUtil.LogIn(permissions, Of3<int, string, string>(cb)))
            .Static("LogInForPublish", (string[] permissions, [LuaSignature(Result)] LuaFunctionRef? cb) => FacebookUtil.LogInForPublish(permissions, Of3<int, string, string>(cb)))
            .Static("LogInForPublish", (string loginBehavior, string[] permissions, [LuaSignature(Result)] LuaFunctionRef? cb) => FacebookUtil.LogInForPublish(permissions, Of3<int, string, string>(cb)))
            .Static("LogOut", FacebookUtil.LogOut)
            .Static("LogAppEvent", (string appEventName, string? eventValues) => FacebookUtil.LogAppEvent(appEventName, eventValues))
            .Static("LogPurchase", (float logPurchase, string currency, string? eventValues) => FacebookUtil.LogPurchase(logPurchase, currency, eventValues))
            .RawStatic("AppRequest", AppRequest)
            .RawStatic("FeedShare", FeedShare)
            .Static("ShareLink", (string contentURL, string contentTitle, string contentDescription, string photoURL, [LuaSignature(Result)] LuaFunctionRef? cb) =>
                FacebookUtil.ShareLink(contentURL, contentTitle, contentDescription, photoURL, Of3<int, string, string>(cb)))
            .Static("GetAppLink", ([LuaSignature(Result)] LuaFunctionRef? cb) => FacebookUtil.GetAppLink(Of3<int, string, string>(cb)))
            .Static("GetDefferedLink", FacebookUtil.GetDefferedLink)
            .Static("SetDefferedLink", (string link) => FacebookUtil.SetDefferedLink(link));
    }

    // FacebookUtil.AppRequest(message, actionType, objectId, to, data, title, cb)
    private static int AppRequest(in LuaStack s)
    {
        // Positions start at 1 and must follow the script's argument order, so inserting a
        // parameter shifts the later indexes. A null array becomes an empty one, which keeps the
        // request's To list non-null.
        FacebookUtil.AppRequest(s.Read<string>(1), s.Read<int>(2), s.Read<string>(3), s.ReadArray<string>(4) ?? [],
            s.Read<string>(5), s.Read<string>(6), Of3<int, string, string>(s.ReadFunction(7)));
        return 0;
    }

    // FacebookUtil.FeedShare(toId, link, linkName, linkCaption, linkDescription, picture, mediaSource, cb)
    private static int FeedShare(in LuaStack s)
    {
        // Link (2) and picture (6) must be absolute addresses; otherwise the facade throws before
        // asking the SDK, and the function at 8 is not called.
        FacebookUtil.FeedShare(s.Read<string>(1), s.Read<string>(2), s.Read<string>(3), s.Read<string>(4), s.Read<string>(5),
            s.Read<string>(6), s.Read<string>(7), Of3<int, string, string>(s.ReadFunction(8)));
        return 0;
    }
}
