// The lock-on layer: the held finger's ray moves the player's lock from fish to fish, keeps it on the same
// fish without new reports, loses it off every fish, and turning lock mode off unlocks.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Games.Fishing;

namespace Vorlane.Games.Tests.Fishing;

/// <summary>
/// Holds a simulated finger over two motionless fish and checks which one the lock-on layer has
/// locked. The constructor sets up an orthographic camera, puts fish 1 at x = -4 and fish 2 at x =
/// 4, and gives the layer its image and camera. HoldAt then feeds a screen position and runs
/// frames, in which the layer casts its ray and reports through the event slots.
/// </summary>
public sealed class LockFishActionTests : FishingTest
{
    private readonly BY_LockFishAction _layer;
    private readonly BY_FishAction _left;
    private readonly BY_FishAction _right;

    public LockFishActionTests()
    {
        var bridge = Bridge();
        var camera = new SceneObject("GameCamera").AddComponent<Camera>();
        camera.Orthographic = true;
        // Half the view height in units: 640 pixels over 10 units gives the 64 pixels a unit that
        // Screen relies on.
        camera.OrthographicSize = 5;
        camera.Transform.Position = new Vector3(0, 0, -10);
        var template = FishTemplate();
        _left = SpawnFish(bridge, template, 1, 0, new(-4, 0), new(-30, 0));
        _right = SpawnFish(bridge, template, 2, 0, new(4, 0), new(30, 0));
        // Move takes the fish from the park position to its first point, and its speed of 0 keeps
        // it there.
        _left.Move(1);
        _right.Move(1);
        var lockLayer = new SceneObject("Lock", withRectTransform: true);
        lockLayer.AddComponent<Image>();
        _layer = lockLayer.AddComponent<BY_LockFishAction>();
        _layer.gameCamera = camera;
    }

    // Screen pixels of a world point on the z = 0 plane (1136 x 640, 64 pixels a unit).
    private static Vector2 Screen(float x, float y) => new(568 + x * 64, 320 + y * 64);

    /// <summary>
    /// Sets both the mouse position and the pointer event, then gives the layer frames to cast. The
    /// finger is not lifted, so calls in a row act as one drag.
    /// </summary>
    private void HoldAt(Vector2 screen)
    {
        Input.SetMousePosition(screen);
        _layer.OnPointerDown(new PointerEvent { Position = screen });
        Frames(2);
    }

    [Fact]
    public void The_lock_follows_the_finger_and_is_lost_off_every_fish()
    {
        _layer.LockSwitch = true;
        HoldAt(Screen(-4, 0));
        // Half a unit off the centre is still inside the hit sphere of radius 1, so the same fish
        // is hit and nothing new is reported.
        HoldAt(Screen(-4, 0.5f));
        Assert.Equal(["lock 1"], Raised);

        HoldAt(Screen(4, 0));
        Assert.Equal(["lock 1", "unlock 1", "lock 2"], Raised);
        Assert.Same(_right.Transform, _layer.fishTrans);

        // This point is 5 units from both fish, so the ray meets neither.
        HoldAt(Screen(0, 3));
        Assert.Equal(["lock 1", "unlock 1", "lock 2", "unlock 2"], Raised);
        Assert.Null(_layer.fishTrans);
    }

    [Fact]
    public void Nothing_is_cast_with_lock_mode_off_or_the_finger_up()
    {
        HoldAt(Screen(-4, 0));
        _layer.LockSwitch = true;
        // No frame runs between switching the mode on and lifting the finger, so there is no
        // moment at which both conditions for a cast hold.
        _layer.OnPointerUp(new PointerEvent { Position = Screen(-4, 0) });
        Frames(2);

        Assert.Empty(Raised);
        Assert.True(_layer.image!.RaycastTarget);
    }

    [Fact]
    public void Turning_lock_mode_off_unlocks_the_locked_fish_and_the_lock_stays_when_the_finger_lifts()
    {
        _layer.LockSwitch = true;
        HoldAt(Screen(4, 0));
        _layer.OnPointerUp(new PointerEvent { Position = Screen(4, 0) });
        Frames(2);
        Assert.True(_right.isLock);

        // The unlock is raised inside this assignment, with no frame needed. The image also stops
        // being a raycast target, so the layer no longer takes pointer events.
        _layer.LockSwitch = false;

        Assert.Equal(["lock 2", "unlock 2"], Raised);
        Assert.False(_layer.image!.RaycastTarget);
    }
}
