// Code a state machine attaches to a state: each animator that plays the machine makes its own instance per state
// and tells it when the state is entered, on every frame while it plays, and when it is left. Main thread,
// animation phase.
namespace Vorlane.Engine;

/// <summary>Told about one state of one animator. Failures are logged and the animator goes on.</summary>
public abstract class StateListener
{
    /// <summary>Called when the state is entered.</summary>
    public virtual void OnStateEnter(Animator animator, StateProgress state, int layer)
    {
    }

    /// <summary>Called on every later frame while the state plays.</summary>
    public virtual void OnStateUpdate(Animator animator, StateProgress state, int layer)
    {
    }

    /// <summary>Called when the state is left.</summary>
    public virtual void OnStateExit(Animator animator, StateProgress state, int layer)
    {
    }
}
