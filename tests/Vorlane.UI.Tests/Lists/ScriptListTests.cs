/*
 * Checks scroll lists that reuse their cells: HallPooledList and PooledList take cells from pools
 * of a bundle template, while RecyclingList asks a ScrollerController for them. The constructor
 * supplies a bundle with one 200 x 50 template and a canvas; View builds a 200 x 200 vertical
 * scroll view, and HallList and Scroller put a list on it. Tests fill the list, set its scroll
 * position and run a frame so that cells leave and enter. The resource manager and
 * HallPooledList.rectDic are static, so each test has to clean up what it puts there.
 */
using System.Numerics;
using System.Text;
using Vorlane.Engine;

namespace Vorlane.UI.Tests.Lists;

public sealed class ScriptListTests : ToolkitTest
{
    private readonly SceneObject _canvas;

    public ScriptListTests()
    {
        var writer = new BundleWriter();
        writer.Add("assets/cells/row.template.json", BundleEntryType.Template, Encoding.UTF8.GetBytes("{ \"name\": \"Row\", \"rect\": true, \"sizeDelta\": [200, 50] }"));
        ResourceManager.AddBundle("cells", Bundle.OpenMemory(writer.ToBytes(), "cells")!, false);
        // The map is static, so it is emptied before the test as well as after it.
        HallPooledList.rectDic.Clear();
        _canvas = new SceneObject("canvas", withRectTransform: true);
        _canvas.AddComponent<Canvas>();
    }

    public override void Dispose()
    {
        HallPooledList.rectDic.Clear();
        ResourceManager.UnloadHallAssetBundles();
        base.Dispose();
    }

    private ScrollView View(string name = "list")
    {
        var view = new SceneObject(name, _canvas.Transform, withRectTransform: true);
        view.RectTransform!.SizeDelta = new Vector2(200, 200);
        var content = new SceneObject("content", view.Transform, withRectTransform: true).RectTransform!;
        // Content is stretched across the view's top edge with its pivot there, so it takes the
        // view's width, starts with no height and grows downwards.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Horizontal = false;
        // Without inertia the position stays where a test puts it.
        scroll.Inertia = false;
        return scroll;
    }

    /// <summary>
    /// Prepares a list of 100 items but shows nothing until the test calls RefillCells. The journal
    /// gets a line for each fill and each return.
    /// </summary>
    private HallPooledList HallList(List<string> journal, string prefab = "Row", string name = "list")
    {
        var scroll = View(name);
        var list = scroll.SceneObject.AddComponent<HallPooledList>();
        list.BundleName = "cells";
        scroll.SceneObject.AddComponent<HallCellSource>().prefabName = prefab;
        list.TotalCount = 100;
        list.AddChangeItemListener((cell, index) =>
        {
            // The list depends on this name when it takes a cell back: a cell that does not carry
            // its index makes the return fail.
            cell.SceneObject.Name = index.ToString();
            // The hash code tells the copies apart, so a test can see which one is used again.
            journal.Add($"fill {index} #{cell.SceneObject.GetHashCode()}");
        });
        list.ToPoolItemListenner((cell, index) => journal.Add($"return {index} #{cell.SceneObject.GetHashCode()}"));
        return list;
    }

    [Fact]
    public void A_cell_leaving_goes_back_to_the_pool_and_comes_in_again_for_the_next_item()
    {
        var journal = new List<string>();
        var list = HallList(journal);
        list.RefillCells();
        // Cells are 50 high in a view of 200, so they start at 0, 50, 100, 150 and 200; the one
        // starting right at the edge is shown too.
        Assert.Equal([0, 1, 2, 3, 4], list.ShownIndices);
        journal.Clear();

        // The view now covers 110 to 310. Cells 0 and 1 end at 50 and 100 and leave; cells 5 and 6
        // start at 250 and 300 and come in, which makes two returns and two fills.
        list.ScrollPosition = 110;
        Frames(1);

        Assert.Equal([2, 3, 4, 5, 6], list.ShownIndices);
        Assert.Equal(4, journal.Count);
        Assert.StartsWith("return 0", journal[0]);
        Assert.StartsWith("return 1", journal[1]);
        // The pool lends the copy that came back last first.
        Assert.Equal(journal[1].Split('#')[1], journal[2].Split('#')[1]);
        Assert.StartsWith("fill 5", journal[2]);
        Assert.Equal("Row", ResourceItem.Instance.poolDict["Row"].Name);
    }

    [Fact]
    public void The_shared_map_holds_the_cell_made_last_and_forgets_cells_given_back()
    {
        var journal = new List<string>();
        var first = HallList(journal, name: "first");
        var second = HallList(journal, name: "second");
        first.RefillCells();
        second.RefillCells();

        // Both lists use plain indices as keys in the same map, so the second refill replaced the
        // first list's entries 0 to 4.
        Assert.Same(second.ScrollView!.Content, HallPooledList.rectDic[3].Parent);
        Assert.Same(HallPooledList.rectDic[3], Eval("return UIEvent.TableKey(3)"));

        // Returns cells 0 and 1 of the second list, which drops keys 0 and 1 although the first
        // list still shows its own.
        second.ScrollPosition = 110;
        Frames(1);
        Assert.False(HallPooledList.rectDic.ContainsKey(0)); // the second list's cell 0 went back
        Assert.Null(Eval("return UIEvent.TableKey(1)"));
        // Removal goes by index alone: entry 4 belongs to the second list, yet the first one can
        // delete it.
        first.DeleteDicItem(4);
        Assert.False(HallPooledList.rectDic.ContainsKey(4));
    }

    [Fact]
    public void After_the_pools_are_deleted_the_list_still_gets_cells()
    {
        var journal = new List<string>();
        var list = HallList(journal);
        list.RefillCells();

        list.DelectPool();
        // The refill has to build a new pool, since the old one is gone.
        list.RefillCells();

        Assert.Equal([0, 1, 2, 3, 4], list.ShownIndices);
        // Only living children are looked at, so a cell destroyed with its pool does not count.
        Assert.All(list.ScrollView!.Content!.Children.Where(c => c.SceneObject.IsAlive), c => Assert.True(c.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_template_that_cannot_be_loaded_is_reported_once_and_shows_no_cells()
    {
        var list = HallList([], prefab: "Missing");
        list.RefillCells();
        // The second refill meets the same missing template and must not add another log entry.
        list.RefillCells();

        Assert.Empty(list.ShownIndices);
        Assert.Single(Logged, e => e.Message == "[ResourceManager] Invalide prefab name for pooling :Missing");
    }

    [Fact]
    public void A_cell_named_otherwise_makes_the_return_fail_inside_the_list()
    {
        var list = HallList([]);
        list.RefillCells();
        // Cell 0 loses its index name here, and the scroll below then makes the list return it.
        list.ScrollView!.Content!.Children.First(c => c.Name == "0").SceneObject.Name = "zero";

        list.ScrollPosition = 110;
        Frames(1);

        // The failure ends up in the log and does not break out of the frame into the test.
        Assert.Contains(Logged, e => e.Message.Contains("'zero'", StringComparison.Ordinal));
    }

    [Fact]
    public void The_baccarat_list_takes_its_cells_from_the_baccarat_pool_and_tells_them_their_row()
    {
        var scroll = View();
        var list = scroll.SceneObject.AddComponent<PooledList>();
        var source = scroll.SceneObject.AddComponent<TableCellSource>();
        source.bundleName = "cells";
        source.prefabName = "Row";
        list.TotalCount = 20;
        list.RefillCells();

        var pool = BJL_ResourceManager.Instance.poolDict["Row"];
        Assert.Equal(PoolInflation.Double, pool.Inflation);
        // Five cells of 50 fill the view, so five copies are on loan until ClearCells gives them
        // all back.
        Assert.Equal(5, pool.InUseCount);
        list.ClearCells();
        Assert.Equal(0, pool.InUseCount);
    }

    private (ScrollerController Controller, RecyclingList List, List<string> Filled) Scroller()
    {
        var scroll = View();
        var list = scroll.SceneObject.AddComponent<RecyclingList>();
        var template = new SceneObject("cellView", withRectTransform: true);
        template.RectTransform!.SizeDelta = new Vector2(200, 40);
        var cellView = template.AddComponent<CellView>();
        // The template is switched off, so a copy shows only if the controller switches it on.
        template.SetActive(false);
        var controller = scroll.SceneObject.AddComponent<ScrollerController>();
        controller.myScroller = list;
        controller.cellView = cellView;
        controller.returnHigh = true;
        var filled = new List<string>();
        controller.AddChangeItemListener((cell, data, index) => filled.Add($"{data}/{index}"));
        return (controller, list, filled);
    }

    [Fact]
    public void The_data_source_serves_the_count_and_the_template_size_and_fills_every_cell_it_gives()
    {
        var (controller, list, filled) = Scroller();
        controller.InitScroller(0);
        Frames(1);
        Assert.Empty(filled);

        controller.InitScroller(30);
        Frames(1);

        // Item 7 is not on show, so its size cannot have been read from a live cell. Cells start
        // every 40, at 0, 40, 80, 120, 160 and 200, which makes six fills.
        Assert.Equal(30, list.NumberOfCells);
        Assert.Equal(40, controller.GetCellSize(list, 7));
        Assert.Equal(["0/0", "1/1", "2/2", "3/3", "4/4", "5/5"], filled); // starts 0..200 lie within the view
        Assert.True(controller.tempcell!.SceneObject.ActiveSelf);
        Assert.Equal(40, controller.tempcell.GetCellHigh());
    }

    [Fact]
    public void A_jump_counts_the_spacing_whatever_it_is_told_and_recycled_cells_reach_the_callback()
    {
        var (controller, list, _) = Scroller();
        // The ten gaps before item 10 add 10 x 10 = 100, so a jump leaving them out would land
        // elsewhere.
        list.Spacing = 10;
        controller.InitScroller(30);
        var recycled = new List<string>();
        controller.AddRycycleAction(cell => recycled.Add(cell.Name));

        controller.JumpToDataIndex(10, 0, 0, true);
        float withSpacing = list.ScrollPosition;
        // Going back to 0 in between keeps the second jump from passing merely by staying put.
        controller.JumpToDataIndex(0, 0, 0, true);
        controller.JumpToDataIndex(10, 0, 0, false);
        Frames(1);

        Assert.Equal(withSpacing, list.ScrollPosition);
        Assert.NotEmpty(recycled);
    }
}
