// A held Lua table (typically one bound to a scene object); its functions are called by name with the
// table as first argument. Field reads honour metatables; a failed call is logged with its traceback.
using static Vorlane.Lua.Native.LuaNative;

namespace Vorlane.Lua;

public sealed class LuaTableRef : LuaRef
{
    internal LuaTableRef(LuaState state, int reference) : base(state, reference)
    {
    }

    /// <summary>Reads table[key] (metatables included); default when absent or on a logged error.</summary>
    public T Get<T>(string key)
    {
        State.CheckUsable();
        nint l = State.CurrentThread;
        int top = lua_gettop(l);
        try
        {
            int handler = State.PushTraceback(l);
            State.PushBindingFunction(l, "get_field");
            var s = new LuaStack(State, l);
            PushOnto(s);
            s.PushString(key);
            if (lua_pcall(l, 2, 1, handler) != LUA_OK)
            {
                State.Logger.Error(LuaException.FromHandlerText(LuaState.PopText(l)).ToString());
                return default!;
            }
            return lua_type(l, -1) == LUA_TNIL ? default! : s.Read<T>(-1);
        }
        finally
        {
            lua_settop(l, top);
        }
    }

    /// <summary>Stores value at table[key] without metamethods.</summary>
    public void Set<T>(string key, T value)
    {
        State.CheckUsable();
        nint l = State.CurrentThread;
        int top = lua_gettop(l);
        try
        {
            var s = new LuaStack(State, l);
            PushOnto(s);
            if (lua_type(l, -1) != LUA_TTABLE)
            {
                return;
            }
            s.PushString(key);
            s.Push(value);
            lua_rawset(l, -3);
        }
        finally
        {
            lua_settop(l, top);
        }
    }

    /// <summary>Returns the function at table[name], or null.</summary>
    public LuaFunctionRef? GetFunction(string name) => Get<object>(name) as LuaFunctionRef;

    /// <summary>Calls table[name](table, ...); a Lua error (a missing function included) is logged.</summary>
    public void Call(string name) => Run<LuaArguments.None, object?>(name, default, results: 0);

    /// <summary>Calls table[name](table, ...) and returns its first result (default on a logged Lua error).</summary>
    public TResult Invoke<TResult>(string name) => Run<LuaArguments.None, TResult>(name, default, results: 1);

    /// <summary>Calls table[name](table, ...); a Lua error (a missing function included) is logged.</summary>
    public void Call<T1>(string name, T1 a1) => Run<LuaArguments.One<T1>, object?>(name, new LuaArguments.One<T1>(a1), results: 0);

    /// <summary>Calls table[name](table, ...) and returns its first result (default on a logged Lua error).</summary>
    public TResult Invoke<T1, TResult>(string name, T1 a1) => Run<LuaArguments.One<T1>, TResult>(name, new LuaArguments.One<T1>(a1), results: 1);

    /// <summary>Calls table[name](table, ...); a Lua error (a missing function included) is logged.</summary>
    public void Call<T1, T2>(string name, T1 a1, T2 a2) => Run<LuaArguments.Two<T1, T2>, object?>(name, new LuaArguments.Two<T1, T2>(a1, a2), results: 0);

    /// <summary>Calls table[name](table, ...) and returns its first result (default on a logged Lua error).</summary>
    public TResult Invoke<T1, T2, TResult>(string name, T1 a1, T2 a2) => Run<LuaArguments.Two<T1, T2>, TResult>(name, new LuaArguments.Two<T1, T2>(a1, a2), results: 1);

    /// <summary>Calls table[name](table, ...); a Lua error (a missing function included) is logged.</summary>
    public void Call<T1, T2, T3>(string name, T1 a1, T2 a2, T3 a3) => Run<LuaArguments.Three<T1, T2, T3>, object?>(name, new LuaArguments.Three<T1, T2, T3>(a1, a2, a3), results: 0);

    /// <summary>Calls table[name](table, ...) and returns its first result (default on a logged Lua error).</summary>
    public TResult Invoke<T1, T2, T3, TResult>(string name, T1 a1, T2 a2, T3 a3) => Run<LuaArguments.Three<T1, T2, T3>, TResult>(name, new LuaArguments.Three<T1, T2, T3>(a1, a2, a3), results: 1);

    /// <summary>Calls table[name](table, ...) with any arguments and returns all results (empty on a logged error).</summary>
    public object?[] InvokeAll(string name, params object?[] args)
    {
        if (!BeginMethod(name, out nint l, out int top, out int handler, args.Length))
        {
            return [];
        }
        try
        {
            var s = new LuaStack(State, l);
            foreach (object? arg in args)
            {
                s.PushAny(arg);
            }
            return State.CallProtected(l, args.Length + 2, LUA_MULTRET, handler, top, throwOnError: false) ? State.ReadResults(l, handler) : [];
        }
        finally
        {
            lua_settop(l, top);
        }
    }

    private TResult Run<TArgs, TResult>(string name, in TArgs args, int results) where TArgs : struct, ILuaArguments
    {
        if (!BeginMethod(name, out nint l, out int top, out int handler, args.Count))
        {
            return default!;
        }
        try
        {
            var s = new LuaStack(State, l);
            args.Push(s);
            return State.CallProtected(l, args.Count + 2, results, handler, top, throwOnError: false) && results > 0 ? s.Read<TResult>(-1) : default!;
        }
        finally
        {
            lua_settop(l, top);
        }
    }

    private bool BeginMethod(string name, out nint l, out int top, out int handler, int args)
    {
        if (!IsAlive)
        {
            l = 0;
            top = handler = 0;
            return false;
        }
        State.CheckUsable();
        l = State.CurrentThread;
        top = lua_gettop(l);
        if (args > LuaStackSlots.Free && lua_checkstack(l, args + 4) == 0)
        {
            throw new LuaException("Lua stack overflow");
        }
        handler = State.PushTraceback(l);
        State.PushBindingFunction(l, "call_method");
        var s = new LuaStack(State, l);
        PushOnto(s);
        s.PushString(name);
        return true;
    }
}
