// Root of the reel-slot scene: owns the module's pool, preloads the listed templates one per frame and calls
// the scripts back, and is the front through which every reel-slot component takes and returns its objects.
// Until the scripts ask for the preload, objects are created and destroyed instead. Main thread.
using System.Collections;
using System.Globalization;
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.ReelSlot;

/// <summary>The reel-slot game's root component.</summary>
public sealed class Orvik_GameManager : Component
{
    private const string LoadingRoutine = "Loading";
    private bool _showFps;

    /// <summary>The live instance, set on its first frame.</summary>
    public static Orvik_GameManager? inst { get; private set; }

    /// <summary>Templates to preload, from the scene or the scripts.</summary>
    public List<orvik_PreLoadObject> PreLoadList { get; set; } = [];

    /// <summary>Called once when the preload ends.</summary>
    public LuaFunctionRef? PreLoadFinishCallBack { get; private set; }

    /// <summary>The pool component on the same object, looked up on the first frame.</summary>
    public ReelSlotPool? SpawnPool { get; private set; }

    /// <summary>Whether objects are pooled (else created and destroyed).</summary>
    public bool UsePool { get; private set; }

    /// <summary>Receives the frame-rate text.</summary>
    [Field("fpsText")]
    public Label? FpsText { get; set; }

    /// <summary>Key codes held for the scripts; the host never reads them.</summary>
    public int[] CheckKey { get; set; } = [];

    /// <summary>Shows or hides the frame-rate text.</summary>
    public bool ShowFps
    {
        get => _showFps;
        set
        {
            _showFps = value;
            if (FpsText is { IsAlive: true } text)
            {
                text.SceneObject.SetActive(value);
            }
        }
    }

    protected override void Start()
    {
        inst = this;
        UsePool = false;
        _showFps = false;
        SpawnPool = SceneObject.GetComponent<ReelSlotPool>();
    }

    protected override void Update()
    {
        if (_showFps && FpsText is { IsAlive: true } text && Time.DeltaTime > 0f)
        {
            text.Text = "FPS:" + (1f / Time.DeltaTime).ToString("#", CultureInfo.InvariantCulture);
        }
    }

    protected override void OnDestroy()
    {
        if (inst == this)
        {
            inst = null;
        }
        PreLoadFinishCallBack?.Dispose();
        PreLoadFinishCallBack = null;
    }

    /// <summary>
    /// Starts pooling and preloads the list, one entry per frame, then calls back. Without a pool component
    /// objects stay created and destroyed; the list is then skipped and the callback still comes.
    /// </summary>
    public void Preload(LuaFunctionRef? callback)
    {
        if (PreLoadFinishCallBack != callback)
        {
            PreLoadFinishCallBack?.Dispose();
        }
        PreLoadFinishCallBack = callback;
        SpawnPool ??= SceneObject.GetComponent<ReelSlotPool>();
        UsePool = SpawnPool is not null;
        if (SpawnPool is null)
        {
            EngineLog.Error($"Orvik_GameManager on '{Name}': no pool component; objects are created and destroyed.");
        }
        StartRoutine(Loading(), LoadingRoutine);
    }

    /// <summary>Stops pooling and the preload (whose callback then never comes) and empties the pool.</summary>
    public void StopPreload()
    {
        UsePool = false;
        StopRoutine(LoadingRoutine);
        ClearPool();
    }

    /// <summary>An instance of the template under the parent, at local scale one: pooled or new.</summary>
    public SceneObject? GetObjectFromPool(object? template, Transform? parent)
    {
        Transform? instance = UsePool && SpawnPool is { } pool
            ? pool.SpawnFrom(template, Vector3.Zero, Quaternion.Identity, parent)
            : Create(template, parent);
        return Placed(instance);
    }

    /// <summary>An instance of the template under the parent by the animator variant, at local scale one.</summary>
    public SceneObject? GetAnimatorObjectFromPool(object? template, Transform? parent)
    {
        Transform? instance = UsePool && SpawnPool is { } pool ? pool.SpawnAnimatorObject(template, parent) : Create(template, parent);
        return Placed(instance);
    }

    /// <summary>Returns an object: parked under its parent (still active), or under this object; destroyed without the pool.</summary>
    public void RemoveObjectToPool(SceneObject? item, bool keepParent)
    {
        if (item is not { IsAlive: true })
        {
            return;
        }
        if (UsePool && SpawnPool is { } pool)
        {
            pool.Despawn(item.Transform, keepParent ? null : Transform);
            return;
        }
        EngineObject.Destroy(item);
    }

    /// <summary>Returns an object by the animator variant under this object; destroyed without the pool.</summary>
    public void RemoveAnimatorObjectToPool(SceneObject? item)
    {
        if (item is not { IsAlive: true })
        {
            return;
        }
        if (UsePool && SpawnPool is { } pool)
        {
            pool.DespawnAnimatorObject(item.Transform, Transform);
            return;
        }
        EngineObject.Destroy(item);
    }

    /// <summary>Despawns everything, then destroys the pool's instances and forgets its templates.</summary>
    public void ClearPool() => SpawnPool?.ClearAll();

    private IEnumerator Loading()
    {
        for (int i = 0; ; i++)
        {
            if (i >= PreLoadList.Count)
            {
                PreLoadFinishCallBack?.Call();
                yield break;
            }
            var entry = PreLoadList[i];
            if (SpawnPool is { } pool && !pool.PreloadEntry(entry))
            {
                // A missing template loses only its own entry: the rest of the list still loads and the scripts hear the end.
                EngineLog.Error($"Orvik_GameManager on '{Name}': preload entry {i} has no template; skipped.");
            }
            yield return WaitEndOfFrame.Instance;
        }
    }

    private static Transform? Create(object? template, Transform? parent)
    {
        SceneObject? instance = template switch
        {
            Template { IsAlive: true } asset => asset.Instantiate(),
            SceneObject { IsAlive: true } original => SceneObject.Instantiate(original),
            _ => null,
        };
        if (instance is null)
        {
            EngineLog.Error("Orvik_GameManager: no template to create an object from.");
            return null;
        }
        instance.Transform.SetParent(parent, keepWorldPlacement: true);
        return instance.Transform;
    }

    private static SceneObject? Placed(Transform? instance)
    {
        if (instance is null)
        {
            return null;
        }
        instance.LocalScale = Vector3.One;
        return instance.SceneObject;
    }
}
