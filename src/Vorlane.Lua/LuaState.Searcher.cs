// The module searcher that require asks right after package.preload: it reads "a/b.lua" for require "a.b"
// (lower case) through the script source, compiles it under the name given to require, and announces it.
using static Vorlane.Lua.Native.LuaNative;

namespace Vorlane.Lua;

public sealed unsafe partial class LuaState
{
    /// <summary>Called after the searcher compiled a module and before require runs it, with the module
    /// name ("/" turned into ".") and whether the script came from the game module's scripts.</summary>
    public Action<string, bool>? ModuleCompiled { get; set; }

    private void InstallSearcher()
    {
        var searcher = new LuaMethodGroup("require", LuaCallableKind.Function);
        searcher.Add(new LuaRawOverload(Search, false));
        nint l = _main;
        int top = lua_gettop(l);
        int handler = PushTraceback(l);
        PushBindingFunction(l, "install_searcher");
        PushCallable(l, searcher);
        CallPrelude(l, 1, handler, top);
    }

    private int Search(in LuaStack stack)
    {
        string name = stack.ReadString(1) ?? "";
        string key = name.ToLowerInvariant().Replace('.', '/') + ".lua";
        byte[]? bytes = Scripts.ReadFile(key, out bool isModulePath);
        if (bytes is null)
        {
            return 0;
        }
        if (!Load(stack.L, bytes, name))
        {
            // A script that does not compile is an error of that script, not a missing module.
            throw new LuaException(PopText(stack.L));
        }
        ModuleCompiled?.Invoke(name.Replace('/', '.'), isModulePath);
        return 1;
    }
}
