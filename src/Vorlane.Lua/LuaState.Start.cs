// Starting a state: the alias chunk, then the base script (events, the three beats, coroutine helpers,
// print to the logger), then the value libraries (Vector2, Vector3, Vector4, Quaternion, Color).
using static Vorlane.Lua.Native.LuaNative;

namespace Vorlane.Lua;

public sealed unsafe partial class LuaState
{
    public bool IsStarted { get; private set; }

    /// <summary>Runs the alias chunk (built from the registered exports unless given) with the chunk name
    /// "LuaState", then the base script and the value libraries.</summary>
    public void Start(string? aliasChunk = null)
    {
        CheckUsable();
        DoString(aliasChunk ?? LuaAliasChunk.Build(_exports), "LuaState");
        RunEmbedded("base.lua", l =>
        {
            lua_rawgeti(l, LUA_REGISTRYINDEX, _tracebackRef);
            PushShimmed(l, PrintFunction());
            return 2;
        }, results: 0);
        RunEmbedded("values.lua", l =>
        {
            lua_rawgeti(l, LUA_REGISTRYINDEX, _valuesRef);
            return 1;
        }, results: 0);
        IsStarted = true;
    }

    /// <summary>Runs a script of this layer with shimmed host callables as its arguments; returns the table it returns.</summary>
    internal LuaTableRef RunScript(string name, params LuaCallable[] callables)
    {
        CheckUsable();
        return RunEmbedded(name, l =>
        {
            foreach (LuaCallable callable in callables)
            {
                PushShimmed(l, callable);
            }
            return callables.Length;
        }, results: 1) ?? throw new InvalidOperationException(name + " returned no table");
    }

    // Pushes a host callable wrapped in the shim that raises its errors from Lua.
    private void PushShimmed(nint l, LuaCallable callable)
    {
        PushBindingFunction(l, "shims");
        lua_rawgeti(l, -1, LuaShapes.Many);
        lua_remove(l, -2);
        PushCallable(l, callable);
        if (lua_pcall(l, 1, 1, 0) != LUA_OK)
        {
            throw LuaException.FromHandlerText(PopText(l));
        }
    }

    // The host half of the scripts' print: one joined line to the logger.
    private LuaMethodGroup PrintFunction() => LuaMethodGroup.Raw("print", (in LuaStack stack) =>
    {
        Logger.Info(stack.ReadString(1) ?? "");
        return 0;
    });

    /// <summary>Runs one of this layer's scripts with the arguments pushArgs pushes (it returns their count);
    /// returns the table the script returns when results is 1.</summary>
    private LuaTableRef? RunEmbedded(string name, Func<nint, int> pushArgs, int results)
    {
        nint l = _main;
        int top = lua_gettop(l);
        try
        {
            int handler = PushTraceback(l);
            if (!Load(l, LuaScripts.Read(name), "@vorlane/" + name))
            {
                throw new LuaException(PopText(l));
            }
            int args = pushArgs(l);
            if (lua_pcall(l, args, results, handler) != LUA_OK)
            {
                throw LuaException.FromHandlerText(PopText(l));
            }
            return results > 0 ? new LuaStack(this, l).ReadTable(-1) : null;
        }
        finally
        {
            lua_settop(l, top);
        }
    }
}
