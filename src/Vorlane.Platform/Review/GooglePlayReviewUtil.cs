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
        yield return new WaitUntil(() => request.IsSet);
        if (Failed(request.Value!, "requestFlowOperation error:"))
        {
            yield break;
        }
        var launch = new AnswerBox<ReviewAnswer>();
        service.LaunchReviewFlow(request.Value!.ReviewInfo, launch.Set);
        yield return new WaitUntil(() => launch.IsSet);
        if (!Failed(launch.Value!, "launchFlowOperation error:"))
        {
            callback?.Invoke(0);
        }
    }

    // A step that failed ends the flow: its error goes to the log and its code to the function.
    private bool Failed(ReviewAnswer answer, string line)
    {
        if (answer.ErrorCode == 0)
        {
            return false;
        }
        EngineLog.Error(line + answer.ErrorName);
        callback?.Invoke(answer.ErrorCode);
        return true;
    }
}
