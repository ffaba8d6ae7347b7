// Condition names of the actors' animator states.
namespace Vorlane.Games.Monster;

/// <summary>Animator condition names.</summary>
public static class MecanimCondition
{
    public const string Fall = "fall";
    public const string Land = "land";
    public const string Move = "move";
    public const string Die = "die";
    public const string Stand = "stand";
    public const string Blink = "blink";
    public const string TurretAttack = "turret_attack";
    public const string ActorAttack = "actor_attack";
}
