// Sampling a quadratic curve: the points after the start, ending exactly on the end point, one log line each;
// no points for a count of 0 and a failed call for a negative one.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Games.Monster;

namespace Vorlane.Games.Tests.Monster.Paths;

public sealed class DGS_BezierMgrTests : MonsterTest
{
    private static readonly Vector3 Start = Vector3.Zero;
    private static readonly Vector3 End = new(2, 0, 0);

    public static TheoryData<Vector3, int, Vector3[]> Curves => new()
    {
        { new Vector3(1, 2, 0), 2, [new Vector3(1, 1, 0), End] },
        { new Vector3(1, 2, 0), 1, [End] },
        { new Vector3(1, 2, 0), 0, [] },
        // a control point halfway along the line: evenly spaced points on it
        { new Vector3(1, 0, 0), 4, [new Vector3(0.5f, 0, 0), new Vector3(1, 0, 0), new Vector3(1.5f, 0, 0), End] },
    };

    [Theory]
    [MemberData(nameof(Curves))]
    public void TheListHoldsThePointsAfterTheStartUpToTheEnd(Vector3 control, int count, Vector3[] expected)
    {
        var points = DGS_BezierMgr.GetBeizerList(Start, control, End, count);

        Assert.Equal(expected, points);
        Assert.Equal(count, Logged.Count(e => e.Level == LogLevel.Info));
    }

    [Fact]
    public void EachPointIsLoggedAsItIsComputedAndANegativeCountFailsTheCall()
    {
        DGS_BezierMgr.GetBeizerList(Start, new Vector3(1, 2, 0), End, 2);

        Assert.Equal(["(1, 1, 0)", "(2, 0, 0)"], Logged.Select(e => e.Message));
        Assert.Throws<ArgumentOutOfRangeException>(() => DGS_BezierMgr.GetBeizerList(Start, End, End, -1));
    }

    [Fact]
    public void ScriptsSampleThroughTheClassAndMayMakeAnInstance()
    {
        var result = Lua.DoString("""
            local made = DGS_BezierMgr.New()
            local points = DGS_BezierMgr.GetBeizerList(Vector3.New(0, 0, 0), Vector3.New(1, 2, 0), Vector3.New(2, 0, 0), 2)
            return made ~= nil, #points, points[1].y
            """);

        Assert.Equal([true, 2.0, 1.0], result);
    }
}
