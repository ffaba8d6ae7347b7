// The scripts' door to the hole-monster game's pool on "Root/Pool": the monster game's pool facade with this
// game's own instance and error text. Main thread.
using Vorlane.Games.Monster;

namespace Vorlane.Games.HoleMonster;

/// <summary>Pool facade of the hole-monster game.</summary>
public sealed class DDS_DPoolMgr : DGS_DPoolMgr
{
    /// <summary>Logged when the node carries no pool component.</summary>
    public new const string MissingPoolMessage = "DDS_SpawnPool is null";

    /// <summary>The pool manager of the running game scene: the one that woke last.</summary>
    public static new DDS_DPoolMgr? Instance { get; set; }

    protected override string MissingPool => MissingPoolMessage;

    protected override void Awake() => Instance = this;
}
