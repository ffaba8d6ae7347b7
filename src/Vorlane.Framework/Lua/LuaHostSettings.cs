// Settings of the Lua host.
namespace Vorlane;

public static class LuaHostSettings
{
    /// <summary>The binding layer's own script folder, under AppConst.FrameworkRoot (file mode only).</summary>
    public const string BindingScriptFolder = "Lua";

    /// <summary>The entry chunk the host runs once the state has started.</summary>
    public const string EntryChunk = "local Main = require('Main') Main.Init() Main.Start()";

    /// <summary>The module script folder, under the module's game path.</summary>
    public const string ModuleScriptFolder = "/Script";

    /// <summary>Global hook called after a hall script is compiled and before it runs.</summary>
    public const string HallLoadedHook = "_vLualoadedFinish";

    /// <summary>Global hook called after a game module script is compiled and before it runs.</summary>
    public const string ModuleLoadedHook = "_vModuleLualoadedFinish";
}
