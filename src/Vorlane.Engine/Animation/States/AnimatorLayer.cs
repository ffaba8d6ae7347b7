// One layer of one animator while it plays: the state, the seconds played in it, a requested play and the
// listeners made for its states. Main thread, animation phase.
namespace Vorlane.Engine;

internal sealed class AnimatorLayer
{
    public AnimatorLayer(MachineLayer description, int index, Dictionary<MachineState, StateListener[]> listeners)
    {
        Description = description;
        Index = index;
        Listeners = listeners;
    }

    public MachineLayer Description { get; }

    public int Index { get; }

    public Dictionary<MachineState, StateListener[]> Listeners { get; }

    public MachineState? Current { get; set; }

    /// <summary>Seconds since the state started (passes included); never below 0 for a clip that does not loop.</summary>
    public float Time { get; set; }

    /// <summary>A play asked for since the last step; a NaN time keeps the time when the state already plays.</summary>
    public (MachineState State, float NormalizedTime)? Pending { get; set; }

    public float NormalizedTime => Current is null ? 0f : Time / Current.Length;
}
