// The kinds of animator parameters.
namespace Vorlane.Engine;

/// <summary>What an animator parameter holds.</summary>
public enum ParameterKind
{
    Bool,
    Int,
    Float,

    /// <summary>A flag that stays set until a transition that tests it is taken (or it is reset).</summary>
    Trigger,
}
