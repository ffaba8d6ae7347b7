// The Lua host: building the state, starting the scripts in order, the per-frame beats, the module folder.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Framework.Tests.Lua;

public sealed class LuaManagerTests : IDisposable
{
    private readonly LuaHostFixture _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void InitStartRunsTheEntryModuleAndAttachesTheLooperLast()
    {
        _host.Hall("main.lua", """
            local Main = {}
            function Main.Init() steps = 'init;' .. tostring(LuaManager_started) end
            function Main.Start() steps = steps .. ';start' end
            return Main
            """);
        _host.Manager.InitStart();

        Assert.Equal("init;nil;start", _host.Eval("return steps"));
        Assert.True(LuaManager.isStartOk);
        Assert.Same(_host.Main.SceneObject, _host.Manager.loop!.SceneObject);
        Assert.Same(_host.Lua, _host.Manager.loop.luaState);
    }

    [Fact]
    public void EntryModuleWhoseInitRaisesLeavesTheHostNotStartedAndIsLogged()
    {
        _host.Hall("main.lua", "return { Init = function() error('no hall today') end, Start = function() end }");
        _host.StartFromChain();

        Assert.False(LuaManager.isStartOk);
        Assert.Null(_host.Manager.loop);
        Assert.Empty(_host.Main.SceneObject.GetComponents<LuaLooper>());
        string logged = Assert.Single(_host.Messages, m => m.Contains("no hall today"));
        Assert.Contains("[string \"Main\"]:1: no hall today", logged);
        Assert.Contains("stack traceback:", logged);
    }

    [Fact]
    public void BeatsAreCalledEveryFrameInTheirPhases()
    {
        _host.Hall("main.lua", """
            order = {}
            local function note(s) if #order < 12 then order[#order + 1] = s end end
            return {
              Init = function()
                UpdateBeat:Add(function(dt) note('update') end)
                LateUpdateBeat:Add(function() note('late') end)
                FixedUpdateBeat:Add(function(fdt) note('fixed') end)
              end,
              Start = function() end,
            }
            """);
        _host.Manager.InitStart();
        Time.FixedStep = 0.1f;
        FakeHost.Frames(3);

        string order = (string)_host.Eval("return table.concat(order, ',')")!;
        Assert.Equal(3, order.Split(',').Count(s => s == "update"));
        Assert.Equal(3, order.Split(',').Count(s => s == "late"));
        Assert.Contains("fixed,update,late", order);
    }

    [Fact]
    public void UtilLogFromTheScriptsReachesTheHostLog()
    {
        _host.Hall("main.lua", "return { Init = function() Vorlane.Util.Log('hello from the hall') end, Start = function() end }");
        _host.Manager.InitStart();
        Assert.Contains(_host.Messages, m => m.EndsWith("\t[Log]hello from the hall", StringComparison.Ordinal));
    }

    [Fact]
    public void UtilCallsReachTheHostStateUntilClose()
    {
        _host.Lua.DoString("hall = { echo = function(text) return text .. '!' end }");
        Assert.Same(_host.Lua, Vorlane.Util.ScriptState);
        Assert.Equal(["hi!"], Vorlane.Util.CallMethod("hall", "echo", "hi"));

        _host.Manager.Close();
        Assert.Null(Vorlane.Util.ScriptState);
        Assert.Null(Vorlane.Util.CallMethod("hall", "echo", "hi"));
    }

    [Fact]
    public void TablesAndFunctionsAreFoundByDottedPathUntilClose()
    {
        _host.Lua.DoString("hall = { panel = { title = 'x' } } function hall.open() return 'opened' end");
        using (LuaTableRef? panel = _host.Manager.GetTable("hall.panel"))
        {
            Assert.Equal("x", panel!.Get<string>("title"));
        }
        Assert.Equal(["opened"], _host.Manager.CallFunction("hall.open"));
        Assert.Null(_host.Manager.GetTable("hall.missing"));
        Assert.Contains("Lua table hall.missing not exists", _host.Messages.Last());

        _host.Manager.Close();
        Assert.Null(_host.Manager.GetTable("hall.panel"));
        Assert.Null(LuaManager.GetFunction("hall.open"));
    }

    [Fact]
    public void ModuleFolderIsReplacedOnceAndAModuleWithoutScriptsLoads()
    {
        string scripts = AppConst.GamePath + "/Script";
        Directory.CreateDirectory(scripts);
        _host.Manager.InitGameLuaPath();
        _host.Manager.InitGameLuaPath();
        Assert.Single(_host.Lua.PackagePath.Split(';'), p => p == scripts + "/?.lua");
        Assert.Equal(scripts, _host.Manager.lastGameLuaPath);

        AppConst.GamePath = Path.Combine(_host.Root, "_GameModule", "NoScripts");
        Directory.CreateDirectory(AppConst.GamePath);
        _host.Manager.InitGameLuaPath();
        Assert.Null(_host.Manager.lastGameLuaPath);
        Assert.DoesNotContain("/Script/?.lua", _host.Lua.PackagePath);
    }

    [Fact]
    public void InBundleModeTheModuleFolderIsLeftAlone()
    {
        LuaLoader.inst.beZip = true;
        Directory.CreateDirectory(AppConst.GamePath + "/Script");
        string before = _host.Lua.PackagePath;
        _host.Manager.InitGameLuaPath();
        Assert.Equal(before, _host.Lua.PackagePath);
        Assert.Null(_host.Manager.lastGameLuaPath);
    }
}
