/*
 * Runs engine frames against a controlled clock and reads the static Time values, covering
 * scaling, the cap on long frames and reset. A frame lasts 0.1 s unless a test changes the clock.
 */
namespace Vorlane.Engine.Tests;

public sealed class TimeTests : EngineTest
{
    [Fact]
    public void ScaleAffectsScaledTimeOnly()
    {
        Time.TimeScale = 0.5f;

        Frames(4);

        Assert.Equal(4, Time.FrameCount);
        Assert.Equal(0.05f, Time.DeltaTime, 5);
        Assert.Equal(0.1f, Time.UnscaledDeltaTime, 5);
        Assert.Equal(0.2f, Time.TimeSinceStart, 4);
        Assert.Equal(0.4f, Time.UnscaledTimeSinceStart, 4);
    }

    [Fact]
    public void ALongStallIsCappedInScaledTimeButNotInRealTime()
    {
        // With no automatic step, the manual five seconds are the whole length of the next frame.
        Clock.FrameStep = 0;
        Clock.Advance(5);

        Engine.Frame();

        Assert.Equal(Time.MaximumDeltaTime, Time.DeltaTime);
        Assert.Equal(5f, Time.UnscaledDeltaTime);
    }

    [Fact]
    public void ResetRestoresDefaults()
    {
        Time.TimeScale = 2;
        Time.FixedStep = 0.05f;
        Time.TargetFrameRate = 30;

        Engine.Reset();

        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0.02f, Time.FixedStep);
        Assert.Equal(-1, Time.TargetFrameRate);
        Assert.Equal(0, Time.FrameCount);
    }
}
