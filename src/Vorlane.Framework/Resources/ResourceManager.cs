// The bundle registries of the hall and of the current game module, with their asset caches; registering and
// unloading bundles. Static state, main thread. Loading assets is in ResourceManager.Loading.cs.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Loaded bundles of the hall and of the current game module, and assets loaded out of them.</summary>
/// <remarks>A game module derives its own resource manager from this class.</remarks>
public partial class ResourceManager
{
    /// <summary>The hall's bundles by key (file name without the bundle extension).</summary>
    protected internal static readonly Dictionary<string, Bundle> CommonBundles = [];

    /// <summary>The current game module's bundles by key.</summary>
    protected internal static readonly Dictionary<string, Bundle> GameBundles = [];

    /// <summary>Assets loaded from hall bundles.</summary>
    protected internal static readonly Dictionary<AssetKey, Asset> CommonAssets = [];

    /// <summary>Assets loaded from module bundles.</summary>
    protected internal static readonly Dictionary<AssetKey, Asset> GameAssets = [];

    /// <summary>Resources-mode caches of the hall and the module; emptied by the unloads, filled by nothing.</summary>
    protected internal static readonly Dictionary<AssetKey, Asset> LocalCommonAssets = [];

    /// <inheritdoc cref="LocalCommonAssets"/>
    protected internal static readonly Dictionary<AssetKey, Asset> LocalGameAssets = [];

    /// <summary>Does nothing; lets scripts and derived managers make instances.</summary>
    public ResourceManager()
    {
    }

    /// <summary>Registers an opened bundle; a script bundle (key ending in "lua") goes to the script loader instead.</summary>
    public static void AddBundle(string name, Bundle bundle, bool isGameModule)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(bundle);
        string key = name.Replace(AppConst.ExtName, "", StringComparison.Ordinal);
        if (key.EndsWith("lua", StringComparison.Ordinal))
        {
            ScriptHostHooks.TakeScriptBundle(key, bundle, isGameModule);
            return;
        }
        bundle.Name = key.ToLowerInvariant();
        (isGameModule ? GameBundles : CommonBundles)[key] = bundle;
    }

    /// <summary>Returns the registered bundle of that name (hall first, then module), or null.</summary>
    public static Bundle? LoadAssetBundle(string bundleName)
    {
        string key = bundleName.ToLowerInvariant();
        if (CommonBundles.TryGetValue(key, out var bundle))
        {
            return bundle;
        }
        return GameBundles.GetValueOrDefault(key);
    }

    /// <summary>Unloads one bundle with its assets from the hall or the module registry.</summary>
    /// <remarks>Its cache entries stay; their objects are destroyed, so the loads treat them as absent.</remarks>
    public static void UnloadBundle(string name, bool isGameModule)
    {
        string key = name.ToLowerInvariant().Replace(AppConst.ExtName, "", StringComparison.Ordinal);
        var registry = isGameModule ? GameBundles : CommonBundles;
        if (registry.Remove(key, out var bundle))
        {
            bundle.Unload(true);
        }
    }

    /// <summary>Unloads every hall bundle with its assets and empties the hall caches.</summary>
    public static void UnloadHallAssetBundles() => UnloadAll(CommonBundles, CommonAssets, LocalCommonAssets);

    /// <summary>Unloads every module bundle with its assets and empties the module caches.</summary>
    public static void UnloadGameAssetBundles() => UnloadAll(GameBundles, GameAssets, LocalGameAssets);

    /// <summary>Empties the hall cache and frees assets nothing refers to; the bundles stay loaded.</summary>
    public static void ReleaseHallAssets()
    {
        CommonAssets.Clear();
        Util.UnloadUnusedAssets();
    }

    /// <summary>Forgets every bundle and cached asset without unloading (tests start clean).</summary>
    internal static void ResetRegistries()
    {
        CommonBundles.Clear();
        GameBundles.Clear();
        CommonAssets.Clear();
        GameAssets.Clear();
        LocalCommonAssets.Clear();
        LocalGameAssets.Clear();
    }

    private static void UnloadAll(Dictionary<string, Bundle> bundles, Dictionary<AssetKey, Asset> assets, Dictionary<AssetKey, Asset> local)
    {
        if (AppConst.UseResourcesLoad)
        {
            local.Clear();
        }
        foreach (var bundle in bundles.Values.ToArray())
        {
            bundle.Unload(true);
        }
        bundles.Clear();
        assets.Clear();
        Util.UnloadUnusedAssets();
    }
}
