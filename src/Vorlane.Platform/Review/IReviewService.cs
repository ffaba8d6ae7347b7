// The store's in-app review service as the review component uses it. Answers may come on any thread.
namespace Vorlane.Platform.Review;

/// <summary>The in-app review service.</summary>
public interface IReviewService
{
    /// <summary>Asks for a review flow; the answer carries the review information to launch it with.</summary>
    void RequestReviewFlow(Action<ReviewAnswer> answer);

    /// <summary>Launches the review flow; the answer comes when it is over.</summary>
    void LaunchReviewFlow(object? reviewInfo, Action<ReviewAnswer> answer);
}

/// <summary>How a review step ended: the service's error code (0: none), its error name, and any review information.</summary>
public sealed record ReviewAnswer(int ErrorCode, string ErrorName, object? ReviewInfo = null);
