// Which way the turntable turns.
namespace Vorlane.Games.ReelSlot;

/// <summary>Turning sense of the turntable.</summary>
public enum Direction
{
    /// <summary>Towards larger angles.</summary>
    clockwise = 0,

    /// <summary>Towards smaller angles.</summary>
    anticlockwise = 1,
}
