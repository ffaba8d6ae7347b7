// Lua surface of the two list-cell pool keepers and the pool growth kinds.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class CellPoolsLua
{
    public static void Register(LuaExports exports)
    {
        exports.Enum<PoolInflationType>("SG_BJL.PoolInflationType");
        // Instance is read through a lambda, so a script that reads it after DelectPoolItem gets a
        // newly made keeper. Only this keeper offers that call.
        Keeper(exports.Class<ResourceItem>("SG.ResourceItem").StaticProperty("Instance", () => ResourceItem.Instance))
            .Method("DelectPoolItem", k => k.DelectPoolItem());
        Keeper(exports.Class<BJL_ResourceManager>("SG_BJL.BJL_ResourceManager").StaticProperty("Instance", () => BJL_ResourceManager.Instance));
    }

    /// <summary>
    /// Adds the pool methods both keepers share and returns the builder, so a caller can chain its
    /// own. InitPool casts the growth kind by number, not by name: INCREMENT passes as 0 and DOUBLE
    /// as 1, so the two enums must keep matching values.
    /// </summary>
    private static LuaClassBuilder<T> Keeper<T>(LuaClassBuilder<T> keeper) where T : CellPoolManager => keeper
        .Method("InitPool", (T k, string bundleName, string poolName, int size, PoolInflationType type) => k.InitPool(bundleName, poolName, size, (PoolInflation)type))
        .Method("GetObjectFromPool", (T k, string bundleName, string poolName, bool autoActive, int autoCreate) => k.GetObjectFromPool(bundleName, poolName, autoActive, autoCreate))
        .Method("ReturnObjectToPool", (T k, SceneObject? go) => k.ReturnObjectToPool(go))
        .Method("ReturnTransformToPool", (T k, Transform? t) => k.ReturnTransformToPool(t));
}
