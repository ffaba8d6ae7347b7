// The monster game's pool component: the ordinary pool plus a monster spawn and despawn that switch a monster's
// animator and monster component back on (a script may have switched them off while it lived), and a despawn of
// everything that reports instances destroyed behind the pool's back. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>The pool of the monster game's battle objects.</summary>
public class DGS_SpawnPool : ObjectPool
{
    /// <summary>Logged for each spawned instance found destroyed while the pool is emptied.</summary>
    public const string DestroyedWhileClearingMessage = "清空缓存池的时候遇到了已经被删除的节点，检查代码！！！";

    /// <summary>Spawns a monster; the position and rotation are accepted and not applied.</summary>
    public Transform? SpawnMonster(Template template, Vector3 position, Quaternion rotation)
    {
        var templatePool = TemplatePools.FirstOrDefault(pool => ReferenceEquals(pool.Source, template));
        Transform? instance;
        if (templatePool is null)
        {
            // First of its template: the ordinary spawn of a fresh template pool.
            templatePool = new TemplatePool(template);
            if (!CreateTemplatePool(templatePool))
            {
                return null;
            }
            instance = templatePool.SpawnInstance();
            if (instance is null)
            {
                return null;
            }
            instance.SetParent(Transform, keepWorldPlacement: true);
        }
        else
        {
            instance = SpawnMonsterInstance(templatePool);
            if (instance is null)
            {
                return null;
            }
            if (!KeepParent && instance.Parent != Transform)
            {
                instance.SetParent(Transform, keepWorldPlacement: true);
            }
        }
        Spawned.Add(instance);
        instance.SceneObject.BroadcastMessage(SpawnedMessage, this);
        return instance;
    }

    /// <summary>Spawns a monster and puts it under the parent, keeping its world position.</summary>
    public Transform? SpawnMonster(Template template, Transform? parent)
    {
        var instance = SpawnMonster(template, Vector3.Zero, Quaternion.Identity);
        if (instance is not null && parent is not null)
        {
            instance.SetParent(parent, keepWorldPlacement: true);
        }
        return instance;
    }

    /// <summary>Takes a monster from a template pool: a despawned one switched fully on, or a new one.</summary>
    /// <exception cref="InvalidOperationException">A despawned instance was destroyed by other code.</exception>
    public Transform? SpawnMonsterInstance(TemplatePool templatePool)
    {
        if (templatePool.LimitInstances && templatePool.Spawned.Count >= templatePool.Limit)
        {
            if (!templatePool.ReuseOldest)
            {
                if (LogMessages)
                {
                    EngineLog.Info($"SpawnPool {PoolName}: LIMIT REACHED! Not creating new instances of '{templatePool.Name}'.");
                }
                return null;
            }
            var oldest = templatePool.Spawned[0];
            templatePool.DespawnInstance(oldest, sendMessage: true);
            Spawned.Remove(oldest);
        }
        if (templatePool.Despawned.Count == 0)
        {
            return templatePool.MakeInstance(PoolSettings.NewInstancePosition);
        }
        var instance = templatePool.Despawned[0];
        templatePool.Despawned.RemoveAt(0);
        templatePool.Spawned.Add(instance);
        if (!instance.IsAlive)
        {
            throw new InvalidOperationException("Make sure you didn't delete a despawned instance directly.");
        }
        instance.SceneObject.SetActive(true);
        SwitchMonsterOn(instance);
        return instance;
    }

    /// <summary>Gives a spawned monster back; refused with an error (and nothing changed) when it is not spawned here.</summary>
    public bool DespawnMonster(Transform? instance) => DespawnMonster(instance, null);

    /// <summary>
    /// Gives a spawned monster back under the parent (when that is active in the scene). The instance is checked
    /// first: one despawned already or never spawned here is refused and left where it is.
    /// </summary>
    public bool DespawnMonster(Transform? instance, Transform? parent)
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
                DespawnMonsterInstance(templatePool, instance, sendEventMessage: true);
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

    /// <summary>Parks a monster in its template pool, switched off but with its animator and monster component on.</summary>
    public bool DespawnMonsterInstance(TemplatePool templatePool, Transform instance, bool sendEventMessage)
    {
        templatePool.Spawned.Remove(instance);
        templatePool.Despawned.Add(instance);
        if (sendEventMessage)
        {
            instance.SceneObject.BroadcastMessage(DespawnedMessage, this);
        }
        instance.SceneObject.SetActive(false);
        SwitchMonsterOn(instance);
        templatePool.StartCullingWhenDue();
        return true;
    }

    /// <summary>Despawns every spawned instance the ordinary way; one destroyed by other code is reported and skipped.</summary>
    public new void DespawnAll()
    {
        foreach (var instance in Spawned.ToArray())
        {
            if (!instance.IsAlive)
            {
                EngineLog.Error(DestroyedWhileClearingMessage);
                continue;
            }
            Despawn(instance);
        }
    }

    private static void SwitchMonsterOn(Transform instance)
    {
        if (instance.SceneObject.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = true;
        }
        if (instance.SceneObject.GetComponent<DGS_DObjectMonster>() is { } monster)
        {
            monster.Enabled = true;
        }
    }
}
