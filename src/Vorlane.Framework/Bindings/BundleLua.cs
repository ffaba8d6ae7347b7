// Lua surface of bundles: opening them (at once or over frames), loading a named asset with or without an
// asset type name, entry names (all at once, or by index from 0) and unloading. Main thread; asynchronous
// work reads on a worker thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class BundleLua
{
    // Asset type names scripts may pass to Load; one per asset class.
    private static readonly Dictionary<string, Type> _assetTypes = new(StringComparer.Ordinal)
    {
        ["Asset"] = typeof(Asset),
        ["Texture"] = typeof(Texture),
        ["Sprite"] = typeof(Sprite),
        ["TextAsset"] = typeof(TextAsset),
        ["AudioClip"] = typeof(AudioClip),
        ["FontFile"] = typeof(FontFile),
        ["Template"] = typeof(Template),
        ["SceneAsset"] = typeof(SceneAsset),
        ["StateMachine"] = typeof(StateMachine),
        ["MotionClip"] = typeof(MotionClip),
        ["SkeletonRig"] = typeof(SkeletonRig),
    };

    public static void Register(LuaExports exports)
    {
        exports.Class<Bundle>("KestrumEngine.Bundle")
            .Property("source", b => b.Source)
            .Method("Load", (Bundle b, string name) => b.Load(name))
            .Method("Load", (Bundle b, string name, string typeName) => b.Load(name, AssetType(typeName)))
            .Method("LoadAsync", (Bundle b, string name) => b.LoadAsync(name))
            .Method("LoadAsync", (Bundle b, string name, string typeName) => b.LoadAsync(name, AssetType(typeName)))
            .Method("Contains", (Bundle b, string name) => b.Contains(name))
            .Property("assetCount", b => b.Entries.Count)
            .Method("GetAssetName", (Bundle b, int index) => b.Entries[index].Name)
            .Method("GetAllAssetNames", (Bundle b) => b.GetAllAssetNames())
            .Method("Unload", (Bundle b, bool unloadLoadedAssets) => b.Unload(unloadLoadedAssets))
            .Static("OpenFile", (string path) => Bundle.OpenFile(path))
            .Static("OpenMemory", (byte[] bytes, string name) => Bundle.OpenMemory(bytes, name))
            .Static("OpenFileAsync", (string path) => Bundle.OpenFileAsync(path))
            .Static("FindOpen", (string name) => Bundle.FindOpen(name));
        exports.Class<LoadOperation>("KestrumEngine.LoadOperation")
            .Property("isDone", o => o.IsDone)
            .Property("progress", o => o.Progress)
            .Method("OnCompleted", (LoadOperation o, [LuaSignature("function(operation: KestrumEngine.LoadOperation)")] LuaFunctionRef callback) => OnCompleted(o, callback));
        exports.Class<BundleOpening>("KestrumEngine.BundleOpening")
            .Property("bundle", o => o.Bundle);
        exports.Class<AssetLoading>("KestrumEngine.AssetLoading")
            .Property("asset", o => o.Asset);
    }

    private static Type AssetType(string typeName) =>
        typeName is not null && _assetTypes.TryGetValue(typeName, out var type) ? type : throw new ArgumentException($"no asset type named '{typeName}'");

    // A one-shot callback: called with the finished operation, then released.
    private static void OnCompleted(LoadOperation operation, LuaFunctionRef callback)
    {
        _ = callback ?? throw new LuaArgumentException(2, "function expected, got nil");
        operation.Completed += done =>
        {
            try
            {
                callback.Call(done);
            }
            finally
            {
                callback.Dispose();
            }
        };
    }
}
