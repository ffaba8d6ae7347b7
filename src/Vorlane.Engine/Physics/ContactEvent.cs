// The three moments of a contact between two colliders.
namespace Vorlane.Engine.Physics;

internal enum ContactEvent
{
    Enter,
    Stay,
    Exit,
}
