// The script-side waits through a real state and a fake routine host.
using System.Collections;
using Vorlane.Lua.Tests.Fixtures;

namespace Vorlane.Lua.Tests.Routines;

/// <summary>
/// Runs Lua coroutines whose waits are handed to a `FakeRoutineHost`, so that a test decides when
/// each wait ends. A wait function suspends its coroutine and leaves a host routine in `Running`
/// whose `Current` is the wait; `Release` ends the waits that match a predicate and resumes their
/// coroutines. Scripts append to the global `trail` through `mark`, which records how far they got.
/// `WrapLuaCoroutine` is the other way round: the caller steps the routine itself.
/// </summary>
public sealed class LuaRoutinesTests : LuaTest
{
    private readonly FakeRoutineHost _host = new();
    private readonly LuaRoutines _routines;

    public LuaRoutinesTests()
    {
        _routines = LuaRoutines.Register(Lua, _host);
        Lua.DoString("trail = '' function mark(s) trail = trail .. s end");
    }

    private string Trail => (string)Eval("return trail")!;

    [Fact]
    public void WaitForSecondsResumesWhenTheHostWaitIsOver()
    {
        Lua.DoString("co = coroutine.start(function() mark('a') WaitForSeconds(1.5) mark('b') WaitForSeconds(2) mark('c') end)");
        // `coroutine.start` runs the function at once up to its first wait, so `a` is there before
        // the host does anything.
        Assert.Equal("a", Trail);
        Assert.Equal(new FakeRoutineHost.Seconds(1.5f), Assert.Single(_host.Running).Current);

        _host.Release(w => w is FakeRoutineHost.Seconds { Value: 1.5f });
        Assert.Equal("ab", Trail);
        _host.Release(w => w is FakeRoutineHost.Seconds { Value: 2f });
        Assert.Equal("abc", Trail);
        Assert.Equal(false, Eval("return coroutine.alive(co)"));
        // A finished coroutine must leave no entry behind among the waiting ones.
        Assert.Equal(0, _routines.WaitingCount);
    }

    [Theory]
    [InlineData("WaitForFixedUpdate()", "fixed step")]
    [InlineData("WaitForEndOfFrame()", "end of frame")]
    [InlineData("Yield(nil)", null)]   // next frame
    public void EachWaitYieldsItsHostWait(string wait, string? expected)
    {
        Lua.DoString($"coroutine.start(function() {wait} mark('done') end)");
        // `Yield(nil)` gives the host a null `Current`, which the host takes as a wait for the
        // next frame.
        Assert.Equal(expected, Assert.Single(_host.Running).Current);
        _host.Release(_ => true);
        Assert.Equal("done", Trail);
    }

    [Fact]
    public void StoppedCoroutineIsNeverResumed()
    {
        Lua.DoString("co = coroutine.start(function() WaitForSeconds(1) mark('late') end) StopCoroutine(co)");
        // Stopping removes the host routine as well as the waiting entry, so no later release
        // could resume the coroutine.
        Assert.Empty(_host.Running);
        Assert.Equal(0, _routines.WaitingCount);
        Assert.Equal("", Trail);
    }

    [Fact]
    public void WaitingOutsideACoroutineIsAnError()
    {
        Assert.Contains("WaitForSeconds must be called inside a coroutine", Fail("WaitForSeconds(1)"));
    }

    [Fact]
    public void ErrorAfterAResumeIsLoggedWithTheCoroutineTraceback()
    {
        Lua.DoString("coroutine.start(function() WaitForEndOfFrame() error('after the wait') end)", "=script");
        // `coroutine.start` has long returned when the error occurs, so no script caller is left
        // to receive it and the log is its destination.
        _host.Release(_ => true);
        string logged = Assert.Single(Log.Errors);
        Assert.Contains("script:1: after the wait", logged);
        Assert.Contains("stack traceback:", logged);
    }

    [Fact]
    public void WrappedFunctionRunsAsAHostRoutineYieldingItsWaits()
    {
        var routine = Lua.DoString("return WrapLuaCoroutine(function() mark('1') WaitForSeconds(3) mark('2') coroutine.yield() mark('3') end)")[0].As<IEnumerator>();
        // Wrapping runs nothing; the function's first part waits for the first `MoveNext`.
        Assert.Equal("", Trail);
        Assert.True(routine.MoveNext());
        Assert.Equal(new FakeRoutineHost.Seconds(3), routine.Current);
        Assert.True(routine.MoveNext());
        // A bare `coroutine.yield()` carries no wait, so the routine yields null.
        Assert.Null(routine.Current);
        // The third step runs `mark('3')` and reaches the end, which is why it returns false
        // although it did some work.
        Assert.False(routine.MoveNext());
        Assert.Equal("123", Trail);
        Assert.Empty(_host.Running);
    }
}
