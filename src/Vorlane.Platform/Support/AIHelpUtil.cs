// Script facade of the customer-support SDK: one initialisation per process, the conversation, FAQ and operation
// screens chosen by small type numbers, the player's identity and push token, and the unread state towards the
// scripts. The SDK's answers reach scripts on the main thread through the callback queue. The app key and id are
// settings and are never logged.
using Vorlane;
using Vorlane.Engine;
using Vorlane.Platform;
using Vorlane.Platform.Callbacks;
using Vorlane.Platform.Services;
using Vorlane.Platform.Support;

/// <summary>Customer support.</summary>
public static class AIHelpUtil
{
    public static string AppKey = PlatformSettings.SupportAppKey;
    public static string Domain = PlatformSettings.SupportDomain;
    public static string Language = "id";
    public static string AppId = PlatformSettings.SupportAppId;

    private static volatile bool _initialized;

    /// <summary>True once the SDK reported its initialisation.</summary>
    public static bool initialized
    {
        get => _initialized;
        set => _initialized = value;
    }

    /// <summary>True once Init has run; never cleared.</summary>
    public static bool initializing;

    public static Action? initCB;

    private static ISupportService Sdk => ServicePorts.Support;

    /// <summary>Initialises the SDK once per process; later calls, and their functions, are ignored.</summary>
    public static void Init(Action? cb)
    {
        if (initializing)
        {
            return;
        }
        initializing = true;
        initCB = cb;
        Sdk.Init(Domain, AppId, Language, OnInitialized);
    }

    public static void ShowConversation(string storyNode, int type, string welcome)
    {
        Sdk.ShowConversation(type switch
        {
            2 => new SupportConversation(NonEmpty(storyNode), true, NonEmpty(welcome), false),
            1 => new SupportConversation(NonEmpty(storyNode), false, null, true),
            _ => new SupportConversation(NonEmpty(storyNode), false, null, false),
        });
    }

    public static void ShowFAQ(int type, string welcome, string sectionId, string faqId)
    {
        var config = type switch
        {
            2 => new SupportFaq(SupportMoment.ALWAYS, new SupportConversation(null, true, NonEmpty(welcome), false)),
            1 => new SupportFaq(SupportMoment.ALWAYS, HumanButton(null)),
            _ => new SupportFaq(SupportMoment.AFTER_MARKING_UNHELPFUL, HumanButton(null)),
        };
        string? section = NonEmpty(sectionId);
        Sdk.ShowFaq(config, section, section is null ? NonEmpty(faqId) : null);
    }

    public static void ShowOperation(int selectIndex, string title, string welcome)
    {
        Sdk.ShowOperation(selectIndex < 0
            ? new SupportOperation(null, HumanButton(NonEmpty(welcome)), NonEmpty(title))
            : new SupportOperation(selectIndex, null, null));
    }

    /// <summary>Sends the player's identity with the latest push token ("" before one arrived).</summary>
    public static void UpdateUserInfo(string playerId, string playerName, string tags, string jsonString) =>
        Sdk.UpdateUserInfo(new SupportUser(playerId, playerName, tags, FirebaseManager.GetFirebaseToken(), "Firebase", jsonString));

    public static void ResetUserInfo() => Sdk.ResetUserInfo();

    public static void UpdateSDKLanguage(string lan) => Sdk.UpdateLanguage(lan);

    /// <summary>Asks the SDK whether its screens show; the answer is not handed to the script.</summary>
    public static void IsAIHelpShowing() => Sdk.IsShowing();

    public static void SetOnOperationUnreadChangedCallback() =>
        Sdk.SetOnOperationUnreadChanged(unread => NativeCallbacks.Post(() => OnOperationUnreadChangedCallback(unread)));

    /// <summary>Raises the unread slot with the flag.</summary>
    public static void OnOperationUnreadChangedCallback(bool hasUnreadArticles) =>
        NotificationToLua.OnOperationUnreadChangedCallback?.Invoke(hasUnreadArticles);

    public static void SetNetworkCheckHostAddress(string hostAddress) => Sdk.StartNetworkCheck(hostAddress, OnNetworkCheckResult);

    public static void OnNetworkCheckResult(string netLog) => EngineLog.Info("OnNetworkCheckResult:" + netLog);

    public static void SetUploadLogPath(string path) => Sdk.SetUploadLogPath(path);

    private static void OnInitialized(string version)
    {
        EngineLog.Info("AIHelp initialized with version: " + version);
        initialized = true;
        NativeCallbacks.Post(() => initCB?.Invoke());
    }

    private static SupportConversation HumanButton(string? welcome) => new(null, false, welcome, true);

    private static string? NonEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;
}
