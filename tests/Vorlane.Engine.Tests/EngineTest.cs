// Base of engine tests: a clean engine, a manual clock with 0.1 s frames and the log captured.
namespace Vorlane.Engine.Tests;

public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Engine.Reset();
        EngineLog.EchoToConsole = false;
        Clock = new ManualClock(0.1);
        Time.Clock = Clock;
        EngineLog.AddListener(entry =>
        {
            lock (Logged)
            {
                Logged.Add(entry);
            }
        });
    }

    protected ManualClock Clock { get; }

    protected List<LogEntry> Logged { get; } = [];

    protected IEnumerable<LogEntry> Errors => Logged.Where(entry => entry.Level >= LogLevel.Error);

    /// <summary>Runs <paramref name="count"/> frames.</summary>
    protected static void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Engine.Frame();
        }
    }

    public void Dispose()
    {
        Engine.Reset();
        GC.SuppressFinalize(this);
    }
}
