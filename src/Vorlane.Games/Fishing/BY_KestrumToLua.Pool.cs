// The scripts' pool calls of the fishing bridge: templates come from the current module's bundles, instances
// from the pool beside the bridge, or straight from the resource manager when the scene has no pool. Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.Fishing;

public sealed partial class BY_KestrumToLua
{
    /// <summary>Makes a pool for a template of the module's bundle, preloading <paramref name="poolSize"/> instances one a frame.</summary>
    public void CreatePool(string bundleName, string templateName, int poolSize)
    {
        if (objectPool is null)
        {
            return;
        }
        var templatePool = new TemplatePool(LoadTemplate(bundleName, templateName))
        {
            PreloadAmount = poolSize,
            PreloadOverTime = true,
            PreloadFrames = 1,
            PreloadDelay = 0,
        };
        objectPool.Options.Add(templatePool);
        objectPool.CreateTemplatePool(templatePool);
    }

    /// <summary>Spawns an instance under <paramref name="parent"/>; without a pool a new, unparented instance.</summary>
    public Transform? GetObjectFromPool(string bundleName, string templateName, Transform? parent)
    {
        if (objectPool is null)
        {
            return ResourceManager.LoadPrefab(ModuleBundle(bundleName), templateName, null, null, null);
        }
        return objectPool.Spawn(LoadTemplate(bundleName, templateName), parent);
    }

    /// <summary>Spawns a fish under <paramref name="parent"/>; without a pool a new, unparented instance.</summary>
    public Transform? GetFishFromPool(string bundleName, string templateName, Transform? parent)
    {
        if (objectPool is null)
        {
            return ResourceManager.LoadPrefab(ModuleBundle(bundleName), templateName, null, null, null);
        }
        return objectPool.SpawnFish(LoadTemplate(bundleName, templateName), parent);
    }

    /// <summary>Despawns an instance under the bridge; without a pool destroys it.</summary>
    public void RemoveObjectToPool(Transform instance)
    {
        if (objectPool is null)
        {
            EngineObject.Destroy(instance.SceneObject);
            return;
        }
        objectPool.Despawn(instance, Transform);
    }

    /// <summary>Parks a fish under the bridge; without a pool destroys it.</summary>
    public void RemoveFishToPool(Transform fish)
    {
        if (objectPool is null)
        {
            EngineObject.Destroy(fish.SceneObject);
            return;
        }
        objectPool.DespawnFish(fish, Transform);
    }

    /// <summary>Despawns everything, destroys every instance and forgets the pool's templates.</summary>
    public void ClearPool()
    {
        if (objectPool is null)
        {
            return;
        }
        objectPool.DespawnAllReporting(FishPool.DestroyedWhileClearingError);
        objectPool.ClearPool();
        objectPool.Options.Clear();
    }

    // Bundles of a module are named after it: "<module>_<bundle>" in lower case.
    private static string ModuleBundle(string bundleName) => AppInfo.moduleName.ToLowerInvariant() + "_" + bundleName;

    private static Template LoadTemplate(string bundleName, string templateName) =>
        ResourceManager.LoadAsset(ModuleBundle(bundleName), templateName) as Template
        ?? throw new InvalidOperationException($"no template '{templateName}' in bundle '{ModuleBundle(bundleName)}'");
}
