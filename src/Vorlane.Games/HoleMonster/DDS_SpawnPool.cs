// The hole-monster game's pool component: the monster game's pool, but a monster waits in the pool with its tap
// component off and comes back with it on, so a parked monster reports nothing. Objects without a monster
// component go through the same spawns untouched. Main thread.
using Vorlane.Engine;
using Vorlane.Games.Monster;

namespace Vorlane.Games.HoleMonster;

/// <summary>The pool of the hole-monster game's monsters and objects.</summary>
public sealed class DDS_SpawnPool : DGS_SpawnPool
{
    protected override void OnMonsterTaken(Transform instance) => SetMonster(instance, true);

    protected override void OnMonsterParked(Transform instance) => SetMonster(instance, false);

    private static void SetMonster(Transform instance, bool on)
    {
        if (instance.SceneObject.GetComponent<DDS_DObjectMonster>() is { } monster)
        {
            monster.Enabled = on;
        }
    }
}
