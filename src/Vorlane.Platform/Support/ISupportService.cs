// The customer-support SDK as its facade uses it. Its answers may come on any thread.
namespace Vorlane.Platform.Support;

/// <summary>The customer-support SDK.</summary>
public interface ISupportService
{
    /// <summary>Initialises the SDK; onInitialized gets the SDK's version once it is ready.</summary>
    void Init(string domain, string appId, string language, Action<string> onInitialized);

    void ShowConversation(SupportConversation config);

    /// <summary>Shows one FAQ section (sectionId), one FAQ (faqId) or, with neither, every section.</summary>
    void ShowFaq(SupportFaq config, string? sectionId, string? faqId);

    void ShowOperation(SupportOperation config);

    void UpdateUserInfo(SupportUser user);

    void ResetUserInfo();

    void UpdateLanguage(string language);

    /// <summary>Whether the SDK's screens are showing.</summary>
    bool IsShowing();

    /// <summary>Registers the handler of the unread state of operation articles.</summary>
    void SetOnOperationUnreadChanged(Action<bool> handler);

    /// <summary>Checks the network towards a host; onResult gets the check's log text.</summary>
    void StartNetworkCheck(string hostAddress, Action<string> onResult);

    void SetUploadLogPath(string path);
}
