// Skeleton tracks: set and queue with delays, mixes, time windows, time scales and alpha, and their
// notifications in the order they happen. Times are binary fractions so every boundary is met exactly.
namespace Vorlane.Engine.Tests;

public sealed class SkeletonTracksTests : EngineTest
{
    // walk: 1 s, arm held at 90°, event "step" at 0.5; jump: 0.5 s, arm at 0°; idle: 1 s. Mix 0.25 s.
    private const string Rig = """
        { "defaultMix": 0.25,
          "bones": [ { "name": "root" }, { "name": "arm", "parent": "root", "position": [10, 0] } ],
          "animations": {
            "walk": { "duration": 1, "bones": { "arm": { "rotation": [[0, 90], [1, 90]] } }, "events": [ { "time": 0.5, "name": "step", "int": 3 } ] },
            "jump": { "duration": 0.5, "bones": { "arm": { "rotation": [[0, 0]], "y": [[0, 8]] } } },
            "idle": { "duration": 1 } } }
        """;

    private readonly SkeletonTracks _tracks = new(SkeletonReader.Read("hero", Rig, _ => null), "hero");
    private readonly List<string> _heard = [];

    public SkeletonTracksTests()
    {
        _tracks.Started += item => _heard.Add($"start {item.Name}");
        _tracks.Interrupted += item => _heard.Add($"interrupt {item.Name}");
        _tracks.Ended += item => _heard.Add($"end {item.Name}");
        _tracks.Completed += item => _heard.Add($"complete {item.Name}");
        _tracks.EventPassed += (item, keyed) => _heard.Add($"event {item.Name} {keyed.Name} {keyed.Int}");
    }

    [Fact]
    public void AQueuedAnimationFollowsAtTheEndLessItsMixAndTheNotificationsComeInOrder()
    {
        _tracks.SetAnimation(0, "walk", loop: false);
        var jump = _tracks.AddAnimation(0, "jump", loop: false, delay: 0)!;
        Assert.Equal(0.75f, jump.Delay); // walk's end, less the 0.25 s mix

        _tracks.Update(0.5f);
        _tracks.Update(0.375f); // walk at 0.875: jump takes over with 0.125 s played
        Assert.Same(jump, _tracks.GetCurrent(0));
        Assert.Equal(0.125f, jump.TrackTime);
        _tracks.Update(0.125f); // walk, mixing out, reaches its end
        _tracks.Update(0.125f); // the mix is over
        _tracks.Update(0.125f); // jump at 0.5

        Assert.Equal(
            ["start walk", "event walk step 3", "interrupt walk", "start jump", "complete walk", "end walk", "complete jump"],
            _heard);
        Assert.Null(jump.MixingFrom);
    }

    [Fact]
    public void APositiveDelayCountsFromTheStartOfTheItemBeforeAndOnAnEmptyTrackFromTheCall()
    {
        _tracks.SetAnimation(0, "idle", loop: true);
        _tracks.AddAnimation(0, "jump", loop: false, delay: 0.25f);
        _tracks.AddAnimation(1, "walk", loop: false, delay: 0.5f);

        _tracks.Update(0.125f);
        Assert.Equal("idle", _tracks.GetCurrent(0)!.Name);
        Assert.Equal(0f, _tracks.GetCurrent(1)!.TrackTime); // still waiting
        _tracks.Update(0.125f);
        Assert.Equal("jump", _tracks.GetCurrent(0)!.Name);
        _tracks.Update(0.5f);
        Assert.Equal(0.25f, _tracks.GetCurrent(1)!.TrackTime);

        Assert.Equal(["start idle", "start walk", "interrupt idle", "start jump", "end idle", "complete jump"], _heard);
    }

    [Fact]
    public void DuringAMixThePoseIsBetweenBothAnimationsAndAlphaCoversTheTracksBelowByItsShare()
    {
        var pose = new SkeletonPose(_tracks.Rig);
        _tracks.SetAnimation(0, "walk", loop: true);
        _tracks.Update(0.25f);
        _tracks.Apply(pose);
        Assert.Equal(90f, pose.Get(1, RigChannel.Rotation));

        _tracks.SetAnimation(0, "jump", loop: true);
        _tracks.Update(0.125f); // half the mix
        _tracks.Apply(pose);
        Assert.Equal(45f, pose.Get(1, RigChannel.Rotation), 3);
        Assert.Equal(4f, pose.Get(1, RigChannel.Y), 3); // keyed y is added to the rest pose

        _tracks.Update(0.125f);
        _tracks.SetAnimation(1, "walk", loop: true)!.Alpha = 0.25f;
        _tracks.Update(0.125f);
        _tracks.Apply(pose);
        Assert.Equal(22.5f, pose.Get(1, RigChannel.Rotation), 3);
        Assert.Equal(10f, pose.World[1].Translation.X, 3);
    }

    [Fact]
    public void ATimeWindowAndATimeScaleShapeThePassesOfAnItem()
    {
        var walk = _tracks.SetAnimation(0, "walk", loop: true)!;
        walk.AnimationStart = 0.25f;
        walk.AnimationEnd = 0.75f;
        walk.TimeScale = 2f;

        _tracks.Update(0.5f); // two passes of 0.5 s window at double speed

        Assert.Equal(["start walk", "event walk step 3", "complete walk", "event walk step 3", "complete walk"], _heard);
        Assert.Equal(0.25f, walk.AnimationTime);
    }

    [Fact]
    public void ClearingATrackEndsWhatPlaysAndAnUnknownAnimationIsLoggedAndPlaysNothing()
    {
        _tracks.SetAnimation(0, "walk", loop: true);
        _tracks.SetAnimation(0, "jump", loop: true); // walk mixes out

        _tracks.ClearTrack(0);
        var missing = _tracks.SetAnimation(0, "fly", loop: true);

        Assert.Null(missing);
        Assert.Null(_tracks.GetCurrent(0));
        Assert.Equal(["start walk", "interrupt walk", "start jump", "end walk", "end jump"], _heard);
        Assert.Contains(Errors, e => e.Message.Contains("Skeleton on 'hero': no animation 'fly'"));
    }

    [Fact]
    public void ALoopingItemCompletesOncePerPassAndAListenerMayReplaceItMidStep()
    {
        _tracks.Completed += item =>
        {
            if (item.Name == "walk")
            {
                _tracks.SetAnimation(0, "idle", loop: false);
            }
        };
        _tracks.SetAnimation(0, "walk", loop: true);

        _tracks.Update(3f); // the first completion replaces walk: no more passes of it are told

        Assert.Equal(["start walk", "event walk step 3", "complete walk", "interrupt walk", "start idle"], _heard);
    }
}
