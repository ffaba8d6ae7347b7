// Base of the hole-monster game's tests: the monster game's test set-up (the hole-monster game reuses its hub,
// pool and utilities) with this game's component types and empty event slots.
using Vorlane.Games.HoleMonster;
using Vorlane.Games.Tests.Monster;
using Vorlane.Lua;

namespace Vorlane.Games.Tests.HoleMonster;

public abstract class HoleMonsterTest : MonsterTest
{
    protected HoleMonsterTest() => HoleMonsterComponents.Register();

    /// <summary>A script function that stores its arguments in the global list Seen.</summary>
    protected LuaFunctionRef Recorder() => (LuaFunctionRef)Lua.DoString("return function(...) Seen = { ... } end")[0]!;

    public override void Dispose()
    {
        DDS_NotificationToLua.Clear();
        DDS_GlobalMgr.Instance = null;
        DDS_DPoolMgr.Instance = null;
        base.Dispose();
    }
}
