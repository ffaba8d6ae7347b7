/*
 * Exercises a scrolling grid that keeps items only for the lines near the viewport and reuses them
 * as the content moves. The constructor prepares an inactive 300 by 500 view with 100 by 100
 * cells, three per line, and Build then sets the entry count, activates the view and runs one
 * frame. Layout fields are therefore changed before Build, while scrolling and removals come after
 * it. Fills reported by the grid collect in a list that tests clear to look at a single step.
 */
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.UI.Tests.Grid;

public sealed class UIGridViewTests : ToolkitTest
{
    private readonly SceneObject _view;
    private readonly ScrollView _scroll;
    private readonly RectTransform _content;
    private readonly UIGridView _grid;
    private readonly List<(string Item, int Index)> _filled = [];

    public UIGridViewTests()
    {
        _view = new SceneObject("grid", withRectTransform: true);
        _view.RectTransform!.SizeDelta = new Vector2(300, 500);
        _view.RectTransform.Pivot = new Vector2(0, 1);
        _content = new SceneObject("Content", _view.Transform, withRectTransform: true).RectTransform!;
        _scroll = _view.AddComponent<ScrollView>();
        _scroll.Content = _content;
        // Tests write the content's offset directly, even above the top, so the scroll view must
        // not hold it within bounds.
        _scroll.MovementType = MovementType.Unrestricted;
        var template = new SceneObject("cell", withRectTransform: true);
        template.RectTransform!.SizeDelta = new Vector2(100, 100);
        // Adding the grid to an inactive view delays its waking until Build, when the template,
        // viewport and spacing are already set.
        _view.SetActive(false);
        _grid = _view.AddComponent<UIGridView>();
        _grid.item = template;
        _grid.viewPort = new Vector2(300, 500);
        _grid.maxPerLine = 3;
        _grid.rowSpace = 10;
        _grid.marginTop = 5;
        _grid.marginBottom = 7;
        _grid.AddChangeItemListener((item, index) => _filled.Add((item.Name, index)));
    }

    private static void Near(Vector2 expected, Vector2 actual) => ToolkitTest.Near(new Vector3(expected, 0), new Vector3(actual, 0));

    private void Build(int count)
    {
        _grid.childCount = count;
        _view.SetActive(true);
        Frames(1);
    }

    /// <summary>
    /// Ten entries need 4 lines: 400 of cells, 3 gaps of 10 and margins 5 and 7 make 442. With no
    /// entries the gap count is 0 - 1, so the height is 2, not 12.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 5 + 7 + 400 + 30)]
    [InlineData(100, 18, 5 + 7 + 3400 + 330)] // 5 lines in view plus one, 3 each
    [InlineData(0, 0, 5 + 7 - 10)]
    public void Only_the_lines_in_view_plus_one_get_items_and_the_content_fits_every_line(int count, int items, float height)
    {
        Build(count);

        Assert.Equal(items, _grid.items.Count);
        Assert.Equal(6, _grid.totalCount);
        Near(height, _content.Rect.Height);
    }

    [Fact]
    public void Entries_sit_by_line_and_place_with_the_gaps_and_margins()
    {
        _grid.columuSpace = 4;
        _grid.marginLeft = 2;
        Build(10);

        Near(new Vector2(2 + 2 * 104, -5 - 110), _grid.items[5].RectTransform!.AnchoredPosition);
        Assert.Equal("5", _grid.items[5].Name);
    }

    [Theory]
    [InlineData(UIGridView.HorizontalAlign.Middle, 0f)]
    [InlineData(UIGridView.HorizontalAlign.Right, -6f)]
    public void Rows_can_sit_in_the_middle_or_at_the_right(UIGridView.HorizontalAlign align, float x)
    {
        _grid.horizontalAlign = align;
        _grid.marginRight = 6;
        Build(3);

        Near(x, _grid.items[0].RectTransform!.AnchoredPosition.X);
    }

    [Fact]
    public void Scrolling_moves_the_items_that_leave_to_the_entries_that_come_and_fills_only_those()
    {
        Build(100);
        _filled.Clear();

        _content.AnchoredPosition = new Vector2(0, 2 * 110 + 1);
        Frames(1);

        Assert.Equal(2, _grid.scrollLineIndex);
        Assert.Equal([(("18"), 18), ("19", 19), ("20", 20), ("21", 21), ("22", 22), ("23", 23)], _filled);
        Assert.Equal(18, _grid.items.Count);
        Assert.Equal(6, _grid.startIndex);
        Assert.False(_grid.items.Single(i => i.Name == "23").SceneObject.ActiveSelf == false);
    }

    [Fact]
    public void Removing_the_last_entries_at_the_end_pulls_the_content_back_and_refills_every_visible_entry()
    {
        Build(30);
        _grid.BackBottom();
        _grid.RemoveChild(29);
        _grid.RemoveChild(28);
        _filled.Clear();
        // Down to 28 entries there are still ten lines; the 27th-entry count drops to nine, so the
        // content shrinks from 1102 to 992 and the end offset from 602 to 492.
        _grid.RemoveChild(27);

        float height = 5 + 7 + 9 * 100 + 8 * 10;
        Near(height - 500, _content.AnchoredPosition.Y);
        Assert.Contains(_filled, f => f.Index == 26);
        Assert.DoesNotContain(_filled, f => f.Index >= 27);
    }

    [Fact]
    public void A_content_pulled_past_its_top_counts_as_the_first_line()
    {
        Build(100);
        // An offset of -40 would give a negative line, so the index has to stop at 0.
        _content.AnchoredPosition = new Vector2(0, -40);
        Frames(1);

        Assert.Equal(0, _grid.scrollLineIndex);
    }

    [Fact]
    public void A_rebuild_keeps_the_scripts_scroll_listeners()
    {
        Build(100);
        // The script's listener must survive both rebuilds, so the grid may only replace its own
        // handler on the scroll event.
        Run("moves = 0 UIEvent.AddScrollRectOnValueChange(..., function() moves = moves + 1 end)", _view.Transform);
        _grid.ReBuild();
        _grid.ReBuild();
        _filled.Clear();

        _content.AnchoredPosition = new Vector2(0, 330);
        Frames(1);

        Assert.True((double)Eval("return moves")! >= 1);
        Assert.Equal(3, _grid.scrollLineIndex);
        Assert.Equal(9, _filled.Count); // one handler: each new entry filled once
    }

    [Fact]
    public void Zero_per_line_and_a_zero_item_size_do_not_divide_by_zero()
    {
        // The limit of at least one per line holds on both paths: a field set before waking and
        // the setter followed by a rebuild.
        _grid.maxPerLine = 0;
        _grid.item!.RectTransform!.SizeDelta = Vector2.Zero;
        Build(4);

        Assert.Equal(1, _grid.maxPerLine);
        Assert.Equal(4, _grid.items.Count);
        _grid.SetMaxPerLine(0);
        _grid.ReBuild();
        Assert.Equal(1, _grid.MaxPerLine);
    }

    [Fact]
    public void A_horizontal_grid_lays_columns_left_to_right()
    {
        _grid.arrangement = UIGridView.Arrangement.Horizontal;
        _grid.maxPerLine = 2;
        _grid.columuSpace = 20;
        // Lines are columns here: entry 5 falls in column 5 / 2 = 2 at place 1, and seven entries
        // need 4 columns.
        Build(7);

        Assert.Equal(4, _grid.totalCount); // ceil(300 / 100) + 1
        Near(new Vector2(2 * 120, -5 - 110), _grid.items[5].RectTransform!.AnchoredPosition);
        Near(4 * 100 + 3 * 20, _content.Rect.Width);
    }

    [Fact]
    public void Without_a_content_the_grid_says_so_and_stays_unbuilt()
    {
        _scroll.Content = null;
        Build(5);

        Assert.Contains(Logged, e => e.Message == "ScrollRect grid Has No Content, Please Check And Retry.");
        Assert.Empty(_grid.items);
    }

    [Fact]
    public void An_item_renamed_by_a_script_makes_the_refresh_fail()
    {
        Build(5);
        // The refresh reads an item's entry index back from its object name, so a name that is not
        // a number cannot be parsed.
        _grid.items[0].SceneObject.Name = "first";
        Assert.Throws<FormatException>(() => _grid.SetChildCount(5, true));
    }
}
