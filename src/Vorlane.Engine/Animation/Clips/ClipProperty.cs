// The properties a clip can key on an object of the animated tree; descriptions name them
// "position.x", "rotation.z", "scale.y", "anchoredPosition.x", "sizeDelta.y", "color.a", "groupAlpha".
namespace Vorlane.Engine;

/// <summary>A float property a clip curve drives.</summary>
public enum ClipProperty
{
    PositionX,
    PositionY,
    PositionZ,
    RotationX,
    RotationY,
    RotationZ,
    ScaleX,
    ScaleY,
    ScaleZ,
    AnchoredX,
    AnchoredY,
    SizeX,
    SizeY,
    ColorR,
    ColorG,
    ColorB,
    ColorA,
    GroupAlpha,
}
