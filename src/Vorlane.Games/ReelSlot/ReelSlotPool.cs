// The reel-slot module's object pool: the engine pool plus the animator variants that keep an effect's root
// active and switch its children and animator instead, the preload of one list entry, and parking at the far
// park position. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.ReelSlot;

/// <summary>Pool of the reel-slot scene.</summary>
public sealed class ReelSlotPool : ObjectPool
{
    /// <summary>The module's settings of each template pool it created, in creation order.</summary>
    public List<ReelTemplateSettings> TemplateSettings { get; } = [];

    /// <summary>Creates the template pool of one preload entry and makes its instances parked.</summary>
    public bool PreloadEntry(orvik_PreLoadObject entry)
    {
        var templatePool = entry.template switch
        {
            Template { IsAlive: true } asset => new TemplatePool(asset),
            SceneObject { IsAlive: true } original => new TemplatePool(original),
            _ => null,
        };
        if (templatePool is null)
        {
            return false;
        }
        // The whole entry is made within this frame; the module spreads its list one entry per frame instead.
        templatePool.PreloadAmount = 0;
        if (!CreateTemplatePool(templatePool))
        {
            return false;
        }
        TemplateSettings.Add(new ReelTemplateSettings(templatePool, entry.hasAnimator, entry.keepActive));
        for (int i = 0; i < entry.size; i++)
        {
            var instance = templatePool.MakeInstance(PoolSettings.NewInstancePosition);
            if (entry.hasAnimator)
            {
                ParkAnimated(templatePool, instance, sendMessage: false);
            }
            else
            {
                templatePool.DespawnInstance(instance, sendMessage: false, entry.keepActive);
            }
        }
        return true;
    }

    /// <summary>
    /// Spawns at the origin by the animator variant: a reused instance keeps its place, gets its children and
    /// animator back and its animation replayed. Null when the template is missing or the limit refused one.
    /// </summary>
    /// <exception cref="InvalidOperationException">A despawned instance was destroyed by other code.</exception>
    public Transform? SpawnAnimatorObject(object? template, Transform? parent)
    {
        Transform? instance;
        if (GetTemplatePool(template) is not { } templatePool)
        {
            instance = SpawnFrom(template, Vector3.Zero, Quaternion.Identity, null);
        }
        else
        {
            instance = SpawnAnimated(templatePool);
            if (instance is null)
            {
                return null;
            }
            RecordSpawned(instance, parent: null);
        }
        if (instance is not null && parent is not null)
        {
            instance.SetParent(parent, keepWorldPlacement: true);
        }
        return instance;
    }

    /// <summary>
    /// Parks an instance at the park position: under <paramref name="parent"/> and deactivated when that parent is
    /// active in the scene, else where it is and still active.
    /// </summary>
    public bool Despawn(Transform? instance, Transform? parent)
    {
        bool moveUnder = parent is not null && parent.SceneObject.ActiveInHierarchy;
        return Despawn(instance, moveUnder ? parent : null, keepActive: !moveUnder, park: true);
    }

    /// <summary>Parks an instance by the animator variant, under <paramref name="parent"/> when that is active in the scene.</summary>
    public bool DespawnAnimatorObject(Transform? instance, Transform? parent)
    {
        bool moveUnder = parent is not null && parent.SceneObject.ActiveInHierarchy;
        if (!Despawn(instance, parent, keepActive: true, park: moveUnder))
        {
            return false;
        }
        EffectSwitch.Set(instance, on: false);
        return true;
    }

    /// <summary>Empties the pool and forgets the module's per-template settings.</summary>
    public void ClearAll()
    {
        // One destroyed behind the pool's back is reported and skipped.
        DespawnAllReporting(ReelSlotSettings.DestroyedInPoolError);
        ClearPool();
        TemplateSettings.Clear();
    }

    private Transform? SpawnAnimated(TemplatePool templatePool)
    {
        if (templatePool.LimitInstances && templatePool.ReuseOldest && templatePool.Spawned.Count >= templatePool.Limit)
        {
            var oldest = templatePool.Spawned[0];
            Log(templatePool, $"LIMIT REACHED! FIFO=True. Calling despawning for {oldest.SceneObject.Name}...");
            ParkAnimated(templatePool, oldest, sendMessage: true);
            Spawned.Remove(oldest);
        }
        if (templatePool.Despawned.Count == 0)
        {
            return templatePool.MakeInstance(Vector3.Zero, Quaternion.Identity);
        }
        var instance = templatePool.Despawned[0];
        templatePool.Despawned.RemoveAt(0);
        templatePool.Spawned.Add(instance);
        if (!instance.IsAlive)
        {
            throw new InvalidOperationException("Make sure you didn't delete a despawned instance directly.");
        }
        Log(templatePool, $"respawning '{instance.SceneObject.Name}'.");
        EffectSwitch.Set(instance, on: true);
        return instance;
    }

    private void Log(TemplatePool templatePool, string text)
    {
        if (LogMessages)
        {
            EngineLog.Info($"SpawnPool {PoolName} ({templatePool.Name}): {text}");
        }
    }

    private static void ParkAnimated(TemplatePool templatePool, Transform instance, bool sendMessage)
    {
        templatePool.DespawnInstance(instance, sendMessage, keepActive: true);
        if (instance.IsAlive)
        {
            EffectSwitch.Set(instance, on: false);
        }
    }
}
