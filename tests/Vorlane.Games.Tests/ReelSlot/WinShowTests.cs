// The cell painter's win show: which cells of a line get their symbol's effect (wildcard 0 included) and which
// the plain one, a cell shared by two lines, the show's steps and callback, and locked wheels.
using Vorlane.Engine;
using Vorlane.Games.ReelSlot;

namespace Vorlane.Games.Tests.ReelSlot;

/// <summary>
/// Puts known symbols on a grid and checks what the painter makes of them: effects per cell, line
/// by line lighting, the timed show and the wheel lock. The constructor stops the columns on a
/// fixed picture that the line tests read, and the wheel lock test stops its first two columns
/// anew. Cells are addressed by column first, then row, both from 0. Timed tests advance by frames
/// of 0.05 s and learn of callbacks through the list Seen.
/// </summary>
public sealed class WinShowTests : ReelSlotTest
{
    private readonly ReelGrid _grid;
    private readonly List<string> _cues = [];

    public WinShowTests()
    {
        _grid = new ReelGrid();
        Frames(1);
        // The base constructor has already emptied this slot, and it is filled before the first
        // stop, so cues raised by stopping are recorded too.
        CallLuaFunc.PlayAudioEffect = cue => _cues.Add(cue);
        // Row 1 (0-based) reads 3, 0, 5, 3, 3 across the columns; row 0 reads 3, 3, 2, 3, 4.
        Stop([3, 3, 1], [3, 0, 2, 2], [2, 5, 1, 1], [3, 3, 4, 4], [4, 3, 2]);
    }

    /// <summary>
    /// Each array is one column, from column 0 on; columns beyond those given keep what they show.
    /// </summary>
    private void Stop(params int[][] columns)
    {
        for (int c = 0; c < columns.Length; c++)
        {
            _grid.Graphic.SetFinalTexture(c, columns[c]);
        }
    }

    private string? EffectAt(int col, int row) => _grid.Graphic.ItemEffectList[col][row]?.Name;

    [Fact]
    public void A_line_pays_from_the_left_through_wildcards_and_its_other_cells_get_the_plain_effect()
    {
        // A line names one row per column, counted from 1, so 2 means row index 1. The cells read
        // 3, 0, 5, 3, 3: the 0 stands in for a 3, the 5 ends the run, and the two 3s after it no
        // longer pay. They get the plain effect6, as the 5 does.
        _grid.Graphic.SetResultList([[2, 2, 2, 2, 2]]);

        _grid.Graphic.ShowAllLines();

        Assert.Equal(["effect3", "effect0", "effect6", "effect6", "effect6"], Enumerable.Range(0, 5).Select(c => EffectAt(c, 1)));
        Assert.Equal(3, _grid.Graphic.XyIconNumbers[0, 1]);
        Assert.Equal(5, _grid.Graphic.XyIconNumbers[2, 1]);
        Assert.Contains("LineShow", _cues);
        Assert.Equal(0.5f, _grid.Roller.FinalCellDic[2][1]!.SceneObject.GetComponent<RawImage>()!.Color.A);
        Assert.Single(_grid.Line.LineList);
    }

    [Fact]
    public void A_cell_shared_by_two_lines_keeps_the_effect_of_the_first()
    {
        _grid.Graphic.SetResultList([[2, 2, 2, 2, 2], [2, 1, 1, 1, 1]]);

        _grid.Graphic.ShowAllLines();

        // The second line starts on the same 3 and pays on 3, 3; its third cell (2) breaks it, so the later 3 is plain.
        Assert.Equal("effect3", EffectAt(0, 1));
        Assert.Equal(["effect3", "effect6", "effect6", "effect6"], Enumerable.Range(1, 4).Select(c => EffectAt(c, 0)));
        // Sharing a cell doesn't merge the lines; both are drawn.
        Assert.Equal(2, _grid.Line.LineList.Count);
    }

    [Fact]
    public void Line_by_line_only_the_paying_cells_from_the_left_light_up()
    {
        _grid.Graphic.SetResultList([[2, 2, 2, 2, 2], [2, 1, 1, 1, 1]]);
        _grid.Graphic.ShowAllLines();

        _grid.Graphic.ShowEffectOneByOne(0);

        // An effect stays in the list while it is dark; only its first child is switched, so that
        // child's state tells whether the cell is lit.
        bool Lit(int col, int row) => _grid.Graphic.ItemEffectList[col][row]!.Transform.GetChild(0).SceneObject.ActiveSelf;
        Assert.Equal([true, true, false, false, false], Enumerable.Range(0, 5).Select(c => Lit(c, 1)));
        Assert.False(Lit(1, 0)); // the other line's cells are off
    }

    [Fact]
    public void The_show_calls_back_after_its_first_step_then_loops_until_cleared()
    {
        // The delay and the first step add up to 0.2 + 0.5 = 0.7 s. That falls between the checks
        // at 10 frames (0.5 s) and 20 frames (1 s).
        _grid.Graphic.ShowDelay = 0.2f;
        _grid.Graphic.ShowTimeDelta = 0.5f;
        _grid.Roller.SetFinal(ReelGrid.Result(), [2, 2, 2, 2, 2, 1, 1], []);

        _grid.Graphic.ShowEffect(Recorder("shown"));
        _grid.Graphic.ShowEffect(Recorder("again")); // ignored while the show runs
        Frames(10);
        Assert.Empty(Seen());
        Frames(10);
        Assert.Equal(["shown"], Seen());
        // Two more seconds are four further steps, and the show is still running; only ClearEffect
        // ends it.
        Frames(40);
        Assert.True(_grid.Graphic.ShowEffectFlag);
        Assert.Equal(0, _grid.Line.CurShowLine);

        _grid.Graphic.ClearEffect();

        Assert.False(_grid.Graphic.ShowEffectFlag);
        Assert.Empty(_grid.Line.LineList);
        Assert.All(_grid.Graphic.ItemEffectList.SelectMany(c => c), Assert.Null);
    }

    [Fact]
    public void Without_win_lines_the_show_still_dims_the_grid_and_waits()
    {
        _grid.Graphic.ShowTimeDelta = 0.1f;

        // No result list was set, yet the callback must still come, or a script waiting for it
        // would never go on.
        _grid.Graphic.ShowEffect(Recorder("shown"));
        Frames(20);

        Assert.Equal(["shown"], Seen());
        Assert.Equal(0.5f, _grid.Roller.FinalCellDic[0][1]!.SceneObject.GetComponent<RawImage>()!.Color.A);
    }

    [Fact]
    public void A_wheel_landing_on_a_locked_wheel_shows_another_symbol_and_records_it()
    {
        // Column 1 shows the wheel, symbol 0, in row 0, and that cell is the one that gets locked.
        Stop([1, 1, 1], [0, 1, 1, 1]);
        _grid.Graphic.ShowWheelLockEffect(Recorder("locked"));
        Frames(3);
        Assert.Equal(["locked"], Seen());
        Assert.Equal("lock", _grid.Graphic.WheelLockEffectList[1][0]!.Name);
        Assert.Contains("WheelLock", _cues);

        // Column 1 now brings a wheel in rows 0 and 1. Only row 0 is locked, so its symbol is
        // swapped while row 1 keeps its 0. The recorded symbol and the texture shown must agree
        // after the swap.
        Stop([1, 1, 1], [0, 0, 1, 1]);

        Assert.NotEqual(0, _grid.Graphic.ItemResult[1][0]);
        Assert.Equal(0, _grid.Graphic.ItemResult[1][1]);
        Assert.Same(_grid.Graphic.TextureList[_grid.Graphic.ItemResult[1][0]], _grid.FinalTexture(1, 0));
    }

    [Fact]
    public void Random_symbols_allow_the_wheel_only_in_the_middle_columns()
    {
        // The draw is random, so one round could miss symbol 0 by chance; forty make a wrong draw
        // in an outer column likely to show.
        for (int i = 0; i < 40; i++)
        {
            _grid.Graphic.RandomSetAll(false);
            foreach (int c in new[] { 0, 4 })
            {
                Assert.All(_grid.Roller.TempCells[c], cell => Assert.NotSame(_grid.Graphic.TextureList[0], cell!.SceneObject.GetComponent<RawImage>()!.Texture));
            }
        }
        Assert.True(_grid.Graphic.GetImageIndex(false) != 0);
    }
}
