// Where a layer of an animator stands: its state and how far it has played; plain data handed to listeners and
// read by watchers.
namespace Vorlane.Engine;

/// <summary>
/// The playing state of a layer. <see cref="NormalizedTime"/> counts passes: 0 at the start, 1 at the end of the
/// first pass, 2.5 halfway through the third (a clip that does not loop holds its last pose past 1).
/// </summary>
public readonly record struct StateProgress(string Name, float NormalizedTime, float Length, bool Loop, float Speed)
{
    /// <summary>No state (an animator without a state machine).</summary>
    public static StateProgress None => new("", 0f, 0f, false, 0f);

    /// <summary>Whether the state is named <paramref name="name"/>.</summary>
    public bool IsName(string name) => Name == name;
}
