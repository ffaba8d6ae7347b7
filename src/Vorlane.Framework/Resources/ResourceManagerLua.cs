// Lua surface of the resource manager. One-shot callbacks are released after their answer; the several-asset
// callbacks receive one argument, a Lua array of the assets in the order of the names (nil where one is missing).
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Forwards script calls to the static ResourceManager and adapts Lua callbacks to its delegates. A
/// callback is wrapped in a lambda that leads to an Answer overload, which calls the script
/// function and then disposes its reference. A nil callback is passed on as null, so the load still
/// runs but nothing is answered.
/// </summary>
internal static class ResourceManagerLua
{
    /// <summary>
    /// The shorter LoadPrefab forms fill in null: without a layer name the instance's layer is not
    /// set, and without a node name the instance is named prefabName as written.
    /// </summary>
    public static void Register(LuaExports exports) => exports.Class<ResourceManager>("Vorlane.ResourceManager")
        .Constructor(() => new ResourceManager())
        .Static("AddBundle", (string name, Bundle bundle, bool isGameModule) => ResourceManager.AddBundle(name, bundle, isGameModule))
        .Static("UnloadBundle", (string name, bool isGameModule) => ResourceManager.UnloadBundle(name, isGameModule))
        .Static("UnloadHallAssetBundles", ResourceManager.UnloadHallAssetBundles)
        .Static("UnloadGameAssetBundles", ResourceManager.UnloadGameAssetBundles)
        .Static("ReleaseHallAssets", ResourceManager.ReleaseHallAssets)
        .Static("LoadAssetBundle", (string bundleName) => ResourceManager.LoadAssetBundle(bundleName))
        .Static("LoadAsset", (string bundleName, string assetName) => ResourceManager.LoadAsset(bundleName, assetName))
        .Static("LoadAssetSprite", (string bundleName, string assetName) => ResourceManager.LoadAssetSprite(bundleName, assetName))
        .Static("LoadAssetAsync", (string bundleName, string assetName, [LuaSignature("function(asset: KestrumEngine.Asset)")] LuaFunctionRef? callback) =>
            ResourceManager.LoadAssetAsync(bundleName, assetName, callback == null ? null : asset => Answer(callback, asset)))
        .Static("LoadAssetsAsync", (string bundleName, string[] assetNames, [LuaSignature("function(assets: KestrumEngine.Asset[])")] LuaFunctionRef? callback) =>
            ResourceManager.LoadAssetsAsync(bundleName, assetNames, callback == null ? null : assets => Answer(callback, assets)))
        .Static("LoadAssets", (string bundleName, string[] assetNames, [LuaSignature("function(assets: KestrumEngine.Asset[])")] LuaFunctionRef? callback) =>
            ResourceManager.LoadAssets(bundleName, assetNames, callback == null ? null : assets => Answer(callback, assets)))
        .Static("LoadPrefab", (string bundleName, string prefabName, Transform? parent, string? nodeName, string? layerName) =>
            ResourceManager.LoadPrefab(bundleName, prefabName, parent, nodeName, layerName))
        .Static("LoadPrefab", (string bundleName, string prefabName, Transform? parent, string? nodeName) =>
            ResourceManager.LoadPrefab(bundleName, prefabName, parent, nodeName, null))
        .Static("LoadPrefab", (string bundleName, string prefabName, Transform? parent) =>
            ResourceManager.LoadPrefab(bundleName, prefabName, parent, null, null));

    /// <summary>
    /// Relies on LoadAssetAsync calling back exactly once. For a cached asset that happens before
    /// the script's own LoadAssetAsync call returns.
    /// </summary>
    private static void Answer(LuaFunctionRef callback, Asset? asset)
    {
        callback.Call<object?>(asset);
        // Releasing here is right only because no second answer follows; a loader that reported
        // progress through this callback would hit a disposed reference.
        callback.Dispose();
    }

    /// <summary>
    /// Serves both LoadAssetsAsync, which answers when its last asset arrives, and LoadAssets,
    /// which answers before returning the same array. For two names with the second missing, the
    /// array is [asset, null]; for no names it is empty.
    /// </summary>
    private static void Answer(LuaFunctionRef callback, Asset?[] assets)
    {
        callback.Call(assets);
        callback.Dispose();
    }
}
