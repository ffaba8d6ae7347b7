// Running chunks and files and calling global functions from the host. Every call into Lua goes through
// lua_pcall with the traceback handler; a Lua error comes back as a LuaException with the traceback.
using System.Text;
using static Vorlane.Lua.Native.LuaNative;

namespace Vorlane.Lua;

public sealed unsafe partial class LuaState
{
    /// <summary>Compiles and runs a chunk of Lua text; returns its results.</summary>
    public object?[] DoString(string chunk, string chunkName = "chunk")
    {
        CheckUsable();
        return RunChunk(Encoding.UTF8.GetBytes(chunk), chunkName);
    }

    /// <summary>Compiles and runs a chunk of Lua text given as bytes; returns its results (a precompiled chunk is refused).</summary>
    public object?[] DoBytes(ReadOnlySpan<byte> chunk, string chunkName)
    {
        CheckUsable();
        return RunChunk(chunk, chunkName);
    }

    /// <summary>Runs a script file read through the script source (a relative name is looked up in the search folders).</summary>
    public object?[] DoFile(string fileName)
    {
        CheckUsable();
        byte[]? bytes = Scripts.ReadFile(fileName, out _);
        if (bytes is null)
        {
            throw new LuaException($"cannot open {fileName}: No such file or directory" + Scripts.FindFileError(fileName));
        }
        return RunChunk(bytes, "@" + fileName);
    }

    /// <summary>Calls the function at a dotted global path; returns its results, or null when there is no such function.</summary>
    public object?[]? CallFunction(string path, params object?[] args)
    {
        CheckUsable();
        using LuaFunctionRef? function = GetFunction(path, warn: false);
        return function?.InvokeAllOrThrow(args);
    }

    /// <summary>Pushes the traceback handler and returns its stack index, for the errfunc of lua_pcall.</summary>
    internal int PushTraceback(nint l)
    {
        lua_rawgeti(l, LUA_REGISTRYINDEX, _tracebackRef);
        return lua_gettop(l);
    }

    /// <summary>Runs lua_pcall for a function and its arguments placed above the handler; on an error, restores the
    /// stack to top and throws or logs the error with its traceback, and answers false.</summary>
    internal bool CallProtected(nint l, int args, int results, int handler, int top, bool throwOnError)
    {
        if (lua_pcall(l, args, results, handler) == LUA_OK)
        {
            return true;
        }
        LuaException error = LuaException.FromHandlerText(PopText(l));
        lua_settop(l, top);
        if (throwOnError)
        {
            throw error;
        }
        Logger.Error(error.ToString());
        return false;
    }

    private object?[] RunChunk(ReadOnlySpan<byte> chunk, string chunkName)
    {
        nint l = CurrentThread;
        int top = lua_gettop(l);
        try
        {
            int handler = PushTraceback(l);
            if (!Load(l, chunk, chunkName))
            {
                throw new LuaException(PopText(l));
            }
            if (lua_pcall(l, 0, LUA_MULTRET, handler) != LUA_OK)
            {
                throw LuaException.FromHandlerText(PopText(l));
            }
            return ReadResults(l, handler);
        }
        finally
        {
            lua_settop(l, top);
        }
    }

    /// <summary>Reads every value above the given index as host values.</summary>
    internal object?[] ReadResults(nint l, int below)
    {
        int count = lua_gettop(l) - below;
        if (count <= 0)
        {
            return [];
        }
        object?[] results = new object?[count];
        var stack = new LuaStack(this, l);
        for (int i = 0; i < count; i++)
        {
            results[i] = stack.ReadAny(below + 1 + i);
        }
        return results;
    }

    /// <summary>Runs prelude code of the layer itself; failures are faults of this layer.</summary>
    internal void Run(string chunk, string chunkName)
    {
        nint l = _main;
        int top = lua_gettop(l);
        int handler = PushTraceback(l);
        if (!Load(l, Encoding.UTF8.GetBytes(chunk), chunkName) || lua_pcall(l, 0, 0, handler) != LUA_OK)
        {
            string text = PopText(l);
            lua_settop(l, top);
            throw new InvalidOperationException("Lua layer prelude failed: " + text);
        }
        lua_settop(l, top);
    }
}
