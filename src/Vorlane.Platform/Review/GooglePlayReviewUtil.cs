// Runs the store's in-app review flow as a routine: request the flow, launch it, report the outcome code to the
// script function (0 when both steps succeeded). A scene component; main thread, the service answering on any.
using System.Collections;
using Vorlane.Engine;
using Vorlane.Platform.Review;
using Vorlane.Platform.Services;

/// <summary>The in-app review prompt.</summary>
public sealed class GooglePlayReviewUtil : Component
{
    /// <summary>The function for the review result code.</summary>
    public Action<int>? callback;

    /// <summary>Stores the function and starts the review routine.</summary>
    public void Review(Action<int>? cb)
    {
        callback = cb;
        StartRoutine(ReviewFlow());
    }

    private IEnumerator ReviewFlow()
    {
        var service = ServicePorts.Review;
        var request = new AnswerBox<ReviewAnswer>();
        service.RequestReviewFlow(request.Set);
        while (!request.IsSet)
        {
            yield return null;
        }
        if (request.Value!.ErrorCode != 0)
        {
            EngineLog.Error("requestFlowOperation error:" + request.Value.ErrorName);
            callback?.Invoke(request.Value.ErrorCode);
            yield break;
        }
        var launch = new AnswerBox<ReviewAnswer>();
        service.LaunchReviewFlow(request.Value.ReviewInfo, launch.Set);
        while (!launch.IsSet)
        {
            yield return null;
        }
        if (launch.Value!.ErrorCode != 0)
        {
            EngineLog.Error("launchFlowOperation error:" + launch.Value.ErrorName);
            callback?.Invoke(launch.Value.ErrorCode);
            yield break;
        }
        callback?.Invoke(0);
    }
}
