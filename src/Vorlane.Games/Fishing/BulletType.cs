// The two kinds of fishing bullet.
namespace Vorlane.Games.Fishing;

/// <summary>How a bullet meets the edge of the play field.</summary>
public enum BulletType
{
    /// <summary>Rebounds at the edges.</summary>
    ordinary = 0,

    /// <summary>Pierces and is reported when it leaves the field.</summary>
    through = 1,
}
