/*
 * Checks how EngineLog hands entries to its listeners, and that delivery survives listeners that
 * throw or log, a broken console and several threads at once. The tests write through EngineLog
 * and read the result from Logged and Errors, which come from the base class, with extra listeners
 * added beside them. Console writers and the echo switch are shared by the whole process, so the
 * test that changes them puts them back.
 */
namespace Vorlane.Engine.Tests;

public sealed class EngineLogTests : EngineTest
{
    [Fact]
    public void ListenersGetLevelMessageAndStack()
    {
        EngineLog.Warning("careful");
        try
        {
            // Really thrown, because a .NET exception has no stack trace until then, and the last
            // assert looks for this method's name in it.
            throw new InvalidOperationException("bad");
        }
        catch (InvalidOperationException exception)
        {
            EngineLog.Exception(exception, "loading");
        }

        Assert.Equal(LogLevel.Warning, Logged[0].Level);
        Assert.Equal("careful", Logged[0].Message);
        Assert.Contains(nameof(ListenersGetLevelMessageAndStack), Logged[0].StackTrace);
        Assert.Equal(LogLevel.Exception, Logged[1].Level);
        Assert.Equal("loading: InvalidOperationException: bad", Logged[1].Message);
        Assert.Contains(nameof(ListenersGetLevelMessageAndStack), Logged[1].StackTrace);
    }

    [Fact]
    public void AssertionsArriveAtTheirOwnLevelAndCountAsErrors()
    {
        EngineLog.Assert("the pool lost an instance");

        var entry = Assert.Single(Errors);
        Assert.Equal((LogLevel.Assert, "the pool lost an instance"), (entry.Level, entry.Message));
        Assert.Contains(nameof(AssertionsArriveAtTheirOwnLevelAndCountAsErrors), entry.StackTrace);
    }

    [Fact]
    public void AFailingListenerDoesNotSilenceTheOthers()
    {
        EngineLog.AddListener(_ => throw new InvalidOperationException("listener"));
        int later = 0;
        EngineLog.AddListener(_ => later++);

        EngineLog.Info("hello");

        Assert.Equal(1, later);
        // The listener's exception does not come back to the listeners as an entry of its own.
        Assert.Single(Logged);
    }

    [Fact]
    public void AListenerThatLogsEveryEntryItGetsEndsInsteadOfOverflowingTheStack()
    {
        int calls = 0;
        EngineLog.AddListener(entry =>
        {
            calls++;
            EngineLog.Error("seen: " + entry.Message);
        });

        EngineLog.Info("hello");
        EngineLog.Info("again");

        // Logging inside the listener calls it again one level deeper, until the nesting limit
        // ends the chain. Two outer messages give twice the limit, which shows that the depth is
        // back at zero after the first.
        Assert.Equal(2 * EngineSettings.MaxLogListenerNesting, calls);
        Assert.Equal(["hello", "seen: hello"], Logged.Take(2).Select(e => e.Message));
        Assert.Contains(Logged, e => e.Message == "again");
    }

    [Fact]
    public void AConsoleThatCannotBeWrittenNeitherThrowsNorSilencesTheListeners()
    {
        var (output, error) = (Console.Out, Console.Error);
        Console.SetOut(new BrokenWriter());
        Console.SetError(new BrokenWriter());
        try
        {
            EngineLog.EchoToConsole = true;
            // Two failures meet in one warning: the console writer throws and so does this
            // listener, yet the entry must arrive.
            EngineLog.AddListener(_ => throw new InvalidOperationException("listener"));

            EngineLog.Warning("careful");

            Assert.Equal("careful", Assert.Single(Logged).Message);
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(error);
            EngineLog.EchoToConsole = false;
        }
    }

    private sealed class BrokenWriter : StringWriter
    {
        /// <summary>
        /// Only this overload throws; the other write methods still go to the string buffer.
        /// </summary>
        public override void WriteLine(string? value) => throw new IOException("console closed");
    }

    [Fact]
    public void WritersAndListenerChangesOnManyThreadsLoseNothing()
    {
        const int threads = 4;
        const int perThread = 500;

        Parallel.For(0, threads, thread =>
        {
            for (int i = 0; i < perThread; i++)
            {
                // Kept in a variable so that the delegate added is the one removed. The listener
                // list thus changes around each write while other threads are logging.
                Action<LogEntry> extra = _ => { };
                EngineLog.AddListener(extra);
                EngineLog.Info($"{thread}:{i}");
                EngineLog.RemoveListener(extra);
            }
        });

        Assert.Equal(threads * perThread, Logged.Count);
    }
}
