// Registry references held by host code: functions (one shared reference per function while held), tables,
// interned key strings and value metatables; and the queue of releases made off the main thread.
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static Vorlane.Lua.Native.LuaNative;

namespace Vorlane.Lua;

public sealed unsafe partial class LuaState
{
    // Weak, so a function the host no longer holds is released by its finalizer instead of staying cached.
    private readonly Dictionary<nint, WeakReference<LuaFunctionRef>> _functions = [];
    private readonly Dictionary<string, int> _keys = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _valueMetatables = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<LuaRef> _deferred = new();
    private readonly ConditionalWeakTable<Delegate, LuaFunctionRef> _delegateFunctions = new();

    /// <summary>Number of releases waiting for the main thread.</summary>
    public int PendingReleaseCount => _deferred.Count;

    /// <summary>Number of functions held by host code.</summary>
    public int HeldFunctionCount => _functions.Count;

    /// <summary>Does the releases queued from other threads; the looper calls it every frame.</summary>
    public void CollectReleases()
    {
        CheckUsable();
        while (_deferred.TryDequeue(out LuaRef? reference))
        {
            ReleaseNow(reference);
        }
    }

    internal LuaFunctionRef HoldFunction(nint l, int index)
    {
        nint identity = (nint)lua_topointer(l, index);
        if (_functions.TryGetValue(identity, out WeakReference<LuaFunctionRef>? weak)
            && weak.TryGetTarget(out LuaFunctionRef? held) && held.TryAddHolder())
        {
            return held;
        }
        lua_pushvalue(l, index);
        var function = new LuaFunctionRef(this, luaL_ref(l, LUA_REGISTRYINDEX), identity);
        _functions[identity] = new WeakReference<LuaFunctionRef>(function);
        return function;
    }

    internal LuaTableRef HoldTable(nint l, int index)
    {
        lua_pushvalue(l, index);
        return new LuaTableRef(this, luaL_ref(l, LUA_REGISTRYINDEX));
    }

    internal void RememberDelegate(Delegate made, LuaFunctionRef function) => _delegateFunctions.AddOrUpdate(made, function);

    internal LuaFunctionRef? FunctionOfDelegate(Delegate value)
    {
        return _delegateFunctions.TryGetValue(value, out LuaFunctionRef? function) && function.IsAlive ? function : null;
    }

    internal void Release(LuaRef reference)
    {
        if (IsDisposed)
        {
            return;
        }
        if (IsOwnerThread)
        {
            ReleaseNow(reference);
        }
        else
        {
            DeferRelease(reference);
        }
    }

    internal void DeferRelease(LuaRef reference)
    {
        if (!IsDisposed)
        {
            _deferred.Enqueue(reference);
        }
    }

    /// <summary>Pushes an interned key string (kept in the registry, so pushing it does not allocate).</summary>
    internal void PushKey(nint l, string key)
    {
        if (!_keys.TryGetValue(key, out int reference))
        {
            new LuaStack(this, l).PushString(key);
            reference = luaL_ref(l, LUA_REGISTRYINDEX);
            _keys.Add(key, reference);
        }
        lua_rawgeti(l, LUA_REGISTRYINDEX, reference);
    }

    /// <summary>Pushes the metatable of a value type (the value library's table of that name).</summary>
    internal void PushValueMetatable(nint l, string name)
    {
        if (!_valueMetatables.TryGetValue(name, out int reference))
        {
            lua_rawgeti(l, LUA_REGISTRYINDEX, _valuesRef);
            PushKey(l, name);
            lua_rawget(l, -2);
            if (lua_type(l, -1) != LUA_TTABLE)
            {
                lua_pop(l, 1);
                lua_newtable(l);
                PushKey(l, name);
                lua_pushvalue(l, -2);
                lua_rawset(l, -4);
            }
            reference = luaL_ref(l, LUA_REGISTRYINDEX);
            lua_pop(l, 1);
            _valueMetatables.Add(name, reference);
        }
        lua_rawgeti(l, LUA_REGISTRYINDEX, reference);
    }

    /// <summary>Pushes a helper function of the bindings' prelude by name.</summary>
    internal void PushBindingFunction(nint l, string name)
    {
        lua_rawgeti(l, LUA_REGISTRYINDEX, _bindingRef);
        PushKey(l, name);
        lua_rawget(l, -2);
        lua_remove(l, -2);
    }

    private void ReleaseNow(LuaRef reference)
    {
        if (IsDisposed)
        {
            return;
        }
        if (reference is LuaFunctionRef function && _functions.TryGetValue(function.Identity, out WeakReference<LuaFunctionRef>? weak)
            && (!weak.TryGetTarget(out LuaFunctionRef? held) || held == function))
        {
            _functions.Remove(function.Identity);
        }
        luaL_unref(_main, LUA_REGISTRYINDEX, reference.Reference);
    }

    private void ClearReferences()
    {
        _functions.Clear();
        _keys.Clear();
        _valueMetatables.Clear();
        _deferred.Clear();
    }
}
