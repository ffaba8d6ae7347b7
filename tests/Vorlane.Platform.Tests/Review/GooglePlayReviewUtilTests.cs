/*
 * Drives the two-step review flow against a recording service. Review asks for the flow, a later
 * frame picks up the answer and launches it, and the frame after the launch's answer reports a
 * code to the caller. Frames must therefore run after each Fire, or nothing moves on. A failing
 * step ends the flow with its own code and an error in the log.
 */
using Vorlane.Engine;
using Vorlane.Platform.Review;
using Vorlane.Platform.Services;

namespace Vorlane.Platform.Tests.Review;

public sealed class GooglePlayReviewUtilTests : PlatformTest
{
    private readonly RecordingReviewService _service = new();
    private readonly GooglePlayReviewUtil _review;
    private readonly List<int> _codes = [];

    public GooglePlayReviewUtilTests()
    {
        ServicePorts.Review = _service;
        _review = new SceneObject("Review").AddComponent<GooglePlayReviewUtil>();
    }

    [Fact]
    public async Task BothStepsSucceeding_ReportZero_AfterWaitingForEachAnswer()
    {
        _review.Review(_codes.Add);
        // Two frames pass without an answer, and still only the request has been made.
        Frames(2);
        Assert.Equal(["RequestReviewFlow"], _service.Names);

        var info = new object();
        // The answer comes from a pool thread; the launch follows in the next frame, with the same
        // info object.
        await Task.Run(() => _service.Fire("RequestReviewFlow", new ReviewAnswer(0, "NO_ERROR", info)));
        Frames(1);
        Assert.Same(info, _service.Last("LaunchReviewFlow").Args[0]);
        Assert.Empty(_codes);
        _service.Fire("LaunchReviewFlow", new ReviewAnswer(0, "NO_ERROR"));
        Frames(1);

        Assert.Equal([0], _codes);
    }

    /// <summary>
    /// Row one stops after the request with code 2. Row two passes the request with 0 and reports
    /// the launch's 3.
    /// </summary>
    [Theory]
    [InlineData(true, 2, "requestFlowOperation error:NETWORK_ERROR")]
    [InlineData(false, 3, "launchFlowOperation error:PLAY_STORE_NOT_FOUND")] // the launch's code, not 0
    public void AFailingStep_ReportsItsCode_AndLogsItsError(bool requestFails, int code, string line)
    {
        _review.Review(_codes.Add);
        _service.Fire("RequestReviewFlow", requestFails ? new ReviewAnswer(code, "NETWORK_ERROR") : new ReviewAnswer(0, "NO_ERROR"));
        Frames(1);
        if (!requestFails)
        {
            _service.Fire("LaunchReviewFlow", new ReviewAnswer(code, "PLAY_STORE_NOT_FOUND"));
            Frames(1);
        }

        Assert.Equal([code], _codes);
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message == line);
        Assert.Equal(requestFails ? ["RequestReviewFlow"] : ["RequestReviewFlow", "LaunchReviewFlow"], _service.Names);
    }

    [Fact]
    public void OnTheDesktop_TheReviewIsNotAvailable()
    {
        // The component was made while the recording service was installed, so this also shows
        // that the port is not fixed at creation.
        ServicePorts.UseDesktop();

        _review.Review(_codes.Add);
        Frames(1);

        Assert.Equal([DesktopReviewService.NotAvailableCode], _codes);
    }
}
