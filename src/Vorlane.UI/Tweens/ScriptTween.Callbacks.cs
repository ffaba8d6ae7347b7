// The script callbacks of a wrapper. Each kind holds one Lua function, called with the wrapper as its only argument;
// a new one replaces the one before and lets it go, and all are let go once the tween is killed, so a function that
// holds its own wrapper cannot keep the two alive across the Lua and host heaps.
using Vorlane.Engine.Tweens;
using Vorlane.Lua;

namespace Vorlane;

public abstract partial class ScriptTween<TSelf>
{
    private enum Kind
    {
        Update,
        Complete,
        StepComplete,
        Start,
        Kill,
        Pause,
        Play,
        Rewind,
    }

    private static readonly int KindCount = Enum.GetValues<Kind>().Length; // counted once, not per wrapper

    private readonly LuaFunctionRef?[] _functions = new LuaFunctionRef?[KindCount];

    public TSelf OnUpdate(LuaFunctionRef? fn) => Hold(Kind.Update, fn, static (tween, call) => tween.OnUpdate(call));

    public TSelf OnComplete(LuaFunctionRef? fn) => Hold(Kind.Complete, fn, static (tween, call) => tween.OnComplete(call));

    public TSelf OnStepComplete(LuaFunctionRef? fn) => Hold(Kind.StepComplete, fn, static (tween, call) => tween.OnStepComplete(call));

    public TSelf OnStart(LuaFunctionRef? fn) => Hold(Kind.Start, fn, static (tween, call) => tween.OnStart(call));

    /// <summary>The kill callback runs from the wrapper's own kill watch, which then lets every function go.</summary>
    public TSelf OnKill(LuaFunctionRef? fn) => Hold(Kind.Kill, fn, null);

    public TSelf OnPause(LuaFunctionRef? fn) => Hold(Kind.Pause, fn, static (tween, call) => tween.OnPause(call));

    public TSelf OnPlay(LuaFunctionRef? fn) => Hold(Kind.Play, fn, static (tween, call) => tween.OnPlay(call));

    public TSelf OnRewind(LuaFunctionRef? fn) => Hold(Kind.Rewind, fn, static (tween, call) => tween.OnRewind(call));

    private void WatchKill() => Current.OnKill(Killed);

    private void Killed()
    {
        _functions[(int)Kind.Kill]?.Call(Self);
        for (int i = 0; i < _functions.Length; i++)
        {
            _functions[i]?.Dispose();
            _functions[i] = null;
        }
    }

    private TSelf Hold(Kind kind, LuaFunctionRef? fn, Func<Tween, Action?, Tween>? install)
    {
        if (IsInert)
        {
            fn?.Dispose();
            return Self;
        }
        ref LuaFunctionRef? slot = ref _functions[(int)kind];
        if (ReferenceEquals(slot, fn))
        {
            fn?.Dispose(); // the same function again: keep one hold on it
        }
        else
        {
            slot?.Dispose();
            slot = fn;
        }
        install?.Invoke(Current, fn is null ? null : () => fn.Call(Self));
        return Self;
    }
}
