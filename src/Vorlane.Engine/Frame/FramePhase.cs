// The phases of one frame, in the order Engine.Frame runs them.
namespace Vorlane.Engine;

/// <summary>A phase of the frame that other layers can hook into.</summary>
public enum FramePhase
{
    /// <summary>After the input state of the frame is known: pointer events.</summary>
    Input,

    /// <summary>Inside each fixed step, after the fixed updates: physics and contacts.</summary>
    FixedStep,

    /// <summary>After the components' updates.</summary>
    Update,

    /// <summary>After routines and delayed calls: animators.</summary>
    Animation,

    /// <summary>After the components' late updates: late tweens.</summary>
    LateUpdate,

    /// <summary>Inside the drawing phase, after the backend drew the scene: the immediate GUI.</summary>
    Gui,

    /// <summary>After the end-of-frame routines, before deferred destroys.</summary>
    EndOfFrame,
}
