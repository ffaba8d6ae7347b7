// The script source and the module searcher: keys, hall before module, loader hooks and their names, the
// chunk names, the not-found texts, and file mode on a file system that tells case apart.
using System.Text;
using Vorlane.Engine;

namespace Vorlane.Framework.Tests.Lua;

public sealed class LuaFileUtilsTests : IDisposable
{
    private readonly LuaHostFixture _host = new(bundleMode: true);

    public LuaFileUtilsTests()
    {
        _host.Lua.DoString("hooks = {} function _vLualoadedFinish(n) hooks[#hooks + 1] = 'hall:' .. n end "
            + "function _vModuleLualoadedFinish(n) hooks[#hooks + 1] = 'module:' .. n end");
    }

    public void Dispose() => _host.Dispose();

    private LuaLoader Source => LuaLoader.inst;

    private string Hooks => (string)_host.Eval("return table.concat(hooks, ',')")!;

    private static Bundle ScriptBundle(string name, params (string Path, string Text)[] scripts)
    {
        var writer = new BundleWriter();
        foreach (var (path, text) in scripts)
        {
            writer.Add($"assets/scripts/{name}/{path}.bytes", BundleEntryType.Text, Encoding.UTF8.GetBytes(text));
        }
        return Bundle.OpenMemory(writer.ToBytes(), name)!;
    }

    [Theory]
    [InlineData("A.B", "hall:A.B")]   // dots become folders, the hook gets the name as required
    [InlineData("a/b", "hall:a.b")]   // slashes become dots for the hook
    public void RequireNamesMapToOneLowerCaseKey(string name, string hook)
    {
        Source.AddSearchBundle("lua", ScriptBundle("lua", ("a/b", "return 'b loaded'")), isGameModule: false);
        Assert.True(Source.zipMap.ContainsKey("a/b.lua"));
        Assert.Equal("b loaded", _host.Eval($"return require('{name}')"));
        Assert.Equal(hook, Hooks);
    }

    [Fact]
    public void HallScriptWinsOverAModuleScriptOfTheSameName()
    {
        Source.AddSearchBundle("lua", ScriptBundle("lua", ("common/util", "return 'hall'")), false);
        Source.AddSearchBundle("lua_fish", ScriptBundle("lua_fish", ("common/util", "return 'module'"), ("fish/main", "return 'fish'")), true);
        Assert.Equal("hall", _host.Eval("return require('common.util')"));
        Assert.Equal("fish", _host.Eval("return require('fish.main')"));
        Assert.Equal("hall:common.util,module:fish.main", Hooks);
    }

    [Fact]
    public void EachModuleScriptBundleReplacesTheModuleScripts()
    {
        Source.AddSearchBundle("lua_fish", ScriptBundle("lua_fish", ("fish/main", "")), true);
        Source.AddSearchBundle("lua_slots", ScriptBundle("lua_slots", ("slots/main", "")), true);
        Assert.Equal(["slots/main.lua"], Source.moduleZipMap.Keys);
    }

    [Fact]
    public void ModuleFoundNowhereIsNotFoundAndCallsNoHook()
    {
        string message = Assert.Throws<Vorlane.Lua.LuaException>(() => _host.Lua.DoString("require('ui.shop.panel')")).Message;
        Assert.Contains("module 'ui.shop.panel' not found", message);
        Assert.Equal("", Hooks);
    }

    [Theory]
    [InlineData("main.lua", "\n\tno file 'main.lua' in lua.kestrum3d")]
    [InlineData("ui/main.lua", "\n\tno file 'main.lua' in lua_ui.kestrum3d")]
    [InlineData("ui/shop/main.lua", "\n\tno file 'main.lua' in lua_ui_shop.kestrum3d")]
    [InlineData("/abs/x.lua", "/abs/x.lua")]
    public void FindFileErrorNamesTheBundleInBundleMode(string fileName, string expected)
    {
        Assert.Equal(expected, Source.FindFileError(fileName));
    }

    [Fact]
    public void ChunkOfARequiredModuleIsNamedAsRequired()
    {
        Source.AddSearchBundle("lua", ScriptBundle("lua", ("ui/main", "local x = nil\nreturn x.y")), false);
        Assert.StartsWith("[string \"ui.main\"]:2:", Assert.Throws<Vorlane.Lua.LuaException>(() => _host.Lua.DoString("require('ui.main')")).Message);
    }

    [Fact]
    public void ScriptThatDoesNotCompileRaisesItsErrorAndIsNotAnnounced()
    {
        Source.AddSearchBundle("lua", ScriptBundle("lua", ("broken", "local = 1")), false);
        Assert.Contains("[string \"broken\"]:1:", Assert.Throws<Vorlane.Lua.LuaException>(() => _host.Lua.DoString("require('broken')")).Message);
        Assert.Equal("", Hooks);
    }

    [Fact]
    public void SearchPathWithAndWithoutTrailingSlashIsOneEntry()
    {
        Assert.True(Source.AddSearchPath("/x/y"));
        Assert.False(Source.AddSearchPath("/x/y/"));
        Assert.Equal(["/x/y/"], Source.SearchPaths);
    }

    [Fact]
    public void FileModeReadsTheFoundFileWhereCaseMatters()
    {
        Source.beZip = false;
        string folder = AppConst.ClientLuaRoot;   // ".../_GameCenter/ClientLua": mixed case
        LuaHostFixture.Write(Path.Combine(folder, "hall", "main.lua"), "return 'read'");
        LuaHostFixture.Write(Path.Combine(AppConst.GamePath, "Script", "fish.lua"), "return 'fish'");
        Source.AddSearchPath(folder);
        Source.AddSearchPath(AppConst.GamePath + "/Script");

        Assert.Equal("return 'read'", Encoding.UTF8.GetString(Source.ReadFile("hall/main.lua", out bool hallIsModule)!));
        Assert.False(hallIsModule);
        Assert.NotNull(Source.ReadFile("fish.lua", out bool fishIsModule));
        Assert.True(fishIsModule);
    }
}
