// The Lua rows every script tween wrapper shares: its settings, controls, state queries and callbacks.
using Vorlane.Engine.Tweens;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>Lua members of the script tween wrappers' shared part.</summary>
public static class ScriptTweenLua
{
    // Every callback is handed the wrapper it was registered on.
    private const string Callback = "function(tween: " + LuaSignatureAttribute.Owner + ")";

    /// <summary>Adds the shared members to a wrapper's export.</summary>
    public static LuaClassBuilder<T> Members<T>(LuaClassBuilder<T> builder)
        where T : ScriptTween<T> => builder
        .Method("Ease", (T t, Ease ease) => t.Ease(ease))
        .Method("Delay", (T t, float seconds) => t.Delay(seconds))
        .Method("SetAutoKill", (T t, bool autoKill) => t.SetAutoKill(autoKill))
        .Method("Play", (T t) => t.Play())
        .Method("Pause", (T t) => t.Pause())
        .Method("Complete", (T t) => t.Complete())
        .Method("Restart", (T t) => t.Restart())
        .Method("Rewind", (T t) => t.Rewind())
        .Method("Kill", (T t, bool complete) => t.Kill(complete))
        .Method("IsComplete", (T t) => t.IsComplete())
        .Method("IsPlaying", (T t) => t.IsPlaying())
        .Method("OnUpdate", (T t, [LuaSignature(Callback)] LuaFunctionRef? fn) => t.OnUpdate(fn))
        .Method("OnComplete", (T t, [LuaSignature(Callback)] LuaFunctionRef? fn) => t.OnComplete(fn))
        .Method("OnStepComplete", (T t, [LuaSignature(Callback)] LuaFunctionRef? fn) => t.OnStepComplete(fn))
        .Method("OnStart", (T t, [LuaSignature(Callback)] LuaFunctionRef? fn) => t.OnStart(fn))
        .Method("OnKill", (T t, [LuaSignature(Callback)] LuaFunctionRef? fn) => t.OnKill(fn))
        .Method("OnPause", (T t, [LuaSignature(Callback)] LuaFunctionRef? fn) => t.OnPause(fn))
        .Method("OnPlay", (T t, [LuaSignature(Callback)] LuaFunctionRef? fn) => t.OnPlay(fn))
        .Method("OnRewind", (T t, [LuaSignature(Callback)] LuaFunctionRef? fn) => t.OnRewind(fn));
}
