// The contact layer: shape overlaps, enter/stay/exit sequences, trigger versus collision, bodies,
// layers, destroyed parties and the hook into the fixed step.
using System.Numerics;
using Vorlane.Engine.Physics;

namespace Vorlane.Engine.Tests.Physics;

public sealed class PhysicsWorldTests : EngineTest
{
    private readonly List<string> _journal = [];

    /// <summary>
    /// Adds a journal but no rigid body and no collider, in spite of the name. Each test adds those
    /// itself, since whether a body is present decides if anything meets.
    /// </summary>
    private SceneObject Body(string name, Vector3 position)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        obj.AddComponent<ContactJournal>().Journal = _journal;
        return obj;
    }

    private static Quaternion AboutZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180);

    public enum Shape { Sphere, Box, Circle, Box2D }

    /// <summary>
    /// Shapes keep their default size. Box2D is handled by the default branch, so a new Shape
    /// member needs its own case or it silently becomes a 2D box.
    /// </summary>
    private static void AddShape(SceneObject obj, Shape shape)
    {
        switch (shape)
        {
            case Shape.Sphere: obj.AddComponent<SphereCollider>(); break;
            case Shape.Box: obj.AddComponent<BoxCollider>(); break;
            case Shape.Circle: obj.AddComponent<CircleCollider2D>(); break;
            default: obj.AddComponent<BoxCollider2D>(); break;
        }
    }

    /// <summary>
    /// Worked rows: circles at (0.72, 0.72) are 1.018 apart and miss, at (0.6, 0.6) 0.849 apart and
    /// meet. A sphere at (0.9, 0.9) is 0.566 from the box corner at (0.5, 0.5), more than its
    /// radius. A box turned 45° reaches 0.707, so it meets the other up to 0.5 + 0.707 = 1.207.
    /// </summary>
    [Theory]
    // Unit spheres / circles (radius 0.5) and unit boxes; b sits at (x, y), rotated by angle about z.
    [InlineData(Shape.Sphere, Shape.Sphere, 0.9f, 0f, 0f, true)]
    [InlineData(Shape.Sphere, Shape.Sphere, 1.0f, 0f, 0f, false)] // touching does not count
    [InlineData(Shape.Box, Shape.Sphere, 0.9f, 0.9f, 0f, false)] // near the corner: bounds meet, shapes do not
    [InlineData(Shape.Box, Shape.Sphere, 0.9f, 0f, 0f, true)]
    [InlineData(Shape.Box, Shape.Box, 1.2f, 0f, 45f, true)] // the turned box reaches 0.707 towards a
    [InlineData(Shape.Box, Shape.Box, 1.25f, 0f, 45f, false)]
    [InlineData(Shape.Box, Shape.Box, 0.9f, 0.9f, 0f, true)]
    [InlineData(Shape.Circle, Shape.Circle, 0.72f, 0.72f, 0f, false)]
    [InlineData(Shape.Circle, Shape.Circle, 0.6f, 0.6f, 0f, true)]
    [InlineData(Shape.Box2D, Shape.Circle, 0.9f, 0.9f, 0f, false)]
    [InlineData(Shape.Box2D, Shape.Box2D, 1.2f, 0f, 45f, true)]
    [InlineData(Shape.Box2D, Shape.Box2D, 1.25f, 0f, 45f, false)]
    public void Shapes_meet_only_when_their_interiors_overlap(Shape a, Shape b, float x, float y, float angle, bool meet)
    {
        var first = Body("a", Vector3.Zero);
        first.AddComponent<RigidBody>();
        // Carries both kinds of body so the same test serves 3D and 2D shapes. The second object
        // has none, as one body in the pair is enough.
        first.AddComponent<RigidBody2D>();
        AddShape(first, a);
        var second = Body("b", new Vector3(x, y, 0));
        second.Transform.Rotation = AboutZ(angle);
        AddShape(second, b);

        PhysicsWorld.Step();

        Assert.Equal(meet, _journal.Count > 0);
    }

    [Fact]
    public void A_collision_enters_stays_and_exits_on_both_sides()
    {
        var mover = Body("mover", new Vector3(5, 0, 0));
        mover.AddComponent<RigidBody>();
        mover.AddComponent<SphereCollider>();
        var wall = Body("wall", Vector3.Zero);
        wall.AddComponent<BoxCollider>();

        // The objects are still 5 apart, so this step must write nothing; the enter comes only
        // after the move.
        PhysicsWorld.Step();
        mover.Transform.Position = new Vector3(0.5f, 0, 0);
        PhysicsWorld.Step();
        PhysicsWorld.Step();
        mover.Transform.Position = new Vector3(5, 0, 0);
        PhysicsWorld.Step();
        // A second step after the parting shows that the exit is reported once and not repeated.
        PhysicsWorld.Step();

        Assert.Equal(
            ["mover.CollisionEnter:wall", "wall.CollisionEnter:mover",
             "mover.CollisionStay:wall", "wall.CollisionStay:mover",
             "mover.CollisionExit:wall", "wall.CollisionExit:mover"],
            _journal);
    }

    [Fact]
    public void A_trigger_on_either_side_makes_the_contact_a_trigger_in_2D()
    {
        var coin = Body("coin", Vector3.Zero);
        // Only the coin is a trigger, yet both sides must get the trigger call and neither a
        // collision call.
        coin.AddComponent<CircleCollider2D>().IsTrigger = true;
        var player = Body("player", new Vector3(0.5f, 0, 0));
        player.AddComponent<RigidBody2D>();
        player.AddComponent<BoxCollider2D>();

        PhysicsWorld.Step();

        Assert.Equal(["coin.TriggerEnter2D:player", "player.TriggerEnter2D:coin"], _journal);
    }

    [Fact]
    public void A_collision_names_the_other_body_s_object_when_the_collider_sits_below_it()
    {
        var ship = Body("ship", Vector3.Zero);
        ship.AddComponent<RigidBody>();
        // The hull has the collider but no body; its body is the one on the ship, its parent.
        var hull = new SceneObject("hull", ship.Transform);
        hull.AddComponent<ContactJournal>().Journal = _journal;
        hull.AddComponent<SphereCollider>();
        var rock = Body("rock", new Vector3(0.5f, 0, 0));
        rock.AddComponent<SphereCollider>();

        PhysicsWorld.Step();

        // The hull hears the contact itself and the ship's own journal stays silent, so calls go
        // to the collider's object. The rock, however, is told about the ship, the object with the
        // body.
        Assert.Equal(["hull.CollisionEnter:rock", "rock.CollisionEnter:ship"], _journal);
    }

    [Fact]
    public void Without_a_body_or_across_ignored_layers_nothing_meets()
    {
        var a = Body("a", Vector3.Zero);
        a.AddComponent<SphereCollider>();
        var b = Body("b", new Vector3(0.5f, 0, 0));
        b.AddComponent<SphereCollider>();
        // The spheres overlap, but neither has a body, so the pass reports nothing.
        PhysicsWorld.Step();
        Assert.Empty(_journal);

        b.AddComponent<RigidBody>();
        b.Layer = 8;
        // Now a body is present and only the layer pair, 0 for a and 8 for b, keeps them apart.
        PhysicsWorld.Matrix.IgnoreCollision(0, 8);
        PhysicsWorld.Step();
        Assert.Empty(_journal);

        PhysicsWorld.Matrix.IgnoreCollision(0, 8, ignore: false);
        PhysicsWorld.Step();
        // With the pair allowed again the waiting overlap counts as new: one enter for each side.
        Assert.Equal(2, _journal.Count);
    }

    [Fact]
    public void A_destroyed_party_ends_the_contact_for_the_survivor_only()
    {
        var a = Body("a", Vector3.Zero);
        a.AddComponent<RigidBody>();
        a.AddComponent<SphereCollider>().IsTrigger = true;
        var b = Body("b", new Vector3(0.5f, 0, 0));
        b.AddComponent<SphereCollider>();
        PhysicsWorld.Step();
        // Drops the two enter entries, so what remains comes from the step after the destruction.
        _journal.Clear();

        // Both journals write to the same list, so a call to the destroyed object would show. The
        // survivor's entry still needs the name of the lost one.
        EngineObject.DestroyNow(b);
        PhysicsWorld.Step();

        Assert.Equal(["a.TriggerExit:b"], _journal);
    }

    [Fact]
    public void The_pass_runs_on_every_fixed_step_of_a_frame()
    {
        Time.FixedStep = 0.05f;
        var a = Body("a", Vector3.Zero);
        a.AddComponent<RigidBody>();
        a.AddComponent<SphereCollider>();
        var b = Body("b", new Vector3(0.5f, 0, 0));
        b.AddComponent<SphereCollider>();

        // No step is called by hand here. At this step length one frame holds two fixed steps, so
        // the pair enters in the first and stays in the second.
        Frames(1);

        Assert.Equal(["a.CollisionEnter:b", "b.CollisionEnter:a", "a.CollisionStay:b", "b.CollisionStay:a"], _journal);
    }
}
