// Where a block of text sits inside its rectangle.
namespace Vorlane.Engine.Text;

/// <summary>Vertical and horizontal placement of text in its rectangle.</summary>
public enum TextAlignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
