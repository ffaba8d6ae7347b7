// Held functions and tables: calls, errors logged with their traceback, sharing and release rules.
using Vorlane.Lua.Tests.Fixtures;

namespace Vorlane.Lua.Tests.References;

/// <summary>
/// Follows references to Lua functions and tables from the moment the host obtains them, through
/// calls, to release. `GetFunction` and `GetTable` read globals, while functions returned by a
/// chunk come out of `DoString`. Disposing the last hold on the main thread frees it at once; a
/// release from another thread or the finalizer is queued until `CollectReleases` runs.
/// `HeldFunctionCount` and `PendingReleaseCount` expose both stages, and failed calls show up in
/// `Log` instead of as exceptions.
/// </summary>
public sealed class FunctionRefTests : LuaTest
{
    [Fact]
    public void LuaErrorInAHostCalledFunctionIsLoggedWithItsTraceback()
    {
        // The leading `=` makes Lua use `handler` verbatim as the chunk name, and the failing
        // index is on the chunk's third line, hence `handler:3:` below.
        LuaFunctionRef f = Lua.DoString("return function(x)\n  local t = nil\n  return t.field + x\nend", "=handler")[0].As<LuaFunctionRef>();
        // The error does not reach the caller: `Invoke` returns the default of its result type, 0
        // for `int`.
        Assert.Equal(0, f.Invoke<int, int>(1));
        string logged = Assert.Single(Log.Errors);
        Assert.StartsWith("handler:3: attempt to index local 't' (a nil value)", logged);
        Assert.Contains("stack traceback:", logged);
    }

    [Fact]
    public void TheSameFunctionReadTwiceIsTheSameReference()
    {
        Lua.DoString("function f() end");
        LuaFunctionRef a = Lua.GetFunction("f")!;
        LuaFunctionRef b = Lua.GetFunction("f")!;
        Assert.Same(a, b);
        // Holds are counted: two reads need two disposals, so the first leaves the shared
        // reference alive for `b`.
        a.Dispose();
        Assert.True(b.IsAlive);
        b.Dispose();
        Assert.False(b.IsAlive);
        Assert.Equal(0, Lua.HeldFunctionCount);
    }

    [Fact]
    public void ReleaseFromAnotherThreadWaitsForTheMainThread()
    {
        Lua.DoString("function f() end");
        LuaFunctionRef f = Lua.GetFunction("f")!;
        var worker = new Thread(f.Dispose);
        worker.Start();
        worker.Join();

        // The reference is dead for callers at once, but its slot stays held because the worker
        // must not touch the Lua state.
        Assert.False(f.IsAlive);
        Assert.Equal(1, Lua.PendingReleaseCount);
        Assert.Equal(1, Lua.HeldFunctionCount);
        Lua.CollectReleases();
        Assert.Equal(0, Lua.PendingReleaseCount);
        Assert.Equal(0, Lua.HeldFunctionCount);
    }

    [Fact]
    public void FunctionTheHostDropsIsReleasedAfterCollection()
    {
        Lua.DoString("function f() end");
        HoldAndDrop();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The finalizer runs on its own thread, so the release is only queued here.
        Assert.Equal(1, Lua.PendingReleaseCount);
        Lua.CollectReleases();
        Assert.Equal(0, Lua.HeldFunctionCount);
    }

    /// <summary>
    /// Kept out of line so that no local or temporary in the test's frame keeps the reference
    /// reachable during `GC.Collect`.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private void HoldAndDrop() => Assert.NotNull(Lua.GetFunction("f"));

    [Fact]
    public void ReleasedFunctionIsNotCalled()
    {
        Lua.DoString("calls = 0 function f() calls = calls + 1 end");
        LuaFunctionRef f = Lua.GetFunction("f")!;
        f.Dispose();
        f.Call();
        Assert.Equal(0.0, Eval("return calls"));
        Assert.Equal(["call of a released Lua function"], Log.Warnings);
    }

    [Fact]
    public void TableFunctionsAreCalledByNameWithTheTableFirst()
    {
        // `Hello` exists only in `Base`, so calling it on `obj` works only if the lookup by name
        // follows `__index`.
        Lua.DoString("Base = { Hello = function(self, who) return self.name .. ' greets ' .. who end } Base.__index = Base\n"
            + "obj = setmetatable({ name = 'panel' }, Base)");
        using LuaTableRef obj = Lua.GetTable("obj")!;
        Assert.Equal("panel greets you", obj.Invoke<string, string>("Hello", "you"));
        obj.Call("Missing");
        Assert.Contains("function 'Missing' does not exist", Assert.Single(Log.Errors));
    }

    [Fact]
    public void EventSlotTakesAFunctionGivesItBackAndNilClearsIt()
    {
        Lua.DoString("f = function(x) return x + 1 end Dog.callback = f");
        Assert.Equal(3, Animal.Callback!(2));
        // Reading the slot yields the very function that was stored, not a wrapper around the
        // delegate.
        Assert.Equal(true, Eval("return Dog.callback == f"));
        Lua.DoString("Dog.callback = nil");
        Assert.Null(Animal.Callback);
    }
}
