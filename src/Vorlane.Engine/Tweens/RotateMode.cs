// How a rotation tween reads its angles; the numbers are the ones scripts pass.
namespace Vorlane.Engine.Tweens;

/// <summary>How a rotation tween turns towards (or by) its Euler angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest way to the end rotation, never more than half a turn per axis.</summary>
    Fast = 0,

    /// <summary>Each angle is travelled in full from the present angles, turns past 360 degrees included.</summary>
    FastBeyond360 = 1,

    /// <summary>The angles are added on top of the present rotation, about the world axes.</summary>
    WorldAxisAdd = 2,

    /// <summary>The angles are added on top of the present rotation, about the object's own axes.</summary>
    LocalAxisAdd = 3,
}
