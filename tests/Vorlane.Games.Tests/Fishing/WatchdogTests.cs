// The slow-device watchdog: its first sample after 1.1 s, the 40-frame threshold of a 4 s window, the switch to
// the cheaper level with its effects off and one report, and the repeat when the level does not exist.
using Vorlane.Engine;
using Vorlane.Games.Fishing;

namespace Vorlane.Games.Tests.Fishing;

public sealed class WatchdogTests : FishingTest
{
    // Runs frames of the given length for the given seconds.
    private static void Run(double frameSeconds, double seconds, ManualClock clock)
    {
        clock.FrameStep = frameSeconds;
        Frames((int)Math.Round(seconds / frameSeconds));
    }

    [Fact]
    public void The_first_sample_comes_after_a_second_and_a_tenth()
    {
        var bridge = Bridge();
        Clock.FrameStep = 0.01;
        bridge.BeginCheckFPS();
        Frames(103); // fast frames; then slow ones from 1.03 s on
        Clock.FrameStep = 0.05;
        Frames(1);
        Assert.False(bridge.checkLowLevel);

        Frames(1); // 1.13 s: the sample at 1.1 s sees a 20 fps frame, which counts as slow
        Assert.True(bridge.checkLowLevel);
    }

    [Theory]
    // slow frames in the window, whether the level switches
    [InlineData(39, false)]
    [InlineData(40, true)]
    public void Forty_slow_frames_in_a_window_switch_to_the_cheaper_level(int slowFrames, bool switches)
    {
        var bridge = Bridge();
        var layer = new SceneObject("Main");
        var game = new SceneObject("BY_GameLayer", layer.Transform);
        var shadow = new SceneObject("BYShadow", game.Transform);
        Clock.FrameStep = 0.25;
        bridge.BeginCheckFPS();
        Frames(5); // the start wait and the first sample: slow, so a window starts, and that frame counts
        Assert.True(bridge.checkLowLevel);
        Assert.Equal(1, bridge.recordLowFpsCount);

        // The 4 s window: the other slow frames first, then fast ones to fill it.
        Run(0.05, 0.05 * (slowFrames - 1), Clock);
        Run(0.01, 4.0 - 0.05 * (slowFrames - 1) + 0.05, Clock);

        Assert.Equal(switches, QualityLevels.LevelName == FishingSettings.LowQualityLevel);
        Assert.Equal(!switches, shadow.ActiveSelf);
        Assert.Equal(switches ? ["lowfps"] : [], Raised);
    }

    [Fact]
    public void After_the_switch_the_watchdog_never_samples_again()
    {
        var bridge = Bridge();
        Clock.FrameStep = 0.05;
        bridge.BeginCheckFPS();
        Frames(200); // 10 s of 20 fps frames

        Assert.Equal(["lowfps"], Raised);
        Assert.Equal(0, bridge.RunningRoutineCount);
    }

    [Fact]
    public void Without_the_cheaper_level_the_count_stands_and_the_switch_is_tried_every_window()
    {
        QualityLevels.Configure(["Low", "High"], 1);
        var bridge = Bridge();
        Clock.FrameStep = 0.05;
        bridge.BeginCheckFPS();
        Frames(200);

        Assert.True(bridge.checkLowLevel);
        Assert.InRange(bridge.recordLowFpsCount, 40, 90);
        Assert.Empty(Raised);
        Assert.Equal(1, bridge.RunningRoutineCount);
    }

    [Fact]
    public void A_second_start_runs_a_second_watchdog_and_the_switch_ends_both()
    {
        var bridge = Bridge();
        Clock.FrameStep = 0.05;
        bridge.BeginCheckFPS();
        bridge.BeginCheckFPS();
        Assert.Equal(2, bridge.RunningRoutineCount);

        Frames(200);

        Assert.Equal(["lowfps"], Raised);
        Assert.Equal(0, bridge.RunningRoutineCount);
    }
}
