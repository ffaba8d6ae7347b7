// The object-pool component: per-template pools under one group (its own object), spawning and despawning
// instances instead of creating and destroying them, with "OnSpawned" and "OnDespawned" told to each
// instance and its children. Game pools derive from it and add their own variants. Main thread.
namespace Vorlane.Engine;

/// <summary>Spawns and despawns pooled instances of templates.</summary>
public partial class ObjectPool : Component
{
    /// <summary>The message told to an instance and its children after it is spawned; its argument is the pool.</summary>
    public const string SpawnedMessage = "OnSpawned";

    /// <summary>The message told to an instance and its children before it is despawned; its argument is the pool.</summary>
    public const string DespawnedMessage = "OnDespawned";

    private string? _poolName;

    /// <summary>The pool's name in its messages; its object's name unless set.</summary>
    public string PoolName
    {
        get => _poolName ?? Name;
        set => _poolName = value;
    }

    /// <summary>Whether instances stay under the parent they have instead of moving under the pool's object.</summary>
    public bool KeepParent { get; set; }

    /// <summary>Whether the pool logs what it makes, reuses, despawns and culls.</summary>
    public bool LogMessages { get; set; }

    /// <summary>Every spawned instance of every template, in spawn order.</summary>
    public List<Transform> Spawned { get; } = [];

    /// <summary>The template pools the pool created, in creation order.</summary>
    public List<TemplatePool> TemplatePools { get; } = [];

    /// <summary>Template pools declared for the pool; the pool creates each of them when it wakes.</summary>
    public List<TemplatePool> Options { get; } = [];

    /// <summary>The template pools by what they make instances from (template asset or live object).</summary>
    public Dictionary<object, TemplatePool> ByTemplate { get; } = [];

    protected internal override void Awake()
    {
        foreach (var options in Options.ToArray())
        {
            if (options.Pool is null)
            {
                CreateTemplatePool(options);
            }
        }
    }

    /// <summary>Adds a template pool and makes its preload instances; refused with an error for a template the pool already has.</summary>
    public bool CreateTemplatePool(TemplatePool templatePool)
    {
        ArgumentNullException.ThrowIfNull(templatePool);
        if (templatePool.Source is not { } source)
        {
            EngineLog.Error($"SpawnPool {PoolName}: the pool for '{templatePool.Name}' has no template.");
            return false;
        }
        if (ByTemplate.ContainsKey(source))
        {
            EngineLog.Error($"SpawnPool {PoolName}: a pool for '{templatePool.Name}' exists already.");
            return false;
        }
        templatePool.Pool = this;
        TemplatePools.Add(templatePool);
        ByTemplate[source] = templatePool;
        templatePool.Preload();
        return true;
    }

    /// <summary>Returns the template pool of a template asset or live object; null when the pool has none.</summary>
    public TemplatePool? GetTemplatePool(object? template) =>
        template is not null && ByTemplate.TryGetValue(template, out var templatePool) ? templatePool : null;

    /// <summary>Returns the template pool holding an instance (spawned or despawned); null when none does.</summary>
    public TemplatePool? FindOwner(Transform? instance)
    {
        if (instance is null)
        {
            return null;
        }
        foreach (var templatePool in TemplatePools)
        {
            if (templatePool.Spawned.Contains(instance) || templatePool.Despawned.Contains(instance))
            {
                return templatePool;
            }
        }
        return null;
    }

    /// <summary>Whether the instance is spawned from this pool.</summary>
    public bool IsSpawned(Transform? instance) => instance is not null && Spawned.Contains(instance);
}
