// The fishing game's object pool: besides the ordinary spawn and despawn it parks fish without deactivating
// them (their "Body" hidden, their animator and fish behaviours off), so a fish comes back without the cost
// of waking its whole tree. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.Fishing;

/// <summary>The object pool of the fishing scene, with the fish variants of spawn and despawn.</summary>
public sealed class FishPool : ObjectPool
{
    /// <summary>The child of a fish that carries what the player sees.</summary>
    public const string BodyName = "Body";

    /// <summary>Logged for each spawned instance found destroyed while the pool is emptied.</summary>
    public const string DestroyedWhileClearingError = "清空缓存池的时候遇到了已经被删除的节点，检查代码！！！";

    /// <summary>Spawns a fish at the origin and puts it under <paramref name="parent"/> when one is given; null at a full limit without reuse.</summary>
    public Transform? SpawnFish(object? template, Transform? parent)
    {
        var instance = SpawnFish(template, Vector3.Zero, Quaternion.Identity);
        if (instance is not null && parent is not null)
        {
            instance.SetParent(parent, keepWorldPlacement: true);
        }
        return instance;
    }

    /// <summary>
    /// Spawns a fish of a template (asset or live object). A known template reuses a parked fish in place; an
    /// unknown one gets its pool here and its first fish at the position and rotation. Every fish spawned is
    /// told "OnSpawned" with the pool.
    /// </summary>
    public Transform? SpawnFish(object? template, Vector3 position, Quaternion rotation)
    {
        Transform? instance;
        if (GetTemplatePool(template) is { } known)
        {
            instance = SpawnFishInstance(known);
            if (instance is null)
            {
                return null;
            }
            RecordSpawned(instance, parent: null);
            return instance;
        }
        var created = GetOrCreateTemplatePool(template);
        instance = created?.SpawnInstance(position, rotation);
        if (instance is null)
        {
            return null;
        }
        // The first fish of a template always goes under the pool, parents kept or not.
        RecordSpawned(instance, parent: Transform);
        return instance;
    }

    /// <summary>
    /// Takes a fish from a template pool: a full limit with reuse despawns the oldest first, a full limit
    /// without gives null; a parked fish is shown again where it was parked, else a new one is made.
    /// </summary>
    /// <exception cref="InvalidOperationException">A parked fish was destroyed by other code.</exception>
    public Transform? SpawnFishInstance(TemplatePool templatePool)
    {
        ArgumentNullException.ThrowIfNull(templatePool);
        int known = templatePool.TotalCount;
        var instance = templatePool.SpawnInstance();
        if (instance is not null && templatePool.TotalCount == known)
        {
            SetFishShown(instance, true); // reused, not newly made
        }
        return instance;
    }

    /// <summary>Parks a spawned fish of a template pool: told "OnDespawned" when asked, then hidden but left active.</summary>
    public void DespawnFishInstance(TemplatePool templatePool, Transform instance, bool sendMessage)
    {
        ArgumentNullException.ThrowIfNull(templatePool);
        ArgumentNullException.ThrowIfNull(instance);
        templatePool.Spawned.Remove(instance);
        templatePool.Despawned.Add(instance);
        if (sendMessage)
        {
            instance.SceneObject.BroadcastMessage(DespawnedMessage, this);
        }
        SetFishShown(instance, false);
        templatePool.StartCullingWhenDue();
    }

    /// <summary>Parks a fish under <paramref name="parent"/> (when that is active in the scene); see <see cref="DespawnFish(Transform)"/>.</summary>
    public void DespawnFish(Transform instance, Transform? parent)
    {
        if (parent is not null && parent.SceneObject.ActiveInHierarchy)
        {
            instance.SetParent(parent, keepWorldPlacement: true);
        }
        DespawnFish(instance);
    }

    /// <summary>Parks a spawned fish; a fish parked already or not from this pool is logged and left alone.</summary>
    public void DespawnFish(Transform instance)
    {
        foreach (var templatePool in TemplatePools)
        {
            if (templatePool.Spawned.Contains(instance))
            {
                DespawnFishInstance(templatePool, instance, sendMessage: true);
                Spawned.Remove(instance);
                return;
            }
            if (templatePool.Despawned.Contains(instance))
            {
                EngineLog.Error($"SpawnPool {PoolName}: {instance.SceneObject.Name} has already been despawned. You cannot despawn something more than once!");
                return;
            }
        }
        EngineLog.Error($"SpawnPool {PoolName}: {instance.SceneObject.Name} not found in SpawnPool");
    }

    // A parked fish keeps its object active; only its body and its moving parts are switched.
    private static void SetFishShown(Transform instance, bool shown)
    {
        instance.Find(BodyName)?.SceneObject.SetActive(shown);
        var fish = instance.SceneObject;
        if (fish.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = shown;
        }
        if (fish.GetComponent<BY_FishAnimController>() is { } animation)
        {
            animation.Enabled = shown;
        }
        if (fish.GetComponent<BY_FishAction>() is { } action)
        {
            action.Enabled = shown;
        }
    }
}
