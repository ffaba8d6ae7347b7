// Base of the monster game's tests: a clean engine on a 0.1 s clock, the log captured, a real Lua state with the
// framework's and the game's exports, the game's layer names in slots 8 to 27, and empty event slots (and no
// script tween camera) after each test.
using Vorlane.Engine;
using Vorlane.Engine.Physics;
using Vorlane.Games.Monster;
using Vorlane.Lua;

namespace Vorlane.Games.Tests.Monster;

public abstract class MonsterTest : GameTest
{
    protected MonsterTest()
        : base(0.1)
    {
        AnimationTypes.Register();
        PhysicsTypes.Register();
        MonsterComponents.Register();
        for (int slot = 8; slot <= 27; slot++)
        {
            Layers.Define(slot, "layer" + slot);
        }
        DGS_GlobalBase.ResetReports();
        StartLua(Lua, MonsterLuaExports.Register);
        DGS_LuaComponent.FindGlobalTable = name => Lua.DoString($"return {name}")[0] as LuaTableRef;
    }

    protected LuaState Lua { get; } = new();

    protected IEnumerable<string> Warnings => Logged.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message);

    /// <summary>The global Lua list Seen, filled by the scripts of a test.</summary>
    protected object?[] Seen() => Lua.DoString("return unpack(Seen or {})");

    public override void Dispose()
    {
        DGS_NotificationToLua.Clear();
        DGS_GlobalMgr.Instance = null;
        DGS_DPoolMgr.Instance = null;
        DGS_Tweelo.Init(null); // forgets the camera; the engine reset below restores the defaults
        base.Dispose();
        Lua.Dispose();
    }
}
