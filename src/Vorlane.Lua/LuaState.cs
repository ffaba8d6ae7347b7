// One Lua state: creation, the standard libraries, the binding prelude and disposal. Main thread only:
// every member except the deferred release of references must run on the thread that created the state.
using System.Diagnostics;
using System.Runtime.InteropServices;
using Vorlane.Lua.Native;
using static Vorlane.Lua.Native.LuaNative;

namespace Vorlane.Lua;

public sealed unsafe partial class LuaState : IDisposable
{
    private static readonly void* s_stateKey = NativeMemory.Alloc(1);

    private readonly int _ownerThread = Environment.CurrentManagedThreadId;
    private readonly List<GCHandle> _handles = [];
    private GCHandle _self;
    private nint _main;
    private int _bindingRef;
    private int _tracebackRef;
    private int _objectsRef;
    private int _classRef;
    private int _addFunctionRef;
    private int _addPropertyRef;
    private int _enumRef;
    private int _placeRef;
    private int _valuesRef;

    /// <summary>Creates a state with the standard libraries (no foreign function interface, no shell, exit or
    /// native-library access, text-only loaders) and the bindings' prelude.</summary>
    public LuaState()
    {
        LuaValueTypes.EnsureBuiltIns();
        _ = LuaLibrary.Handle;
        _main = luaL_newstate();
        if (_main == 0)
        {
            throw new OutOfMemoryException("cannot create a Lua state");
        }
        CurrentThread = _main;
        lua_atpanic(_main, LuaBoundary.Panic);
        luaL_openlibs(_main);
        _self = GCHandle.Alloc(this);
        lua_pushlightuserdata(_main, s_stateKey);
        lua_pushlightuserdata(_main, (void*)GCHandle.ToIntPtr(_self));
        lua_rawset(_main, LUA_REGISTRYINDEX);
        LoadPrelude();
        Run("package.preload.ffi = nil package.loaded.ffi = nil", "=prelude");
        LockDown();
        InstallSearcher();
    }

    /// <summary>Where errors that are logged instead of thrown go.</summary>
    public ILuaLogger Logger { get; set; } = ConsoleLuaLogger.Instance;

    /// <summary>The script source that file runs and the module searcher read from.</summary>
    public LuaScriptSource Scripts { get; set; } = new();

    public bool IsDisposed => _main == 0;

    /// <summary>The main thread's handle (for the raw imports; only the Lua layer uses it).</summary>
    internal nint Handle => _main;

    /// <summary>How deep host calls may nest (each through Lua calling back into the host); as deep as Lua
    /// lets its own C calls nest.</summary>
    internal const int MaxHostCallDepth = 200;

    /// <summary>Host calls running now, one inside the other.</summary>
    internal int HostCallDepth { get; set; }

    /// <summary>The Lua thread running the innermost host call, or the main thread outside calls.</summary>
    internal nint CurrentThread { get; set; }

    internal bool IsOwnerThread => Environment.CurrentManagedThreadId == _ownerThread;

    /// <summary>Finds the state a raw Lua handle (main thread or coroutine) belongs to.</summary>
    public static LuaState FromHandle(nint l)
    {
        lua_pushlightuserdata(l, s_stateKey);
        lua_rawget(l, LUA_REGISTRYINDEX);
        void* p = lua_touserdata(l, -1);
        lua_pop(l, 1);
        if (p == null)
        {
            throw new InvalidOperationException("the handle belongs to no Lua state of this host");
        }
        return (LuaState)GCHandle.FromIntPtr((nint)p).Target!;
    }

    /// <summary>Runs a full garbage collection.</summary>
    public void Collect()
    {
        CheckUsable();
        lua_gc(_main, LUA_GCCOLLECT, 0);
    }

    /// <summary>Memory in use by the state, in bytes.</summary>
    public long MemoryInUse
    {
        get
        {
            CheckUsable();
            return lua_gc(_main, LUA_GCCOUNT, 0) * 1024L + lua_gc(_main, LUA_GCCOUNTB, 0);
        }
    }

    public void Dispose()
    {
        if (_main == 0)
        {
            return;
        }
        Debug.Assert(IsOwnerThread, "a Lua state is disposed on the thread that created it");
        nint main = _main;
        lua_close(main);
        _main = 0;
        CurrentThread = 0;
        foreach (GCHandle h in _handles)
        {
            h.Free();
        }
        _handles.Clear();
        _self.Free();
        ClearObjects();
        ClearReferences();
        Scripts.Dispose();
    }

    /// <summary>A view of the main thread's stack, for host code that pushes or reads values between calls.</summary>
    internal LuaStack MainStack => new(this, _main);

    internal void CheckUsable()
    {
        ObjectDisposedException.ThrowIf(_main == 0, this);
        Debug.Assert(IsOwnerThread, "a Lua state is used only on the thread that created it");
    }

    internal nint Pin(object target)
    {
        GCHandle h = GCHandle.Alloc(target);
        _handles.Add(h);
        return GCHandle.ToIntPtr(h);
    }

    private void LoadPrelude()
    {
        nint l = _main;
        if (!Load(l, LuaScripts.Read("binding.lua"), "=binding"))
        {
            throw new LuaException(PopText(l));
        }
        lua_pushlightuserdata(l, LuaBoundary.ErrorMarker);
        nint self = GCHandle.ToIntPtr(_self);
        lua_pushlightuserdata(l, (void*)self);
        lua_pushcclosure(l, LuaBoundary.CollectObject, 1);
        lua_pushlightuserdata(l, (void*)self);
        lua_pushcclosure(l, LuaBoundary.ObjectToString, 1);
        if (lua_pcall(l, 3, 1, 0) != LUA_OK)
        {
            throw new LuaException(PopText(l));
        }
        _bindingRef = luaL_ref(l, LUA_REGISTRYINDEX);
        _tracebackRef = RefBindingField("traceback");
        _objectsRef = RefBindingField("objects");
        _classRef = RefBindingField("class");
        _addFunctionRef = RefBindingField("add_function");
        _addPropertyRef = RefBindingField("add_property");
        _enumRef = RefBindingField("enum");
        _placeRef = RefBindingField("place");
        _valuesRef = RefBindingField("values");
    }

    private int RefBindingField(string name)
    {
        lua_rawgeti(_main, LUA_REGISTRYINDEX, _bindingRef);
        MainStack.PushString(name);
        lua_rawget(_main, -2);
        int r = luaL_ref(_main, LUA_REGISTRYINDEX);
        lua_pop(_main, 1);
        return r;
    }

    internal static string PopText(nint l)
    {
        nuint len;
        byte* p = lua_tolstring(l, -1, &len);
        string text = p == null ? "(error object is a " + TypeName(lua_type(l, -1)) + " value)" : Utf8.Decode(p, len);
        lua_pop(l, 1);
        return text;
    }

    internal static string TypeName(int type) => type switch
    {
        LUA_TNONE => "no value",
        LUA_TNIL => "nil",
        LUA_TBOOLEAN => "boolean",
        LUA_TLIGHTUSERDATA => "userdata",
        LUA_TNUMBER => "number",
        LUA_TSTRING => "string",
        LUA_TTABLE => "table",
        LUA_TFUNCTION => "function",
        LUA_TUSERDATA => "userdata",
        LUA_TTHREAD => "thread",
        _ => "unknown",
    };
}
