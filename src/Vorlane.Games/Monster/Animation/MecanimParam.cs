// Names of the monster animators' parameters, and the progress values that mean "on entry", "every frame" and
// "on exit" instead of a point of the state's time.
namespace Vorlane.Games.Monster;

/// <summary>Animator parameter names and the progress sentinels.</summary>
public static class MecanimParam
{
    public const string isFall = "isFall";
    public const string isMove = "isMove";
    public const string isBoss = "isBoss";
    public const string triggerDie = "triggerDie";
    public const string triggerLand = "triggerLand";
    public const string triggerStand = "triggerStand";
    public const string triggerBlink = "triggerBlink";
    public const string triggerStandNormal = "triggerStandNormal";
    public const string triggerStandBoss = "triggerStandBoss";
    public const string triggerAttack = "triggerAttack";
    public const string moveSpeed = "moveSpeed";

    /// <summary>Fire when the state is entered.</summary>
    public const float AniCallEnter = -100f;

    /// <summary>Fire on every frame of the state.</summary>
    public const float AniCallPerFrame = -1f;

    /// <summary>Fire when the state is left.</summary>
    public const float AniCallExit = -10f;
}
