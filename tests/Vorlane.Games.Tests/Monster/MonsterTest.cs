// Base of the monster game's tests: a clean engine on a 0.1 s clock, the log captured, a real Lua state with the
// framework's and the game's exports, the game's layer names in slots 8 to 27, and empty event slots.
using Vorlane.Engine;
using Vorlane.Engine.Physics;
using Vorlane.Games.Monster;
using Vorlane.Lua;

namespace Vorlane.Games.Tests.Monster;

public abstract class MonsterTest : IDisposable
{
    protected MonsterTest()
    {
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
        LuaHostObjects.IsAlive = o => o is not EngineObject e || e.IsAlive;
        AnimationTypes.Register();
        PhysicsTypes.Register();
        MonsterComponents.Register();
        for (int slot = 8; slot <= 27; slot++)
        {
            Layers.Define(slot, "layer" + slot);
        }
        DGS_GlobalBase.ResetReports();
        var exports = new LuaExports();
        FrameworkLuaExports.Register(exports);
        MonsterLuaExports.Register(exports);
        Lua.Register(exports);
        Lua.Start();
        DGS_LuaComponent.FindGlobalTable = name => Lua.DoString($"return {name}")[0] as LuaTableRef;
    }

    protected ManualClock Clock { get; } = new(0.1);

    protected LuaState Lua { get; } = new();

    protected List<LogEntry> Logged { get; } = [];

    protected IEnumerable<string> Errors => Logged.Where(e => e.Level >= LogLevel.Error).Select(e => e.Message);

    protected IEnumerable<string> Warnings => Logged.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message);

    /// <summary>The global Lua list Seen, filled by the scripts of a test.</summary>
    protected object?[] Seen() => Lua.DoString("return unpack(Seen or {})");

    protected static void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Engine.Engine.Frame();
        }
    }

    public virtual void Dispose()
    {
        DGS_NotificationToLua.Clear();
        DGS_GlobalMgr.Instance = null;
        DGS_DPoolMgr.Instance = null;
        Engine.Engine.Reset();
        Lua.Dispose();
        GC.SuppressFinalize(this);
    }
}
