// The desktop stand-in of the in-app review service: every request fails as not available. Main thread.
using Vorlane.Platform.Services;

namespace Vorlane.Platform.Review;

/// <summary>The review service of a desktop: not there.</summary>
public sealed class DesktopReviewService : IReviewService
{
    /// <summary>The error code the desktop answers.</summary>
    public const int NotAvailableCode = -1;

    public void RequestReviewFlow(Action<ReviewAnswer> answer)
    {
        Unavailable.Log("Review", "RequestReviewFlow");
        answer(new ReviewAnswer(NotAvailableCode, Unavailable.Message));
    }

    public void LaunchReviewFlow(object? reviewInfo, Action<ReviewAnswer> answer) =>
        answer(new ReviewAnswer(NotAvailableCode, Unavailable.Message));
}
