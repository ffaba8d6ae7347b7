// Where the resource and start-up code reaches the script host without depending on how it is built: the Lua host
// plugs its operations in at creation. Main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>The script-host operations the start-up chain and the resource manager call.</summary>
public static class ScriptHostHooks
{
    /// <summary>Takes a script bundle (name without extension, ending in "lua"; hall or module side); the bundle is the taker's.</summary>
    public static Action<string, Bundle, bool>? AddSearchBundle;

    /// <summary>Starts the script host (once the hall bundles are loaded).</summary>
    public static Action? InitStart;

    /// <summary>Moves the module script folder on the search path after the current module changed.</summary>
    public static Action? InitGameLuaPath;

    /// <summary>Hands a script bundle to the loader; without one the bundle is closed and an error logged.</summary>
    internal static void TakeScriptBundle(string name, Bundle bundle, bool isGameModule)
    {
        if (AddSearchBundle is { } add)
        {
            add(name, bundle, isGameModule);
            return;
        }
        Util.LogError("no script loader takes the script bundle " + name);
        bundle.Unload(true);
    }
}
