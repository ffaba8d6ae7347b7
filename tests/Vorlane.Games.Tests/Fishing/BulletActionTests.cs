// Bullets: the play field from the game camera, the rebound table at the edges, the reports of locked and
// piercing bullets, hits, and the steering towards a locked fish.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Physics;
using Vorlane.Games.Fishing;

namespace Vorlane.Games.Tests.Fishing;

/// <summary>
/// Places single bullets by hand, runs a few frames and reads their position, their turn and the
/// list of raised events. The base class supplies the frame loop, the event list and the fish. What
/// a bullet does at an edge or on a fish depends on its type and on whether it is locked to a
/// target, so the tests set those first and compare the outcomes.
/// </summary>
public sealed class BulletActionTests : FishingTest
{
    private static BY_BulletAction Bullet(float x, float y, float turn)
    {
        var bullet = new SceneObject("Bullet").AddComponent<BY_BulletAction>();
        bullet.Transform.Position = new Vector3(x, y, 0);
        bullet.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        // With no speed the bullet stays where a test puts it, so a change of place comes from the
        // edge rule or from the test itself.
        bullet.speed = 0;
        return bullet;
    }

    public BulletActionTests()
    {
        // The field is static and another test overwrites it, so it is set again for each test: x
        // runs from -10 to 10 and y from -5 to 5.
        BY_BulletAction.boundyPos = new Vector3(10, 5, 0);
    }

    [Fact]
    public void The_play_field_is_the_game_cameras_top_right_corner()
    {
        var camera = new SceneObject("GameCamera").AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 5;
        camera.Transform.Position = new Vector3(0, 0, -10);

        BY_BulletAction.InitBoundyPos();

        // The orthographic size is half the height of the view; the half width is that times the
        // aspect, 5 * 1136 / 640 = 8.875.
        Assert.Equal(5f * 1136 / 640, BY_BulletAction.boundyPos.X, 3);
        Assert.Equal(5f, BY_BulletAction.boundyPos.Y, 3);
    }

    [Fact]
    public void Without_a_game_camera_the_play_field_cannot_be_taken() =>
        Assert.Throws<InvalidOperationException>(BY_BulletAction.InitBoundyPos);

    /// <summary>
    /// A side edge turns 30 into 360 - 30 = 330, the top or bottom into 180 - 30 = 150. In the
    /// corner both apply: 180 - 330 is -150, which reads as 210. Standing exactly on the edge
    /// already counts, as x 10 shows.
    /// </summary>
    [Theory]
    // x, y, turn before, turn after: side edge mirrors, top and bottom mirror across 90, a corner both in turn
    [InlineData(10, 0, 30, 330)]
    [InlineData(-11, 0, 30, 330)]
    [InlineData(0, 5, 30, 150)]
    [InlineData(0, -6, 30, 150)]
    [InlineData(10, 5, 30, 210)]
    [InlineData(9.9f, 4.9f, 30, 30)]
    public void An_ordinary_bullet_rebounds_at_the_edges_and_stays_inside(float x, float y, float before, float after)
    {
        var bullet = Bullet(x, y, before);
        Frames(1);

        Assert.Equal(after, bullet.Transform.LocalEulerAngles.Z, 2);
        var position = bullet.Transform.Position;
        Assert.InRange(position.X, -10, 10);
        Assert.InRange(position.Y, -5, 5);
        Assert.Empty(Raised);
    }

    [Fact]
    public void Locked_and_piercing_bullets_are_reported_beyond_the_edge_every_frame()
    {
        var fish = new SceneObject("Fish");
        var hit = new SceneObject("Hit", fish.Transform);
        var locked = Bullet(10, 0, 0);
        locked.Name = "locked";
        locked.LockFish = hit.Transform;
        var piercing = Bullet(0, -5, 0);
        piercing.Name = "piercing";
        piercing.OnSetBulletType(1);
        // The value 7 does not change the type, so the bullet is still piercing afterwards.
        piercing.OnSetBulletType(7);

        Frames(2);

        Assert.Equal(BulletType.through, piercing.bulletType);
        // The flag is True for the locked bullet and False for the piercing one. Neither is turned
        // back, so both are reported again in the second frame.
        Assert.Equal(["bullet locked True", "bullet piercing False", "bullet locked True", "bullet piercing False"], Raised);
    }

    [Fact]
    public void A_bullet_flies_along_its_up_axis()
    {
        var bullet = Bullet(0, 0, 90);
        bullet.speed = 30;
        Frames(1);

        // Turned by 90 degrees, the up axis points to negative x; speed 30 covers 3 units in one
        // frame.
        Assert.Equal(-3f, bullet.Transform.Position.X, 3);
        Assert.Equal(0f, bullet.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_hit_hurts_and_reports_the_fish_and_a_locked_bullet_passes_every_other_fish()
    {
        var bridge = Bridge();
        var template = FishTemplate();
        var target = SpawnFish(bridge, template, 1, 0, new(3, 0), new(30, 0));
        var other = SpawnFish(bridge, template, 2, 0, new(0, 0), new(30, 0));
        target.Move(1);
        other.Move(1);
        var bullet = Bullet(0, 0, 0);
        bullet.Name = "b1";
        var body = bullet.SceneObject.AddComponent<RigidBody>();
        var trigger = bullet.SceneObject.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        Frames(1);

        Assert.Equal(["hit b1 2"], Raised);
        Assert.True(other.beHurt);

        Raised.Clear();
        // A frame away from both fish ends the first contact, so the return to x 0 is a new one
        // that the lock has to ignore.
        bullet.Transform.Position = new Vector3(50, 0, 0);
        Frames(1);
        bullet.LockFish = target.fishCollider!.Transform;
        bullet.Transform.Position = new Vector3(0, 0, 0);
        Frames(1);
        Assert.Empty(Raised);
        // The target fish stands at x 3, and here the locked bullet does hit.
        bullet.Transform.Position = new Vector3(3, 0, 0);
        Frames(1);
        Assert.Equal(["hit b1 1"], Raised);
        GC.KeepAlive(body);
    }

    [Fact]
    public void A_locked_bullet_steers_to_its_fish_each_interval_until_the_fish_dies()
    {
        var bridge = Bridge();
        var fish = SpawnFish(bridge, FishTemplate(), 1, 0, new(-4, 4), new(30, 0));
        fish.Move(1);
        var bullet = Bullet(0, 0, 0);
        bullet.LockFish = fish.fishCollider!.Transform;
        // Setting the lock alone does not turn the bullet; the steering happens in the frame that
        // follows.
        Assert.Equal(0f, bullet.Transform.LocalEulerAngles.Z, 2);

        Frames(1);
        Assert.Equal(45f, bullet.Transform.LocalEulerAngles.Z, 2);

        fish.isDie = true;
        // A living fish at this place would pull the bullet round to 315 degrees, so an unchanged
        // 45 shows that steering has stopped.
        fish.Transform.Position = new Vector3(4, 4, 0);
        Frames(3);
        Assert.Equal(45f, bullet.Transform.LocalEulerAngles.Z, 2);
    }
}
