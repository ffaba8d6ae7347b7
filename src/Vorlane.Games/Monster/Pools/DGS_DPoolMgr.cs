// The scripts' door to the battle pool on "Root/Pool": declares pools by bundle and template name, spawns and
// despawns objects and monsters (synchronously and through an asynchronous load), and empties everything when a
// battle ends. Without a pool component every operation falls back: loads make fresh copies, removals destroy.
// Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>Pool facade of the monster game.</summary>
public class DGS_DPoolMgr : Component
{
    /// <summary>Logged when the node carries no pool component.</summary>
    public const string MissingPoolMessage = "DGS_SpawnPool is null";

    private DGS_SpawnPool? _pool;
    private bool _looked;

    /// <summary>The pool manager of the running battle scene: the one that woke last.</summary>
    public static DGS_DPoolMgr? Instance { get; set; }

    /// <summary>The pool component on this node, or none.</summary>
    public DGS_SpawnPool? SpawnPool
    {
        get
        {
            // Scripts may reach the manager in the frame its scene was made, before its first frame runs.
            if (!_looked)
            {
                LookForPool();
            }
            return _pool is { IsAlive: true } pool ? pool : null;
        }
    }

    /// <summary>The error logged when the node carries no pool component.</summary>
    protected virtual string MissingPool => MissingPoolMessage;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        if (!_looked)
        {
            LookForPool();
        }
    }

    /// <summary>Declares a pool for the template and makes its instances now.</summary>
    public void CreatePool(string bundleName, string templateName, int poolSize)
    {
        if (SpawnPool is not { } pool)
        {
            return;
        }
        var templatePool = new TemplatePool(RequireTemplate(bundleName, templateName))
        {
            PreloadOverTime = true,
            PreloadAmount = poolSize,
            PreloadFrames = 1,
            PreloadDelay = 0,
        };
        pool.Options.Add(templatePool);
        pool.CreateTemplatePool(templatePool);
    }

    /// <summary>Spawns an object of the template under the parent; none when the pool's limit refused one.</summary>
    public Transform? LoadObjectFromPool(string bundleName, string templateName, Transform? parent) =>
        Load(bundleName, templateName, parent, monster: false);

    /// <summary>Spawns a monster of the template under the parent.</summary>
    public Transform? LoadMonsterFromPool(string bundleName, string templateName, Transform? parent) =>
        Load(bundleName, templateName, parent, monster: true);

    /// <summary>Loads the template, spawns an object and hands it to the callback, which is released after the call.</summary>
    public void LoadObjectFromPoolAsync(string bundleName, string templateName, Transform? parent, LuaFunctionRef? callback) =>
        LoadAsync(bundleName, templateName, parent, callback, monster: false);

    /// <summary>As <see cref="LoadObjectFromPoolAsync"/> with the monster spawn.</summary>
    public void LoadMonsterFromPoolAsync(string bundleName, string templateName, Transform? parent, LuaFunctionRef? callback) =>
        LoadAsync(bundleName, templateName, parent, callback, monster: true);

    /// <summary>Gives an object back to the pool (under this node); destroys it when there is no pool.</summary>
    public void RemoveObjectToPool(Transform? o)
    {
        if (o is null)
        {
            return;
        }
        if (SpawnPool is not { } pool)
        {
            EngineObject.Destroy(o.SceneObject);
            return;
        }
        pool.Despawn(o, Transform);
    }

    /// <summary>Gives a monster back to the pool (under this node) with its animator switched on again.</summary>
    public void RemoveMonsterToPool(Transform? o)
    {
        if (o is null)
        {
            return;
        }
        if (SpawnPool is not { } pool)
        {
            EngineObject.Destroy(o.SceneObject);
            return;
        }
        pool.DespawnMonster(o, Transform);
    }

    /// <summary>Despawns everything, destroys every pooled instance and forgets every pool.</summary>
    public void ClearPool()
    {
        if (SpawnPool is not { } pool)
        {
            return;
        }
        pool.DespawnAll();
        pool.ClearPool();
        pool.Options.Clear();
    }

    /// <summary>The node's component of type T, added when missing; none (logged) when it cannot be added.</summary>
    public static T? CheckAddComponent<T>(SceneObject node)
        where T : Component, new()
    {
        var component = node.GetComponent<T>();
        if (component is null)
        {
            node.AddComponent<T>();
            component = node.GetComponent<T>();
        }
        if (component is null)
        {
            EngineLog.Error("fail to add component ");
        }
        return component;
    }

    private Transform? Load(string bundleName, string templateName, Transform? parent, bool monster)
    {
        if (SpawnPool is not { } pool)
        {
            var fresh = Vorlane.ResourceManager.LoadPrefab(bundleName, templateName, null, null, null);
            if (fresh is not null && parent is not null)
            {
                fresh.SetParent(parent, keepWorldPlacement: false);
            }
            return fresh;
        }
        var template = RequireTemplate(bundleName, templateName);
        return monster ? pool.SpawnMonster(template, parent) : pool.Spawn(template, parent);
    }

    private void LoadAsync(string bundleName, string templateName, Transform? parent, LuaFunctionRef? callback, bool monster)
    {
        var pool = SpawnPool;
        Vorlane.ResourceManager.LoadAssetAsync<Template>(bundleName, templateName, template =>
        {
            if (template is null)
            {
                EngineLog.Error($"{GetType().Name}: no template '{templateName}' in bundle '{bundleName}'.");
                return;
            }
            Transform? instance;
            if (pool is not null)
            {
                instance = monster ? pool.SpawnMonster(template, parent) : pool.Spawn(template, parent);
            }
            else
            {
                instance = template.Instantiate().Transform;
                if (parent is not null)
                {
                    instance.SetParent(parent, keepWorldPlacement: false);
                }
            }
            callback?.Call(instance);
            callback?.Dispose();
        });
    }

    private Template RequireTemplate(string bundleName, string templateName) =>
        Vorlane.ResourceManager.LoadAsset<Template>(bundleName, templateName)
        ?? throw new InvalidOperationException($"{GetType().Name}: no template '{templateName}' in bundle '{bundleName}'.");

    private void LookForPool()
    {
        _looked = true;
        _pool = SceneObject.GetComponent<DGS_SpawnPool>();
        if (_pool is null)
        {
            EngineLog.Error(MissingPool);
        }
    }
}
