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
            // A fresh pool's first instance goes under the pool even when parents are kept.
            instance.SetParent(Transform, keepWorldPlacement: true);
        }
        else
        {
            instance = SpawnMonsterInstance(templatePool);
            if (instance is null)
            {
                return null;
            }
        }
        RecordSpawned(instance, parent: null);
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

    /// <summary>Takes a monster from a template pool: a despawned one switched fully on, or a new one as made.</summary>
    /// <exception cref="InvalidOperationException">A despawned instance was destroyed by other code.</exception>
    public Transform? SpawnMonsterInstance(TemplatePool templatePool)
    {
        int known = templatePool.TotalCount;
        var instance = templatePool.SpawnInstance();
        if (instance is not null && templatePool.TotalCount == known)
        {
            OnMonsterTaken(instance); // reused, not newly made
        }
        return instance;
    }

    /// <summary>Gives a spawned monster back; refused with an error (and nothing changed) when it is not spawned here.</summary>
    public bool DespawnMonster(Transform? instance) => DespawnMonster(instance, null);

    /// <summary>
    /// Gives a spawned monster back under the parent (when that is active in the scene), switched off with its
    /// animator and monster component on. The ordinary despawn checks the instance first: one despawned already or
    /// never spawned here is refused and left where it is.
    /// </summary>
    public bool DespawnMonster(Transform? instance, Transform? parent)
    {
        if (!Despawn(instance, parent))
        {
            return false;
        }
        OnMonsterParked(instance!);
        return true;
    }

    /// <summary>Parks a monster in its template pool, switched off but with its animator and monster component on.</summary>
    public bool DespawnMonsterInstance(TemplatePool templatePool, Transform instance, bool sendEventMessage)
    {
        templatePool.DespawnInstance(instance, sendEventMessage);
        OnMonsterParked(instance);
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

    /// <summary>Readies a monster taken again from its template pool: its animator and monster component on.</summary>
    protected virtual void OnMonsterTaken(Transform instance) => SwitchMonsterOn(instance);

    /// <summary>Readies a monster given back: its animator and monster component on for its next use.</summary>
    protected virtual void OnMonsterParked(Transform instance) => SwitchMonsterOn(instance);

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
