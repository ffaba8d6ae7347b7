// Where a block (of text, or of a layout group's children) sits inside its rectangle.
namespace Vorlane.Engine.Text;

/// <summary>Vertical and horizontal placement inside a rectangle.</summary>
public enum Alignment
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
