// The instances of one template in a pool: its preload, limit and cull settings and its spawned and
// despawned lists. Game pools build their own spawn and despawn variants on these members. Main thread.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>The spawned and despawned instances of one template, with the rules for making and dropping them.</summary>
public sealed partial class TemplatePool
{
    private int _made;

    /// <summary>Pools instances of a template asset.</summary>
    public TemplatePool(Template template)
    {
        ArgumentNullException.ThrowIfNull(template);
        Template = template;
        Name = template.Name;
    }

    /// <summary>Pools copies of a live object (a template kept in the scene).</summary>
    public TemplatePool(SceneObject original)
    {
        ArgumentNullException.ThrowIfNull(original);
        Original = original;
        Name = original.Name;
    }

    /// <summary>The template asset, or null when the pool copies a live object.</summary>
    public Template? Template { get; private set; }

    /// <summary>The live object copied, or null when the pool instantiates a template asset.</summary>
    public SceneObject? Original { get; private set; }

    /// <summary>What the instances are made from: the template asset or the live object.</summary>
    public object? Source => (object?)Template ?? Original;

    /// <summary>The template's name, for messages and instance names.</summary>
    public string Name { get; }

    /// <summary>The pool this template pool belongs to, once the pool created it.</summary>
    public ObjectPool? Pool { get; internal set; }

    /// <summary>Instances made ahead of use when the pool creates this template pool.</summary>
    public int PreloadAmount { get; set; } = PoolSettings.PreloadAmount;

    /// <summary>Whether the preload is spread over <see cref="PreloadFrames"/> frames instead of done at once.</summary>
    public bool PreloadOverTime { get; set; }

    /// <summary>Frames a preload over time is spread over.</summary>
    public int PreloadFrames { get; set; } = PoolSettings.PreloadFrames;

    /// <summary>Seconds a preload over time waits before it starts.</summary>
    public float PreloadDelay { get; set; }

    /// <summary>
    /// Parks each preloaded instance (made spawned; the hook must despawn it); null for the ordinary despawn,
    /// deactivated and without a message. Game pools set their own variant here.
    /// </summary>
    public Action<TemplatePool, Transform>? ParkPreloaded { get; set; }

    /// <summary>Whether at most <see cref="Limit"/> instances are spawned at once.</summary>
    public bool LimitInstances { get; set; }

    /// <summary>Most spawned instances while the limit is on.</summary>
    public int Limit { get; set; } = PoolSettings.Limit;

    /// <summary>Whether a spawn at the limit despawns the oldest spawned instance and reuses it (else it gives nothing).</summary>
    public bool ReuseOldest { get; set; }

    /// <summary>Whether surplus despawned instances are destroyed over time.</summary>
    public bool CullDespawned { get; set; }

    /// <summary>Total instances culling keeps.</summary>
    public int CullAbove { get; set; } = PoolSettings.CullAbove;

    /// <summary>Seconds between culling passes.</summary>
    public float CullDelay { get; set; } = PoolSettings.CullDelay;

    /// <summary>Most instances one culling pass destroys.</summary>
    public int CullMaxPerPass { get; set; } = PoolSettings.CullMaxPerPass;

    /// <summary>Instances in use, oldest first.</summary>
    public List<Transform> Spawned { get; } = [];

    /// <summary>Instances waiting for reuse, longest waiting first.</summary>
    public List<Transform> Despawned { get; } = [];

    /// <summary>Spawned and despawned instances together.</summary>
    public int TotalCount => Spawned.Count + Despawned.Count;

    /// <summary>Whether a culling pass is pending.</summary>
    public bool IsCulling => _culling is { IsDone: false };

    /// <summary>
    /// Makes a new spawned instance at a world position (with the template's rotation unless one is given), under
    /// the pool's group unless the pool keeps parents.
    /// </summary>
    public Transform MakeInstance(Vector3 position, Quaternion? rotation = null)
    {
        var instance = Original is { } original ? SceneObject.Instantiate(original) : Template!.Instantiate();
        instance.Name = $"{Name}{++_made:000}";
        var transform = instance.Transform;
        if (Pool is { KeepParent: false } pool)
        {
            transform.SetParent(pool.Transform, keepWorldPlacement: true);
        }
        transform.Position = position;
        if (rotation is { } turn)
        {
            transform.Rotation = turn;
        }
        Spawned.Add(transform);
        Log($"making '{instance.Name}'.");
        return transform;
    }

    /// <summary>
    /// Takes an instance for use: the longest-waiting despawned one (activated, placed only when a position is
    /// given) or a new one (at the position, else at the new-instance position). At the limit the oldest
    /// spawned instance is despawned first when <see cref="ReuseOldest"/> is on; otherwise the result is null.
    /// </summary>
    /// <exception cref="InvalidOperationException">A despawned instance was destroyed by other code.</exception>
    public Transform? SpawnInstance(Vector3? position = null, Quaternion? rotation = null)
    {
        if (LimitInstances && Spawned.Count >= Limit)
        {
            if (!ReuseOldest)
            {
                Log($"LIMIT REACHED! Not creating new instances of '{Name}'.");
                return null;
            }
            var oldest = Spawned[0];
            Log($"LIMIT REACHED! FIFO=True. Calling despawning for {oldest.SceneObject.Name}...");
            DespawnInstance(oldest, sendMessage: true);
            Pool?.Spawned.Remove(oldest);
        }
        if (Despawned.Count == 0)
        {
            return MakeInstance(position ?? PoolSettings.NewInstancePosition, rotation);
        }
        var instance = Despawned[0];
        Despawned.RemoveAt(0);
        Spawned.Add(instance);
        if (!instance.IsAlive)
        {
            throw new InvalidOperationException("Make sure you didn't delete a despawned instance directly.");
        }
        if (position is { } place)
        {
            instance.Position = place;
        }
        if (rotation is { } turn)
        {
            instance.Rotation = turn;
        }
        Log($"respawning '{instance.SceneObject.Name}'.");
        instance.SceneObject.SetActive(true);
        return instance;
    }

    /// <summary>
    /// Moves a spawned instance to the despawned list, tells it "OnDespawned" when asked, deactivates it (unless
    /// kept active) and starts culling when it is due; false when the instance is not spawned here.
    /// </summary>
    public bool DespawnInstance(Transform instance, bool sendMessage, bool keepActive = false)
    {
        if (!Spawned.Remove(instance))
        {
            return false;
        }
        Despawned.Add(instance);
        if (instance.IsAlive)
        {
            Log($"Despawning '{instance.SceneObject.Name}'");
            if (sendMessage)
            {
                instance.SceneObject.BroadcastMessage(ObjectPool.DespawnedMessage, Pool);
            }
            if (!keepActive)
            {
                instance.SceneObject.SetActive(false);
            }
        }
        StartCullingWhenDue();
        return true;
    }

    /// <summary>Starts a culling pass when culling is on, none is pending and the pool holds more than it keeps.</summary>
    public void StartCullingWhenDue()
    {
        if (CullDespawned && !IsCulling && TotalCount > CullAbove && Pool is { } pool)
        {
            _culling = pool.StartRoutine(Cull(), "Cull");
        }
    }

    /// <summary>Destroys every instance that still exists and lets go of the template and the pool.</summary>
    public void DestroyAll()
    {
        foreach (var instance in Spawned.Concat(Despawned))
        {
            if (instance.IsAlive)
            {
                EngineObject.Destroy(instance.SceneObject);
            }
        }
        Spawned.Clear();
        Despawned.Clear();
        Template = null;
        Original = null;
        Pool = null;
    }

    internal void Log(string text)
    {
        if (Pool is { LogMessages: true } pool)
        {
            EngineLog.Info($"SpawnPool {pool.PoolName} ({Name}): {text}");
        }
    }
}
