// Spawning and despawning through the pool, emptying it and forgetting its templates. Main thread.
using System.Numerics;

namespace Vorlane.Engine;

public partial class ObjectPool
{
    /// <summary>Spawns an instance of a template asset under <paramref name="parent"/> (keeping its world placement); null when refused.</summary>
    public Transform? Spawn(Template? template, Transform? parent = null) => SpawnFrom(template, null, null, parent);

    /// <summary>Spawns an instance of a template asset at a world position and rotation; null when refused.</summary>
    public Transform? Spawn(Template? template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        SpawnFrom(template, position, rotation, parent);

    /// <summary>Spawns a copy of a live object under <paramref name="parent"/> (keeping its world placement); null when refused.</summary>
    public Transform? Spawn(SceneObject? original, Transform? parent = null) => SpawnFrom(original, null, null, parent);

    /// <summary>Spawns a copy of a live object at a world position and rotation; null when refused.</summary>
    public Transform? Spawn(SceneObject? original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        SpawnFrom(original, position, rotation, parent);

    /// <summary>
    /// The ordinary spawn: takes an instance from the template's pool (made with default settings on first use),
    /// moves it under the pool (unless parents are kept) or under <paramref name="parent"/>, records it and tells
    /// it "OnSpawned". A reused instance keeps its placement unless a position is given. Null when the template is
    /// missing or its limit refused one.
    /// </summary>
    public Transform? SpawnFrom(object? template, Vector3? position, Quaternion? rotation, Transform? parent)
    {
        var templatePool = GetOrCreateTemplatePool(template);
        if (templatePool is null)
        {
            return null;
        }
        var instance = templatePool.SpawnInstance(position, rotation);
        if (instance is null)
        {
            return null;
        }
        RecordSpawned(instance, parent);
        return instance;
    }

    /// <summary>
    /// Finishes a spawn taken from one of the template pools: moves the instance under <paramref name="parent"/>,
    /// else under the pool (unless parents are kept), records it and tells it "OnSpawned". For pools that take
    /// their instances their own way.
    /// </summary>
    protected void RecordSpawned(Transform instance, Transform? parent)
    {
        if (parent is not null)
        {
            instance.SetParent(parent, keepWorldPlacement: true);
        }
        else if (!KeepParent && instance.Parent != Transform)
        {
            instance.SetParent(Transform, keepWorldPlacement: true);
        }
        Spawned.Add(instance);
        instance.SceneObject.BroadcastMessage(SpawnedMessage, this);
    }

    /// <summary>Returns the template's pool, creating one with default settings the first time; null (with an error) for no template.</summary>
    public TemplatePool? GetOrCreateTemplatePool(object? template)
    {
        if (GetTemplatePool(template) is { } known)
        {
            return known;
        }
        TemplatePool? created = template switch
        {
            Template asset when asset.IsAlive => new TemplatePool(asset),
            SceneObject original when original.IsAlive => new TemplatePool(original),
            _ => null,
        };
        if (created is null)
        {
            EngineLog.Error($"SpawnPool {PoolName}: no template to spawn from ({(template is null ? "none given" : template)}).");
            return null;
        }
        return CreateTemplatePool(created) ? created : null;
    }

    /// <summary>
    /// The ordinary despawn: moves the instance under <paramref name="parent"/> when that is active in the scene
    /// (keeping its world placement), parks it at the park position when asked, tells it "OnDespawned" and
    /// deactivates it (unless kept active). An instance the pool did not spawn, or despawned already, is refused
    /// with an error and nothing changes.
    /// </summary>
    public bool Despawn(Transform? instance, Transform? parent = null, bool keepActive = false, bool park = false)
    {
        if (instance is null)
        {
            EngineLog.Error($"SpawnPool {PoolName}: no instance to despawn.");
            return false;
        }
        foreach (var templatePool in TemplatePools)
        {
            if (templatePool.Spawned.Contains(instance))
            {
                if (parent is not null && parent.SceneObject.ActiveInHierarchy)
                {
                    instance.SetParent(parent, keepWorldPlacement: true);
                }
                if (park)
                {
                    instance.LocalPosition = PoolSettings.ParkPosition;
                }
                templatePool.DespawnInstance(instance, sendMessage: true, keepActive);
                Spawned.Remove(instance);
                return true;
            }
            if (templatePool.Despawned.Contains(instance))
            {
                EngineLog.Error($"SpawnPool {PoolName}: {instance.SceneObject.Name} has already been despawned. You cannot despawn something more than once!");
                return false;
            }
        }
        EngineLog.Error($"SpawnPool {PoolName}: {instance.SceneObject.Name} not found in SpawnPool");
        return false;
    }

    /// <summary>Despawns every spawned instance; ones destroyed by other code are dropped from the lists.</summary>
    public void DespawnAll() => DespawnAllReporting(destroyedError: null);

    /// <summary>
    /// Despawns every spawned instance; ones destroyed by other code are dropped from the lists, each logged as
    /// <paramref name="destroyedError"/> when one is given.
    /// </summary>
    public void DespawnAllReporting(string? destroyedError)
    {
        foreach (var instance in Spawned.ToArray())
        {
            if (instance.IsAlive)
            {
                Despawn(instance);
                continue;
            }
            if (destroyedError is not null)
            {
                EngineLog.Error(destroyedError);
            }
            Spawned.Remove(instance);
            FindOwner(instance)?.Spawned.Remove(instance);
        }
    }

    /// <summary>Stops the preloads and culls, destroys every instance and forgets every template pool.</summary>
    public void ClearPool()
    {
        StopAllRoutines();
        Spawned.Clear();
        foreach (var templatePool in TemplatePools)
        {
            templatePool.DestroyAll();
        }
        TemplatePools.Clear();
        ByTemplate.Clear();
    }
}
