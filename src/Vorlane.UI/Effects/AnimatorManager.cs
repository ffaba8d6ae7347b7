// Plays ready-made visual pieces for the hall scripts by bundle and asset name: particle effects, made for one
// showing and destroyed by their completion watch, and animators, made once, cached and shown again. The watches are
// routines on the main object, so they outlive scene changes. Keys are the bundle name followed by the asset name.
// Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>The hall's effect and animator player.</summary>
public sealed partial class AnimatorManager
{
    private readonly Dictionary<string, Animator> animators = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SceneObject> playingEffects = new(StringComparer.Ordinal);

    /// <summary>The process-wide instance scripts call through.</summary>
    public static AnimatorManager inst { get; } = new();

    /// <summary>A new top-level instance of the effect template.</summary>
    public Transform LoadEffect(string abName, string effectName) =>
        ResourceManager.LoadPrefab(abName, effectName, null, null, null)
        ?? throw new InvalidOperationException($"No effect '{effectName}' in bundle '{abName}'.");

    /// <summary>Shows an effect once; it is taken away when its particles stop (or 3 s after it shows, when any loops).</summary>
    public Transform PlayEffect(string abName, string effectName, LuaFunctionRef? startCallback, LuaFunctionRef? completeCallback) =>
        PlayEffectKeepAlive(abName, effectName, startCallback, completeCallback, keepAlive: false, deactivate: true);

    /// <summary>As <see cref="PlayEffect"/> but shown as it is; with <paramref name="keepAlive"/> it stays until a script destroys it.</summary>
    public Transform PlayEffectKeepAlive(string abName, string effectName, LuaFunctionRef? startCallback, LuaFunctionRef? completeCallback, bool keepAlive) =>
        PlayEffectKeepAlive(abName, effectName, startCallback, completeCallback, keepAlive, deactivate: false);

    /// <summary>Shows an effect sorted above the table for <paramref name="waitSeconds"/> (0 or less: it stays).</summary>
    public Transform DDZPlayEffect(string abName, string effectName, float waitSeconds, LuaFunctionRef? startCallback, LuaFunctionRef? completeCallback)
    {
        var (root, _) = Prepare(abName, effectName, deactivate: true);
        var depth = root.AddComponent<UIDepth>();
        depth.isUI = false;
        depth.order = AnimatorManagerSettings.TableEffectOrder;
        Watch(DDZAllEffectCompleteCheck(root, waitSeconds, completeCallback, abName + effectName));
        startCallback?.Call(root);
        return root.Transform;
    }

    /// <summary>With a key: whether that effect exists and is itself active; with none: whether any is.</summary>
    public bool IsEffectActive(string? path)
    {
        if (!string.IsNullOrEmpty(path))
        {
            return GetEffect(path) is { IsAlive: true, ActiveSelf: true };
        }
        foreach (var effect in playingEffects.Values)
        {
            if (effect is { IsAlive: true, ActiveSelf: true })
            {
                return true;
            }
        }
        return false;
    }

    private Transform PlayEffectKeepAlive(string abName, string effectName, LuaFunctionRef? startCallback, LuaFunctionRef? completeCallback, bool keepAlive, bool deactivate)
    {
        var (root, systems) = Prepare(abName, effectName, deactivate);
        if (!keepAlive)
        {
            string key = abName + effectName;
            bool oneShot = systems.TrueForAll(static system => system.IsAlive && !system.Loop);
            Watch(oneShot
                ? AllEffectCompleteCheck(root, systems, completeCallback, key)
                : EffectCompleteCheck(root, AnimatorManagerSettings.LoopingEffectSeconds, completeCallback, key));
        }
        startCallback?.Call(root);
        return root.Transform;
    }

    // Makes, registers and readies an effect; returns its root and every particle system under it.
    private (SceneObject Root, List<ParticleEmitter> Systems) Prepare(string abName, string effectName, bool deactivate)
    {
        var root = LoadEffect(abName, effectName).SceneObject;
        AddEffect(abName + effectName, root);
        if (root.GetComponent<CanvasGroup>() is null)
        {
            root.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        }
        if (deactivate && root.ActiveSelf)
        {
            root.SetActive(false);
        }
        root.Transform.SetAsLastSibling();
        return (root, root.GetComponentsInChildren<ParticleEmitter>(includeInactive: true));
    }

    private void AddEffect(string key, SceneObject root) => playingEffects.TryAdd(key, root);

    private SceneObject? GetEffect(string key) => playingEffects.GetValueOrDefault(key);

    private static void Watch(System.Collections.IEnumerator routine) => MainHost.Component.StartRoutine(routine);
}
