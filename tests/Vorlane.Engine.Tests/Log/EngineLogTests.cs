namespace Vorlane.Engine.Tests;

public sealed class EngineLogTests : EngineTest
{
    [Fact]
    public void ListenersGetLevelMessageAndStack()
    {
        EngineLog.Warning("careful");
        try
        {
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
    public void AFailingListenerDoesNotSilenceTheOthers()
    {
        EngineLog.AddListener(_ => throw new InvalidOperationException("listener"));
        int later = 0;
        EngineLog.AddListener(_ => later++);

        EngineLog.Info("hello");

        Assert.Equal(1, later);
        Assert.Single(Logged);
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
                Action<LogEntry> extra = _ => { };
                EngineLog.AddListener(extra);
                EngineLog.Info($"{thread}:{i}");
                EngineLog.RemoveListener(extra);
            }
        });

        Assert.Equal(threads * perThread, Logged.Count);
    }
}
