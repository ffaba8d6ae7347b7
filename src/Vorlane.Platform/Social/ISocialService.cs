// The social network's SDK as the sign-in and sharing facade uses it. Answers may come on any thread.
namespace Vorlane.Platform.Social;

/// <summary>The social network's SDK.</summary>
public interface ISocialService
{
    /// <summary>Starts the SDK; onInitialized gets whether it is initialised, onHide the SDK's visibility changes.</summary>
    void Init(Action<bool> onInitialized, Action<bool> onHide);

    /// <summary>The signed-in user's access token, or null when nobody is signed in.</summary>
    SocialAccessToken? CurrentAccessToken { get; }

    /// <summary>Signs in asking the permissions, to read or to publish; null as answer means no result at all.</summary>
    void LogIn(IReadOnlyList<string> permissions, bool publish, Action<SocialResult?> answer);

    void LogOut();

    /// <summary>Logs an app event (value null: none to sum) with its parameters (null: none).</summary>
    void LogAppEvent(string name, float? value, IReadOnlyDictionary<string, object?>? parameters);

    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object?>? parameters);

    void AppRequest(SocialAppRequest request, Action<SocialResult?> answer);

    void FeedShare(SocialFeedShare share, Action<SocialResult?> answer);

    void ShareLink(SocialLinkShare share, Action<SocialResult?> answer);

    void GetAppLink(Action<SocialResult?> answer);

    /// <summary>Asks for the deferred app link the app was installed or opened with; answer gets its target address.</summary>
    void FetchDeferredAppLink(Action<string> answer);

    /// <summary>Makes the share dialogs the native ones.</summary>
    void UseNativeShareDialog();
}
