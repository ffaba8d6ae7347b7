// A social SDK for tests: records the calls, holds each request's answer for the test to fire (from any thread).
using Vorlane.Platform.Services;

namespace Vorlane.Platform.Social;

/// <summary>Records social SDK calls; answers wait under the operation's name ("Init", "Hide", "LogIn", ...).</summary>
public sealed class RecordingSocialService : RecordingService, ISocialService
{
    /// <summary>The token the SDK reports; null: nobody signed in.</summary>
    public SocialAccessToken? CurrentAccessToken { get; set; }

    public void Init(Action<bool> onInitialized, Action<bool> onHide)
    {
        Record("Init");
        Hold("Init", onInitialized);
        Hold("Hide", onHide);
    }

    public void LogIn(IReadOnlyList<string> permissions, bool publish, Action<SocialResult?> answer) =>
        Wait("LogIn", answer, permissions.ToArray(), publish);

    public void LogOut() => Record("LogOut");

    public void LogAppEvent(string name, float? value, IReadOnlyDictionary<string, object?>? parameters) =>
        Record("LogAppEvent", name, value, parameters);

    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object?>? parameters) =>
        Record("LogPurchase", amount, currency, parameters);

    public void AppRequest(SocialAppRequest request, Action<SocialResult?> answer) => Wait("AppRequest", answer, request);

    public void FeedShare(SocialFeedShare share, Action<SocialResult?> answer) => Wait("FeedShare", answer, share);

    public void ShareLink(SocialLinkShare share, Action<SocialResult?> answer) => Wait("ShareLink", answer, share);

    public void GetAppLink(Action<SocialResult?> answer) => Wait("GetAppLink", answer);

    public void FetchDeferredAppLink(Action<string> answer)
    {
        Record("FetchDeferredAppLink");
        Hold("FetchDeferredAppLink", answer);
    }

    public void UseNativeShareDialog() => Record("UseNativeShareDialog");

    private void Wait(string name, Action<SocialResult?> answer, params object?[] args)
    {
        Record(name, args);
        Hold(name, answer);
    }
}
