// Lua surface of the monster game's scene access point.
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

internal static class DGS_GlobalMgrLua
{
    public static void Register(LuaExports exports) => MonsterSceneRootLua.Members(exports.Class<DGS_GlobalMgr>("DGS_GlobalMgr")
        .StaticProperty("Instance", () => DGS_GlobalMgr.Instance, v => DGS_GlobalMgr.Instance = v)
        .Property("UICanvas2D", m => m.UICanvas2D)
        .Property("UIMain2D", m => m.UIMain2D));
}
