// A weapon of the hole-monster game: only its identity for the scripts.
using Vorlane.Engine;

namespace Vorlane.Games.HoleMonster;

/// <summary>A weapon's identity.</summary>
public sealed class DDS_DObjectWeapon : Component
{
    public int id = -1;
    public int uid = -1;

    public void Clear()
    {
    }
}
