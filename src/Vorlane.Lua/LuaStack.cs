// A view of one Lua thread's stack during a host call: what bound members and hand-written bindings use to
// read their arguments and push their results. Valid only while the call runs, on the main thread.
using static Vorlane.Lua.Native.LuaNative;

namespace Vorlane.Lua;

public readonly unsafe partial struct LuaStack
{
    internal LuaStack(LuaState state, nint l)
    {
        State = state;
        L = l;
    }

    public LuaState State { get; }

    /// <summary>The raw handle of the Lua thread (main thread or coroutine) this stack belongs to.</summary>
    public nint L { get; }

    /// <summary>Number of values on the stack (the call's arguments, before anything is pushed).</summary>
    public int Count => lua_gettop(L);

    public LuaType TypeAt(int index) => (LuaType)lua_type(L, index);

    /// <summary>Lua's name of the value's type ("no value" past the top); host objects give their class name.</summary>
    public string TypeNameAt(int index)
    {
        int type = lua_type(L, index);
        if (type == LUA_TUSERDATA && ToHostObject(index) is { } value)
        {
            return State.LuaNameOf(value.GetType()) ?? value.GetType().Name;
        }
        return LuaState.TypeName(type);
    }

    /// <summary>Removes n values from the top.</summary>
    public void Pop(int n) => lua_pop(L, n);

    /// <summary>Cuts or extends the stack to the given height.</summary>
    public void SetTop(int index) => lua_settop(L, index);

    /// <summary>Identity of a reference value (table, function, thread, userdata) while it is alive.</summary>
    internal nint Identity(int index) => (nint)lua_topointer(L, index);

    /// <summary>Holds any value in the registry.</summary>
    internal LuaValueRef HoldValue(int index)
    {
        lua_pushvalue(L, index);
        return new LuaValueRef(State, luaL_ref(L, LUA_REGISTRYINDEX));
    }

    /// <summary>Makes room for n more values (nested arrays can go past the slots a host call is given).</summary>
    internal void EnsureRoom(int n)
    {
        if (lua_checkstack(L, n) == 0)
        {
            throw new LuaException("Lua stack overflow");
        }
    }

    internal int Absolute(int index) => index < 0 && index > LUA_REGISTRYINDEX ? lua_gettop(L) + index + 1 : index;

    internal LuaArgumentException Bad(int index, string expected)
    {
        return new LuaArgumentException(Absolute(index), $"{expected} expected, got {TypeNameAt(index)}");
    }
}
