// The pointer on colliders: through a perspective camera the nearest collider under the pointer takes the press,
// the event mask and the camera's culling mask narrow what counts, switched-off colliders take nothing, and 2D
// colliders are found on their own plane.
using System.Numerics;
using Vorlane.Engine.Physics;

namespace Vorlane.Engine.Tests.Physics;

public sealed class PhysicsPointerRaycasterTests : CanvasTest
{
    /// <summary>
    /// Shared by the recorders of all targets, so an exit from one object and the enter on the next
    /// appear in the order they happened.
    /// </summary>
    private readonly List<string> _journal = [];
    private readonly Camera _camera;

    public PhysicsPointerRaycasterTests()
    {
        _camera = new SceneObject("camera").AddComponent<Camera>();
        // Ten units back from the z = 0 plane where most targets sit, which leaves room to place a
        // collider between the camera and a target.
        _camera.Transform.Position = new Vector3(0, 0, -10);
    }

    /// <summary>
    /// Adds the recorder but no collider: each test picks the collider, and without one the target
    /// cannot be hit.
    /// </summary>
    private SceneObject Target(string name, Vector3 position, int layer = 0)
    {
        var target = new SceneObject(name) { Layer = layer };
        target.Transform.Position = position;
        target.AddComponent<PointerRecorder>().Journal = _journal;
        return target;
    }

    /// <summary>
    /// Projects the world point through the same camera the raycaster uses, so the pointer's ray
    /// runs back through that point. Press and release share one position, which lets a hit object
    /// receive a click as well.
    /// </summary>
    private void Press(Vector3 world)
    {
        var screen = _camera.WorldToScreenPoint(world);
        Pointer(screen.X, screen.Y, down: true);
        Pointer(screen.X, screen.Y, down: false);
    }

    [Fact]
    public void The_nearest_collider_under_the_pointer_takes_the_press_through_a_perspective_camera()
    {
        var raycaster = _camera.SceneObject.AddComponent<PhysicsPointerRaycaster>();
        var ball = Target("ball", new Vector3(2, 1, 0));
        ball.AddComponent<SphereCollider>();
        // Halfway along the line from the camera to the ball: in front of it on screen.
        var shield = Target("shield", new Vector3(1, 0.5f, -5), layer: 3);
        shield.AddComponent<SphereCollider>().Radius = 0.3f;

        Press(ball.Transform.Position);
        // Clears bit 3, the shield's layer, so the same press at the same screen point now passes
        // the shield and reaches the ball on layer 0.
        raycaster.EventMask = ~(1 << 3);
        Press(ball.Transform.Position);

        Assert.Equal(
            ["shield.Enter", "shield.Down", "shield.Up", "shield.Click", "shield.Exit", "ball.Enter", "ball.Down", "ball.Up", "ball.Click"],
            _journal);
        var hit = PointerInput.Pointer.CurrentHit!.Value;
        Assert.Same(_camera, hit.EventCamera);
        // The camera is √(2² + 1² + 10²) ≈ 10.247 from the ball's centre, and the ray towards the
        // centre meets the surface one radius earlier, at about 9.747. Two decimals allow for the
        // trip through screen coordinates.
        Assert.Equal(Vector3.Distance(_camera.Transform.Position, ball.Transform.Position) - 0.5f, hit.Distance, 2);
        Assert.True(Vector3.Distance(hit.WorldPosition, ball.Transform.Position) < 0.51f);
    }

    [Fact]
    public void Switched_off_colliders_layers_the_camera_does_not_see_and_empty_space_take_nothing()
    {
        _camera.SceneObject.AddComponent<PhysicsPointerRaycaster>();
        var off = Target("off", new Vector3(-2, 0, 0));
        // The object keeps its working recorder, so a hit on the disabled collider would show up
        // in the journal.
        off.AddComponent<BoxCollider>().Enabled = false;
        var unseen = Target("unseen", new Vector3(2, 0, 0), layer: 4);
        unseen.AddComponent<BoxCollider>();
        // Only the camera's mask changes; the raycaster's event mask keeps its default, so the
        // culling mask alone must hide layer 4.
        _camera.CullingMask = ~(1 << 4);

        Press(off.Transform.Position);
        Press(unseen.Transform.Position);
        Press(new Vector3(0, 2, 0));

        Assert.Empty(_journal);
    }

    [Fact]
    public void A_2D_raycaster_finds_2D_colliders_on_their_own_plane()
    {
        _camera.SceneObject.AddComponent<PhysicsPointerRaycaster2D>();
        var hole = Target("hole", new Vector3(1, -1, 0));
        hole.AddComponent<CircleCollider2D>();
        var field = Target("field", new Vector3(0, 0, 1));
        // The field is large and one unit behind the hole, so the first press has both under the
        // pointer and the nearer hole must win.
        field.AddComponent<BoxCollider2D>().Size = new Vector2(20, 20);

        Press(hole.Transform.Position);
        // This ray crosses the hole's plane at about (-2.7, 1.8), well clear of the circle around
        // (1, -1), so only the field is left.
        Press(new Vector3(-3, 2, 1));

        Assert.Equal(
            ["hole.Enter", "hole.Down", "hole.Up", "hole.Click", "hole.Exit", "field.Enter", "field.Down", "field.Up", "field.Click"],
            _journal);
    }
}
