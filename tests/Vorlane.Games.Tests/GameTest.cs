// Base of every game's tests: a clean engine on a manual clock, the log captured (never echoed), and the way a
// game's tests start a real Lua state with the framework's exports and the game's own.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Tests;

public abstract class GameTest : IDisposable
{
    protected GameTest(double frameSeconds)
    {
        Clock = new ManualClock(frameSeconds);
        Engine.Engine.Reset();
        EngineLog.EchoToConsole = false;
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

    protected IEnumerable<string> Errors => Logged.Where(e => e.Level >= LogLevel.Error).Select(e => e.Message);

    /// <summary>Runs <paramref name="count"/> frames.</summary>
    protected static void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Engine.Engine.Frame();
        }
    }

    /// <summary>Starts <paramref name="lua"/> with the framework's exports and those the game adds; destroyed engine objects read as gone.</summary>
    protected static void StartLua(LuaState lua, Action<LuaExports> registerGame)
    {
        LuaHostObjects.IsAlive = o => o is not EngineObject e || e.IsAlive;
        var exports = new LuaExports();
        FrameworkLuaExports.Register(exports);
        registerGame(exports);
        lua.Register(exports);
        lua.Start();
    }

    public virtual void Dispose()
    {
        Engine.Engine.Reset();
        GC.SuppressFinalize(this);
    }
}
