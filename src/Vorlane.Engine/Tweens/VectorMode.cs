// How a move or scale tween reads its vector: an end, or a blendable offset.
namespace Vorlane.Engine.Tweens;

internal enum VectorMode
{
    To,
    Blend,
}
