// Lua surface of the analytics, attribution, crash-report, support, review and share facades and the web view.
using Vorlane.Lua;
using static Vorlane.Platform.ScriptFunctions;

namespace Vorlane.Platform.Services;

/// <summary>
/// Publishes the analytics, attribution, crash-report, support, review, share and web view facades
/// to Lua under fixed string names. PlatformLuaExports.Register calls it with the shared export
/// list, and each entry binds a script name to a delegate that forwards to the C# member. Script
/// functions arrive as LuaFunctionRef and pass through Of0, Of1 or Of2, which wrap them as typed
/// delegates and keep a missing function as null. No state is held here; what a facade stores stays
/// in that facade.
/// </summary>
internal static class ServicesLua
{
    /// <summary>
    /// The string names are the contract with scripts: renaming a C# member leaves them intact,
    /// while changing a string breaks callers. A callback's LuaSignature text and its wrapper must
    /// agree in number and types, as "function(code: int, app: string)" does with Of2&lt;int,
    /// string&gt;; the compiler does not compare them.
    /// </summary>
    public static void Register(LuaExports exports)
    {
        // IsInitialized has a getter alone, so scripts can read it but get no setter. The getter
        // lambda reads the facade at each access instead of capturing the value at registration.
        exports.StaticClass("FirebaseUtil", typeof(FirebaseUtil))
            .StaticProperty("IsInitialized", () => FirebaseUtil.IsInitialized)
            .Static("LogEvent", (string appEventName, string eventValues) => FirebaseUtil.LogEvent(appEventName, eventValues))
            .Static("LogPurchase", (double logPurchase, string currency, string eventValues) => FirebaseUtil.LogPurchase(logPurchase, currency, eventValues))
            .Static("SetDynamicLink", (string link) => FirebaseUtil.SetDynamicLink(link))
            .Static("GetDynamicLink", FirebaseUtil.GetDynamicLink)
            .Static("CreateShortDynamicLink", (string jsonStr, [LuaSignature("function(shortLink: string)")] LuaFunctionRef? callback) =>
                FirebaseUtil.CreateShortDynamicLink(jsonStr, Of1<string>(callback)));

        // None of these entries takes a script function, so nothing from Lua is kept alive through
        // them.
        exports.StaticClass("AppsFlyerUtil", typeof(AppsFlyerUtil))
            .Static("TrackRichEvent", (string eventName, string eventValues) => AppsFlyerUtil.TrackRichEvent(eventName, eventValues))
            .Static("SetCurrencyCode", (string currencyCode) => AppsFlyerUtil.SetCurrencyCode(currencyCode))
            .Static("SetCustomerUserID", (string customerUserID) => AppsFlyerUtil.SetCustomerUserID(customerUserID))
            .Static("GetAppsFlyerId", AppsFlyerUtil.GetAppsFlyerId)
            .Static("UpdateServerUninstallToken", (string token) => AppsFlyerUtil.UpdateServerUninstallToken(token));

        // ReportException takes three strings in a row, so swapping name, message and stackTrace
        // would still compile; keep the order equal to the facade's.
        exports.StaticClass("BuglyUtil", typeof(BuglyUtil))
            .Static("SetScene", (int id) => BuglyUtil.SetScene(id))
            .Static("ReportException", (string name, string message, string stackTrace) => BuglyUtil.ReportException(name, message, stackTrace))
            .Static("SetUserId", (string userId) => BuglyUtil.SetUserId(userId))
            .Static("SetGameProjectName", (string name) => BuglyUtil.SetGameProjectName(name));

        // The settings and both initialisation flags are writable, so a script assignment changes
        // the facade's own state. initCB can only be set: the facade receives the Action built by
        // Of0, not the Lua function, and assigning nil stores null.
        exports.StaticClass("AIHelpUtil", typeof(AIHelpUtil))
            .StaticProperty("AppKey", () => AIHelpUtil.AppKey, v => AIHelpUtil.AppKey = v)
            .StaticProperty("Domain", () => AIHelpUtil.Domain, v => AIHelpUtil.Domain = v)
            .StaticProperty("Language", () => AIHelpUtil.Language, v => AIHelpUtil.Language = v)
            .StaticProperty("AppId", () => AIHelpUtil.AppId, v => AIHelpUtil.AppId = v)
            .StaticProperty("initialized", () => AIHelpUtil.initialized, v => AIHelpUtil.initialized = v)
            .StaticProperty("initializing", () => AIHelpUtil.initializing, v => AIHelpUtil.initializing = v)
            .StaticWriteOnlyProperty("initCB", ([LuaSignature("function()")] LuaFunctionRef? v) => AIHelpUtil.initCB = Of0(v))
            .Static("Init", ([LuaSignature("function()")] LuaFunctionRef? cb) => AIHelpUtil.Init(Of0(cb)))
            .Static("ShowConversation", (string storyNode, int type, string welcome) => AIHelpUtil.ShowConversation(storyNode, type, welcome))
            .Static("ShowFAQ", (int type, string welcome, string sectionId, string faqId) => AIHelpUtil.ShowFAQ(type, welcome, sectionId, faqId))
            .Static("ShowOperation", (int selectIndex, string title, string welcome) => AIHelpUtil.ShowOperation(selectIndex, title, welcome))
            .Static("UpdateUserInfo", (string playerId, string playerName, string tags, string jsonString) => AIHelpUtil.UpdateUserInfo(playerId, playerName, tags, jsonString))
            .Static("ResetUserInfo", AIHelpUtil.ResetUserInfo)
            .Static("UpdateSDKLanguage", (string lan) => AIHelpUtil.UpdateSDKLanguage(lan))
            .Static("IsAIHelpShowing", AIHelpUtil.IsAIHelpShowing)
            .Static("SetOnOperationUnreadChangedCallback", AIHelpUtil.SetOnOperationUnreadChangedCallback)
            .Static("OnOperationUnreadChangedCallback", (bool hasUnreadArticles) => AIHelpUtil.OnOperationUnreadChangedCallback(hasUnreadArticles))
            .Static("SetNetworkCheckHostAddress", (string hostAddress) => AIHelpUtil.SetNetworkCheckHostAddress(hostAddress))
            .Static("OnNetworkCheckResult", (string netLog) => AIHelpUtil.OnNetworkCheckResult(netLog))
            .Static("SetUploadLogPath", (string path) => AIHelpUtil.SetUploadLogPath(path));

        // Instance methods take the component as first parameter. The function gets 0 after both
        // review steps succeed, otherwise the failing step's code; on a desktop the request
        // answers -1 and nothing is launched. A second Review call replaces the stored function,
        // so a flow still running reports to the newer one.
        exports.Class<GooglePlayReviewUtil>("GooglePlayReviewUtil")
            .Method("Review", (GooglePlayReviewUtil r, [LuaSignature("function(code: int)")] LuaFunctionRef? cb) => r.Review(Of1<int>(cb)));

        // The function gets the result code and chosen app, -1 and "" on a desktop, through the
        // NativeCallbacks queue. A target lacking "packageName" or "className" throws before the
        // sheet opens, so the function is then never called.
        exports.StaticClass("NativeShareUtil", typeof(NativeShareUtil))
            .Static("ShareText", (string jsonStr, [LuaSignature("function(code: int, app: string)")] LuaFunctionRef? callback) =>
                NativeShareUtil.ShareText(jsonStr, Of2<int, string>(callback)))
            .Static("ShareTexture", (Vorlane.Engine.Texture texture, string jsonStr, [LuaSignature("function(code: int, app: string)")] LuaFunctionRef? callback) =>
                NativeShareUtil.ShareTexture(texture, jsonStr, Of2<int, string>(callback)));

        // setCallback hands over the script's value unwrapped, whereas the three load callbacks go
        // through Of0 and therefore call their Lua functions without arguments, not even the url.
        exports.Class<WebViewBehavior>("WebViewBehavior")
            .Method("Init", (WebViewBehavior w, Vorlane.Engine.Camera camera) => w.Init(camera))
            .Method("SetMargins", (WebViewBehavior w, int left, int top, int right, int bottom) => w.SetMargins(left, top, right, bottom))
            .Method("SetVisibility", (WebViewBehavior w, bool visible) => w.SetVisibility(visible))
            .Method("LoadURL", (WebViewBehavior w, string url) => w.LoadURL(url))
            .Method("EvaluateJS", (WebViewBehavior w, string js) => w.EvaluateJS(js))
            .Method("setCallback", (WebViewBehavior w, object? value) => w.setCallback(value))
            .Method("SetLoadStartCallback", (WebViewBehavior w, [LuaSignature("function()")] LuaFunctionRef? fn) => w.SetLoadStartCallback(Of0(fn)))
            .Method("SetLoadFinishCallback", (WebViewBehavior w, [LuaSignature("function()")] LuaFunctionRef? fn) => w.SetLoadFinishCallback(Of0(fn)))
            .Method("SetLoadFailCallback", (WebViewBehavior w, [LuaSignature("function()")] LuaFunctionRef? fn) => w.SetLoadFailCallback(Of0(fn)))
            .Method("onLoadStart", (WebViewBehavior w, string url) => w.onLoadStart(url))
            .Method("onLoadFinish", (WebViewBehavior w, string url) => w.onLoadFinish(url))
            .Method("onLoadFail", (WebViewBehavior w, string url) => w.onLoadFail(url));
    }
}
