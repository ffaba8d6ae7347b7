// Template-source list and its cell pool: cells taken for the items in view and told their index, given back
// with "ScrollCellReturn" when they leave, refills from the start and the end, refresh and clear.
using System.Numerics;

namespace Vorlane.Engine.Tests;

public sealed class PooledListTests : ListFixture
{
    // Notes the list messages its cell receives.
    private sealed class CellJournal : Component
    {
        /// <summary>
        /// Static because the pool makes the cells by copying the template, so all copies write
        /// into one list in the order of their messages. It outlives a test and has to be cleared
        /// before the messages of interest are sent.
        /// </summary>
        public static List<string> Journal { get; } = [];

        protected override void DeclareMessages(MessageTable table)
        {
            base.DeclareMessages(table);
            table.Add<CellJournal>(CellIndexMessage.MessageName, (c, index) => Journal.Add($"index {index}"));
            table.Add<CellJournal>(PooledList.ReturnMessageName, c => Journal.Add("return"));
        }
    }

    private sealed class PoolSource(CellPool pool) : IListCellSource
    {
        public SceneObject? GetCell(int index) => pool.NextAvailable(activate: true);

        public void ReturnCell(Transform cell) => pool.Return(cell.SceneObject);
    }

    /// <summary>
    /// The pool is made with size 2 and so starts with three copies, the marked one and two more.
    /// Five cells in view therefore also make it grow while the list is filling.
    /// </summary>
    private (PooledList List, CellPool Pool) Make(int count)
    {
        CellJournal.Journal.Clear();
        var scroll = ScrollViewAt(RootCanvas());
        var pool = new CellPool("cell", CellTemplate<CellJournal>().SceneObject, null, 2, PoolInflation.Double);
        var list = scroll.SceneObject.AddComponent<PooledList>();
        list.Source = new PoolSource(pool);
        list.TotalCount = count;
        return (list, pool);
    }

    [Fact]
    public void RefillingTakesACellForEachItemInViewAndTellsItItsIndex()
    {
        var (list, pool) = Make(100);

        list.RefillCells();

        Assert.Equal([0, 1, 2, 3, 4], list.ShownIndices); // 50 a cell: starts 0..200 lie within the view
        Assert.Equal(["index 0", "index 1", "index 2", "index 3", "index 4"], CellJournal.Journal);
        Assert.Equal(5, pool.InUseCount);
        Assert.All(list.ScrollView!.Content!.Children, c => Assert.True(c.SceneObject.ActiveSelf));
    }

    [Fact]
    public void CellsThatLeaveAreToldAndGoBackToThePool()
    {
        var (list, pool) = Make(100);
        list.RefillCells();
        CellJournal.Journal.Clear();

        ScrollTo(list, 110);

        // At 110 the view covers 110 to 310. Items 0 and 1 end at 50 and 100 and have left, item 2
        // still reaches down to 150, and item 6 starts at 300.
        Assert.Equal([2, 3, 4, 5, 6], list.ShownIndices);
        // The leaving cells are returned before new ones are taken, so the number in use stays at
        // five.
        Assert.Equal(["return", "return", "index 5", "index 6"], CellJournal.Journal);
        Assert.Equal(5, pool.InUseCount);
    }

    [Theory]
    [InlineData(500, 96)] // past the end: the list's end fills the view
    [InlineData(-3, 0)]
    public void ARefillFromAnItemOutsideTheListIsKeptWithinIt(int offset, int first)
    {
        var (list, _) = Make(100);

        list.RefillCells(offset);

        // The content is 100 x 50 = 5000 high and the view 200, so the furthest position is 4800
        // and the first item there is 4800 / 50 = 96. A negative offset becomes 0.
        Assert.Equal(first, list.ShownIndices.First());
        Assert.Empty(Errors);
    }

    [Fact]
    public void RefillingFromTheEndShowsTheLastItemAtTheBottom()
    {
        var (list, _) = Make(100);

        list.RefillCellsFromEnd();

        // Four cells here against five at the top: item 95 ends exactly at 4800, where the view
        // begins, and no item starts at the view's lower edge.
        Assert.Equal([96, 97, 98, 99], list.ShownIndices);
        Assert.Equal((100 * 50) - 200, list.ScrollPosition, 1);
    }

    [Fact]
    public void RefreshSendsEachCellOnScreenItsIndexAgain()
    {
        var (list, _) = Make(3);
        list.RefillCells();
        CellJournal.Journal.Clear();

        list.RefreshCells();

        // Three items take 150 of the 200 pixels, so all are on screen. No "return" is noted,
        // which shows that a refresh keeps the cells and only sends the index again.
        Assert.Equal(["index 0", "index 1", "index 2"], CellJournal.Journal);
    }

    // Fills new cells itself and names them by their index, as a list that tells scripts instead of its filler would.
    private sealed class NamingList : PooledList
    {
        public List<string> Filled { get; } = [];

        protected override void FillCell(RectTransform cell, int index)
        {
            // The base method is not called, so filling a cell here sends it no index message.
            cell.SceneObject.Name = index.ToString();
            Filled.Add(cell.SceneObject.Name);
        }
    }

    [Fact]
    public void ASubclassFillsNewCellsItselfWhileARefreshStillGoesToTheFiller()
    {
        CellJournal.Journal.Clear();
        var scroll = ScrollViewAt(RootCanvas());
        var pool = new CellPool("cell", CellTemplate<CellJournal>().SceneObject, null, 2, PoolInflation.Double);
        var list = scroll.SceneObject.AddComponent<NamingList>();
        list.Source = new PoolSource(pool);
        list.TotalCount = 2;

        list.RefillCells();
        list.RefreshCells();

        Assert.Equal(["0", "1"], list.Filled);
        // These messages come from RefreshCells alone. If RefillCells had sent them too, both
        // indices would stand here twice.
        Assert.Equal(["index 0", "index 1"], CellJournal.Journal);
    }

    [Fact]
    public void ClearingGivesEveryCellBack()
    {
        var (list, pool) = Make(100);
        list.RefillCells(10);
        Assert.Equal(10, list.ShownIndices.First());

        list.ClearCells();

        Assert.Empty(list.ShownIndices);
        Assert.Equal(0, pool.InUseCount);
    }

    [Fact]
    public void ASourceWithNoCellShowsNothing()
    {
        var scroll = ScrollViewAt(RootCanvas());
        var list = scroll.SceneObject.AddComponent<PooledList>();
        list.TotalCount = 10;
        // The list has items but no Source to ask for cells, so the cell size is given by hand.
        list.CellSize = 50;

        list.RefillCells();
        Frames(1);

        Assert.Empty(list.ShownIndices);
        Assert.Empty(Errors);
    }
}
