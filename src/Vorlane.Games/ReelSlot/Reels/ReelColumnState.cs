// Where a reel column is in its spin, from the laps it has left.
namespace Vorlane.Games.ReelSlot;

/// <summary>A column's phase of the spin.</summary>
public enum ReelColumnState
{
    /// <summary>The first lap: laps left equal the laps a spin starts with.</summary>
    First = 0,

    /// <summary>One lap left: the column eases to its stop.</summary>
    Last = 1,

    /// <summary>No lap left: the column stands.</summary>
    Finish = 2,

    /// <summary>Any other count: full speed.</summary>
    Normal = 3,
}
