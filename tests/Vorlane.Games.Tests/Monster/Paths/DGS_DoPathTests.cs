// The path tween wrapper: a chain of settings acting on the one tween DOPath made, completion handing the wrapper
// back and waypoints their index, the controls by target, and a wrapper without a tween logging every setting.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Tweens;
using Vorlane.Games.Monster;
using Vorlane.Lua;

namespace Vorlane.Games.Tests.Monster.Paths;

/// <summary>
/// Exercises a wrapper around one engine path tween, from C# and from scripts. The constructor
/// makes a transform at the origin and publishes it to Lua as mover, and DOPath starts a tween on
/// it whose settings are chained on the wrapper. The tween advances in Frames of 0.1 s, and
/// DOPause, DOPlay and DOKill find it by its target transform and not through the wrapper. Two
/// tests follow the holds on Lua functions, which last until the tween is killed or another
/// function takes their place.
/// </summary>
public sealed class DGS_DoPathTests : MonsterTest
{
    private static readonly Vector3[] Line = [new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)];

    private readonly Transform _mover;

    /// <summary>
    /// The script text cannot name a C# object, so a small Lua function receives the transform and
    /// stores it as a global.
    /// </summary>
    public DGS_DoPathTests()
    {
        _mover = new SceneObject("mover").Transform;
        ((LuaFunctionRef)Lua.DoString("return function(v) mover = v end")[0]!).InvokeAllOrThrow(_mover);
    }

    [Fact]
    public void ChainedSettingsAllActOnTheTweenDOPathMade()
    {
        var path = DGS_DoPath.DOPath(_mover, Line, 1, pathType: 1, pathMode: 2);

        var chained = path.SetEase(Ease.InQuad).SetLoops(3).SetDelay(0.5f).SetAutoKill(false).SetOptions(true);

        Assert.Same(path, chained);
        var tween = path.tweener!;
        Assert.Equal((Ease.InQuad, 3, 0.5f, false), (tween.Ease, tween.Loops, tween.Delay, tween.AutoKill));
        Assert.Same(_mover, tween.Target);
    }

    [Theory]
    [InlineData(1, -45, 90, 0)] // full 3D: pitched up and turned
    [InlineData(2, 0, 90, 0)] // top-down: turned about the up axis only
    [InlineData(3, 0, 0, 45)] // side-scroller: turned in the x-y plane only
    public void ThePathModeIsTheEnginesOrientationNumber(int pathMode, float x, float y, float z)
    {
        // From the origin the target lies diagonally in the x-y plane, so full 3D needs a turn of
        // 90 and a pitch of 45, while the other modes keep only their own part. Three frames of a
        // 1 s path leave the mover still under way.
        DGS_DoPath.DOPath(_mover, [new Vector3(4, 4, 0)], 1, 0, pathMode).SetLookAt(0.1f);

        Frames(3);

        var expected = EulerAngles.ToRotation(new Vector3(x, y, z));
        // A quaternion and its negative are the same rotation, hence the absolute value; 0.9999
        // allows about 1.6 degrees of difference.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, _mover.Rotation)) > 0.9999f, $"{EulerAngles.FromRotation(_mover.Rotation)}");
    }

    [Fact]
    public void CompletionHandsTheWrapperBackAndEachWaypointItsIndex()
    {
        Lua.DoString("""
            Seen = {}
            Path = DGS_DoPath.DOPath(mover, { Vector3.New(1, 0, 0), Vector3.New(2, 0, 0), Vector3.New(3, 0, 0) }, 0.9, 0, 0)
                :SetEase(1) -- linear
                :OnWaypointChange(function(index) Seen[#Seen + 1] = index end)
                :OnComplete(function(...)
                    Seen[#Seen + 1] = select('#', ...) == 1 and (select(1, ...)) == Path and 'wrapper' or 'other'
                end)
            """);

        // Three equal parts in 0.9 s put the waypoints at 0.3, 0.6 and 0.9 s, so after 0.4 s only
        // the first has been passed.
        Frames(4);
        Assert.Equal([0.0], Seen());
        Assert.True((bool)Lua.DoString("return Path:IsPlaying()")[0]!);

        Frames(7);
        Assert.Equal([0.0, 1.0, 2.0, "wrapper"], Seen());
        Assert.Equal(new Vector3(3, 0, 0), _mover.Position);
        Assert.Equal([true, false], Lua.DoString("return Path:IsComplete(), Path:IsPlaying()"));
    }

    [Fact]
    public void TheControlsByTargetPausePlayAndKillWithoutCompleting()
    {
        bool completed = false;
        var path = DGS_DoPath.DOPath(_mover, Line, 1, 0, 0);
        path.tweener!.OnComplete(() => completed = true);
        Frames(2);

        DGS_DoPath.DOPause(_mover);
        var paused = _mover.Position;
        Frames(2);
        Assert.Equal(paused, _mover.Position);
        Assert.False(path.IsPlaying());

        DGS_DoPath.DOPlay(_mover);
        Frames(1);
        Assert.NotEqual(paused, _mover.Position);

        DGS_DoPath.DOKill(_mover);
        // Two seconds, well past the tween's one, so a completion would have come by now.
        Frames(20);
        Assert.False(completed);
        Assert.True(path.tweener.IsKilled);
    }

    [Fact]
    public void FunctionsStayHeldWhileTheTweenLivesAndGoWhenItIsKilledOrReplaced()
    {
        var first = (LuaFunctionRef)Lua.DoString("return function() end")[0]!;
        var second = (LuaFunctionRef)Lua.DoString("return function() end")[0]!;
        var waypoint = (LuaFunctionRef)Lua.DoString("return function() end")[0]!;
        var path = DGS_DoPath.DOPath(_mover, Line, 0.2f, 0, 0).SetLoops(2).OnComplete(first).OnWaypointChange(waypoint);

        path.OnComplete(second);
        Assert.False(first.IsAlive);
        // One pass lasts 0.2 s and there are two, so the tween is still alive after these frames
        // and must keep its functions.
        Frames(2);
        Assert.True(second.IsAlive && waypoint.IsAlive);

        DGS_DoPath.DOKill(_mover);
        Assert.False(second.IsAlive || waypoint.IsAlive);
    }

    [Fact]
    public void TheSameFunctionGivenTwiceIsHeldOnceAndGoesWhenTheTweenIsKilled()
    {
        // Reading a held function again hands back the same reference with one more hold on it.
        var done = (LuaFunctionRef)Lua.DoString("done = function() end return done")[0]!;
        var again = (LuaFunctionRef)Lua.DoString("return done")[0]!;
        Assert.Same(done, again);
        var path = DGS_DoPath.DOPath(_mover, Line, 0.2f, 0, 0).OnComplete(done);

        // Taking the new function and letting go of the old one touch the same reference here: of
        // its two holds one goes and one stays, and the kill ends the last.
        path.OnComplete(again);
        Assert.True(done.IsAlive);

        DGS_DoPath.DOKill(_mover);
        Assert.False(done.IsAlive);
    }

    [Fact]
    public void AWrapperWithoutATweenLogsEverySettingAndAnswersForNoTween()
    {
        var result = Lua.DoString("""
            local empty = DGS_DoPath.New(nil)
            local same = empty:SetOptions(true):SetEase(1):SetDelay(1):SetLookAt(0.1):SetLoops(2):SetAutoKill(false)
                :OnComplete(function() end):OnWaypointChange(function() end)
            return same == empty, empty:IsComplete(), empty:IsPlaying()
            """);

        Assert.Equal([true, false, false], result);
        // One message for each of the eight chained settings; IsComplete and IsPlaying add none
        // and just answer false.
        Assert.Equal(8, Errors.Count(message => message == "tweener is null"));
    }
}
