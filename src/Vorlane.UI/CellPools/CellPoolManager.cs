// The process-wide keeper of list-cell pools: one pool per template name, the templates loaded from asset
// bundles through the resource manager. The hall's lists and the baccarat lobby each have their own keeper
// (ResourceItem, BJL_ResourceManager); they differ only in the object's name, the log tag and whether parked
// copies are switched off. Main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Pools of list cells by template name, made on request from bundle templates.</summary>
public abstract class CellPoolManager : Component
{
    private readonly Dictionary<string, CellPool> _pools = new(StringComparer.Ordinal);

    /// <summary>The pools, by template name.</summary>
    public IReadOnlyDictionary<string, CellPool> poolDict => _pools;

    /// <summary>The tag that starts this keeper's log lines.</summary>
    protected abstract string LogTag { get; }

    /// <summary>Whether copies waiting in a pool are switched off.</summary>
    protected abstract bool DeactivateParked { get; }

    /// <summary>
    /// Makes the pool <paramref name="poolName"/> from the template of that name in <paramref name="bundleName"/>,
    /// with <paramref name="size"/> copies (at least one); nothing when the pool exists already.
    /// </summary>
    public void InitPool(string bundleName, string poolName, int size, PoolInflation type)
    {
        if (_pools.ContainsKey(poolName))
        {
            return;
        }
        if (ResourceManager.LoadAsset(bundleName, poolName) is not Template template)
        {
            EngineLog.Error($"[{LogTag}] Invalide prefab name for pooling :" + poolName);
            return;
        }
        var pool = new CellPool(poolName, template, root: null, size, type) { DeactivateParked = DeactivateParked };
        pool.Holder.Transform.SetParent(Transform, keepWorldPlacement: false);
        if (!DeactivateParked)
        {
            // The copies made before the switch was known were parked off.
            foreach (var copy in pool.Holder.Transform.Children)
            {
                copy.SceneObject.SetActive(true);
            }
        }
        _pools[poolName] = pool;
    }

    /// <summary>
    /// The next copy of pool <paramref name="poolName"/> (activated when asked), first making the pool with
    /// <paramref name="autoCreate"/> copies growing by one when it is missing and that count is above 0; null
    /// when there is no such pool.
    /// </summary>
    public SceneObject? GetObjectFromPool(string bundleName, string poolName, bool autoActive, int autoCreate)
    {
        if (autoCreate > 0 && !_pools.ContainsKey(poolName))
        {
            InitPool(bundleName, poolName, autoCreate, PoolInflation.Increment);
        }
        return _pools.TryGetValue(poolName, out var pool) ? pool.NextAvailable(autoActive) : null;
    }

    /// <summary>Gives a copy back to its pool; objects that are no pool's copy are ignored.</summary>
    public void ReturnObjectToPool(SceneObject? go)
    {
        if (EngineObject.IsLive(go) && go.GetComponent<CellPoolMember>() is { } member
            && _pools.TryGetValue(member.PoolName, out var pool))
        {
            pool.Return(go);
        }
    }

    /// <summary>Switches the object off, takes it from its parent and gives it back to its pool; null is ignored.</summary>
    public void ReturnTransformToPool(Transform? t)
    {
        if (!EngineObject.IsLive(t))
        {
            return;
        }
        t.SceneObject.SetActive(false);
        t.SetParent(null, keepWorldPlacement: false);
        ReturnObjectToPool(t.SceneObject);
    }

    /// <summary>Finds the live keeper or makes a new one on an object of that name, placed by <paramref name="place"/>.</summary>
    protected static T Ensure<T>(ref T? instance, string objectName, Action<SceneObject> place) where T : CellPoolManager, new()
    {
        if (EngineObject.IsLive(instance))
        {
            return instance;
        }
        var holder = new SceneObject(objectName);
        instance = holder.AddComponent<T>();
        place(holder);
        return instance;
    }
}
