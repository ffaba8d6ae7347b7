// How a filled image grows with its fill amount.
namespace Vorlane.Engine;

/// <summary>
/// Horizontal and vertical fills grow from the origin edge (0: left or bottom, 1: right or top). Radial fills sweep
/// around a centre: a corner for 90 (origin 0 bottom-left, 1 top-left, 2 top-right, 3 bottom-right), an edge's
/// middle for 180 (0 bottom, 1 left, 2 top, 3 right), the middle for 360 (starting 0 at the bottom, 1 right, 2 top, 3 left).
/// </summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial90,
    Radial180,
    Radial360,
}
