// The two frame phases tweens can run in.
namespace Vorlane.Engine.Tweens;

/// <summary>Where in the frame a tween is advanced.</summary>
public enum TweenPhase
{
    /// <summary>After the components' updates.</summary>
    Update,

    /// <summary>After the components' late updates, so tweens win over what updates wrote.</summary>
    LateUpdate,
}
