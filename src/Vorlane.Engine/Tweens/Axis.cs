// One axis of a vector, for tweens that move along a single axis.
namespace Vorlane.Engine.Tweens;

/// <summary>An axis of world or local space.</summary>
public enum Axis
{
    /// <summary>The x axis.</summary>
    X,

    /// <summary>The y axis.</summary>
    Y,

    /// <summary>The z axis.</summary>
    Z,
}
