// A layer of a state machine: its states, the state it starts in and its transitions. Layers play at once, each
// over the ones before it; plain data.
namespace Vorlane.Engine;

/// <summary>States and transitions of one layer.</summary>
public sealed class MachineLayer
{
    /// <summary>Makes a layer; the default state is the first when not named.</summary>
    public MachineLayer(string name, IReadOnlyList<MachineState> states, IReadOnlyList<StateTransition> transitions, string? defaultState = null)
    {
        Name = name;
        States = states;
        Transitions = transitions;
        DefaultState = defaultState is null ? (states.Count > 0 ? states[0] : null) : Find(defaultState);
    }

    /// <summary>The layer's name.</summary>
    public string Name { get; }

    /// <summary>The states in description order.</summary>
    public IReadOnlyList<MachineState> States { get; }

    /// <summary>Transitions; those from any state are tried before those from the playing one.</summary>
    public IReadOnlyList<StateTransition> Transitions { get; }

    /// <summary>The state the layer starts in, or null for an empty layer.</summary>
    public MachineState? DefaultState { get; }

    /// <summary>The state of that name (exact case), or null.</summary>
    public MachineState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
            {
                return state;
            }
        }
        return null;
    }
}
