// The state surface: running chunks and files, path lookups, search folders, errors with tracebacks.
using Vorlane.Lua.Tests.Fixtures;

namespace Vorlane.Lua.Tests;

/// <summary>
/// Covers what a host does with a running state: execute chunks, look up tables and functions by
/// dotted path, call functions and manage the folders that scripts load from. Each test gets its
/// own state from the base class, so globals and search paths don't carry over. Failures are
/// expected in two forms, an exception with Lua's message, or null, for a missing table together
/// with a logged warning. Tests that need files write them to a new temporary folder.
/// </summary>
public sealed class LuaStateTests : LuaTest
{
    [Fact]
    public void DoStringReturnsResultsAsHostValues()
    {
        // The trailing nil must survive as a null, so the count of results stays at four.
        object?[] results = Lua.DoString("return 1.5, 'two', true, nil");
        Assert.Equal([1.5, "two", true, null], results);
    }

    [Fact]
    public void RuntimeErrorComesBackWithMessageAndTraceback()
    {
        var e = Assert.Throws<LuaException>(() => Lua.DoString("local function f() error('boom') end\nf()", "=probe"));
        Assert.Equal("probe:1: boom", e.Message);
        Assert.StartsWith("stack traceback:", e.LuaTraceback);
        Assert.Contains("probe:2", e.LuaTraceback);
    }

    [Fact]
    public void CompileErrorNamesTheChunk()
    {
        // Without a leading = or @, Lua shows the name as [string "broken"].
        Assert.StartsWith("[string \"broken\"]:1:", Assert.Throws<LuaException>(() => Lua.DoString("x = = 1", "broken")).Message);
    }

    [Fact]
    public void DottedPathsReachNestedTablesAndFunctions()
    {
        Lua.DoString("a = { b = { c = { value = 7 }, f = function(x) return x * 2 end } }");
        using LuaTableRef? table = Lua.GetTable("a.b.c");
        using LuaFunctionRef? function = Lua.GetFunction("a.b.f");
        Assert.Equal(7, table!.Get<int>("value"));
        Assert.Equal(8, function!.Invoke<int, int>(4));
    }

    [Theory]
    [InlineData("missing")]      // no such global
    [InlineData("a.b.c.deeper")] // a step below a number
    [InlineData("a.b.f")]        // a function is no table
    public void MissingTableIsNullAndWarned(string path)
    {
        Lua.DoString("a = { b = { c = 1, f = print } }");
        Assert.Null(Lua.GetTable(path));
        // Comparing the whole list also proves that the lookup warns once, not once per step of
        // the path.
        Assert.Equal([$"Lua table {path} not exists"], Log.Warnings);
    }

    [Fact]
    public void CallFunctionRaisesLuaErrorsAndReturnsNullWhenMissing()
    {
        // Level 0 keeps Lua from putting a position before the message, so the host sees exactly
        // "no".
        Lua.DoString("function twice(x) return x, x end function bad() error('no', 0) end");
        Assert.Equal([3.0, 3.0], Lua.CallFunction("twice", 3));
        Assert.Null(Lua.CallFunction("nothing"));
        Assert.Equal("no", Assert.Throws<LuaException>(() => Lua.CallFunction("bad")).Message);
    }

    [Fact]
    public void SearchFolderFeedsRequireAndFileRuns()
    {
        string folder = Directory.CreateTempSubdirectory("vorlane-lua").FullName;
        File.WriteAllText(Path.Combine(folder, "greeter.lua"), "return { hello = function() return 'hi' end }");
        Directory.CreateDirectory(Path.Combine(folder, "ui"));
        File.WriteAllText(Path.Combine(folder, "ui", "main.lua"), "loaded_main = ...");
        Lua.AddSearchPath(folder);
        // The second call must change nothing: the path below lists the folder once, and a single
        // removal takes it out completely.
        Lua.AddSearchPath(folder);

        Assert.Equal("hi", Eval("return require('greeter').hello()"));
        // A dot in the module name becomes a folder separator, giving ui/main.lua, and the loaded
        // chunk receives the module name as its first argument.
        Eval("require 'ui.main'");
        Assert.Equal("ui.main", Eval("return loaded_main"));
        Assert.Single(Lua.PackagePath.Split(';'), p => p == folder + "/?.lua");

        Lua.RemoveSearchPath(folder);
        Assert.DoesNotContain(folder, Lua.PackagePath);
        Assert.Empty(Lua.Scripts.SearchPaths);
    }

    /// <summary>
    /// The two refusals differ: the first path is absolute but missing, the second is relative and
    /// refused for that alone.
    /// </summary>
    [Theory]
    [InlineData("/no/such/folder", "Lua config path not exists: /no/such/folder")]
    [InlineData(".", ". is not a full path")]
    public void BadSearchFolderIsRefused(string folder, string message)
    {
        Assert.Equal(message, Assert.Throws<LuaException>(() => Lua.AddSearchPath(folder)).Message);
    }

    [Fact]
    public void MissingFileListsTheFoldersTried()
    {
        string folder = Directory.CreateTempSubdirectory("vorlane-lua").FullName;
        Lua.AddSearchPath(folder);
        var e = Assert.Throws<LuaException>(() => Lua.DoFile("nope.lua"));
        Assert.Equal($"cannot open nope.lua: No such file or directory\n\tno file '{folder}/'", e.Message);
    }

    [Fact]
    public void ModuleThatDoesNotCompileRaisesItsCompileError()
    {
        string folder = Directory.CreateTempSubdirectory("vorlane-lua").FullName;
        File.WriteAllText(Path.Combine(folder, "broken.lua"), "return = 1");
        Lua.AddSearchPath(folder);
        var announced = new List<string>();
        // The hook must hear only of modules that compiled, so a syntax error leaves the list
        // empty.
        Lua.ModuleCompiled = (name, _) => announced.Add(name);

        Assert.Contains("[string \"broken\"]:1:", Fail("require 'broken'"));
        Assert.Empty(announced);
    }

    [Fact]
    public void ForeignFunctionInterfaceIsNotOffered()
    {
        // LuaJIT's ffi library would let a script call C functions, so require must report it like
        // a module that doesn't exist.
        Assert.Contains("module 'ffi' not found", Fail("require 'ffi'"));
    }
}
