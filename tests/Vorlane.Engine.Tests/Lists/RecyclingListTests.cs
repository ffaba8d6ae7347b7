// Data-source recycling list: cells in view only, reuse on scrolling and at a jump, the will-recycle notice,
// reload at a factor, looping, an empty list and a jump outside the data.
namespace Vorlane.Engine.Tests;

public sealed class RecyclingListTests : ListFixture
{
    private sealed class Source(ListCell template, int count) : IRecyclingListSource
    {
        /// <summary>
        /// Requests in the order the list made them. A test clears it after Make to see only the
        /// requests its own step causes.
        /// </summary>
        public List<(int Data, int Cell)> Asked { get; } = [];

        /// <summary>
        /// Can be changed between reloads, so a test can shrink the data and then call ReloadData.
        /// </summary>
        public int Count { get; set; } = count;

        public int GetNumberOfCells(RecyclingList list) => Count;

        public float GetCellSize(RecyclingList list, int dataIndex) => 50;

        public ListCell? GetCellView(RecyclingList list, int dataIndex, int cellIndex)
        {
            Asked.Add((dataIndex, cellIndex));
            // The list decides whether this is a reused cell or a new copy of the template; the
            // source only fills in what belongs to the row. A reused cell still carries its former
            // name until the next line.
            var cell = list.GetCellView(template);
            cell.SceneObject.Name = dataIndex.ToString();
            return cell;
        }
    }

    /// <summary>
    /// Cells of 50 with a spacing of 10 put the starts 60 apart, the step behind most numbers
    /// below. The frame after ReloadData lets a test begin with the cells in place.
    /// </summary>
    private (RecyclingList List, Source Source) Make(int count, bool loop = false)
    {
        var scroll = ScrollViewAt(RootCanvas());
        var list = scroll.SceneObject.AddComponent<RecyclingList>();
        var source = new Source(CellTemplate<ListCell>(), count);
        list.Source = source;
        list.Loop = loop;
        list.Spacing = 10;
        list.ReloadData();
        Frames(1);
        return (list, source);
    }

    private static int[] Shown(RecyclingList list) => [.. list.ActiveCellViews.Select(c => c.DataIndex)];

    [Fact]
    public void OnlyTheCellsInViewExistAndStandAtTheirPlaces()
    {
        var (list, _) = Make(1000);

        Assert.Equal([0, 1, 2, 3], Shown(list)); // 60 a cell: starts 0, 60, 120, 180 lie within 200
        Assert.Equal(4, list.CreatedCellCount);
        // No spacing follows the last cell: 1000 x 50 + 999 x 10 = 59990.
        Assert.Equal((1000 * 60) - 10, list.ScrollView!.Content!.Rect.Height, 1);
        var third = list.GetCellViewAtDataIndex(2)!.RectTransform!;
        // Cells hang from the top of the content with Y pointing up, so the start at 2 x 60 = 120
        // is a negative position.
        Assert.Equal(-120f, third.AnchoredPosition.Y);
        Assert.True(third.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ScrollingReusesTheCellsThatLeftAndTellsTheHandlerFirst()
    {
        var (list, source) = Make(1000);
        var recycled = new List<int>();
        list.CellViewWillRecycle = cell => recycled.Add(cell.DataIndex);
        source.Asked.Clear();

        ScrollTo(list, 130);

        // The view covers 130 to 330: cell 1 ended at 110, cell 2 reaches to 170, and cell 5
        // starts at 300.
        Assert.Equal([2, 3, 4, 5], Shown(list));
        // The handler reads DataIndex from the cell, so it must run while the cell still carries
        // the row it is leaving.
        Assert.Equal([0, 1], recycled);
        Assert.Equal([(4, 4), (5, 5)], source.Asked);
        Assert.Equal(4, list.CreatedCellCount);
    }

    [Fact]
    public void DraggingTheScrollViewBringsTheNextCellsIn()
    {
        var (list, _) = Make(1000);

        // The first small move and the longer one add up to 140 pixels. Scroll positions between
        // 120 and 160 show the same four cells, so the check does not depend on whether the first
        // 10 pixels count.
        Pointer(200, 150, down: true);
        Pointer(200, 160, down: true);
        Pointer(200, 290, down: true);

        Assert.Equal([2, 3, 4, 5], Shown(list));
    }

    [Fact]
    public void AJumpFarAwayReusesTheCellsInsteadOfMakingNewOnes()
    {
        var (list, _) = Make(10000);

        list.JumpToDataIndex(5000);
        Frames(1);

        Assert.Equal([5000, 5001, 5002, 5003], Shown(list));
        Assert.Equal(5000 * 60, list.ScrollPosition, 1);
        // No row is shared between the two places, yet the four cells made at the start are
        // enough.
        Assert.Equal(4, list.CreatedCellCount);
    }

    [Theory]
    [InlineData(0.5f, 0f, 5000 * 60 - 100)] // the cell's start in the middle of the view
    [InlineData(0f, 0.5f, 5000 * 60 + 30)] // half a cell and its spacing further on
    public void AJumpPlacesTheCellByTheViewAndCellOffsets(float scrollerOffset, float cellOffset, float expected)
    {
        var (list, _) = Make(10000);
        bool completed = false;

        // The scroller offset is a share of the view, 0.5 x 200 = 100 back. The cell offset is a
        // share of the cell, and useSpacing makes that 60 instead of 50, so half is 30. No frame
        // runs before the asserts: position and callback are due within the call.
        list.JumpToDataIndex(5000, scrollerOffset, cellOffset, useSpacing: true, () => completed = true);

        Assert.Equal(expected, list.ScrollPosition, 1);
        Assert.True(completed);
    }

    /// <summary>
    /// The nearest indices outside 0 to 999, one on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1000)]
    public void AJumpOutsideTheDataIsLoggedAndMovesNothing(int index)
    {
        var (list, _) = Make(1000);

        list.JumpToDataIndex(index);
        Frames(1);

        Assert.Equal(0f, list.ScrollPosition);
        Assert.Equal([0, 1, 2, 3], Shown(list));
        Assert.Single(Errors);
    }

    [Fact]
    public void ReloadingAtTheEndShowsTheLastCells()
    {
        var (list, source) = Make(1000);
        source.Count = 20;

        list.ReloadData(1);
        Frames(1);

        // The reload has to ask for the count again: 20 cells are 20 x 60 - 10 = 1190 high, so the
        // end is at 990. Cell 15 ended at 950 and cell 16 reaches to 1010.
        Assert.Equal([16, 17, 18, 19], Shown(list));
        Assert.Equal(list.ScrollSize, list.ScrollPosition, 1);
    }

    [Fact]
    public void CellsAreHandedOutActiveSoTheSourceFindsTheirChildren()
    {
        var template = CellTemplate<ListCell>();
        Box(template.SceneObject, "text", 0, 0, 200, 50).AddComponent<Label>();
        var scroll = ScrollViewAt(RootCanvas());
        var list = scroll.SceneObject.AddComponent<RecyclingList>();
        var seen = new List<bool>();
        list.Source = new FillingSource(template, seen);

        list.ReloadData();
        ScrollTo(list, 300); // the first cells come back for other rows

        Assert.All(seen, Assert.True);
        // No spacing is set here, so the cells are 50 apart and the view covers 300 to 500. Row 10
        // starts exactly at the lower edge and still counts, while row 5 ends at the upper edge
        // and does not.
        Assert.Equal(["6", "7", "8", "9", "10"], list.ActiveCellViews.Select(c => c.SceneObject.GetComponentInChildren<Label>()!.Text));
    }

    private sealed class FillingSource(ListCell template, List<bool> seen) : IRecyclingListSource
    {
        public int GetNumberOfCells(RecyclingList list) => 100;

        public float GetCellSize(RecyclingList list, int dataIndex) => 50;

        public ListCell? GetCellView(RecyclingList list, int dataIndex, int cellIndex)
        {
            var cell = list.GetCellView(template);
            var label = cell.SceneObject.GetComponentInChildren<Label>();
            // Noted before the label is used, so a failed lookup is recorded even though the next
            // line would then throw.
            seen.Add(label != null);
            label!.Text = dataIndex.ToString();
            return cell;
        }
    }

    [Fact]
    public void ASidewaysListLaysItsCellsOutToTheRightAndScrollsToTheLeft()
    {
        var scroll = ScrollViewAt(RootCanvas());
        // The fixture builds a vertical view, so the direction is switched on both the scroll view
        // and the list.
        scroll.Horizontal = true;
        scroll.Vertical = false;
        var list = scroll.SceneObject.AddComponent<RecyclingList>();
        list.Vertical = false;
        list.Spacing = 10;
        list.Source = new Source(CellTemplate<ListCell>(), 100);
        list.ReloadData();

        ScrollTo(list, 130);

        // Scrolling on moves the content to the left, hence the minus sign, while cells lie at
        // positive X within it: 3 x 60 = 180 for cell 3.
        Assert.Equal(-130f, scroll.Content!.AnchoredPosition.X, 3);
        Assert.Equal([2, 3, 4, 5], Shown(list));
        Assert.Equal(180f, list.GetCellViewAtDataIndex(3)!.RectTransform!.AnchoredPosition.X);
    }

    [Fact]
    public void AnEmptyListShowsNothingAndNeverAsksForACell()
    {
        var (list, source) = Make(0);

        Assert.Empty(Shown(list));
        Assert.Empty(source.Asked);
    }

    [Fact]
    public void ALoopingListWrapsAroundAndStaysInItsMiddleRound()
    {
        var (list, _) = Make(10, loop: true);
        Assert.Equal([0, 1, 2, 3], Shown(list));
        float middle = list.ScrollPosition; // the start of the second round

        ScrollTo(list, middle - 70); // before the first entry: the end of the data
        // One round is 10 x 60 = 600 pixels. Going back 70, more than one step of 60, reaches the
        // last two entries of the round before, so the data indices run over from 9 to 0.
        Assert.Equal([8, 9, 0, 1, 2], Shown(list));

        ScrollTo(list, middle - 400); // more than half a round back: moved on by one round
        // Half a round is 300. 400 back is beyond that, so 600 is added and the list stands 200
        // past the middle, where the same entries are shown.
        Assert.InRange(list.ScrollPosition, middle - 300, middle + 300);
        Assert.Equal(4, Shown(list).Length);
    }
}
