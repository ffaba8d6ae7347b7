// The contact bridge: contacts reach the table's functions looked up afresh at each contact; without a table, or
// after Clear, nothing is called.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Physics;
using Vorlane.Games.Monster;
using Vorlane.Lua;

namespace Vorlane.Games.Tests.Monster.Scripting;

/// <summary>
/// Overlaps a trigger box with a ball and steps the physics world by hand, changing the bridge's
/// Lua table between steps. Seen must hold one line for each step that had a handler, so its order
/// shows which function was called when.
/// </summary>
public sealed class DGS_LuaBridgeTests : MonsterTest
{
    [Fact]
    public void ContactsReachTheTablesCurrentHandlersAndStopAfterClear()
    {
        var gate = new SceneObject("gate");
        gate.AddComponent<BoxCollider>().IsTrigger = true;
        var bridge = gate.AddComponent<DGS_LuaBridge>();
        var ball = new SceneObject("ball");
        ball.AddComponent<RigidBody>();
        ball.AddComponent<SphereCollider>();

        PhysicsWorld.Step(); // no table: ignored
        bridge.luaObject = (LuaTableRef)Lua.DoString("""
            Seen = {}
            Handler = { OnTriggerStay = function(self, other) Seen[#Seen + 1] = 'stay ' .. other.name end }
            return Handler
            """)[0]!;
        PhysicsWorld.Step();
        // Replaces the function inside the same table without setting luaObject again; a bridge
        // that kept the old function would write "stay ball" twice.
        Lua.DoString("Handler.OnTriggerStay = function(self, other) Seen[#Seen + 1] = 'again ' .. other.name end");
        PhysicsWorld.Step();
        bridge.Clear();
        PhysicsWorld.Step();
        // Moves the ball out of the gate, so leaving it after Clear is covered as well as staying.
        ball.Transform.Position = new Vector3(10, 0, 0);
        PhysicsWorld.Step();

        Assert.Equal(["stay ball", "again ball"], Seen());
        Assert.Empty(Errors);
    }
}
