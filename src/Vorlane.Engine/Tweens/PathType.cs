// The shape of a path between its waypoints; the numbers are the ones scripts pass.
namespace Vorlane.Engine.Tweens;

/// <summary>How a path joins its waypoints.</summary>
public enum PathType
{
    /// <summary>Straight lines.</summary>
    Linear = 0,

    /// <summary>A smooth curve through every waypoint (Catmull-Rom).</summary>
    CatmullRom = 1,
}
