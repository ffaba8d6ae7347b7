// A customer-support SDK for tests: records the calls and holds its handlers under "Init", "Unread" and
// "NetworkCheck" for the test to fire, from any thread.
using Vorlane.Platform.Services;

namespace Vorlane.Platform.Support;

/// <summary>Records customer-support SDK calls.</summary>
public sealed class RecordingSupportService : RecordingService, ISupportService
{
    /// <summary>
    /// The three arguments are recorded, but the handler is only held, so initialisation stays
    /// pending until the test fires "Init".
    /// </summary>
    public void Init(string domain, string appId, string language, Action<string> onInitialized)
    {
        Record("Init", domain, appId, language);
        Hold("Init", onInitialized);
    }

    public void ShowConversation(SupportConversation config) => Record("ShowConversation", config);

    /// <summary>
    /// Both ids are recorded even when null, so a test tells the cases apart by position: (config,
    /// null, "7") is one FAQ, (config, null, null) every section.
    /// </summary>
    public void ShowFaq(SupportFaq config, string? sectionId, string? faqId) => Record("ShowFaq", config, sectionId, faqId);

    public void ShowOperation(SupportOperation config) => Record("ShowOperation", config);

    public void UpdateUserInfo(SupportUser user) => Record("UpdateUserInfo", user);

    public void ResetUserInfo() => Record("ResetUserInfo");

    public void UpdateLanguage(string language) => Record("UpdateLanguage", language);

    public bool IsShowing()
    {
        Record("IsShowing");
        // The answer is fixed, so code under test sees the support screens as closed even right
        // after a recorded ShowConversation.
        return false;
    }

    public void SetOnOperationUnreadChanged(Action<bool> handler)
    {
        Record("SetOnOperationUnreadChanged");
        // The key is "Unread", not the method's name; a test must fire it under that key, with a
        // bool.
        Hold("Unread", handler);
    }

    public void StartNetworkCheck(string hostAddress, Action<string> onResult)
    {
        Record("StartNetworkCheck", hostAddress);
        Hold("NetworkCheck", onResult);
    }

    public void SetUploadLogPath(string path) => Record("SetUploadLogPath", path);
}
