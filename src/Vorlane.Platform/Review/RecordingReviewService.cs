// An in-app review service for tests: holds the answers under "RequestReviewFlow" and "LaunchReviewFlow".
using Vorlane.Platform.Services;

namespace Vorlane.Platform.Review;

/// <summary>Records review service calls.</summary>
public sealed class RecordingReviewService : RecordingService, IReviewService
{
    public void RequestReviewFlow(Action<ReviewAnswer> answer)
    {
        Record("RequestReviewFlow");
        Hold("RequestReviewFlow", answer);
    }

    public void LaunchReviewFlow(object? reviewInfo, Action<ReviewAnswer> answer)
    {
        Record("LaunchReviewFlow", reviewInfo);
        Hold("LaunchReviewFlow", answer);
    }
}
