// Where a touch is in its life during the current frame.
namespace Vorlane.Engine;

/// <summary>Phase of a touch in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
