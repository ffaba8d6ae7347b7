// Makes the hole-monster game's components known to descriptions by name. Called once at start-up. Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.HoleMonster;

/// <summary>Registration of the hole-monster game's component types.</summary>
public static class HoleMonsterComponents
{
    public static void Register()
    {
        ComponentTypes.Register<DDS_GlobalMgr>("DDS_GlobalMgr");
        ComponentTypes.Register<DDS_DObjectMonster>("DDS_DObjectMonster");
        ComponentTypes.Register<DDS_DObjectScene>("DDS_DObjectScene");
        ComponentTypes.Register<DDS_DObjectWeapon>("DDS_DObjectWeapon");
        ComponentTypes.Register<DDS_SpawnPool>("DDS_SpawnPool");
        ComponentTypes.Register<DDS_DPoolMgr>("DDS_DPoolMgr");
    }
}
