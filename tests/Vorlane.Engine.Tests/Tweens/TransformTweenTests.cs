/*
 * Exercises the tweens that move, turn, scale, shake and send transforms along paths, comparing
 * them with values worked out by hand. Tests that keep the default clock count on 0.1 s per frame,
 * so Frames(10) finishes a one-second tween. Those that judge the motion as a whole set a finer
 * Clock.FrameStep first and sample it in OnUpdate, with captured variables carrying the result to
 * the asserts after the frames. Rotations are compared by the angle between them, not by their
 * components.
 */
using System.Numerics;
using Vorlane.Engine.Tweens;

namespace Vorlane.Engine.Tests.Tweens;

public sealed class TransformTweenTests : TweenTest
{
    [Fact]
    public void FastRotationTakesTheShortWay()
    {
        var thing = Thing();
        thing.LocalEulerAngles = new Vector3(0, 0, 350);
        // From 350 to 10 the short way is 20 degrees through 0, so halfway is no rotation at all;
        // the long way would be at 180.
        Tweening.Rotate(thing, new Vector3(0, 0, 10), 1f);

        Frames(5);

        Near(0, AngleBetween(thing.Rotation, Quaternion.Identity), 0.05f);
    }

    [Fact]
    public void BeyondThreeSixtyTravelsTheWholeAngle()
    {
        var thing = Thing();
        var halfway = Quaternion.Identity;
        // 720 degrees ends where it began, so the end alone proves nothing. The callback catches
        // frame 3, where 0.3 of 720 is 216.
        Tweening.Rotate(thing, new Vector3(0, 0, 720), 1f, RotateMode.FastBeyond360).OnUpdate(() =>
        {
            if (Time.FrameCount == 3)
            {
                halfway = thing.Rotation;
            }
        });

        Frames(3);
        Near(0, AngleBetween(halfway, EulerAngles.ToRotation(new Vector3(0, 0, 216))), 0.05f);
        Frames(7);
        Near(0, AngleBetween(thing.Rotation, Quaternion.Identity), 0.05f);
    }

    [Fact]
    public void LocalAxisAddTurnsByTheAnglesAndTwoAddUp()
    {
        var thing = Thing();
        thing.LocalEulerAngles = new Vector3(0, 90, 0);
        Tweening.RotateLocal(thing, new Vector3(0, 0, 90), 1f, RotateMode.LocalAxisAdd);
        // Both tweens run at once on the same rotation. Each must add its own change per frame; if
        // each wrote an absolute rotation, the later one would win and the total would be 90.
        Tweening.RotateLocal(thing, new Vector3(0, 0, 90), 1f, RotateMode.LocalAxisAdd);

        Frames(10);

        // 180 degrees about the object's own z axis, which points along world x after the first turn.
        var expected = EulerAngles.ToRotation(new Vector3(0, 90, 0)) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        Near(0, AngleBetween(expected, thing.LocalRotation), 0.05f);
    }

    [Fact]
    public void WorldAxisAddTurnsAboutTheWorldAxes()
    {
        var thing = Thing();
        thing.LocalEulerAngles = new Vector3(0, 90, 0);
        Tweening.RotateBy(thing, new Vector3(90, 0, 0), 1f, RotateMode.WorldAxisAdd);

        Frames(10);

        // The right-hand quaternion applies first, so the world turn stands on the left. In the
        // local-axis test the added turn stands on the right instead.
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2) * EulerAngles.ToRotation(new Vector3(0, 90, 0));
        Near(0, AngleBetween(expected, thing.Rotation), 0.05f);
    }

    [Fact]
    public void BlendableMovesAddUp()
    {
        var thing = Thing(1, 0, 0);
        Tweening.MoveBy(thing, new Vector3(10, 0, 0), 1f);
        Tweening.MoveBy(thing, new Vector3(0, 4, 0), 0.5f);
        Tweening.ScaleBy(thing, new Vector3(1, 1, 1), 1f);

        // At 0.5 s the x move is half done, 1 + 5 = 6, while the shorter y move has already given
        // its full 4.
        Frames(5);
        Near(new Vector3(6, 4, 0), thing.Position);
        Frames(5);
        Near(new Vector3(11, 4, 0), thing.Position);
        Near(new Vector3(2, 2, 2), thing.LocalScale);
    }

    [Fact]
    public void LocalMovesFollowTheParentAndAxisMovesLeaveTheOtherAxesAlone()
    {
        var parent = Thing(100, 0, 0);
        var child = new SceneObject("child", parent).Transform;
        Tweening.MoveLocal(child, new Vector3(0, 10, 0), 1f);
        var other = Thing(3, 4, 5);
        Tweening.MoveAlong(other, Axis.Y, 14, 1f);

        Frames(5);
        // Changes x while the y tween is running. A tween that wrote the whole position would put
        // x back to 3.
        other.Position = other.Position with { X = 7 };
        Frames(5);

        Near(new Vector3(100, 10, 0), child.Position);
        Near(new Vector3(7, 14, 5), other.Position);
    }

    // Seeds and strengths; every offset of the shake stays within the strength of its axis.
    [Theory]
    [InlineData(1, 1f, 1f, 1f, 90f)]
    [InlineData(2, 5f, 0f, 2f, 180f)]
    [InlineData(3, 0.5f, 3f, 0f, 0f)]
    public void ShakesStayWithinTheirStrengthAndEndAtRest(int seed, float x, float y, float z, float randomness)
    {
        // Seeding before the shake is created makes each case repeat the same motion on every run.
        RandomSource.Shared = new RandomSource(seed);
        Clock.FrameStep = 0.01;
        var thing = Thing(10, 20, 30);
        var strength = new Vector3(x, y, z);
        float largest = 0;
        Tweening.Shake(thing, TransformProperty.Position, 1f, strength, vibrato: 20, randomness: randomness).OnUpdate(() =>
        {
            var offset = Vector3.Abs(thing.LocalPosition - new Vector3(10, 20, 30));
            // Checked per axis, so an axis with zero strength may move by no more than the
            // rounding allowance.
            Assert.True(offset.X <= x + 1e-4f && offset.Y <= y + 1e-4f && offset.Z <= z + 1e-4f, $"offset {offset} beyond {strength}");
            largest = MathF.Max(largest, offset.Length());
        });

        // One frame more than the 100 that make up a second, so rounding in the summed steps
        // cannot leave the tween just short of its end.
        Frames(101);

        Near(new Vector3(10, 20, 30), thing.Position);
        // Without a lower bound, a shake that never moved would pass the limits above.
        Assert.True(largest > 0.3f * strength.Length(), $"the shake hardly moved ({largest})");
        // Keep this check: if exceptions from callbacks are logged rather than thrown, a failed
        // assert inside OnUpdate shows up just here.
        Assert.Empty(Errors);
    }

    [Fact]
    public void ShakeRotationStaysWithinItsStrength()
    {
        Clock.FrameStep = 0.02;
        var thing = Thing();
        // The extra 0.01 degrees allows for rounding when an angle is taken from a quaternion.
        Tweening.Shake(thing, TransformProperty.Rotation, 1f, new Vector3(0, 0, 30)).OnUpdate(() =>
            Assert.True(AngleBetween(thing.LocalRotation, Quaternion.Identity) <= 30.01f));

        Frames(51);

        Near(0, AngleBetween(thing.LocalRotation, Quaternion.Identity), 0.01f);
        Assert.Empty(Errors);
    }

    [Fact]
    public void PunchSwingsOutAndComesBackToRest()
    {
        Clock.FrameStep = 0.01;
        var thing = Thing();
        thing.LocalScale = Vector3.One;
        float largest = 0;
        Tweening.Punch(thing, TransformProperty.Scale, new Vector3(0.5f, 0.5f, 0), 1f, vibrato: 4).OnUpdate(() =>
            largest = MathF.Max(largest, thing.LocalScale.X));

        Frames(101);

        Near(Vector3.One, thing.LocalScale);
        // Full strength would reach 1 + 0.5 = 1.5. The punch may not pass that, yet has to swing
        // out by at least 0.3.
        Assert.InRange(largest, 1.3f, 1.5f);
    }

    [Fact]
    public void JumpHopsAndLandsOnTheEnd()
    {
        Clock.FrameStep = 0.05;
        var thing = Thing();
        float highest = 0;
        // Two hops share one second, so each takes 0.5 s and peaks at 0.25 s, with x at a quarter
        // of 4. The yoyo loop then hops back to the start in another 20 frames.
        var jump = Tweening.Jump(thing, new Vector3(4, 0, 0), 2f, 2, 1f).SetLoops(2, LoopType.Yoyo);
        jump.OnUpdate(() => highest = MathF.Max(highest, thing.Position.Y));

        Frames(5);
        Near(new Vector3(1, 2, 0), thing.Position);
        Frames(15);
        Near(new Vector3(4, 0, 0), thing.Position);
        Frames(20);
        Near(Vector3.Zero, thing.Position);
        Near(2f, highest);
    }

    // Linear and curved paths, open and closed: every waypoint is passed, in order, and reported.
    [Theory]
    [InlineData(PathType.Linear, false)]
    [InlineData(PathType.CatmullRom, false)]
    [InlineData(PathType.CatmullRom, true)]
    public void PathsPassThroughTheirWaypoints(PathType type, bool closed)
    {
        // Steps must be small for the sampled positions to land near the waypoints: the straight
        // open path is about 8.2 long, so a frame covers about 0.008, well within the 0.02
        // allowed.
        Clock.FrameStep = 0.001;
        var thing = Thing(0, 0, 0);
        Vector3[] waypoints = [new(2, 0, 0), new(2, 3, 0), new(-1, 3, 1)];
        // Starts at the largest float so that the first measured distance replaces it.
        var nearest = waypoints.Select(_ => float.MaxValue).ToArray();
        var reached = new List<int>();
        Tweening.Path(thing, waypoints, 1f, type)
            .SetClosed(closed)
            .OnWaypoint(reached.Add)
            .OnUpdate(() =>
            {
                for (int i = 0; i < waypoints.Length; i++)
                {
                    nearest[i] = MathF.Min(nearest[i], Vector3.Distance(thing.Position, waypoints[i]));
                }
            });

        Frames(1001);

        Assert.All(nearest, distance => Assert.True(distance < 0.02f, $"missed a waypoint by {distance}"));
        // A closed path reports one extra index, 3, for arriving back at its start.
        Assert.Equal(closed ? [0, 1, 2, 3] : [0, 1, 2], reached);
        Near(closed ? Vector3.Zero : waypoints[^1], thing.Position);
    }

    [Fact]
    public void PathMovesAtEvenSpeed()
    {
        var thing = Thing();
        Tweening.Path(thing, [new Vector3(1, 0, 0), new Vector3(1, 3, 0)], 1f);

        Frames(5);

        // The path is 1 + 3 = 4 long, so half the time covers 2: the whole first leg and 1 of the
        // second. Equal time per leg would give (1, 0, 0).
        Near(new Vector3(1, 1, 0), thing.Position);
    }

    [Theory]
    [InlineData(PathOrientation.Full3D)]
    [InlineData(PathOrientation.TopDown2D)]
    public void LookAheadTurnsTheForwardAxisAlongThePath(PathOrientation orientation)
    {
        var thing = Thing();
        // Two legs of 5 make the corner fall at half time, so frame 2 is on the x leg and frame 8
        // on the z leg. The path lies flat in the xz plane, where both orientations must give the
        // same forward axis.
        Tweening.Path(thing, [new Vector3(5, 0, 0), new Vector3(5, 0, 5)], 1f, PathType.Linear, orientation).SetLookAhead(0.01f);

        Frames(2);
        Near(Vector3.UnitX, thing.Forward);
        Frames(6);
        Near(Vector3.UnitZ, thing.Forward);
    }

    [Fact]
    public void SideScrollerTurnsTheRightAxisAlongThePath()
    {
        var thing = Thing();
        // The path runs straight up, and in this orientation it is the right axis, not forward,
        // that has to follow it.
        Tweening.Path(thing, [new Vector3(0, 5, 0)], 1f, PathType.Linear, PathOrientation.SideScroller2D).SetLookAhead(0.01f);

        Frames(3);

        Near(Vector3.UnitY, thing.Right);
    }
}
