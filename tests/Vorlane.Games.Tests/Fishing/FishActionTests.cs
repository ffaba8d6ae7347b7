// A pooled fish's life: its route start, its swim to the end and its single finish, the screen volume's
// reports, leaving the screen, the hurt tint, the capture with and without a death clip, the turn pace and
// the two parked-fish guards (a pending capture and a late screen report).
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Games.Fishing;

namespace Vorlane.Games.Tests.Fishing;

/// <summary>
/// Drives a pooled BY_FishAction by direct calls and by stepping the manual clock, then checks its
/// fields and the ordered reports in Raised. The usual path is SpawnFish, which sets id, speed and
/// control points, then Move, which builds the road and places the fish, then Frames to let time
/// act. Values such as routeType and deadAnim are put on the fish before Move. The bridge and
/// template are fields so that a test can park a fish and spawn from the same pool again.
/// </summary>
public sealed class FishActionTests : FishingTest
{
    private readonly BY_KestrumToLua _bridge;
    private readonly SceneObject _template;

    public FishActionTests()
    {
        _bridge = Bridge();
        _template = FishTemplate();
    }

    /// <summary>
    /// Drops Z, because road points are two-dimensional while a transform's position is not.
    /// </summary>
    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);

    /// <summary>
    /// Three control points on the default route type give a sampled curve, so the fish does not
    /// start on the first control point. The samples begin at t = 1/45, about (2, 3.91) here, and
    /// the aim is the sample at t = 2/45, about (4, 7.64).
    /// </summary>
    [Fact]
    public void Move_1_on_a_bezier_route_starts_at_its_first_sample_aiming_at_the_second()
    {
        var fish = SpawnFish(_bridge, _template, 7, 2, new(0, 0), new(45, 90), new(90, 0));
        fish.Move(1);

        Assert.Equal(45, fish.roadList.Count);
        Assert.Equal(fish.roadList[0], Flat(fish.Transform.Position));
        Assert.Equal(fish.roadList[1], fish.aimPos);
        Assert.True(fish.canMove);
    }

    [Fact]
    public void A_straight_route_is_swum_to_its_end_and_finishes_once()
    {
        var fish = SpawnFish(_bridge, _template, 3, 10, new(0, 0), new(5, 0));
        fish.Move(1);
        Frames(4); // 1 unit a frame: 0.4 along; not there yet
        Assert.Empty(Raised);

        Frames(10);

        Assert.Equal(["destroy 3"], Raised);
        Assert.True(fish.beRecycle);
        Assert.Equal(FishingSettings.FishParkPosition, fish.Transform.Position);
        Assert.False(fish.Transform.Find("Body")!.SceneObject.ActiveSelf);
        // The fish has already finished by swimming to its end, so this call must add no second
        // destroy report.
        fish.MoveFinish();
        Assert.Equal(["destroy 3"], Raised);
    }

    /// <summary>
    /// The road has two points, so the last index to aim at is 1, and 2 means there is nothing left
    /// to swim. The refused Move(0) raises no report, which leaves one destroy as the whole
    /// journal.
    /// </summary>
    [Fact]
    public void An_aim_point_at_or_past_the_end_finishes_at_once_and_zero_is_refused()
    {
        var fish = SpawnFish(_bridge, _template, 1, 1, new(0, 0), new(5, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => fish.Move(0));

        fish.Move(2);

        Assert.Equal(["destroy 1"], Raised);
    }

    [Theory]
    // route type, whether the fish swims on after leaving the screen
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Leaving_the_screen_finishes_all_but_polyline_fish(int routeType, bool swimsOn)
    {
        var fish = SpawnFish(_bridge, _template, 4, 1, new(0, 0), new(50, 20), new(100, 0));
        fish.routeType = routeType;
        fish.Move(1);
        fish.InScreen();
        fish.OutScreen();

        // The out report comes before the destroy report, and its flag tells the listener whether
        // the fish swims on.
        string[] expected = swimsOn ? ["in 4", "out 4 True"] : ["in 4", "out 4 False", "destroy 4"];
        Assert.Equal(expected, Raised);
        Assert.Equal(swimsOn, fish.canMove);
    }

    [Fact]
    public void MoveOut_finishes_a_fish_outside_the_screen_and_leaves_a_dying_one_alone()
    {
        // InScreen is not called, so the fish still counts as outside and MoveOut finishes it
        // without a swim to (500, 0).
        var outside = SpawnFish(_bridge, _template, 1, 1, new(0, 0), new(50, 0));
        outside.Move(1);
        outside.MoveOut(500, 0);
        Assert.Equal(["destroy 1"], Raised);

        var dying = SpawnFish(_bridge, _template, 2, 1, new(0, 0), new(50, 0));
        dying.Move(1);
        dying.InScreen();
        // Set by hand to reach the dying state without a death clip. The unchanged aim index and
        // aim point below show that MoveOut left the route alone.
        dying.isDie = true;
        dying.MoveOut(500, 0);
        Assert.Equal(1, dying.curAimRoadPoint);
        Assert.Equal(new Vector2(50, 0), dying.aimPos);
    }

    /// <summary>
    /// MoveOut replaces both the road ahead and the speed of 1. After 14 frames the fish is 28
    /// units along the 30, and two more take it past the end. No out report appears, because the
    /// finish comes from arriving and not from the screen volume.
    /// </summary>
    [Fact]
    public void MoveOut_sends_an_inside_fish_to_the_point_where_it_finishes()
    {
        var fish = SpawnFish(_bridge, _template, 5, 1, new(0, 0), new(50, 0), new(50, 50));
        fish.Move(1);
        fish.InScreen();
        fish.MoveOut(0, 30);

        Assert.Equal(FishingSettings.MoveOutSpeed, fish.moveSpeed);
        Frames(14); // 2 units a frame over 30
        Assert.Equal(["in 5"], Raised);
        Frames(2);
        Assert.Equal(["in 5", "destroy 5"], Raised);
    }

    [Fact]
    public void A_hurt_tint_lasts_its_time_and_is_not_extended_by_a_second_hurt()
    {
        var fish = SpawnFish(_bridge, _template, 1, 1, new(0, 0), new(500, 0));
        fish.Move(1);
        var color = fish.fishMaterial!.Color;
        fish.Hurt();
        Frames(1);
        // This second hurt falls inside the first one's time. beHurtTime still reads 0.1 after it,
        // and the tint ends one frame later, so the call did not restart the timing.
        fish.Hurt();

        Assert.Equal(FishingSettings.HurtColor, fish.fishMaterial.Color);
        Assert.Equal(0.1f, fish.beHurtTime, 4);
        Frames(1);
        Assert.False(fish.beHurt);
        Assert.Equal(color, fish.fishMaterial.Color);
    }

    /// <summary>
    /// The template sets no deadAnim, so OnCapture takes the path that neither kills nor stops the
    /// fish.
    /// </summary>
    [Fact]
    public void Without_a_death_clip_a_capture_only_hurts()
    {
        var fish = SpawnFish(_bridge, _template, 1, 1, new(0, 0), new(500, 0));
        fish.Move(1);
        fish.OnCapture();

        Assert.False(fish.isDie);
        Assert.True(fish.canMove);
    }

    [Fact]
    public void A_capture_stops_unlocks_and_finishes_after_the_death_clip()
    {
        var fish = SpawnFish(_bridge, _template, 9, 1, new(0, 0), new(500, 0));
        fish.deadAnim = new MotionClip("die", 0.5f, false);
        fish.Move(1);
        fish.Lock(true);
        fish.OnCapture();
        // A repeated capture must change nothing: the journal below holds one unlock and, later,
        // one destroy.
        fish.OnCapture();

        Assert.True(fish.isDie);
        Assert.False(fish.fishCollider!.Enabled);
        // Four frames are 0.4 s of the 0.5 s clip, so only the unlock has been reported. Two more
        // reach 0.6 s and the finish.
        Frames(4);
        Assert.Equal(["lock 9", "unlock 9"], Raised);
        Frames(2);
        Assert.Equal(["lock 9", "unlock 9", "destroy 9"], Raised);
    }

    [Fact]
    public void A_fish_cleared_during_its_death_clip_and_spawned_again_is_not_finished_by_the_old_capture()
    {
        var fish = SpawnFish(_bridge, _template, 9, 1, new(0, 0), new(500, 0));
        fish.deadAnim = new MotionClip("die", 0.5f, false);
        fish.Move(1);
        fish.OnCapture();
        _bridge.RemoveFishToPool(fish.Transform);

        var again = SpawnFish(_bridge, _template, 10, 1, new(0, 0), new(500, 0));
        // The test depends on getting the same instance back, since only then could the old
        // capture's pending finish hit the new fish. Ten frames are 1 s, well past the 0.5 s clip.
        Assert.Same(fish, again);
        again.Move(1);
        Frames(10);

        Assert.Empty(Raised);
        Assert.True(again.canMove);
    }

    [Fact]
    public void A_parked_fish_ignores_the_screen_volume()
    {
        var fish = SpawnFish(_bridge, _template, 6, 1, new(0, 0), new(500, 0));
        fish.Move(1);
        fish.InScreen();
        _bridge.RemoveFishToPool(fish.Transform);
        // The fish was inside when it was parked, so a late leave and a late entry are both tried.
        // Neither may be reported, as the id no longer stands for a swimming fish.
        fish.OutScreen();
        fish.InScreen();

        Assert.Equal(["in 6"], Raised);
    }

    [Fact]
    public void At_speed_2_a_smooth_turn_takes_a_third_of_a_second()
    {
        Clock.FrameStep = 1 / 30.0;
        // The corner is only 0.01 away and a frame covers 2/30, about 0.067, so one frame reaches
        // it.
        var fish = SpawnFish(_bridge, _template, 1, 2, new(0, 0), new(0.01f, 0), new(0.01f, 50));
        // Three points on the default type would become a curve of 45 samples, and a polyline
        // keeps the sharp corner this test needs.
        fish.routeType = FishRoutes.Polyline;
        fish.Move(1);
        Frames(1); // reaches the corner; the turn to 90 degrees starts
        Assert.Equal((2, 0f), (fish.curAimRoadPoint, fish.rotateTime));

        Frames(10); // 1/3 s: the turn's progress reaches 1
        Assert.Equal(1f, fish.rotateTime, 4);
        Assert.InRange(WrapSigned(fish.mBody!.LocalEulerAngles.Y), -90.01f, -80f);
    }

    /// <summary>
    /// The road runs straight up, a heading of 90, so the body's Y angle is -90. A rotateTime of 1
    /// means that no turn is left to play.
    /// </summary>
    [Fact]
    public void An_immediate_turn_sets_the_body_to_minus_the_heading()
    {
        var fish = SpawnFish(_bridge, _template, 1, 1, new(0, 0), new(0, 50));
        fish.Move(1);

        Assert.Equal(-90f, WrapSigned(fish.mBody!.LocalEulerAngles.Y), 2);
        Assert.Equal(1f, fish.rotateTime);
    }

    /// <summary>
    /// Maps an angle from 0 to 360 onto the signed range: 270 becomes -90, while 180 stays 180.
    /// </summary>
    private static float WrapSigned(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    [Fact]
    public void Lock_markers_show_and_report()
    {
        var fish = SpawnFish(_bridge, _template, 2, 1, new(0, 0), new(500, 0));
        fish.Lock(true);
        var self = fish.lockNode!.Find("Self")!;
        Assert.True(self.SceneObject.ActiveSelf);
        Assert.Equal(new Vector3(8), self.LocalScale);
        Frames(6);
        Assert.Equal(Vector3.One, self.LocalScale);

        fish.Lock(false);
        // Unlocking is reported on each call, even when the fish is already unlocked, so the
        // journal holds two unlocks. OtherLock shows its marker without a report.
        fish.Lock(false);
        fish.OtherLock(true);

        Assert.Equal(["lock 2", "unlock 2", "unlock 2"], Raised);
        Assert.True(fish.lockNode.Find("Other")!.SceneObject.ActiveSelf);
    }
}
