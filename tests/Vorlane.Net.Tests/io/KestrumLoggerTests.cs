// The library log bridge: entries wait for the main thread and land in the engine log at the
// level of the call.
using IO;
using Vorlane.Engine;

namespace Vorlane.Net.Tests.io;

public sealed class KestrumLoggerTests
{
    private static readonly KestrumLogger Log = new();

    public static TheoryData<Action, LogLevel, string> Calls => new()
    {
        { () => Log.Warn("w1"), LogLevel.Warning, "w1" }, // string warning
        { () => Log.Warn((object)12), LogLevel.Warning, "12" }, // any value
        { () => Log.Error("{0} : {1}", "a", 2), LogLevel.Error, "a : 2" }, // formatted error
        { () => Log.Fatal("f1"), LogLevel.Error, "f1" }, // fatal writes at error level
        { () => Log.Fatal("{0}!", "f2"), LogLevel.Error, "f2!" }, // formatted fatal
        { () => Log.Info("i1"), LogLevel.Info, "i1" }, // info
        { () => Log.Debug("d{0}", 1), LogLevel.Info, "d1" }, // formatted debug at information level
        { () => Log.Debug("d2"), LogLevel.Info, "d2" }, // plain debug
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void Each_call_writes_one_entry_at_its_level_on_the_next_drain(Action call, LogLevel level, string text)
    {
        var loop = NetHost.Loop;
        loop.OnDispatch();
        using var log = new LogCapture();

        var caller = new Thread(() => call());
        caller.Start();
        caller.Join();
        Assert.DoesNotContain(log.Entries, e => e.Message == text);
        loop.OnDispatch();

        // Other threads of the library may log meanwhile; only this call's entry matters.
        var entry = Assert.Single(log.Entries, e => e.Message == text);
        Assert.Equal(level, entry.Level);
    }

    [Fact]
    public void Exception_writes_only_the_exception_entry()
    {
        var loop = NetHost.Loop;
        loop.OnDispatch();
        using var log = new LogCapture();

        Log.Exception("OnPush", new InvalidDataException("broken"));
        loop.OnDispatch();

        var entry = Assert.Single(log.Entries, e => e.Message.Contains("broken"));
        Assert.Equal(LogLevel.Exception, entry.Level);
        Assert.DoesNotContain(log.Entries, e => e.Message.Contains("OnPush"));
    }
}
