// A state machine description: parameters and layers of states with clips and transitions. One asset serves every
// animator that plays it; each animator keeps its own parameter values, times and listeners. Main thread.
namespace Vorlane.Engine;

/// <summary>Parameters and layers an animator plays.</summary>
public sealed class StateMachine : Asset
{
    /// <summary>Makes a machine.</summary>
    public StateMachine(string name, IReadOnlyList<MachineParameter> parameters, IReadOnlyList<MachineLayer> layers)
    {
        Name = name;
        Parameters = parameters;
        Layers = layers;
        Clips = layers.SelectMany(layer => layer.States).Select(state => state.Clip).OfType<MotionClip>().Distinct().ToArray();
    }

    /// <summary>The parameters in description order.</summary>
    public IReadOnlyList<MachineParameter> Parameters { get; }

    /// <summary>The layers in playing order.</summary>
    public IReadOnlyList<MachineLayer> Layers { get; }

    /// <summary>Every clip of every state, each once, in state order.</summary>
    public IReadOnlyList<MotionClip> Clips { get; }

    /// <summary>The parameter of that name (exact case), or null.</summary>
    public MachineParameter? FindParameter(string name) => Parameters.FirstOrDefault(p => p.Name == name);
}
