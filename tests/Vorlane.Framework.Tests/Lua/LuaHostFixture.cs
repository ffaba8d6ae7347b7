// A Lua host on a clean engine: an install data folder with the hall and binding script folders, the main
// object, and a Lua manager component; the statics it touches are put back when disposed.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Framework.Tests.Lua;

internal sealed class LuaHostFixture : IDisposable
{
    private readonly string _clientRoot = AppConst.ClientLuaRoot;
    private readonly string _frameworkRoot = AppConst.FrameworkRoot;
    private readonly string _gamePath = AppConst.GamePath;
    private readonly bool _bundleMode = AppConst.LuaBundleMode;

    public LuaHostFixture(bool bundleMode = false, Func<LuaExports>? exports = null)
    {
        Host = new FakeHost();
        Root = Path.Combine(Path.GetTempPath(), "vorlane-lua-" + Guid.NewGuid().ToString("N"));
        AppConst.ClientLuaRoot = Path.Combine(Root, "_GameCenter", "ClientLua");
        AppConst.FrameworkRoot = Path.Combine(Root, "_GameCenter", "Vorlane");
        AppConst.GamePath = Path.Combine(Root, "_GameModule", "Fish");
        Directory.CreateDirectory(AppConst.ClientLuaRoot);
        Directory.CreateDirectory(Path.Combine(AppConst.FrameworkRoot, LuaHostSettings.BindingScriptFolder));
        AppConst.LuaBundleMode = bundleMode;
        LuaManager.Exports = exports ?? FrameworkExports;
        Main = new SceneObject("Main").AddComponent<Vorlane.Main>();
        Manager = new SceneObject("GameManager").AddComponent<LuaManager>();
        // The tests start the scripts themselves, not through the start-up chain the main object runs.
        _startHook = ScriptHostHooks.InitStart!;
        ScriptHostHooks.InitStart = null;
    }

    private readonly Action _startHook;

    /// <summary>Starts the scripts the way the start-up chain does (failures are logged, not thrown).</summary>
    public void StartFromChain() => _startHook();

    public FakeHost Host { get; }

    private static LuaExports FrameworkExports()
    {
        var all = new LuaExports();
        FrameworkLuaExports.Register(all);
        return all;
    }

    public string Root { get; }

    public Vorlane.Main Main { get; }

    public LuaManager Manager { get; }

    public LuaState Lua => Manager.lua!;

    public List<string> Messages => Host.Lines.Select(l => l.Message).ToList();

    /// <summary>Writes a hall script file under the client root.</summary>
    public void Hall(string relativePath, string text) => Write(Path.Combine(AppConst.ClientLuaRoot, relativePath), text);

    public static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public object? Eval(string chunk) => Lua.DoString(chunk) is [var first, ..] ? first : null;

    public void Dispose()
    {
        LuaManager.inst?.Close();
        LuaManager.inst = null;
        LuaManager.isStartOk = false;
        LuaManager.Exports = null;
        ScriptHostHooks.AddSearchBundle = null;
        ScriptHostHooks.InitStart = null;
        ScriptHostHooks.InitGameLuaPath = null;
        AppConst.ClientLuaRoot = _clientRoot;
        AppConst.FrameworkRoot = _frameworkRoot;
        AppConst.GamePath = _gamePath;
        AppConst.LuaBundleMode = _bundleMode;
        Vorlane.Util.ScriptState = null;
        Host.Dispose();
        Directory.Delete(Root, recursive: true);
    }
}
