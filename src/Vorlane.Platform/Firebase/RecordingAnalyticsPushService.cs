// An analytics and messaging SDK for tests: records the calls and holds the answers and event handlers under the
// names "CheckDependencies", "Link", "Token", "Message", "RequestToken", "CreateShortLink" for the test to fire.
using Vorlane.Platform.Services;

namespace Vorlane.Platform.Firebase;

/// <summary>Records analytics and messaging SDK calls.</summary>
public sealed class RecordingAnalyticsPushService : RecordingService, IAnalyticsPushService
{
    public void CheckDependencies(Action<string> answer)
    {
        Record("CheckDependencies");
        Hold("CheckDependencies", answer);
    }

    public void SubscribeDynamicLinks(Action<string> onLink)
    {
        Record("SubscribeDynamicLinks");
        Hold("Link", onLink);
    }

    public void SubscribeMessaging(Action<string> onToken, Action<PushMessage> onMessage)
    {
        Record("SubscribeMessaging");
        Hold("Token", onToken);
        Hold("Message", onMessage);
    }

    public void RequestToken(Action<string> answer)
    {
        Record("RequestToken");
        Hold("RequestToken", answer);
    }

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) => Record("LogEvent", name, parameters.ToArray());

    public void CreateShortLink(ShortLinkRequest request, Action<ShortLinkAnswer> answer)
    {
        Record("CreateShortLink", request);
        Hold("CreateShortLink", answer);
    }
}
