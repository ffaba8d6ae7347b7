// The desktop stand-in of the customer-support SDK: it never initialises, shows nothing and every call is a logged
// no-op. Main thread.
using Vorlane.Platform.Services;

namespace Vorlane.Platform.Support;

/// <summary>The customer-support SDK of a desktop: not there.</summary>
public sealed class DesktopSupportService : ISupportService
{
    private const string Name = "Support";

    public void Init(string domain, string appId, string language, Action<string> onInitialized) => Unavailable.Log(Name, "Init");

    public void ShowConversation(SupportConversation config) => Unavailable.Log(Name, "ShowConversation");

    public void ShowFaq(SupportFaq config, string? sectionId, string? faqId) => Unavailable.Log(Name, "ShowFaq");

    public void ShowOperation(SupportOperation config) => Unavailable.Log(Name, "ShowOperation");

    public void UpdateUserInfo(SupportUser user) => Unavailable.Log(Name, "UpdateUserInfo");

    public void ResetUserInfo() => Unavailable.Log(Name, "ResetUserInfo");

    public void UpdateLanguage(string language) => Unavailable.Log(Name, "UpdateLanguage");

    public bool IsShowing() => false;

    public void SetOnOperationUnreadChanged(Action<bool> handler) => Unavailable.Log(Name, "SetOnOperationUnreadChanged");

    public void StartNetworkCheck(string hostAddress, Action<string> onResult)
    {
        Unavailable.Log(Name, "StartNetworkCheck");
        onResult(Unavailable.Message);
    }

    public void SetUploadLogPath(string path) => Unavailable.Log(Name, "SetUploadLogPath");
}
