// The per-frame forwarder: the three beats in their phases, failures, deferred releases.
using Vorlane.Lua.Tests.Fixtures;

namespace Vorlane.Lua.Tests.Routines;

/// <summary>
/// Drives a `LuaBeatLoop` by hand, as a host's frame loop would, and watches which Lua handlers
/// run. `Start` connects the loop to the beat tables in the state, after which `FixedUpdate`,
/// `Update` and `LateUpdate` each fire their own beat. `Update` also performs the releases queued
/// by other threads. After `Destroy` the loop has let go of its state and its calls do nothing.
/// </summary>
public sealed class LuaBeatLoopTests : LuaTest
{
    private readonly LuaBeatLoop _loop;

    public LuaBeatLoopTests()
    {
        _loop = new LuaBeatLoop(Lua);
        _loop.Start();
    }

    [Fact]
    public void BeatsReachTheirHandlersWithTheFrameTimes()
    {
        Lua.DoString("seen = {} local panel = { name = 'p' }\n"
            + "function panel:Update(dt, udt) seen[#seen + 1] = self.name .. dt .. '/' .. udt end\n"
            + "UpdateBeat:Add(panel.Update, panel)\n"
            + "LateUpdateBeat:Add(function() seen[#seen + 1] = 'late' end)\n"
            + "FixedUpdateBeat:Add(function(fdt) seen[#seen + 1] = 'fixed' .. fdt end)");
        _loop.FixedUpdate(0.02f);
        _loop.Update(0.5f, 0.25f);
        _loop.LateUpdate();
        // 0.02f is not exact: widened to a double and printed with Lua's 14 significant digits it
        // becomes 0.019999999552965, whereas 0.5 and 0.25 are exact. The order follows the calls
        // above, not the order of registration.
        Assert.Equal("fixed0.019999999552965,p0.5/0.25,late", Eval("return table.concat(seen, ',')"));
    }

    [Fact]
    public void FailingHandlerDoesNotStopTheOthersAndIsRaised()
    {
        Lua.DoString("ran = 0 UpdateBeat:Add(function() error('bad handler') end) UpdateBeat:Add(function() ran = ran + 1 end)", "=beats");
        // The exception leaves `Update` only after the remaining handlers have run, which the
        // count in `ran` proves.
        var e = Assert.Throws<LuaException>(() => _loop.Update(0.1f, 0.1f));
        Assert.Contains("beats:1: bad handler", e.Message);
        Assert.Equal(1.0, Eval("return ran"));
    }

    [Fact]
    public void HandlerRemovedDuringTheBeatStopsAfterIt()
    {
        // `h` removes itself while its own beat is being walked; the first update counts 1 and the
        // second must not reach it.
        Lua.DoString("n = 0 local function h() n = n + 1 UpdateBeat:Remove(h) end UpdateBeat:Add(h)");
        _loop.Update(0, 0);
        _loop.Update(0, 0);
        Assert.Equal(1.0, Eval("return n"));
    }

    [Fact]
    public void UpdateCollectsReleasesQueuedByOtherThreads()
    {
        Lua.DoString("function f() end");
        LuaFunctionRef f = Lua.GetFunction("f")!;
        var worker = new Thread(f.Dispose);
        worker.Start();
        worker.Join();
        // No explicit `CollectReleases` here: a frame's update alone has to empty the queue.
        _loop.Update(0, 0);
        Assert.Equal(0, Lua.PendingReleaseCount);
    }

    [Fact]
    public void MissingBeatTableRaisesItsName()
    {
        Lua.DoString("LateUpdateBeat = nil");
        // Clearing the global affects a second loop, started here; the one from the constructor
        // had already started.
        Assert.Equal("Lua table LateUpdateBeat not exists", Assert.Throws<LuaException>(() => new LuaBeatLoop(Lua).Start()).Message);
    }

    [Fact]
    public void DestroyedLoopCallsNothing()
    {
        Lua.DoString("n = 0 UpdateBeat:Add(function() n = n + 1 end)");
        _loop.Destroy();
        _loop.Update(0, 0);
        Assert.Equal(0.0, Eval("return n"));
        Assert.Null(_loop.State);
    }
}
