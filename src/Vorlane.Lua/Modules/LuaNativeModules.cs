// The native modules opened into the host's state, in order. The list is pluggable; the codecs that have
// no library here (pb, sproto.core, protobuf_c) get a small module table saying they are not provided.
// Nothing else native can be loaded: the state's C module search path is emptied.
using System.Runtime.InteropServices;
using Vorlane.Lua.Native;
using static Vorlane.Lua.Native.LuaNative;

namespace Vorlane.Lua;

public static unsafe class LuaNativeModules
{
    /// <summary>The openers in the order they run.</summary>
    public static List<LuaModuleOpener> Openers { get; } = DefaultOpeners();

    public static List<LuaModuleOpener> DefaultOpeners()
    {
        string folder = LuaSettings.ModuleFolder;
        return
        [
            MissingCodec("pb"),
            MissingCodec("sproto.core"),
            MissingCodec("protobuf_c"),
            LuaModuleOpener.Native("lpeg", LuaModuleOpenMode.Call, folder + "/lpeg.so", "luaopen_lpeg"),
            LuaModuleOpener.Native("bit", LuaModuleOpenMode.Call, null, "luaopen_bit"),
            LuaModuleOpener.Native("socket.core", LuaModuleOpenMode.Call, folder + "/socket/core.so", "luaopen_socket_core"),
            LuaModuleOpener.Native("cjson", LuaModuleOpenMode.IntoLoaded, folder + "/cjson.so", "luaopen_cjson"),
            LuaModuleOpener.Native("cjson.safe", LuaModuleOpenMode.IntoLoaded, folder + "/cjson.so", "luaopen_cjson_safe"),
            LuaModuleOpener.Native("socket.core", LuaModuleOpenMode.Preload, folder + "/socket/core.so", "luaopen_socket_core"),
        ];
    }

    /// <summary>A codec with no library on this platform: require gives a table with provided = false.</summary>
    public static LuaModuleOpener MissingCodec(string name) => LuaModuleOpener.Host(name, state =>
        state.DoString($"package.loaded['{name}'] = {{ _NAME = '{name}', provided = false }}", "=" + name));

    /// <summary>Opens every module of the list; a failing opener stops with an exception.</summary>
    public static void OpenAll(LuaState state)
    {
        foreach (LuaModuleOpener opener in Openers)
        {
            Open(state, opener);
        }
        state.DoString("package.cpath = ''", "=modules");
        lua_settop(state.Handle, 0);
    }

    public static void Open(LuaState state, LuaModuleOpener opener)
    {
        state.CheckUsable();
        if (opener.Open is { } open)
        {
            open(state);
            return;
        }
        nint library = opener.Library is null ? LuaLibrary.Handle : LuaLibrary.OpenModule(opener.Library);
        if (!NativeLibrary.TryGetExport(library, opener.Symbol!, out nint address))
        {
            throw new LuaException($"{opener.Library ?? "LuaJIT"} has no {opener.Symbol}");
        }
        var function = (delegate* unmanaged<nint, int>)address;
        nint l = state.Handle;
        int top = lua_gettop(l);
        try
        {
            var stack = new LuaStack(state, l);
            switch (opener.Mode)
            {
                case LuaModuleOpenMode.Preload:
                    stack.PushString("package");
                    lua_rawget(l, LUA_GLOBALSINDEX);
                    stack.PushString("preload");
                    lua_rawget(l, -2);
                    stack.PushString(opener.Name);
                    lua_pushcfunction(l, function);
                    lua_rawset(l, -3);
                    return;
                case LuaModuleOpenMode.IntoLoaded:
                    stack.PushString("_LOADED");
                    lua_rawget(l, LUA_REGISTRYINDEX);
                    int loaded = lua_gettop(l);
                    CallOpener(state, l, function, opener.Name, results: 1);
                    stack.PushString(opener.Name);
                    lua_insert(l, -2);
                    lua_rawset(l, loaded);
                    return;
                default:
                    CallOpener(state, l, function, opener.Name, results: 0);
                    return;
            }
        }
        finally
        {
            lua_settop(l, top);
        }
    }

    private static void CallOpener(LuaState state, nint l, delegate* unmanaged<nint, int> function, string name, int results)
    {
        int handler = state.PushTraceback(l);
        lua_pushcfunction(l, function);
        new LuaStack(state, l).PushString(name);
        if (lua_pcall(l, 1, results, handler) != LUA_OK)
        {
            throw LuaException.FromHandlerText(LuaState.PopText(l));
        }
        lua_remove(l, handler);
    }
}
