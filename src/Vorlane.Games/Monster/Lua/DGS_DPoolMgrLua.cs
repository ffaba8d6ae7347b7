// Lua surface of the monster game's pool facade.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>
/// Makes the pool facade callable from Lua. Register opens the class, adds its static Instance and
/// passes the builder on to Members, which adds the pool operations. Members is generic over
/// DGS_DPoolMgr and its subclasses, so a member added there reaches each facade registered through
/// it, while one added in Register stays with this class.
/// </summary>
internal static class DGS_DPoolMgrLua
{
    /// <summary>
    /// Shared by the two async loaders, whose callbacks get the loaded Transform. It has to be a
    /// const because attribute arguments must be compile-time constants.
    /// </summary>
    private const string Loaded = "function(instance: KestrumEngine.Transform)";

    /// <summary>
    /// Instance is bound here and not in Members because its lambdas name the concrete class. It
    /// has a setter, so scripts can replace the shared facade too.
    /// </summary>
    public static void Register(LuaExports exports) => Members(exports.Class<DGS_DPoolMgr>("DGS_DPoolMgr")
        .StaticProperty("Instance", () => DGS_DPoolMgr.Instance, v => DGS_DPoolMgr.Instance = v));

    /// <summary>The script members of a pool facade; the hole-monster game's facade has the same.</summary>
    internal static LuaClassBuilder<T> Members<T>(LuaClassBuilder<T> builder)
        where T : DGS_DPoolMgr => builder
        .Method("CreatePool", (T p, string bundleName, string templateName, int poolSize) => p.CreatePool(bundleName, templateName, poolSize))
        .Method("LoadObjectFromPool", (T p, string bundleName, string templateName, Transform? parent) =>
            p.LoadObjectFromPool(bundleName, templateName, parent))
        .Method("LoadObjectFromPoolAsync", (T p, string bundleName, string templateName, Transform? parent, [LuaSignature(Loaded)] LuaFunctionRef? callback) =>
            p.LoadObjectFromPoolAsync(bundleName, templateName, parent, callback))
        .Method("LoadMonsterFromPool", (T p, string bundleName, string templateName, Transform? parent) =>
            p.LoadMonsterFromPool(bundleName, templateName, parent))
        .Method("LoadMonsterFromPoolAsync", (T p, string bundleName, string templateName, Transform? parent, [LuaSignature(Loaded)] LuaFunctionRef? callback) =>
            p.LoadMonsterFromPoolAsync(bundleName, templateName, parent, callback))
        .Method("RemoveObjectToPool", (T p, Transform? o) => p.RemoveObjectToPool(o))
        .Method("RemoveMonsterToPool", (T p, Transform? o) => p.RemoveMonsterToPool(o))
        .Method("ClearPool", (T p) => p.ClearPool());
}
