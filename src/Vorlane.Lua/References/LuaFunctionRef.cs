// A held Lua function. Callers test for null before calling; one-shot callbacks Dispose it after the call.
// Reading the same function again while it is held gives the same reference; it is released when every
// holder has disposed it (or it is no longer reachable). Calls log a Lua error with its traceback.
using static Vorlane.Lua.Native.LuaNative;

namespace Vorlane.Lua;

public sealed partial class LuaFunctionRef : LuaRef
{
    private int _holders = 1;

    internal LuaFunctionRef(LuaState state, int reference, nint identity) : base(state, reference)
    {
        Identity = identity;
    }

    /// <summary>The function's address, its identity while held.</summary>
    internal nint Identity { get; }

    /// <summary>Drops one holder; the reference is released when the last holder drops it.</summary>
    public override void Dispose()
    {
        if (Interlocked.Decrement(ref _holders) <= 0)
        {
            Release();
        }
    }

    internal bool TryAddHolder()
    {
        while (true)
        {
            int holders = Volatile.Read(ref _holders);
            if (holders <= 0 || !IsAlive)
            {
                return false;
            }
            if (Interlocked.CompareExchange(ref _holders, holders + 1, holders) == holders)
            {
                return true;
            }
        }
    }

    /// <summary>Calls the function; a Lua error is logged with its traceback.</summary>
    public void Call() => Run<LuaArguments.None, object?>(default, results: 0);

    /// <summary>Calls the function; a Lua error is logged with its traceback.</summary>
    public void Call<T1>(T1 a1) => Run<LuaArguments.One<T1>, object?>(new LuaArguments.One<T1>(a1), results: 0);

    /// <summary>Calls the function; a Lua error is logged with its traceback.</summary>
    public void Call<T1, T2>(T1 a1, T2 a2) => Run<LuaArguments.Two<T1, T2>, object?>(new LuaArguments.Two<T1, T2>(a1, a2), results: 0);

    /// <summary>Calls the function; a Lua error is logged with its traceback.</summary>
    public void Call<T1, T2, T3>(T1 a1, T2 a2, T3 a3) => Run<LuaArguments.Three<T1, T2, T3>, object?>(new LuaArguments.Three<T1, T2, T3>(a1, a2, a3), results: 0);

    /// <summary>Calls the function; a Lua error is logged with its traceback.</summary>
    public void Call<T1, T2, T3, T4>(T1 a1, T2 a2, T3 a3, T4 a4) => Run<LuaArguments.Four<T1, T2, T3, T4>, object?>(new LuaArguments.Four<T1, T2, T3, T4>(a1, a2, a3, a4), results: 0);

    /// <summary>Calls the function and returns its first result (default on a logged Lua error).</summary>
    public TResult Invoke<TResult>() => Run<LuaArguments.None, TResult>(default, results: 1);

    /// <summary>Calls the function and returns its first result (default on a logged Lua error).</summary>
    public TResult Invoke<T1, TResult>(T1 a1) => Run<LuaArguments.One<T1>, TResult>(new LuaArguments.One<T1>(a1), results: 1);

    /// <summary>Calls the function and returns its first result (default on a logged Lua error).</summary>
    public TResult Invoke<T1, T2, TResult>(T1 a1, T2 a2) => Run<LuaArguments.Two<T1, T2>, TResult>(new LuaArguments.Two<T1, T2>(a1, a2), results: 1);

    /// <summary>Calls the function and returns its first result (default on a logged Lua error).</summary>
    public TResult Invoke<T1, T2, T3, TResult>(T1 a1, T2 a2, T3 a3) => Run<LuaArguments.Three<T1, T2, T3>, TResult>(new LuaArguments.Three<T1, T2, T3>(a1, a2, a3), results: 1);

    /// <summary>Calls the function and returns its first result (default on a logged Lua error).</summary>
    public TResult Invoke<T1, T2, T3, T4, TResult>(T1 a1, T2 a2, T3 a3, T4 a4) => Run<LuaArguments.Four<T1, T2, T3, T4>, TResult>(new LuaArguments.Four<T1, T2, T3, T4>(a1, a2, a3, a4), results: 1);

    /// <summary>Calls the function with any arguments and returns all its results (empty on a logged Lua error).</summary>
    public object?[] InvokeAll(params object?[] args) => InvokeAll(args, throwOnError: false);

    /// <summary>Calls the function; a Lua error is thrown as a LuaException.</summary>
    public object?[] InvokeAllOrThrow(params object?[] args) => InvokeAll(args, throwOnError: true);

    private object?[] InvokeAll(object?[] args, bool throwOnError)
    {
        if (!Begin(out nint l, out int top, out int handler, args.Length))
        {
            return throwOnError ? throw new LuaException("the Lua function was released") : [];
        }
        try
        {
            var s = new LuaStack(State, l);
            foreach (object? arg in args)
            {
                s.PushAny(arg);
            }
            return State.CallProtected(l, args.Length, LUA_MULTRET, handler, top, throwOnError) ? State.ReadResults(l, handler) : [];
        }
        finally
        {
            lua_settop(l, top);
        }
    }

    private TResult Run<TArgs, TResult>(in TArgs args, int results) where TArgs : struct, ILuaArguments
    {
        if (!Begin(out nint l, out int top, out int handler, args.Count))
        {
            return default!;
        }
        try
        {
            var s = new LuaStack(State, l);
            args.Push(s);
            return State.CallProtected(l, args.Count, results, handler, top, throwOnError: false) && results > 0 ? s.Read<TResult>(-1) : default!;
        }
        finally
        {
            lua_settop(l, top);
        }
    }

    private bool Begin(out nint l, out int top, out int handler, int args)
    {
        if (!IsAlive)
        {
            l = 0;
            top = handler = 0;
            if (!State.IsDisposed)
            {
                State.Logger.Warning("call of a released Lua function");
            }
            return false;
        }
        State.CheckUsable();
        l = State.CurrentThread;
        top = lua_gettop(l);
        // A C function may use LUA_MINSTACK slots without asking; more arguments need room first.
        if (args > LuaStackSlots.Free && lua_checkstack(l, args + 2) == 0)
        {
            throw new LuaException("Lua stack overflow");
        }
        handler = State.PushTraceback(l);
        lua_rawgeti(l, LUA_REGISTRYINDEX, Reference);
        return true;
    }
}
