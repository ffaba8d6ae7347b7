// The parts of a state machine description: parameters, conditions, transitions; plain data shared by every
// animator that uses the machine.
namespace Vorlane.Engine;

/// <summary>A parameter with its kind and starting value (bools and triggers: 0 or 1).</summary>
public sealed record MachineParameter(string Name, ParameterKind Kind, float Default = 0f);

/// <summary>How a condition tests its parameter.</summary>
public enum ConditionTest
{
    /// <summary>A bool is true, or a trigger is set.</summary>
    IsTrue,

    /// <summary>A bool is false.</summary>
    IsFalse,
    Greater,
    Less,
    Equal,
    NotEqual,
}

/// <summary>One test of a transition; every test must pass.</summary>
public sealed record TransitionCondition(string Parameter, ConditionTest Test, float Threshold = 0f);

/// <summary>
/// A move from one state (null: from whatever state plays) to another. With an exit time it waits until the
/// state's normalized time reaches it; <see cref="Offset"/> is the normalized time the new state starts at.
/// </summary>
public sealed record StateTransition(
    string? From,
    string To,
    IReadOnlyList<TransitionCondition> Conditions,
    float? ExitTime = null,
    float Offset = 0f,
    bool ToSelf = false);

/// <summary>A listener type named in a state, with its described field values (raw JSON text).</summary>
public sealed record ListenerDescription(string Type, IReadOnlyDictionary<string, string> Fields);
