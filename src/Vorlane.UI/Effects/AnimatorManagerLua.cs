// Lua surface of the animator and effect manager (global name AnimatorManager; scripts call through AnimatorManager.inst).
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Forwards script calls to the AnimatorManager they are made on, adding no state of its own. The
/// play methods return the transform at once and report through two optional functions: the start
/// function runs before the play call returns, the completion function later, from a routine or an
/// animation event. For PlayEffect and DDZPlayEffect the object is still inactive when the start
/// function gets it, as the watch activates it a frame later.
/// </summary>
internal static class AnimatorManagerLua
{
    // Start and completion functions get the effect's or animator's scene object.
    private const string Callback = "function(obj: KestrumEngine.SceneObject)";

    /// <summary>
    /// The constructor gives a manager with its own empty tables, so IsEffectActive and
    /// StopAnimator on it don't find what was played through inst. Both take the joined key: bundle
    /// "fx" and asset "win" make "fxwin". PlayEffectKeepAlive with keepAlive true starts no watch,
    /// so its completion function is not called. AnimatorIsComplete only returns an iterator,
    /// handed over as a plain object; it checks nothing until something runs it as a routine.
    /// </summary>
    public static void Register(LuaExports exports) => exports.Class<AnimatorManager>("AnimatorManager")
        .Constructor(() => new AnimatorManager())
        .StaticProperty("inst", () => AnimatorManager.inst)
        .Method("LoadEffect", (AnimatorManager m, string abName, string effectName) => m.LoadEffect(abName, effectName))
        .Method("PlayEffect", (AnimatorManager m, string abName, string effectName, [LuaSignature(Callback)] LuaFunctionRef? startCallback, [LuaSignature(Callback)] LuaFunctionRef? completeCallback) =>
            m.PlayEffect(abName, effectName, startCallback, completeCallback))
        .Method("PlayEffectKeepAlive", (AnimatorManager m, string abName, string effectName, [LuaSignature(Callback)] LuaFunctionRef? startCallback, [LuaSignature(Callback)] LuaFunctionRef? completeCallback, bool keepAlive) =>
            m.PlayEffectKeepAlive(abName, effectName, startCallback, completeCallback, keepAlive))
        .Method("DDZPlayEffect", (AnimatorManager m, string abName, string effectName, float waitSeconds, [LuaSignature(Callback)] LuaFunctionRef? startCallback, [LuaSignature(Callback)] LuaFunctionRef? completeCallback) =>
            m.DDZPlayEffect(abName, effectName, waitSeconds, startCallback, completeCallback))
        .Method("IsEffectActive", (AnimatorManager m, string? path) => m.IsEffectActive(path))
        .Method("LoadAnimator", (AnimatorManager m, string abName, string animatorName) => m.LoadAnimator(abName, animatorName))
        .Method("PlayAnimator", (AnimatorManager m, string abName, string animatorName, [LuaSignature(Callback)] LuaFunctionRef? startCallback, [LuaSignature(Callback)] LuaFunctionRef? completeCallback) =>
            m.PlayAnimator(abName, animatorName, startCallback, completeCallback))
        .Method("PlayAnimator_Complete", (AnimatorManager m, string abName, string animatorName, [LuaSignature(Callback)] LuaFunctionRef? startCallback, [LuaSignature(Callback)] LuaFunctionRef? completeCallback) =>
            m.PlayAnimator_Complete(abName, animatorName, startCallback, completeCallback))
        .Method("AnimatorIsComplete", (AnimatorManager m, Animator? animator, [LuaSignature(Callback)] LuaFunctionRef? completeCallback) => (object)m.AnimatorIsComplete(animator, completeCallback))
        .Method("StopAnimator", (AnimatorManager m, string path) => m.StopAnimator(path));
}
