// Script errors that reach the host log: one traceback through the script's own lines, however the
// error was raised again on its way (a resumed coroutine, coroutine.start, an event), and print.
using Vorlane.Lua.Tests.Fixtures;

namespace Vorlane.Lua.Tests.Scripts;

public sealed class ErrorTracebackTests : LuaTest
{
    private const string Script = """
        function fail(what)
          error("boom " .. what)
        end
        function later()
          WaitForEndOfFrame()
          fail("later")
        end
        function starting()
          coroutine.start(function() fail("at once") end)
        end
        function beat()
          UpdateBeat:Add(function() fail("beat") end)
        end
        """;

    private readonly FakeRoutineHost _host = new();

    public ErrorTracebackTests()
    {
        LuaRoutines.Register(Lua, _host);
        Lua.DoString(Script, "@hall/Main.lua");
    }

    [Theory]
    // A handler raising directly (a click): the raising line and the handler's own.
    [InlineData("return function() fail('click') end", "hall/Main.lua:2: boom click", "[string \"chunk\"]:1:")]
    // A coroutine.start whose first part fails: the coroutine's lines, then the line that started it.
    [InlineData("return starting", "hall/Main.lua:2: boom at once", "hall/Main.lua:9:")]
    public void A_failing_call_logs_one_traceback_through_the_script_lines(string function, string message, string callerFrame)
    {
        using LuaFunctionRef handler = Lua.DoString(function)[0].As<LuaFunctionRef>();
        handler.Call();

        string logged = Assert.Single(Log.Errors);
        AssertOneTraceback(logged, message);
        Assert.Contains("\thall/Main.lua:2: in function 'fail'", logged);
        Assert.Contains(callerFrame, logged);
    }

    [Fact]
    public void A_resumed_routine_logs_one_traceback_through_its_lines_without_the_resume()
    {
        Lua.DoString("coroutine.start(later)");
        _host.Release(_ => true);

        string logged = Assert.Single(Log.Errors);
        AssertOneTraceback(logged, "hall/Main.lua:2: boom later");
        Assert.Contains("\thall/Main.lua:6: in function <hall/Main.lua:4>", logged);
        Assert.DoesNotContain("vorlane/", logged);
    }

    [Fact]
    public void A_failing_event_handler_raises_one_traceback()
    {
        var loop = new LuaBeatLoop(Lua);
        loop.Start();
        Lua.DoString("beat()");

        var e = Assert.Throws<LuaException>(() => loop.Update(0.1f, 0.1f));
        AssertOneTraceback(e.ToString(), "hall/Main.lua:2: boom beat");
        Assert.Contains("hall/Main.lua:12:", e.LuaTraceback);
    }

    [Fact]
    public void Print_joins_its_values_with_tabs_into_one_logged_line()
    {
        Lua.DoString("print('a', 1, nil, true) print()");
        Assert.Equal(["a\t1\tnil\ttrue", ""], Log.Printed);
    }

    private static void AssertOneTraceback(string logged, string message)
    {
        Assert.StartsWith(message + "\nstack traceback:\n", logged);
        Assert.Single(logged.Split("stack traceback:").Skip(1));
    }
}
