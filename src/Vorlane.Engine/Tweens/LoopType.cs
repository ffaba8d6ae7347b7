// What a looping tween does at the end of each cycle; the numbers are the ones scripts pass.
namespace Vorlane.Engine.Tweens;

/// <summary>How a tween repeats.</summary>
public enum LoopType
{
    /// <summary>Each cycle starts again from the start value.</summary>
    Restart = 0,

    /// <summary>Cycles alternate forwards and backwards.</summary>
    Yoyo = 1,

    /// <summary>Each cycle starts where the one before ended (the change adds up).</summary>
    Incremental = 2,
}
