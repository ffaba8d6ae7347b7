// Loading assets by bundle name and asset name: the cache of the bundle's side first, then the bundle, then the
// current module's prefixed bundle ("<module>_<bundle>"). Main thread; the asynchronous forms run as routines on
// the main object, whose first step runs inside the call.
using System.Collections;
using Vorlane.Engine;

namespace Vorlane;

public partial class ResourceManager
{
    /// <summary>Loads an asset of type T; null when no bundle has it (nothing is logged).</summary>
    public static T? LoadAsset<T>(string bundleName, string assetName)
        where T : class
    {
        if (AppConst.UseResourcesLoad)
        {
            return ResourcesLoad<T>(bundleName, assetName);
        }
        return LoadFrom<T>(bundleName, assetName) ?? LoadFrom<T>(FallbackBundleName(bundleName), assetName);
    }

    /// <summary>Loads an asset of any type; null when no bundle has it.</summary>
    public static Asset? LoadAsset(string bundleName, string assetName) => LoadAsset<Asset>(bundleName, assetName);

    /// <summary>Loads a sprite (a sprite entry, or a whole picture as a sprite).</summary>
    public static Sprite? LoadAssetSprite(string bundleName, string assetName) => LoadAsset<Sprite>(bundleName, assetName);

    /// <summary>Resources-mode load; there is no resources folder, so always null.</summary>
    public static T? ResourcesLoad<T>(string bundleName, string assetName)
        where T : class => null;

    /// <summary>Loads an asset and calls back exactly once (null when absent or not a T); a cached asset answers during the call.</summary>
    public static void LoadAssetAsync<T>(string bundleName, string assetName, Action<T?>? callback)
        where T : class => GameManager.StartCoroutine(LoadAssetRoutine(bundleName, assetName, callback));

    /// <summary>Loads an asset of any type and calls back exactly once.</summary>
    public static void LoadAssetAsync(string bundleName, string assetName, Action<Asset?>? callback) =>
        LoadAssetAsync<Asset>(bundleName, assetName, callback);

    /// <summary>Loads several assets and calls back once with the answers at the index of their names.</summary>
    /// <remarks>An empty list calls back at once with an empty array.</remarks>
    public static void LoadAssetsAsync<T>(string bundleName, string[] assetNames, Action<T?[]>? callback)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(assetNames);
        var answers = new T?[assetNames.Length];
        int left = assetNames.Length;
        if (left == 0)
        {
            callback?.Invoke(answers);
            return;
        }
        for (int i = 0; i < assetNames.Length; i++)
        {
            int index = i;
            LoadAssetAsync<T>(bundleName, assetNames[i], asset =>
            {
                answers[index] = asset;
                if (--left == 0)
                {
                    callback?.Invoke(answers);
                }
            });
        }
    }

    /// <summary>Loads several assets of any type; see the generic form.</summary>
    public static void LoadAssetsAsync(string bundleName, string[] assetNames, Action<Asset?[]>? callback) =>
        LoadAssetsAsync<Asset>(bundleName, assetNames, callback);

    /// <summary>Loads every name in order (nulls kept) and hands the array to the callback when there is one.</summary>
    public static Asset?[] LoadAssets(string bundleName, string[] assetNames, Action<Asset?[]>? callback)
    {
        ArgumentNullException.ThrowIfNull(assetNames);
        var assets = new Asset?[assetNames.Length];
        for (int i = 0; i < assetNames.Length; i++)
        {
            assets[i] = LoadAsset(bundleName, assetNames[i]);
        }
        callback?.Invoke(assets);
        return assets;
    }

    /// <summary>Makes an instance of a template and returns its transform; null (with a logged error) when there is no such template.</summary>
    /// <param name="nodeName">The instance's name; null names it with <paramref name="prefabName"/> as written.</param>
    public static Transform? LoadPrefab(string bundleName, string prefabName, Transform? parent, string? nodeName, string? layerName)
    {
        if (LoadAsset(bundleName, prefabName) is not Template template || !template.IsAlive)
        {
            Util.LogError("--LoadPrefab error:" + bundleName + "--" + prefabName);
            return null;
        }
        var instance = template.Instantiate(EngineObject.IsLive(parent) ? parent : null);
        instance.Name = nodeName ?? prefabName;
        if (layerName != null)
        {
            instance.Layer = Layers.IndexOf(layerName);
        }
        return instance.Transform;
    }

    /// <summary>The name of the asset inside its bundle: after the last "/", before the first ".", lower case.</summary>
    public static string GetAssetName(string assetName)
    {
        string name = assetName[(assetName.LastIndexOf('/') + 1)..];
        int dot = name.IndexOf('.');
        return (dot >= 0 ? name[..dot] : name).ToLowerInvariant();
    }

    // The cache of the side that registers the bundle name as written; null when neither does.
    private static Dictionary<AssetKey, Asset>? CacheFor(string bundleName) =>
        CommonBundles.ContainsKey(bundleName) ? CommonAssets
        : GameBundles.ContainsKey(bundleName) ? GameAssets
        : null;

    private static string FallbackBundleName(string bundleName) => AppInfo.moduleName.ToLowerInvariant() + "_" + bundleName;

    private static T? LoadFrom<T>(string bundleName, string assetName)
        where T : class
    {
        var key = new AssetKey(bundleName, assetName);
        var cache = CacheFor(bundleName);
        if (cache != null && cache.TryGetValue(key, out var cached) && cached.IsAlive && cached is T hit)
        {
            return hit;
        }
        var bundle = LoadAssetBundle(bundleName);
        if (!EngineObject.IsLive(bundle) || bundle.Load(GetAssetName(assetName), typeof(T)) is not { IsAlive: true } asset)
        {
            return null;
        }
        cache?.TryAdd(key, asset);
        return asset as T;
    }

    private static IEnumerator LoadAssetRoutine<T>(string bundleName, string assetName, Action<T?>? callback)
        where T : class
    {
        if (AppConst.UseResourcesLoad)
        {
            callback?.Invoke(null);
            yield break;
        }
        Asset? found = null;
        foreach (string name in new[] { bundleName, FallbackBundleName(bundleName) })
        {
            var key = new AssetKey(name, assetName);
            var cache = CacheFor(name);
            if (cache != null && cache.TryGetValue(key, out var cached) && cached.IsAlive)
            {
                found = cached;
                break;
            }
            var bundle = LoadAssetBundle(name);
            if (!EngineObject.IsLive(bundle))
            {
                continue;
            }
            var loading = bundle.LoadAsync(GetAssetName(assetName));
            if (!loading.IsDone)
            {
                yield return loading;
            }
            if (loading.Asset is { IsAlive: true } loaded)
            {
                cache?.TryAdd(key, loaded);
                found = loaded;
                break;
            }
        }
        callback?.Invoke(found as T);
    }
}
