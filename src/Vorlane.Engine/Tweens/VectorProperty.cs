// The transform vectors move and scale tweens write.
namespace Vorlane.Engine.Tweens;

internal enum VectorProperty
{
    Position,
    LocalPosition,
    LocalScale,
}
