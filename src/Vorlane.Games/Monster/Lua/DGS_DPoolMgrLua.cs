// Lua surface of the monster game's pool facade.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

internal static class DGS_DPoolMgrLua
{
    private const string Loaded = "function(instance: KestrumEngine.Transform)";

    public static void Register(LuaExports exports) => exports.Class<DGS_DPoolMgr>("DGS_DPoolMgr")
        .StaticProperty("Instance", () => DGS_DPoolMgr.Instance, v => DGS_DPoolMgr.Instance = v)
        .Method("CreatePool", (DGS_DPoolMgr p, string bundleName, string templateName, int poolSize) => p.CreatePool(bundleName, templateName, poolSize))
        .Method("LoadObjectFromPool", (DGS_DPoolMgr p, string bundleName, string templateName, Transform? parent) =>
            p.LoadObjectFromPool(bundleName, templateName, parent))
        .Method("LoadObjectFromPoolAsync", (DGS_DPoolMgr p, string bundleName, string templateName, Transform? parent, [LuaSignature(Loaded)] LuaFunctionRef? callback) =>
            p.LoadObjectFromPoolAsync(bundleName, templateName, parent, callback))
        .Method("LoadMonsterFromPool", (DGS_DPoolMgr p, string bundleName, string templateName, Transform? parent) =>
            p.LoadMonsterFromPool(bundleName, templateName, parent))
        .Method("LoadMonsterFromPoolAsync", (DGS_DPoolMgr p, string bundleName, string templateName, Transform? parent, [LuaSignature(Loaded)] LuaFunctionRef? callback) =>
            p.LoadMonsterFromPoolAsync(bundleName, templateName, parent, callback))
        .Method("RemoveObjectToPool", (DGS_DPoolMgr p, Transform? o) => p.RemoveObjectToPool(o))
        .Method("RemoveMonsterToPool", (DGS_DPoolMgr p, Transform? o) => p.RemoveMonsterToPool(o))
        .Method("ClearPool", p => p.ClearPool());
}
