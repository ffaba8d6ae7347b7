// A widget calls its table's "OnTriggerEnter" with the layer and the hit volume's table, looked up at each contact;
// the handler it replaces is let go.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Physics;
using Vorlane.Games.Monster;
using Vorlane.Lua;

namespace Vorlane.Games.Tests.Monster.Battle;

/// <summary>
/// Brings one hit volume into contact with a widget twice, with the script's handler exchanged in
/// between, and checks which function was called and that the old one was released. The handlers
/// write to the global list Seen, and a contact is noticed when PhysicsWorld.Step runs.
/// </summary>
public sealed class DGS_DObjectWidgetTests : MonsterTest
{
    [Fact]
    public void ContactsReachTheCurrentHandlerAndTheReplacedOneIsReleased()
    {
        var widget = new SceneObject("crate");
        widget.AddComponent<SphereCollider>().IsTrigger = true;
        widget.AddComponent<RigidBody>();
        var component = widget.AddComponent<DGS_DObjectWidget>();
        component.luaObject = (LuaTableRef)Lua.DoString("""
            Seen = {}
            Crate = { OnTriggerEnter = function(self, layer, t) Seen[#Seen + 1] = 'first ' .. layer .. ' ' .. t.tag end }
            return Crate
            """)[0]!;
        var volume = new SceneObject("volume") { Layer = 14 };
        volume.AddComponent<SphereCollider>();
        volume.AddComponent<DGS_DCollisionController>().luaObject = (LuaTableRef)Lua.DoString("return { tag = 'axe' }")[0]!;
        var bare = new SceneObject("bare");
        bare.Transform.Position = new Vector3(30, 0, 0);
        bare.AddComponent<SphereCollider>();

        PhysicsWorld.Step();
        var firstHandler = component.luaObject.GetFunction("OnTriggerEnter")!;
        // GetFunction gave the test a hold of its own; it is dropped here so that the widget's
        // hold alone decides whether the function is still alive at the end.
        firstHandler.Dispose();
        Lua.DoString("Crate.OnTriggerEnter = function(self, layer, t) Seen[#Seen + 1] = 'second ' .. t.tag end");
        // The volume has to leave for one step, since only a fresh contact calls OnTriggerEnter
        // again.
        volume.Transform.Position = new Vector3(60, 0, 0);
        PhysicsWorld.Step();
        volume.Transform.Position = Vector3.Zero;
        bare.Transform.Position = Vector3.Zero; // no hit volume: nothing called
        PhysicsWorld.Step();

        Assert.Equal(["first 14 axe", "second axe"], Seen());
        Assert.False(firstHandler.IsAlive);
    }
}
