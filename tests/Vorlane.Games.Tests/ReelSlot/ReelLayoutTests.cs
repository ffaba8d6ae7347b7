// The reel layout and win lines: cell and line-end positions, the strips' places and lap travel, drawing a
// line through its cells, showing one line alone and the particle's speed.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Games.ReelSlot;

namespace Vorlane.Games.Tests.ReelSlot;

/// <summary>
/// Compares positions worked out by hand with what the layout and line components give on a
/// ReelGrid with a pitch of 100 by 80, an edge inset of 10 and a line height of 6. Each test gets a
/// new grid that has run one frame. The line tests call DrawLine first, which fills PointList and
/// LineList, and then read the points, segments or particle back. Rows passed to DrawLine count
/// from 1, those passed to the layout from 0.
/// </summary>
public sealed class ReelLayoutTests : ReelSlotTest
{
    private readonly ReelGrid _grid;

    public ReelLayoutTests()
    {
        _grid = new ReelGrid();
        Frames(1);
    }

    /// <summary>
    /// x is (col - 2) * 100, and y is 80 times the row's distance from the column's middle. Row 0
    /// is 1 step up in a three-row column (80) and 1.5 steps up in a four-row one (120).
    /// </summary>
    [Theory]
    // column, row: the cell's centre with a 100 by 80 pitch (four-row columns sit half a row higher)
    [InlineData(0, 0, -200, 80)]
    [InlineData(0, 2, -200, -80)]
    [InlineData(2, 0, 0, 120)]
    [InlineData(3, 3, 100, -120)]
    [InlineData(4, 1, 200, 0)]
    public void Cells_sit_on_the_column_pitch_with_the_four_row_columns_half_a_row_higher(int col, int row, float x, float y) =>
        Assert.Equal(new Vector3(x, y, 0), _grid.Layout.GetLinePosition(col, row));

    /// <summary>
    /// The grid is 500 wide, so its edge is at 250 and the inset brings the end to 240. Column -1
    /// gives the left end, while 0 and 5 both give the right one. Heights follow the three-row
    /// columns.
    /// </summary>
    [Theory]
    // column (-1 the left end), row: the line's end, inset 10 from the grid's outer edge
    [InlineData(-1, 0, -240, 80)]
    [InlineData(-1, 2, -240, -80)]
    [InlineData(5, 1, 240, 0)]
    [InlineData(0, 1, 240, 0)]
    public void Line_ends_sit_inside_the_outer_edge_at_the_row_height(int col, int row, float x, float y) =>
        Assert.Equal(new Vector3(x, y, 0), _grid.Layout.GetLineEdgePosition(col, row));

    [Fact]
    public void The_top_final_cell_lies_over_the_bottom_temp_cell_and_a_lap_moves_one_strip_height_down()
    {
        var roller = _grid.Roller;
        for (int c = 0; c < 5; c++)
        {
            var bottomTemp = roller.TempCells[c][^1]!;
            // Entry 0 is the extra cell that the final strip has above its result rows.
            var topFinal = roller.FinalCellDic[c][0]!;
            Assert.Equal(bottomTemp.Position.Y, topFinal.Position.Y, 3);
        }

        // Column 1 has four rows, so its strip is 4 * 80 = 320 high, and that height gives each
        // value below.
        _grid.Layout.ResetColPos(1);

        Assert.Equal(320f, roller.TempBeginY[1]);
        Assert.Equal(0f, roller.TempEndY[1]);
        Assert.Equal(-320f, roller.FinalEndY[1]);
        Assert.Equal(-320f, roller.DeltaY[1]);
        Assert.Equal(new Vector3(0, 320, 0), roller.ColTempList[1]!.LocalPosition);
    }

    [Fact]
    public void A_line_runs_through_its_cells_with_level_end_segments()
    {
        _grid.Line.DrawLine([2, 1, 1, 1, 2]);

        // Seven points, the two line ends and five cells, make six segments, and each segment is
        // placed at its first point. Row 1 here is row 0 of the layout, so points[2] is the cell
        // at (1, 0).
        var points = _grid.Line.PointList[0];
        var segments = _grid.Line.LineList[0];
        Assert.Equal(6, segments.Count);
        Assert.Equal(new Vector3(-240, 0, 0), points[0]);
        Assert.Equal(_grid.Layout.GetLinePosition(1, 0), points[2]);
        Assert.Equal(points[0], segments[0].Transform.LocalPosition);
        Assert.Equal(Quaternion.Identity, segments[0].Transform.LocalRotation);
        Assert.Equal(Quaternion.Identity, segments[5].Transform.LocalRotation);
        // From (-200, 0) to (-100, 120): the segment turns by atan(1.2) and spans the distance plus the overlap.
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan(1.2f));
        // The dot product of two unit rotations nears 1 as they agree, which leaves room for
        // rounding. The size below is the distance between the two points, about 156.2, by the
        // line height of 6.
        Assert.True(Quaternion.Dot(expected, segments[1].Transform.LocalRotation) > 0.9999f);
        Assert.Equal(new Vector2(MathF.Sqrt(100 * 100 + 120 * 120), 6f), segments[1].RectTransform!.SizeDelta);
    }

    [Fact]
    public void Showing_a_line_alone_parks_the_line_shown_before()
    {
        for (int i = 0; i < 3; i++)
        {
            _grid.Line.DrawLine([i + 1, i + 1, i + 1, i + 1, i + 1]);
        }
        // Parks the three lines first, so that what is on screen later comes from ShowLine alone.
        _grid.Line.HideAll();

        _grid.Line.ShowLine(0);
        _grid.Line.ShowLine(2);

        Assert.All(_grid.Line.LineList[0], s => Assert.Equal(PoolSettings.ParkPosition, s.Transform.LocalPosition));
        Assert.All(_grid.Line.LineList[1], s => Assert.Equal(PoolSettings.ParkPosition, s.Transform.LocalPosition));
        // The seventh point is only the end of the last segment, so the first six are compared.
        Assert.Equal(_grid.Line.PointList[2][..6], _grid.Line.LineList[2].Select(s => s.Transform.LocalPosition));
    }

    [Fact]
    public void A_particle_crosses_a_segment_in_a_fourteenth_of_a_second_after_a_half_second_motion_time()
    {
        // A small step keeps the particle inside the first segment for the three frames below; at
        // 0.05 s a single frame would already cover 0.7 of it.
        Clock.FrameStep = 0.01;
        _grid.Line.DrawLine([1, 1, 1, 1, 1]);
        _grid.Line.SetMotionTime(0.5f);
        _grid.Line.ShowParticles(-1, true);

        Frames(3);
        var particle = _grid.Line.ParticlesList[0].Transform;
        Assert.Equal(14f, _grid.Line.Speed);
        var points = _grid.Line.PointList[0];
        // Three frames of 0.01 s at speed 14 cover 0.42 of a segment: from x -240 towards -200
        // that is -223.2.
        Assert.Equal(Vector3.Lerp(points[0], points[1], 0.42f).X, particle.LocalPosition.X, 1);

        // One second is ample, as six segments at this speed take about 0.43 s.
        Frames(100);
        Assert.False(_grid.Line.ShowingParticles); // after the sixth segment it stops
    }
}
