// Script facade of the social network's SDK: sign-in, events, app requests, shares and app links. Each request
// stores its script function (replacing the one before); the SDK's answers reach it on the main thread through the
// callback queue, as (code, message, data).
using Vorlane.Engine;
using Vorlane.Platform;
using Vorlane.Platform.Callbacks;
using Vorlane.Platform.Services;
using Vorlane.Platform.Social;

/// <summary>Social sign-in and sharing.</summary>
public static class FacebookUtil
{
    /// <summary>Result codes the script functions receive.</summary>
    public enum ERROR
    {
        SUCCESS = 0,
        FAILED = 1,
        CANCEL = 2,
    }

    public static Action<int>? initCB;
    public static Action<int, string, string>? loginCB;
    public static Action<int, string, string>? apprequestCB;
    public static Action<int, string, string>? shareCB;
    public static Action<int, string, string>? getApplinkCB;

    /// <summary>The deferred app link the app was installed or opened with; "" until one arrives.</summary>
    public static string defferedLink = "";

    private static ISocialService Sdk => ServicePorts.Social;

    public static void Init(Action<int>? cb)
    {
        initCB = cb;
        Sdk.Init(ok => NativeCallbacks.Post(() => OnInitComplete(ok)), _ => NativeCallbacks.Post(OnHideKestrum));
    }

    /// <summary>Signs in to read; answers at once when a user is signed in already (the stored function stays).</summary>
    public static void LogIn(string[] permissions, Action<int, string, string>? cb)
    {
        if (Sdk.CurrentAccessToken is { } token)
        {
            cb?.Invoke((int)ERROR.SUCCESS, "", LoginText(token));
            return;
        }
        loginCB = cb;
        Sdk.LogIn(permissions, publish: false, result => NativeCallbacks.Post(() => HandleTemplate(result, loginCB)));
    }

    public static void LogInForPublish(string[] permissions, Action<int, string, string>? cb)
    {
        loginCB = cb;
        Sdk.LogIn(permissions, publish: true, result => NativeCallbacks.Post(() => HandleTemplate(result, loginCB)));
    }

    public static void LogOut() => Sdk.LogOut();

    public static void LogAppEvent(string appEventName, string? eventValues) =>
        Sdk.LogAppEvent(appEventName, null, Parameters(eventValues));

    public static void LogPurchase(float logPurchase, string currency, string? eventValues) =>
        Sdk.LogPurchase(logPurchase, currency, Parameters(eventValues));

    public static void AppRequest(string message, int actionType, string objectId, string[] to, string data, string title, Action<int, string, string>? cb)
    {
        apprequestCB = cb;
        Sdk.AppRequest(new SocialAppRequest(message, actionType, objectId, to, data, title),
            result => NativeCallbacks.Post(() => HandleTemplate(result, apprequestCB)));
    }

    /// <summary>Shares to a feed; a link or picture that is not an absolute address fails to the caller.</summary>
    public static void FeedShare(string toId, string link, string linkName, string linkCaption, string linkDescription,
        string picture, string mediaSource, Action<int, string, string>? cb)
    {
        shareCB = cb;
        var share = new SocialFeedShare(toId, Absolute(link, "FeedShare"), linkName, linkCaption, linkDescription,
            Absolute(picture, "FeedShare"), mediaSource);
        Sdk.FeedShare(share, result => NativeCallbacks.Post(() => HandleTemplate(result, shareCB)));
    }

    public static void ShareLink(string contentURL, string contentTitle, string contentDescription, string photoURL, Action<int, string, string>? cb)
    {
        shareCB = cb;
        var share = new SocialLinkShare(Absolute(contentURL, "ShareLink"), contentTitle, contentDescription, Absolute(photoURL, "ShareLink"));
        Sdk.ShareLink(share, result => NativeCallbacks.Post(() => HandleTemplate(result, shareCB)));
    }

    public static void GetAppLink(Action<int, string, string>? cb)
    {
        getApplinkCB = cb;
        Sdk.GetAppLink(result => NativeCallbacks.Post(() => HandleTemplate(result, getApplinkCB)));
    }

    public static string GetDefferedLink() => defferedLink;

    public static void SetDefferedLink(string link) => defferedLink = link;

    /// <summary>Maps an SDK result to (code, message, data) for the function; nothing happens without one.</summary>
    public static void HandleTemplate(SocialResult? result, Action<int, string, string>? fn)
    {
        if (fn is null)
        {
            return;
        }
        var (code, message, data) = result switch
        {
            null => (ERROR.FAILED, "", ""),
            { Error: { Length: > 0 } error } => (ERROR.FAILED, error, ""),
            { Cancelled: true } => (ERROR.CANCEL, result.RawResult ?? "", ""),
            { RawResult: { Length: > 0 } raw } => (ERROR.SUCCESS, "", raw),
            _ => (ERROR.FAILED, "", ""),
        };
        fn((int)code, message, data);
    }

    /// <summary>The login success text: the user id and the token as one JSON object.</summary>
    public static string LoginText(SocialAccessToken token) =>
        JsonText.WriteObject(("user_id", token.UserId), ("access_token", token.TokenString));

    private static void OnInitComplete(bool initialized)
    {
        if (initCB is null)
        {
            return;
        }
        initCB(initialized ? 0 : 1);
        Sdk.FetchDeferredAppLink(target => NativeCallbacks.Post(() => DeepLinkCallback(target)));
        Sdk.UseNativeShareDialog();
    }

    private static void OnHideKestrum()
    {
    }

    private static void DeepLinkCallback(string? target)
    {
        EngineLog.Info("Facebook DeepLinkCallback:" + target);
        if (!string.IsNullOrEmpty(target))
        {
            defferedLink = target;
        }
    }

    private static Dictionary<string, object?>? Parameters(string? eventValues) =>
        JsonText.TryParseObject(eventValues)?.ToDictionary(p => p.Key, p => JsonText.AsValue(p.Value));

    private static Uri Absolute(string address, string operation) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri : throw new ArgumentException($"{operation}: '{address}' is not an absolute address");
}
