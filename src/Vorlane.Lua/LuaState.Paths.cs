// Looking up globals by dotted path, and the script search folders (kept in the script source and in package.path).
using static Vorlane.Lua.Native.LuaNative;

namespace Vorlane.Lua;

public sealed unsafe partial class LuaState
{
    /// <summary>Returns the table at a dotted global path, or null (with a logged warning) when the path holds no table.</summary>
    public LuaTableRef? GetTable(string path) => GetTable(path, warn: true);

    internal LuaTableRef? GetTable(string path, bool warn) =>
        Lookup<LuaTableRef>(path, LUA_TTABLE, static (in LuaStack s, int i) => s.ReadTable(i), warn ? "Lua table {0} not exists" : null);

    /// <summary>Returns the function at a dotted global path, or null (with a logged warning) when the path holds no function.</summary>
    public LuaFunctionRef? GetFunction(string path) => GetFunction(path, warn: true);

    internal LuaFunctionRef? GetFunction(string path, bool warn) =>
        Lookup<LuaFunctionRef>(path, LUA_TFUNCTION, static (in LuaStack s, int i) => s.ReadFunction(i), warn ? "Lua function {0} not exists" : null);

    private T? Lookup<T>(string path, int type, LuaReader<T?> read, string? warning) where T : LuaRef
    {
        CheckUsable();
        nint l = CurrentThread;
        int top = lua_gettop(l);
        PushPath(l, path);
        T? found = lua_type(l, -1) == type ? read(new LuaStack(this, l), -1) : null;
        lua_settop(l, top);
        if (found is null && warning is not null)
        {
            Logger.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, warning, path));
        }
        return found;
    }

    /// <summary>Adds a search folder: to the script source and, when it was not there yet, to package.path.</summary>
    public void AddSearchPath(string folder)
    {
        CheckUsable();
        if (!Directory.Exists(folder))
        {
            throw new LuaException($"Lua config path not exists: {folder}");
        }
        if (!Path.IsPathRooted(folder))
        {
            throw new LuaException(folder + " is not a full path");
        }
        if (Scripts.AddSearchPath(folder))
        {
            PackagePath = $"{PackagePath};{folder}/?.lua";
        }
    }

    /// <summary>Removes a search folder from the script source and from package.path.</summary>
    public void RemoveSearchPath(string folder)
    {
        CheckUsable();
        if (!Path.IsPathRooted(folder))
        {
            throw new LuaException(folder + " is not a full path");
        }
        Scripts.RemoveSearchPath(folder);
        PackagePath = PackagePath.Replace(folder + "/?.lua", "", StringComparison.Ordinal);
    }

    /// <summary>The module search template list of the standard file searchers.</summary>
    public string PackagePath
    {
        get
        {
            CheckUsable();
            nint l = _main;
            int top = lua_gettop(l);
            PushPath(l, "package.path");
            string value = new LuaStack(this, l).ReadString(-1) ?? "";
            lua_settop(l, top);
            return value;
        }
        set
        {
            CheckUsable();
            nint l = _main;
            int top = lua_gettop(l);
            PushPath(l, "package");
            if (lua_type(l, -1) == LUA_TTABLE)
            {
                var stack = new LuaStack(this, l);
                stack.PushString("path");
                stack.PushString(value);
                lua_rawset(l, -3);
            }
            lua_settop(l, top);
        }
    }

    /// <summary>Pushes the value at a dotted path below the globals (nil when a step is missing); raw lookups only.</summary>
    private void PushPath(nint l, string path)
    {
        var stack = new LuaStack(this, l);
        lua_pushvalue(l, LUA_GLOBALSINDEX);
        int start = 0;
        while (true)
        {
            if (lua_type(l, -1) != LUA_TTABLE)
            {
                lua_pop(l, 1);
                lua_pushnil(l);
                return;
            }
            int dot = path.IndexOf('.', start);
            string key = dot < 0 ? path[start..] : path[start..dot];
            stack.PushString(key);
            lua_rawget(l, -2);
            lua_remove(l, -2);
            if (dot < 0)
            {
                return;
            }
            start = dot + 1;
        }
    }
}
