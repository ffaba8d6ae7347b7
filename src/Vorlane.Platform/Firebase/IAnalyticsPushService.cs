// The analytics, messaging and dynamic-link SDK as its facades use it. Answers and events may come on any thread.
namespace Vorlane.Platform.Firebase;

/// <summary>The analytics, push messaging and dynamic-link SDK.</summary>
public interface IAnalyticsPushService
{
    /// <summary>Checks and fixes the SDK's dependencies; answer gets the status name ("Available" when usable).</summary>
    void CheckDependencies(Action<string> answer);

    /// <summary>Subscribes to received dynamic links; onLink gets each link's text.</summary>
    void SubscribeDynamicLinks(Action<string> onLink);

    /// <summary>Subscribes to new registration tokens and to push messages.</summary>
    void SubscribeMessaging(Action<string> onToken, Action<PushMessage> onMessage);

    /// <summary>Asks for the current registration token.</summary>
    void RequestToken(Action<string> answer);

    /// <summary>Logs an analytics event with its parameters in order (texts or numbers).</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    /// <summary>Requests a short dynamic link.</summary>
    void CreateShortLink(ShortLinkRequest request, Action<ShortLinkAnswer> answer);
}
