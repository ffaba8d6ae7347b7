// The Lua host component: owns the one Lua state every hall and game script runs in. It builds the state when
// it is created, starts the scripts when the start-up chain calls InitStart, and moves the module script
// folder when a game module is entered. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>The Lua host.</summary>
public sealed partial class LuaManager : Component
{
    /// <summary>The component instance, set when it is created; null before.</summary>
    public static LuaManager? inst;

    /// <summary>False until InitStart has finished.</summary>
    public static bool isStartOk;

    /// <summary>The Lua state; created with the component, disposed by Close.</summary>
    public LuaState? lua;

    /// <summary>The per-frame looper on the main object, attached by InitStart.</summary>
    public LuaLooper? loop;

    /// <summary>The module script folder last put on the search path (file mode only).</summary>
    public string? lastGameLuaPath;

    /// <summary>The export lists of every subsystem; the program sets it before the launch scene loads.</summary>
    public static Func<LuaExports>? Exports { get; set; }

    protected override void Awake()
    {
        inst = this;
        LuaLoader source = LuaLoader.inst;
        source.beZip = AppConst.LuaBundleMode;
        LuaHostObjects.IsAlive = value => value is not EngineObject engineObject || engineObject.IsAlive;
        lua = new LuaState { Scripts = source, Logger = UtilLuaLogger.Instance };
        lua.ModuleCompiled = AnnounceModule;
        LuaNativeModules.OpenAll(lua);
        LuaExports exports = Exports?.Invoke() ?? new LuaExports();
        lua.Register(exports);
        LuaDelegates.Initialize();
        ManualWrap.Register(lua);
        LuaWrapCompatible.LuaWrapStr = LuaAliasChunk.Build(lua.Exports);
        Util.ScriptState = lua;
        ScriptHostHooks.AddSearchBundle = source.AddSearchBundle;
        ScriptHostHooks.InitStart = StartFromChain;
        ScriptHostHooks.InitGameLuaPath = InitGameLuaPath;
    }

    /// <summary>Starts the scripts: waits, search folders (file mode), base start, the entry module, the looper.
    /// A Lua error is thrown as a LuaException and leaves isStartOk false.</summary>
    public void InitStart()
    {
        LuaState state = Live() ?? throw new InvalidOperationException("the Lua state is closed");
        LuaRoutines.Register(state, new ComponentRoutineHost(Main.Inst));
        if (!LuaLoader.inst.beZip)
        {
            state.AddSearchPath(AppConst.ClientLuaRoot);
            state.AddSearchPath(AppConst.FrameworkRoot + "/" + LuaHostSettings.BindingScriptFolder);
        }
        state.Start(LuaWrapCompatible.LuaWrapStr);
        state.DoString(LuaHostSettings.EntryChunk, "LuaState");
        loop = Main.Inst.SceneObject.AddComponent<LuaLooper>();
        loop.Drive(state);
        isStartOk = true;
    }

    /// <summary>Replaces the module script folder on the search path (file mode only).</summary>
    public void InitGameLuaPath()
    {
        if (LuaLoader.inst.beZip || Live() is not { } state)
        {
            return;
        }
        if (lastGameLuaPath is not null)
        {
            state.RemoveSearchPath(lastGameLuaPath);
            lastGameLuaPath = null;
        }
        // The test is on the module's script folder itself, so a module without scripts loads without error.
        string scripts = AppConst.GamePath + LuaHostSettings.ModuleScriptFolder;
        if (Directory.Exists(scripts))
        {
            lastGameLuaPath = scripts;
            state.AddSearchPath(scripts);
        }
    }

    /// <summary>Stops the looper and disposes the state.</summary>
    public void Close()
    {
        loop?.StopLooping();
        loop = null;
        if (lua is { } state)
        {
            if (Util.ScriptState == state)
            {
                Util.ScriptState = null;
            }
            state.Dispose();
        }
        lua = null;
    }

    protected override void OnDestroy() => Close();

    private LuaState? Live() => lua is { IsDisposed: false } state ? state : null;

    // The start-up chain's boundary: a failed start is logged with the script traceback.
    private void StartFromChain()
    {
        try
        {
            InitStart();
        }
        catch (LuaException e)
        {
            Util.LogError(e.ToString());
        }
    }

    // The module searcher's hook: the hall or module hook of the globals, when the scripts define it.
    private static void AnnounceModule(string name, bool isModulePath)
    {
        Util.CallMethod("_G", isModulePath ? LuaHostSettings.ModuleLoadedHook : LuaHostSettings.HallLoadedHook, name);
    }
}
