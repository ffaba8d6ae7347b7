// Which way a slider or scrollbar grows from its start value to its end value.
namespace Vorlane.Engine;

/// <summary>The direction of a slider or scrollbar.</summary>
public enum ControlDirection
{
    LeftToRight = 0,
    RightToLeft = 1,
    BottomToTop = 2,
    TopToBottom = 3,
}
