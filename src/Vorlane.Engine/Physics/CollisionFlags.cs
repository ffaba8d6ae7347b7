// Which sides of a character controller touched something during its last move.
namespace Vorlane.Engine.Physics;

/// <summary>The sides a character controller's last move collided on.</summary>
[Flags]
public enum CollisionFlags
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}
