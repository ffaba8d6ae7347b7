// Contact delegates: each 2D and 3D trigger and collision event reaches its delegate with both objects.
using System.Numerics;
using Vorlane;
using Vorlane.Engine;
using Vorlane.Engine.Physics;

namespace Vorlane.UI.Tests.Listeners;

/// <summary>
/// Scenes are built directly and contacts advance only through PhysicsWorld.Step, with no frames
/// run. The engine's state is static, so it is reset before and after each test to keep bodies from
/// one test out of the next.
/// </summary>
public sealed class CollisionTriggerUtilityTests : IDisposable
{
    private readonly List<string> _seen = [];

    public CollisionTriggerUtilityTests() => Engine.Engine.Reset();

    public void Dispose() => Engine.Engine.Reset();

    /// <summary>
    /// Wires five delegates to one log, written as "event own&gt;other". Kinds left unwired, such
    /// as the 2D stay, add nothing, which the exact counts in the tests rely on.
    /// </summary>
    private CollisionTriggerUtility Watch(SceneObject obj)
    {
        var utility = CollisionTriggerUtility.Get(obj.Transform);
        void Note(string what, SceneObject me, SceneObject it) => _seen.Add($"{what} {me.Name}>{it.Name}");
        utility.onTriggerEnter = (me, it) => Note("triggerEnter", me, it);
        utility.onTriggerStay = (me, it) => Note("triggerStay", me, it);
        utility.onTriggerExit = (me, it) => Note("triggerExit", me, it);
        utility.onCollisionEnter2D = (me, it) => Note("collisionEnter2D", me, it);
        utility.onCollisionExit2D = (me, it) => Note("collisionExit2D", me, it);
        return utility;
    }

    [Fact]
    public void Get_adds_the_component_once()
    {
        var obj = new SceneObject("a");

        Assert.Same(CollisionTriggerUtility.Get(obj.Transform), CollisionTriggerUtility.Get(obj.Transform));
        Assert.Single(obj.GetComponents<CollisionTriggerUtility>());
    }

    [Fact]
    public void Triggers_in_3D_reach_the_delegates_with_the_other_collider_s_object()
    {
        var gate = new SceneObject("gate");
        gate.AddComponent<BoxCollider>().IsTrigger = true;
        Watch(gate);
        var ball = new SceneObject("ball");
        ball.AddComponent<RigidBody>();
        ball.AddComponent<SphereCollider>();

        // Both objects start at the origin and overlap, so the first step enters and the second
        // stays; moving the ball to x = 10 makes the third step report the exit.
        PhysicsWorld.Step();
        PhysicsWorld.Step();
        ball.Transform.Position = new Vector3(10, 0, 0);
        PhysicsWorld.Step();

        Assert.Equal(["triggerEnter gate>ball", "triggerStay gate>ball", "triggerExit gate>ball"], _seen);
    }

    [Fact]
    public void Collisions_in_2D_name_the_other_body_s_object()
    {
        var wall = new SceneObject("wall");
        wall.AddComponent<BoxCollider2D>();
        Watch(wall);
        var car = new SceneObject("car");
        car.AddComponent<RigidBody2D>();
        // The collider sits on a child of the body, so the expected name "car" shows that the
        // body's object is passed, not the collider's.
        var bumper = new SceneObject("bumper", car.Transform);
        bumper.AddComponent<CircleCollider2D>();

        PhysicsWorld.Step();
        EngineObject.DestroyNow(car);
        PhysicsWorld.Step();

        Assert.Equal(["collisionEnter2D wall>car"], _seen.Take(1));
        Assert.Equal(2, _seen.Count);
        // The car is already destroyed when the exit arrives, so only the part before its name is
        // checked.
        Assert.StartsWith("collisionExit2D wall>", _seen[1]);
    }
}
