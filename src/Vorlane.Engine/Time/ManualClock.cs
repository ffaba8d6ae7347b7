// Deterministic time source for tests: time moves only when told to.
namespace Vorlane.Engine;

/// <summary>A clock that advances by <see cref="FrameStep"/> each frame and by explicit <see cref="Advance"/> calls.</summary>
public sealed class ManualClock : IClock
{
    /// <summary>Creates a clock that moves <paramref name="frameStep"/> seconds every frame.</summary>
    public ManualClock(double frameStep = 0)
    {
        FrameStep = frameStep;
    }

    /// <summary>Seconds added at the start of every frame.</summary>
    public double FrameStep { get; set; }

    /// <inheritdoc />
    public double Now { get; private set; }

    /// <summary>Moves time forward; the next frame sees the whole jump as its delta.</summary>
    public void Advance(double seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        Now += seconds;
    }

    /// <inheritdoc />
    public void OnFrame() => Now += FrameStep;
}
