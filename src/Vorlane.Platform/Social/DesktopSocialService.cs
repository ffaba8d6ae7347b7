// The desktop stand-in of the social SDK: nobody is signed in, initialisation reports failure, every request answers
// "not available on this device" and every other call is a logged no-op. Main thread.
using Vorlane.Platform.Services;

namespace Vorlane.Platform.Social;

/// <summary>The social SDK of a desktop: not there.</summary>
public sealed class DesktopSocialService : ISocialService
{
    private const string Name = "Social";
    private static readonly SocialResult NotAvailable = new(Unavailable.Message, false, "");

    public SocialAccessToken? CurrentAccessToken => null;

    public void Init(Action<bool> onInitialized, Action<bool> onHide)
    {
        Unavailable.Log(Name, "Init");
        onInitialized(false);
    }

    public void LogIn(IReadOnlyList<string> permissions, bool publish, Action<SocialResult?> answer) => Refuse("LogIn", answer);

    public void LogOut() => Unavailable.Log(Name, "LogOut");

    public void LogAppEvent(string name, float? value, IReadOnlyDictionary<string, object?>? parameters) => Unavailable.Log(Name, "LogAppEvent");

    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object?>? parameters) => Unavailable.Log(Name, "LogPurchase");

    public void AppRequest(SocialAppRequest request, Action<SocialResult?> answer) => Refuse("AppRequest", answer);

    public void FeedShare(SocialFeedShare share, Action<SocialResult?> answer) => Refuse("FeedShare", answer);

    public void ShareLink(SocialLinkShare share, Action<SocialResult?> answer) => Refuse("ShareLink", answer);

    public void GetAppLink(Action<SocialResult?> answer) => Refuse("GetAppLink", answer);

    public void FetchDeferredAppLink(Action<string> answer) => Unavailable.Log(Name, "FetchDeferredAppLink");

    public void UseNativeShareDialog() => Unavailable.Log(Name, "UseNativeShareDialog");

    private static void Refuse(string operation, Action<SocialResult?> answer)
    {
        Unavailable.Log(Name, operation);
        answer(NotAvailable);
    }
}
