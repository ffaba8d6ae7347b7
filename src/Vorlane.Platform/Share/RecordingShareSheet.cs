// A share sheet for tests: records the requests and holds the answer under "Share".
using Vorlane.Platform.Services;

namespace Vorlane.Platform.Share;

/// <summary>Records share requests.</summary>
public sealed class RecordingShareSheet : RecordingService, IShareSheet
{
    public void Share(ShareRequest request, Action<ShareResult> answer)
    {
        Record("Share", request);
        Hold("Share", answer);
    }
}
