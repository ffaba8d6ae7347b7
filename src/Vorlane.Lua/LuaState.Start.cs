// Starting a state: the alias chunk, then the base script (events, the three beats, coroutine helpers),
// then the value libraries (Vector2, Vector3, Vector4, Quaternion, Color).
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
        RunEmbedded("base.lua", withValues: false);
        RunEmbedded("values.lua", withValues: true);
        IsStarted = true;
    }

    /// <summary>Runs a script of this layer with shimmed host callables as its arguments; returns the table it returns.</summary>
    internal LuaTableRef RunScript(string name, params LuaCallable[] callables)
    {
        CheckUsable();
        nint l = _main;
        int top = lua_gettop(l);
        try
        {
            int handler = PushTraceback(l);
            if (!Load(l, LuaScripts.Read(name), "@vorlane/" + name))
            {
                throw new LuaException(PopText(l));
            }
            foreach (LuaCallable callable in callables)
            {
                PushBindingFunction(l, "shims");
                lua_rawgeti(l, -1, LuaShapes.Many);
                lua_remove(l, -2);
                PushCallable(l, callable);
                if (lua_pcall(l, 1, 1, handler) != LUA_OK)
                {
                    throw LuaException.FromHandlerText(PopText(l));
                }
            }
            if (lua_pcall(l, callables.Length, 1, handler) != LUA_OK)
            {
                throw LuaException.FromHandlerText(PopText(l));
            }
            return new LuaStack(this, l).ReadTable(-1) ?? throw new InvalidOperationException(name + " returned no table");
        }
        finally
        {
            lua_settop(l, top);
        }
    }

    private void RunEmbedded(string name, bool withValues)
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
            if (withValues)
            {
                lua_rawgeti(l, LUA_REGISTRYINDEX, _valuesRef);
            }
            if (lua_pcall(l, withValues ? 1 : 0, 0, handler) != LUA_OK)
            {
                throw LuaException.FromHandlerText(PopText(l));
            }
        }
        finally
        {
            lua_settop(l, top);
        }
    }
}
