// How a move or scale tween reads its vector: an end, an offset from the start, or a blendable offset.
namespace Vorlane.Engine.Tweens;

internal enum VectorMode
{
    To,
    By,
    Blend,
}
