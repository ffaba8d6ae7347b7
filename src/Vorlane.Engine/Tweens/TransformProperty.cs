// The transform values punches and shakes act on.
namespace Vorlane.Engine.Tweens;

/// <summary>Which part of a transform a punch or shake moves.</summary>
public enum TransformProperty
{
    /// <summary>The local position.</summary>
    Position,

    /// <summary>The local scale.</summary>
    Scale,

    /// <summary>The local rotation, as Euler angles in degrees.</summary>
    Rotation,
}
