// Raw imports of the Lua 5.1 C interface as LuaJIT exports it, named as in the C headers and in their order
// (lua.h, then lauxlib.h, then lualib.h). Only the Lua layer uses them; everything else goes through LuaState.
// SuppressGCTransition marks the calls that never allocate, never run a metamethod and never call back.
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vorlane.Lua.Native;

/// <summary>
/// Binds each managed signature to the LuaJIT function of the same name; LuaLibrary's resolver
/// supplies the library handle when the runtime first binds an import. Values cross the boundary on
/// the Lua stack of the thread L: a caller pushes keys or arguments, calls, then reads results by
/// index, where positive counts from the bottom, negative from the top, and the large negative
/// constants are pseudo-indices. C's size_t maps to nuint and lua_Integer to nint. Status codes are
/// returned, not thrown, so callers compare with LUA_OK and pop the error value themselves.
/// </summary>
internal static unsafe class LuaNative
{
    /// <summary>
    /// A logical name rather than a file path: LuaLibrary.Resolve compares against it and returns
    /// the globally loaded handle. An import declared with a different name would fall through to
    /// the runtime's normal probing.
    /// </summary>
    public const string Library = "luajit";

    // Pseudo-indices and option values of lua.h.
    public const int LUA_REGISTRYINDEX = -10000;
    public const int LUA_ENVIRONINDEX = -10001;
    public const int LUA_GLOBALSINDEX = -10002;
    /// <summary>
    /// Keeps however many results the function returns, so the caller must derive the count from
    /// the stack, as ReadResults does with lua_gettop minus the handler's index.
    /// </summary>
    public const int LUA_MULTRET = -1;
    /// <summary>
    /// luaL_ref returns this when the value it pops is nil; no registry slot is taken.
    /// </summary>
    public const int LUA_REFNIL = -1;
    public const int LUA_NOREF = -2;

    public const int LUA_OK = 0;
    public const int LUA_YIELD = 1;
    public const int LUA_ERRRUN = 2;
    public const int LUA_ERRSYNTAX = 3;
    public const int LUA_ERRMEM = 4;
    /// <summary>
    /// The message handler itself failed while handling an error, so the error value need not have
    /// come from the traceback handler.
    /// </summary>
    public const int LUA_ERRERR = 5;

    /// <summary>
    /// The LuaType enum repeats these type numbers, and LuaState.TypeName switches on them, so they
    /// must stay in step.
    /// </summary>
    public const int LUA_TNONE = -1;
    public const int LUA_TNIL = 0;
    public const int LUA_TBOOLEAN = 1;
    public const int LUA_TLIGHTUSERDATA = 2;
    public const int LUA_TNUMBER = 3;
    public const int LUA_TSTRING = 4;
    public const int LUA_TTABLE = 5;
    public const int LUA_TFUNCTION = 6;
    public const int LUA_TUSERDATA = 7;
    public const int LUA_TTHREAD = 8;

    public const int LUA_GCSTOP = 0;
    public const int LUA_GCRESTART = 1;
    public const int LUA_GCCOLLECT = 2;
    public const int LUA_GCCOUNT = 3;
    /// <summary>
    /// Gives only the remainder below one kilobyte, to be added to LUA_GCCOUNT: 300 and 512 make
    /// 300 * 1024 + 512 = 307712 bytes in MemoryInUse.
    /// </summary>
    public const int LUA_GCCOUNTB = 4;
    public const int LUA_GCSTEP = 5;

    /// <summary>
    /// Upvalues lie just below the globals index and count from 1, so upvalue 1 is -10002 - 1 =
    /// -10003. It is meaningful only inside a running C closure.
    /// </summary>
    public static int lua_upvalueindex(int i) => LUA_GLOBALSINDEX - i;

    // State manipulation.
    [DllImport(Library, ExactSpelling = true)] public static extern void lua_close(nint L);
    [DllImport(Library, ExactSpelling = true)] public static extern nint lua_newthread(nint L);
    [DllImport(Library, ExactSpelling = true)] public static extern nint lua_atpanic(nint L, delegate* unmanaged<nint, int> panicf);

    // Basic stack manipulation.
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern int lua_gettop(nint L);
    /// <summary>
    /// Also grows the stack, filling new slots with nil. A negative index counts from the top, so
    /// -1 leaves the stack unchanged.
    /// </summary>
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern void lua_settop(nint L, int idx);
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern void lua_pushvalue(nint L, int idx);
    /// <summary>
    /// Values above the removed slot move down by one, so absolute indices saved for them go stale.
    /// CallOpener uses this to drop the handler from beneath a result.
    /// </summary>
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern void lua_remove(nint L, int idx);
    /// <summary>
    /// Moves the top value into idx and shifts the others up. Open uses it to turn result, name
    /// into the name, result order that lua_rawset expects.
    /// </summary>
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern void lua_insert(nint L, int idx);
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern void lua_replace(nint L, int idx);
    /// <summary>
    /// Returns 0 when the stack cannot grow. Pushes do not grow it themselves, so code pushing a
    /// variable number of values has to ask first.
    /// </summary>
    [DllImport(Library, ExactSpelling = true)] public static extern int lua_checkstack(nint L, int sz);
    /// <summary>
    /// Both threads must belong to the same Lua state; the n values are popped from one and pushed
    /// on the other.
    /// </summary>
    [DllImport(Library, ExactSpelling = true)] public static extern void lua_xmove(nint from, nint to, int n);

    // Access functions.
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern int lua_isnumber(nint L, int idx);
    /// <summary>
    /// Numbers count as strings here because they convert; use lua_type to tell the two apart.
    /// </summary>
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern int lua_isstring(nint L, int idx);
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern int lua_type(nint L, int idx);
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern int lua_rawequal(nint L, int idx1, int idx2);
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern double lua_tonumber(nint L, int idx);
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern nint lua_tointeger(nint L, int idx);
    /// <summary>
    /// Only nil, false and an empty index give 0; the number 0 and the empty string are true in
    /// Lua.
    /// </summary>
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern int lua_toboolean(nint L, int idx);
    // Allocates when it turns a number into a string in place, so the GC transition stays.
    [DllImport(Library, ExactSpelling = true)] public static extern byte* lua_tolstring(nint L, int idx, nuint* len);
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern nuint lua_objlen(nint L, int idx);
    /// <summary>
    /// Returns null for a value that is not userdata, which FromHandle relies on to detect a
    /// foreign state.
    /// </summary>
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern void* lua_touserdata(nint L, int idx);
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern nint lua_tothread(nint L, int idx);
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern void* lua_topointer(nint L, int idx);

    // Push functions.
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern void lua_pushnil(nint L);
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern void lua_pushnumber(nint L, double n);
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern void lua_pushinteger(nint L, nint n);
    [DllImport(Library, ExactSpelling = true)] public static extern void lua_pushlstring(nint L, byte* s, nuint len);
    [DllImport(Library, ExactSpelling = true)] public static extern void lua_pushstring(nint L, byte* s);
    /// <summary>
    /// Pops n values from the stack as the closure's upvalues, so they must be pushed first, as
    /// LoadPrelude does with the state handle.
    /// </summary>
    [DllImport(Library, ExactSpelling = true)] public static extern void lua_pushcclosure(nint L, delegate* unmanaged<nint, int> fn, int n);
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern void lua_pushboolean(nint L, int b);
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern void lua_pushlightuserdata(nint L, void* p);
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern int lua_pushthread(nint L);

    // Get functions.
    [DllImport(Library, ExactSpelling = true)] public static extern void lua_gettable(nint L, int idx);
    [DllImport(Library, ExactSpelling = true)] public static extern void lua_getfield(nint L, int idx, byte* k);
    /// <summary>
    /// Replaces the key on top with the value found. A relative idx is resolved while the key is
    /// still there, so a table directly beneath it is -2.
    /// </summary>
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern void lua_rawget(nint L, int idx);
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern void lua_rawgeti(nint L, int idx, int n);
    [DllImport(Library, ExactSpelling = true)] public static extern void lua_createtable(nint L, int narr, int nrec);
    [DllImport(Library, ExactSpelling = true)] public static extern void* lua_newuserdata(nint L, nuint sz);
    /// <summary>
    /// Returns 0 and pushes nothing when there is no metatable, so pop only after a nonzero result.
    /// </summary>
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern int lua_getmetatable(nint L, int objindex);

    // Set functions.
    [DllImport(Library, ExactSpelling = true)] public static extern void lua_settable(nint L, int idx);
    [DllImport(Library, ExactSpelling = true)] public static extern void lua_setfield(nint L, int idx, byte* k);
    // Raw stores may grow the table, which allocates.
    [DllImport(Library, ExactSpelling = true)] public static extern void lua_rawset(nint L, int idx);
    [DllImport(Library, ExactSpelling = true)] public static extern void lua_rawseti(nint L, int idx, int n);
    [DllImport(Library, ExactSpelling = true)] public static extern int lua_setmetatable(nint L, int objindex);

    // Load and call.
    [DllImport(Library, ExactSpelling = true)] public static extern int lua_pcall(nint L, int nargs, int nresults, int errfunc);

    // Coroutines.
    [DllImport(Library, ExactSpelling = true), SuppressGCTransition] public static extern int lua_status(nint L);

    // Garbage collection.
    [DllImport(Library, ExactSpelling = true)] public static extern int lua_gc(nint L, int what, int data);

    // Miscellaneous.
    [DllImport(Library, ExactSpelling = true)] public static extern int lua_next(nint L, int idx);

    // Auxiliary library (lauxlib.h).
    [DllImport(Library, ExactSpelling = true)] public static extern int luaL_ref(nint L, int t);
    [DllImport(Library, ExactSpelling = true)] public static extern void luaL_unref(nint L, int t, int @ref);
    [DllImport(Library, ExactSpelling = true)] public static extern int luaL_loadfilex(nint L, byte* filename, byte* mode);
    /// <summary>
    /// Leaves one value on the stack either way: the compiled function on LUA_OK, otherwise the
    /// error message. It does not run the chunk.
    /// </summary>
    [DllImport(Library, ExactSpelling = true)] public static extern int luaL_loadbufferx(nint L, byte* buff, nuint sz, byte* name, byte* mode);
    [DllImport(Library, ExactSpelling = true)] public static extern nint luaL_newstate();

    // Standard libraries (lualib.h).
    [DllImport(Library, ExactSpelling = true)] public static extern void luaL_openlibs(nint L);

    // Macros of lua.h, as functions.
    [MethodImpl(MethodImplOptions.AggressiveInlining)] public static void lua_pop(nint L, int n) => lua_settop(L, -n - 1);
    [MethodImpl(MethodImplOptions.AggressiveInlining)] public static void lua_newtable(nint L) => lua_createtable(L, 0, 0);
    [MethodImpl(MethodImplOptions.AggressiveInlining)] public static void lua_pushcfunction(nint L, delegate* unmanaged<nint, int> f) => lua_pushcclosure(L, f, 0);
}
