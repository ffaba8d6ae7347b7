// How a self-running UI tween plays.
namespace Lumaro;

/// <summary>Play types of the self-running UI tweens.</summary>
public enum TweenType
{
    /// <summary>Once forward (or backward), then stop.</summary>
    once = 0,

    /// <summary>Forward, jumping back to the start at each end.</summary>
    loop = 1,

    /// <summary>Forward and back without end.</summary>
    pingPang = 2,

    /// <summary>Forward and back, stopping after a set time.</summary>
    pingPangByTime = 3,

    /// <summary>Once, applied to a list of objects.</summary>
    onceForList = 4,
}
