// The desktop stand-in of the analytics and messaging SDK: its dependency check answers that it is missing, so the
// SDK is never initialised, events are dropped and no token or message arrives. Main thread.
using Vorlane.Platform.Services;

namespace Vorlane.Platform.Firebase;

/// <summary>The analytics and messaging SDK of a desktop: not there.</summary>
public sealed class DesktopAnalyticsPushService : IAnalyticsPushService
{
    private const string Name = "AnalyticsPush";

    /// <summary>The status name the desktop answers.</summary>
    public const string Missing = "UnavailableMissing";

    public void CheckDependencies(Action<string> answer) => answer(Missing);

    public void SubscribeDynamicLinks(Action<string> onLink) => Unavailable.Log(Name, "SubscribeDynamicLinks");

    public void SubscribeMessaging(Action<string> onToken, Action<PushMessage> onMessage) => Unavailable.Log(Name, "SubscribeMessaging");

    public void RequestToken(Action<string> answer) => Unavailable.Log(Name, "RequestToken");

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) => Unavailable.Log(Name, "LogEvent");

    public void CreateShortLink(ShortLinkRequest request, Action<ShortLinkAnswer> answer)
    {
        Unavailable.Log(Name, "CreateShortLink");
        answer(new ShortLinkAnswer(false, Unavailable.Message, null, []));
    }
}
