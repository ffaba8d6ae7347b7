// The reel columns: a whole spin stopping column by column on the result, the wheel flags' extra laps, the
// shortening stop, the press-by-press stop, and the result's checks (short, repeated, early, or late for a
// two-lap spin).
using Vorlane.Engine;
using Vorlane.Games.ReelSlot;

namespace Vorlane.Games.Tests.ReelSlot;

/// <summary>
/// Plays spins on a full ReelGrid and watches them through the roller's public state, the final
/// cells' textures and two static hooks that record sounds and the end of the roll. The usual path
/// is Started, BeginRoll, SetFinal with the result, and then frames until CanRoll turns false.
/// Tests of the stops call ImmediateStop or ImmediateStopWithMany in place of waiting. Results are
/// flat lists of 1-based symbols, column by column, while textures are indexed from 0.
/// </summary>
public sealed class ReelColumnsTests : ReelSlotTest
{
    private readonly List<string> _cues = [];
    private int _finished;

    /// <summary>
    /// xUnit creates a new instance for each test, so the static hooks are pointed at that test's
    /// own list and counter before it runs.
    /// </summary>
    public ReelColumnsTests()
    {
        CallLuaFunc.PlayAudioEffect = cue => _cues.Add(cue);
        CallLuaFunc.RollFinish = () => _finished++;
    }

    /// <summary>
    /// Lap counts are set before the first frame, one for each of the five columns. With no
    /// arguments the grid's default of 4 laps per column stays.
    /// </summary>
    private static ReelGrid Started(params int[] laps)
    {
        var grid = new ReelGrid();
        if (laps.Length > 0)
        {
            grid.Roller.RecordRollCount = laps;
        }
        Frames(1);
        return grid;
    }

    [Fact]
    public void A_spin_stops_its_columns_left_to_right_on_the_result_and_reports_the_end_once()
    {
        // Rising lap counts at equal speed make each column stop later than the one on its left.
        var grid = Started(4, 6, 8, 10, 12);
        var roller = grid.Roller;
        roller.BeginRoll();
        Frames(3);
        roller.SetFinal(ReelGrid.Result(), [], []);

        var stopOrder = new List<int>();
        // The condition doubles as a recorder: each time it is evaluated it notes the columns that
        // have newly stopped, and it ends the wait when the roll is over.
        Assert.True(FramesUntil(() =>
        {
            for (int c = 0; c < 5; c++)
            {
                if (roller.RollFinished[c] && !stopOrder.Contains(c))
                {
                    stopOrder.Add(c);
                }
            }
            return !roller.CanRoll;
        }));

        Assert.Equal([0, 1, 2, 3, 4], stopOrder);
        Assert.Equal(1, _finished);
        Assert.Equal(5, _cues.Count(cue => cue == "ColStop"));
        for (int c = 0; c < 5; c++)
        {
            for (int row = 0; row < ReelSlotSettings.RowsPerColumn[c]; row++)
            {
                // Column c shows 1-based symbol c + 2, which is texture c + 1.
                Assert.Same(grid.Graphic.TextureList[c + 1], grid.FinalTexture(c, row));
            }
            // The strips rest where a lap ends: the result strip in the window.
            Assert.Equal(0f, roller.ColFinalList[c]!.LocalPosition.Y, 3);
        }
    }

    /// <summary>
    /// Among these rows only { 1, 2 } grants laps; the reversed order and { 1, 3 } give none,
    /// although PlayWheelEffect is on in each case. Free games cut the pairs from 5, 15, 16 to 2,
    /// 6, 7 and leave out the fast-roll effect.
    /// </summary>
    [Theory]
    // wheel flags, free games: extra-lap pairs per column and whether column 3 gets the fast-roll effect
    [InlineData(new[] { 2, 1 }, false, new[] { 0, 0, 0, 0, 0 }, false)]
    [InlineData(new[] { 1, 2 }, false, new[] { 0, 0, 5, 15, 16 }, true)]
    [InlineData(new[] { 1, 2 }, true, new[] { 0, 0, 2, 6, 7 }, false)]
    [InlineData(new[] { 1, 3 }, false, new[] { 0, 0, 0, 0, 0 }, false)]
    public void The_wheel_grants_extra_laps_only_when_its_flag_comes_first(int[] wheel, bool free, int[] pairs, bool fastRoll)
    {
        var roller = Started().Roller;
        // Set before the spin begins, because SetFinal works out the extra laps from it.
        roller.IsFreeTime = free;
        roller.BeginRoll();

        roller.SetFinal(ReelGrid.Result(), [], wheel);

        Assert.True(roller.PlayWheelEffect);
        Assert.Equal(pairs, roller.ExtraCountList);
        Assert.Equal(fastRoll, roller.SpecialEffectList[3]);
    }

    /// <summary>
    /// Odd counts drop to 3 and even ones to 2, so 5, 8, 9, 6 become 3, 2, 3, 2, and a count
    /// already at 2 stays. With the wheel only the first two columns are shortened.
    /// </summary>
    [Theory]
    // laps at the start, wheel feature: laps left after two shortening stops
    [InlineData(new[] { 5, 8, 9, 6, 2 }, false, new[] { 3, 2, 3, 2, 2 })]
    [InlineData(new[] { 5, 8, 9, 6, 2 }, true, new[] { 3, 2, 9, 6, 2 })]
    public void The_shortening_stop_keeps_the_parity_of_the_laps_left_and_works_once(int[] laps, bool wheel, int[] left)
    {
        var roller = Started(laps).Roller;
        roller.BeginRoll();
        if (wheel)
        {
            // Only the wheel row sends a result first, so the other row shows that shortening does
            // not wait for one.
            roller.SetFinal(ReelGrid.Result(), [], [1]);
        }

        roller.ImmediateStop();
        roller.ImmediateStop();

        Assert.Equal(left, roller.RollCount);
        Assert.True(roller.ImmediateStopUsed);
    }

    [Fact]
    public void With_the_wheel_the_player_stops_the_columns_press_by_press()
    {
        // Forty laps keep the columns from finishing by themselves, so each stop seen here comes
        // from a press.
        var grid = Started(40, 40, 40, 40, 40);
        var roller = grid.Roller;
        roller.BeginRoll();
        roller.ImmediateStopWithMany(); // before the result: ignored
        Assert.DoesNotContain(true, roller.RollFinished);
        roller.SetFinal(ReelGrid.Result(), [], [1]);

        var seen = new List<bool[]>();
        for (int press = 0; press < 4; press++)
        {
            // No frame runs between presses, so the columns stop within the call. The first press
            // stops columns 0 and 1, the second column 2, and the third the last two.
            roller.ImmediateStopWithMany();
            // Copies the flags, since later presses change the roller's own array.
            seen.Add([.. roller.RollFinished]);
        }

        Assert.Equal([true, true, false, false, false], seen[0]);
        Assert.Equal([true, true, true, false, false], seen[1]);
        Assert.Equal([true, true, true, true, true], seen[2]);
        Assert.False(roller.CanRoll);
        Assert.Equal(1, _finished); // the fourth press changed nothing
        Assert.Same(grid.Graphic.TextureList[3], grid.FinalTexture(2, 0));
    }

    [Fact]
    public void Without_the_wheel_one_press_stops_every_column_on_the_result()
    {
        var grid = Started(40, 40, 40, 40, 40);
        grid.Roller.BeginRoll();
        grid.Roller.SetFinal(ReelGrid.Result(), [], []);

        // With an empty wheel list the same call ends the whole spin at once and puts the result
        // on the cells without running a frame.
        grid.Roller.ImmediateStopWithMany();

        Assert.All(grid.Roller.RollFinished, Assert.True);
        Assert.Equal(1, _finished);
        Assert.Same(grid.Graphic.TextureList[5], grid.FinalTexture(4, 2));
    }

    [Fact]
    public void A_short_result_is_refused_before_anything_changes_and_a_corrected_one_is_taken()
    {
        var grid = Started();
        var roller = grid.Roller;
        roller.BeginRoll();

        // Three values are too few for the 3 + 4 + 4 + 4 + 3 = 18 cells. GetResult must still be
        // false afterwards, or the corrected list would be dropped as a repeat.
        Assert.Throws<ArgumentException>(() => roller.SetFinal([1, 2, 3], [], []));
        Assert.False(roller.GetResult);
        roller.SetFinal(ReelGrid.Result(), [], []);
        Assert.True(roller.GetResult);

        Assert.True(FramesUntil(() => !roller.CanRoll));
        Assert.Same(grid.Graphic.TextureList[1], grid.FinalTexture(0, 0));
    }

    [Fact]
    public void A_script_hears_a_short_result_as_an_error_and_a_repeated_answer_is_logged_and_dropped()
    {
        var roller = Started().Roller;
        roller.BeginRoll();
        ((Vorlane.Lua.LuaFunctionRef)Lua.DoString("return function(r) Roller = r end")[0]!).Call(roller);

        // The exception reaches the script as an ordinary Lua error, so pcall returns false and a
        // message that gives the expected size.
        var answer = Lua.DoString("local ok, err = pcall(Roller.SetFinal, Roller, { 1, 2, 3 }, {}, {}) return ok, err");
        Assert.Equal(false, answer[0]);
        Assert.Contains("the grid has 18", (string)answer[1]!);

        roller.SetFinal(ReelGrid.Result(), [], []);
        // The second answer has the right length but holds only ones, so taking it would turn
        // column 3 from 4 into 0.
        roller.SetFinal(Enumerable.Repeat(1, 18).ToArray(), [], []);

        Assert.Contains(LoggedTexts, text => text.EndsWith(ReelSlotSettings.RepeatedResultError, StringComparison.Ordinal));
        Assert.Equal(4, roller.ResultList[3][0]); // the first answer stays
    }

    [Fact]
    public void A_result_that_arrives_in_the_first_lap_still_runs_two_uncounted_laps()
    {
        var roller = Started().Roller;
        roller.BeginRoll();
        // No frame has run since the spin began, so the result is in before the columns move.
        roller.SetFinal(ReelGrid.Result(), [], []);

        Assert.True(FramesUntil(() => !roller.CanRoll));

        Assert.Equal([2, 2, 2, 2, 2], roller.RecordNoResultCount);
    }

    [Fact]
    public void A_two_lap_spin_enters_its_last_lap_only_once_the_result_is_in()
    {
        var grid = Started(2, 2, 2, 2, 2);
        var roller = grid.Roller;
        roller.BeginRoll();
        for (int i = 0; i < 60; i++)
        {
            Frames(1);
            // Checked after each frame, because a column that entered its last lap too early could
            // have left that state again by the end.
            Assert.All(Enumerable.Range(0, 5), c => Assert.NotEqual(ReelColumnState.Last, roller.StateOf(c)));
        }
        Assert.DoesNotContain("ColStop", _cues);

        roller.SetFinal(ReelGrid.Result(), [], []);
        Assert.True(FramesUntil(() => !roller.CanRoll));

        Assert.Equal(1, _finished);
        Assert.Same(grid.Graphic.TextureList[3], grid.FinalTexture(2, 3));
    }

    [Fact]
    public void With_the_wheel_a_column_holding_it_sounds_its_cue_once_and_stops_with_the_wheel_effect_on_it()
    {
        var grid = Started(4, 6, 8, 10, 12);
        var roller = grid.Roller;
        var result = ReelGrid.Result();
        // Columns 0 and 1 take the first 3 + 4 entries, so row 1 of column 2 is entry 8. Symbol 1
        // is 0 when counted from zero, which is the grid's WheelIndex, and the other cells hold 2
        // to 6, so this is the only wheel.
        result[3 + 4 + 1] = 1; // column 2, row 1: the wheel
        roller.BeginRoll();
        roller.SetFinal(result, [], [1]);

        Assert.True(FramesUntil(() => !roller.CanRoll));

        Assert.Single(_cues, cue => cue == "WheelAppear");
        Assert.Equal("wheel", grid.Graphic.WheelEffectList[2][1]!.Name);
        Assert.Equal(grid.Layout.GetLinePosition(2, 1), grid.Graphic.WheelEffectList[2][1]!.Transform.LocalPosition);
        // Looks through the cells of each column, so an effect left on a second cell would fail
        // the test.
        Assert.Single(grid.Graphic.WheelEffectList.SelectMany(c => c), e => e is not null);
    }

    [Fact]
    public void Dimming_puts_the_colour_on_every_final_cell_and_skips_a_missing_one()
    {
        var grid = new ReelGrid();
        // Column 0 has three rows and so four final cells, Row0 to Row3; this removes the last of
        // them.
        EngineObject.DestroyNow(grid.Columns[0].Find("Final/Row3")!.SceneObject);
        // The columns are handed over again after the cell is gone, and its place in the table is
        // then null.
        grid.Roller.ColList = grid.Columns;

        grid.Roller.SetCellsAlpha(Orvik_ItemRoller.colorGrey);

        // Index 4 exists even for a three-row column and is null there, so code that walks the
        // table must expect empty places.
        Assert.Null(grid.Roller.FinalCellDic[0][4]);
        Assert.Null(grid.Roller.FinalCellDic[0][3]);
        Assert.Equal(0.5f, grid.Roller.FinalCellDic[1][4]!.SceneObject.GetComponent<RawImage>()!.Color.A);
    }
}
