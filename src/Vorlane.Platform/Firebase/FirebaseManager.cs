// Starts the analytics and messaging SDK on its first frame: the dependency check, then dynamic links and
// messaging. The SDK answers on its own threads: state is written there (initialized last), and only what reaches
// a script goes through the callback queue to the main thread. A scene component.
using Vorlane;
using Vorlane.Engine;
using Vorlane.Platform.Callbacks;
using Vorlane.Platform.Firebase;
using Vorlane.Platform.Services;

/// <summary>Start-up of the analytics, push and dynamic-link SDK.</summary>
public sealed class FirebaseManager : Component
{
    /// <summary>The status the SDK answers when usable.</summary>
    public const string Available = "Available";

    private static volatile bool _initialized;
    private static volatile string? _firebaseToken;

    /// <summary>The dependency check's answer; "UnavailableOther" until it arrives.</summary>
    public string dependencyStatus = "UnavailableOther";

    /// <summary>True once the check passed and links and messaging are set up.</summary>
    public static bool initialized
    {
        get => _initialized;
        internal set => _initialized = value;
    }

    /// <summary>The latest registration token; null until one arrives.</summary>
    public static string? firebaseToken
    {
        get => _firebaseToken;
        internal set => _firebaseToken = value;
    }

    public static bool IsInitialized() => initialized;

    /// <summary>Returns the latest registration token, "" when none has arrived.</summary>
    public static string GetFirebaseToken() => firebaseToken ?? "";

    private static IAnalyticsPushService Sdk => ServicePorts.AnalyticsPush;

    protected override void Start() => Sdk.CheckDependencies(OnDependencies);

    private void OnDependencies(string status)
    {
        dependencyStatus = status;
        if (status != Available)
        {
            EngineLog.Error("Could not resolve all Firebase dependencies: " + status);
            return;
        }
        EngineLog.Info("Init FirebaseDynamiclink");
        Sdk.SubscribeDynamicLinks(OnDynamicLink);
        EngineLog.Info("Init FirebaseMessaging");
        Sdk.SubscribeMessaging(OnTokenReceived, OnMessageReceived);
        Sdk.RequestToken(OnTokenAnswer);
        initialized = true;
    }

    private static void OnDynamicLink(string link)
    {
        EngineLog.Info($"Received dynamic link {link}");
        FirebaseUtil.dynamicLink = link;
    }

    // The token is a credential of this installation: it is stored and forwarded, never written to the log.
    private static void OnTokenAnswer(string token)
    {
        EngineLog.Info("firebase token: (received)");
        firebaseToken = token;
    }

    private static void OnTokenReceived(string token)
    {
        EngineLog.Info("Received Registration Token: (received)");
        firebaseToken = token;
        AppsFlyerUtil.UpdateServerUninstallToken(token);
    }

    private static void OnMessageReceived(PushMessage message)
    {
        EngineLog.Info("Received a new message from: " + message.From);
        NativeCallbacks.Post(() => RaiseMessage(message));
    }

    /// <summary>Raises the push slot with (messageId, title, body, elva) taken from the message.</summary>
    public static void RaiseMessage(PushMessage message)
    {
        if (NotificationToLua.OnCloudMessageReceived is not { } slot)
        {
            return;
        }
        string messageId = "", title = "", body = "", elva = "";
        if (message.MessageId is not null)
        {
            if (message.Notification is { } notification)
            {
                messageId = message.MessageId;
                title = notification.Title;
                body = notification.Body;
            }
            if (message.Data.TryGetValue("elva", out var value))
            {
                elva = value;
            }
        }
        slot(messageId, title, body, elva);
    }
}
