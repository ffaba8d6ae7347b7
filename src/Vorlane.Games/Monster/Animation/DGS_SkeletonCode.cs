// The kinds of track events a skeleton animation reports to the scripts.
namespace Vorlane.Games.Monster;

/// <summary>A kind of skeleton track event.</summary>
public enum DGS_SkeletonCode
{
    EVENT = 0,
    START = 1,
    INTERRUPT = 2,
    END = 3,
    COMPLETE = 4,
}
