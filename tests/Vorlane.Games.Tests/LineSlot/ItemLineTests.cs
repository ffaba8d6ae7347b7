// Win lines on the default grid (columns -325..323 by 162, rows 143, -7, -157, edges at -400 and 400), drawn from
// the pool of a manager on the same object, with a segment template whose pivot sits at its left middle.
using System.Numerics;
using System.Text;
using Vorlane.Engine;
using Vorlane.Games.LineSlot;

namespace Vorlane.Games.Tests.LineSlot;

/// <summary>
/// These tests draw win lines through a line component and its segment pool, then read back the
/// points, segments, scales and particles kept in its lists. The constructor builds a fresh engine
/// each time: a clock that moves 0.1 s per frame, an in-memory bundle with the two templates, and
/// one node carrying both components. One frame has already run when a test body begins. Drawing
/// takes segments from the pool, showing collapses and reopens them over later frames, and clearing
/// hands them back, so the tests depend on that order of calls.
/// </summary>
public sealed class ItemLineTests : IDisposable
{
    private readonly Zendra_ItemLine _line;
    private readonly Zendra_LinesManager _pool;

    public ItemLineTests()
    {
        Engine.Engine.Reset();
        EngineLog.EchoToConsole = false;
        Time.Clock = new ManualClock(0.1);
        var writer = new BundleWriter();
        writer.Add("assets/lines/Segment.template.json", BundleEntryType.Template,
            Encoding.UTF8.GetBytes("""{ "name": "Segment", "rect": true, "pivot": [0, 0.5] }"""));
        writer.Add("assets/lines/Spark.template.json", BundleEntryType.Template, Encoding.UTF8.GetBytes("""{ "name": "Spark" }"""));
        // The false registers a bundle that is not a game module's, which is why Dispose unloads
        // it through the hall call.
        ResourceManager.AddBundle("lines", Bundle.OpenMemory(writer.ToBytes(), "lines")!, false);
        var node = new SceneObject("Lines", withRectTransform: true);
        _line = node.AddComponent<Zendra_ItemLine>();
        _line._linePrefab = (Template)ResourceManager.LoadAsset("lines", "Segment")!;
        _line._particlesPrefab = (Template)ResourceManager.LoadAsset("lines", "Spark")!;
        _line._lineHeigth = 12;
        _line._lineOverWidth = 4;
        _pool = node.AddComponent<Zendra_LinesManager>();
        Engine.Engine.Frame();
    }

    public void Dispose()
    {
        ResourceManager.UnloadHallAssetBundles();
        Engine.Engine.Reset();
    }

    /// <summary>
    /// The cast holds because the segment template asks for a rect transform; a segment with a
    /// plain transform would throw here.
    /// </summary>
    private static RectTransform Rect(Transform t) => (RectTransform)t;

    [Fact]
    public void A_straight_line_runs_from_edge_to_edge_along_the_top_row()
    {
        _line.DrawLine([1, 1, 1, 1, 1]);

        var segments = _line._lineList[0];
        Assert.Equal(6, segments.Count);
        // Seven points bound six segments: the left edge, the five column centres and the right
        // edge.
        Assert.Equal([-400f, -325f, -163f, -1f, 161f, 323f, 400f], _line._pointList[0].Select(p => p.X));
        Assert.All(_line._pointList[0], p => Assert.Equal(143f, p.Y));
        Assert.All(segments, s => Assert.Equal(0f, s.LocalEulerAngles.Z, 3));
        // Width is the distance between two points plus the over-width: -400 to -325 is 75, plus 4
        // gives 79, while the height is the line height alone.
        Assert.Equal(new Vector2(75 + 4, 12), Rect(segments[0]).SizeDelta);
        Assert.Equal(new Vector2(162 + 4, 12), Rect(segments[1]).SizeDelta);
    }

    [Fact]
    public void A_v_line_tilts_its_inner_segments_by_the_cell_slope()
    {
        _line.DrawLine([1, 2, 3, 2, 1]);

        var angles = _line._lineList[0].Select(s => Signed(s.LocalEulerAngles.Z)).ToList();
        Assert.Equal(0f, angles[0], 2);
        // One row down is 150 over a column step of 162, and atan(150/162) is about 42.8 degrees,
        // negative while the line descends.
        Assert.Equal(-42.8f, angles[1], 1);
        Assert.Equal(-42.8f, angles[2], 1);
        Assert.Equal(42.8f, angles[3], 1);
        Assert.Equal(42.8f, angles[4], 1);
        Assert.Equal(0f, angles[5], 2);
    }

    /// <summary>
    /// Maps readings above 180 to their negative equivalent, so a stored 317.2 compares as -42.8;
    /// 180 itself stays as it is.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 1, 2, 3, 2 })]
    public void A_line_of_fewer_than_five_rows_is_refused(int[] rows)
    {
        Assert.Throws<ArgumentException>(() => _line.DrawLine(rows));
        // The refusal has to come before anything is stored, so no half-built line is left behind.
        Assert.Empty(_line._lineList);
    }

    [Fact]
    public void Cleared_lines_give_their_segments_back_to_the_front_of_the_pool_which_grows_past_its_stock()
    {
        Assert.Equal(150, _pool.m_linesList.Count);
        _line.DrawLine([1, 1, 1, 1, 1]);
        // Copied, because clearing may empty the live list before the comparison below.
        var first = _line._lineList[0].ToList();
        _line.ShowLine(0, loop: false); // collapses the segments

        _line.ClearEffect();
        Assert.All(_pool.m_linesList.Take(6), s => Assert.Equal(new Vector3(10000, 0, 0), s.LocalPosition));
        _line.DrawLine([2, 2, 2, 2, 2]);
        // The same six segments in the same order show that the returned ones sit at the front.
        // Their scale has to be back at one, since the reveal had collapsed them.
        Assert.Equal(first, _line._lineList[0]);
        Assert.All(_line._lineList[0], s => Assert.Equal(Vector3.One, s.LocalScale));

        for (int i = 0; i < 25; i++)
        {
            _line.DrawLine([1, 2, 3, 2, 1]);
        }
        // One line was drawn after the clear and 25 more in the loop: 26 lines of 6 segments make
        // 156, six more than the stock of 150.
        Assert.Equal(156, _pool.m_useCount);
        Assert.Equal(156, _pool.m_linesList.Count);
    }

    [Fact]
    public void A_reveal_opens_one_segment_per_quarter_second_at_the_first_speed()
    {
        _line.DrawLine([1, 1, 1, 1, 1]);
        _line.ShowLine(0, loop: false);
        var segments = _line._lineList[0];
        Assert.All(segments, s => Assert.Equal(0f, s.LocalScale.X));

        Engine.Engine.Frame(); // 0.1 s at 4 segments a second
        Assert.Equal(0.4f, segments[0].LocalScale.X, 3);
        // With the frame above this makes 18 frames. At 0.4 a frame a segment needs three frames
        // to pass 1, so six segments are open by then even if no overshoot carries over to the
        // next one.
        for (int i = 0; i < 17; i++)
        {
            Engine.Engine.Frame();
        }
        Assert.False(_line._showLine);
        Assert.All(segments, s => Assert.Equal(1f, s.LocalScale.X));

        _line.SetMotionTime(3.5f);
        Assert.Equal(2f, _line._speed, 4);
    }

    [Fact]
    public void Showing_every_particle_again_restarts_them_instead_of_making_more()
    {
        _line.DrawLine([1, 1, 1, 1, 1]);
        _line.DrawLine([3, 3, 3, 3, 3]);
        _line.ShowParticles(-1, loop: false);
        var made = _line._particlesList.ToList();
        Assert.Equal(2, made.Count);

        // A third line is drawn but the particle list must stay at two, so the second call has to
        // reuse what exists. HideAll comes first so that the active check proves a restart.
        _line.DrawLine([2, 2, 2, 2, 2]);
        _line.HideAll();
        _line.ShowParticles(-1, loop: false);
        Assert.Equal(made, _line._particlesList);
        Assert.All(made, p => Assert.True(p.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_destroyed_manager_is_no_longer_the_pool_lines_ask_for()
    {
        Assert.Same(_pool, Zendra_LinesManager.Instance);
        // DestroyNow acts within the call, so the instance can be checked without running a frame.
        EngineObject.DestroyNow(_pool);
        Assert.Null(Zendra_LinesManager.Instance);
    }
}
