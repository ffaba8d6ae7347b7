// The desktop stand-in of the share sheet: nothing opens and the answer says it is not available. Main thread.
using Vorlane.Platform.Services;

namespace Vorlane.Platform.Share;

/// <summary>The share sheet of a desktop: not there.</summary>
public sealed class DesktopShareSheet : IShareSheet
{
    /// <summary>The result code the desktop answers.</summary>
    public const int NotAvailableCode = -1;

    public void Share(ShareRequest request, Action<ShareResult> answer)
    {
        Unavailable.Log("Share", "Share");
        answer(new ShareResult(NotAvailableCode, "NotAvailable", ""));
    }
}
