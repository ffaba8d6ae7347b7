/*
 * Checks the horizontal pagers: ScrollPage with its ScrollPageMark, PageView, BannerMove and
 * ScrollViewMove. Strip, Pager and Banner build the objects, and the tests call the drag handlers
 * directly, setting the scroll position or the pointer position themselves in place of real input.
 * Pages rest at evenly spaced normalized positions from 0 to 1. A frame lasts 0.1 s, so the number
 * of frames run decides how far a slide has got. Several components are added to a switched-off
 * object, so that their fields are set before they wake.
 */
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.UI.Tests.Pagers;

public sealed class PagerTests : ToolkitTest
{
    /// <summary>
    /// Carries no position: the page tests move the scroll view itself, and only the banner tests
    /// need pointer coordinates.
    /// </summary>
    private static readonly PointerEvent Pointer = new();

    // A 300-wide strip over a content of `pages` children of 300 each.
    private static (SceneObject Strip, ScrollView Scroll) Strip(int pages, float contentWidth = 0)
    {
        var strip = new SceneObject("strip", withRectTransform: true);
        strip.RectTransform!.SizeDelta = new Vector2(300, 100);
        var content = new SceneObject("Content", strip.Transform, withRectTransform: true).RectTransform!;
        content.Pivot = content.AnchorMin = content.AnchorMax = new Vector2(0, 0.5f);
        // A content width of 0 means one strip width, 300, for each page.
        content.SizeDelta = new Vector2(contentWidth > 0 ? contentWidth : 300 * pages, 100);
        for (int i = 0; i < pages; i++)
        {
            new SceneObject("page" + i, content, withRectTransform: true);
        }
        var scroll = strip.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.MovementType = MovementType.Unrestricted;
        scroll.Vertical = false;
        return (strip, scroll);
    }

    private static (ScrollPage Pager, ScrollView Scroll, List<(int, int)> Heard) Pager(int pages)
    {
        var (strip, scroll) = Strip(pages);
        var pager = strip.AddComponent<ScrollPage>();
        var heard = new List<(int, int)>();
        // Hooked up before the first frame so that the opening report, such as (3, 0), is heard as
        // well.
        pager.OnPageChanged = (count, page) => heard.Add((count, page));
        Frames(3);
        return (pager, scroll, heard);
    }

    /// <summary>
    /// Three pages rest at 0, 0.5 and 1 with a threshold of 0.2, which is added in the direction of
    /// the move. Ending at 0.06 gives 0.26, nearer to 0.5, so page 1; ending at 0.04 gives 0.24,
    /// nearer to 0, so page 0.
    /// </summary>
    [Theory]
    [InlineData(0.06f, 1)]
    [InlineData(0.04f, 0)]
    public void A_swipe_leans_towards_the_side_it_moved_to_by_the_threshold(float end, int page)
    {
        var (pager, scroll, heard) = Pager(3);
        Assert.Equal([(3, 0)], heard);

        pager.OnBeginDrag(Pointer);
        scroll.HorizontalNormalizedPosition = end;
        pager.OnEndDrag(Pointer);

        Assert.Equal(page, pager.CurrentPage);
        // Falling back to the same page must not be reported again.
        Assert.Equal(page == 1 ? [(3, 0), (3, 1)] : [(3, 0)], heard);
    }

    [Theory]
    [InlineData(1, 0f)]
    [InlineData(2, 0.5f)]
    [InlineData(3, 0.2f)]
    [InlineData(4, 0.11f)]
    [InlineData(5, 0.1f)]
    [InlineData(6, 0.1f)]
    [InlineData(7, 0f)]
    public void The_threshold_follows_the_page_count(int pages, float threshold)
    {
        // Compared exactly, without tolerance. A threshold of 0, as for one or seven pages, adds
        // no lean.
        Assert.Equal(threshold, Pager(pages).Pager.Threshold);
    }

    [Fact]
    public void Each_pager_keeps_its_own_threshold_and_snap_reference()
    {
        var (three, threeScroll, _) = Pager(3);
        var (two, twoScroll, _) = Pager(2);
        // The second pager comes to rest while the first one still sits at 0.
        twoScroll.HorizontalNormalizedPosition = 0.9f;
        two.OnEndDrag(Pointer);

        Assert.Equal(0.2f, three.Threshold);
        Assert.Equal(0.5f, two.Threshold);
        // Had the other pager's snap at 0.9 become this one's reference, 0.06 would count as a move back left.
        threeScroll.HorizontalNormalizedPosition = 0.06f;
        three.OnEndDrag(Pointer);
        Assert.Equal(1, three.CurrentPage);
    }

    [Fact]
    public void Hiding_a_page_recomputes_the_pages_and_the_marks_follow()
    {
        var (strip, _) = Strip(4);
        var pager = strip.AddComponent<ScrollPage>();
        var dots = new SceneObject("dots", withRectTransform: true);
        var group = dots.AddComponent<ToggleGroup>();
        var dot = new SceneObject("dot", withRectTransform: true);
        var prefab = dot.AddComponent<Toggle>();
        // The dot is only the pattern for the marks, so it stays hidden itself.
        dot.SetActive(false);
        var markObject = new SceneObject("mark");
        // Switched off while the component is added, so it wakes with its pager, group and prefab
        // already set.
        markObject.SetActive(false);
        var mark = markObject.AddComponent<ScrollPageMark>();
        mark.scrollPage = pager;
        mark.toggleGroup = group;
        mark.togglePrefab = prefab;
        markObject.SetActive(true);
        Frames(3);
        Assert.Equal(4, mark.toggleList.Count);
        Assert.True(mark.toggleList[0].IsOn);

        // Position 1 is the last of four pages, index 3, so the fourth mark must be on.
        pager.rect!.HorizontalNormalizedPosition = 1;
        pager.OnEndDrag(Pointer);
        Assert.True(mark.toggleList[3].IsOn);

        // Resting on the last page, hiding it moves the pager to the new last page and the marks follow.
        pager.rect.Content!.Children[3].SceneObject.SetActive(false);
        Frames(1);

        // Three visible pages are spaced 1 / (3 - 1) = 0.5 apart, where four were a third apart.
        Assert.Equal([0f, 0.5f, 1f], pager.pages);
        Assert.Equal(2, pager.CurrentPage);
        Assert.Equal(3, mark.toggleList.Count);
        Assert.True(mark.toggleList[2].IsOn);
        // Counts living children only, so the surplus mark must be destroyed and not just dropped
        // from the list.
        Assert.Equal(3, dots.Transform.Children.Count(c => c.SceneObject.IsAlive));
    }

    [Fact]
    public void A_page_view_spreads_its_pages_over_the_content()
    {
        var (strip, scroll) = Strip(5, contentWidth: 1500);
        strip.SetActive(false);
        var view = strip.AddComponent<PageView>();
        strip.SetActive(true);
        // Five pages are 1 / (5 - 1) = 0.25 apart, and the positions are ready on activation,
        // without a frame.
        Assert.Equal([0f, 0.25f, 0.5f, 0.75f, 1f], view.Positions);

        var heard = new List<int>();
        view.OnPageChanged = heard.Add;
        view.pageTo(3);
        // The last page is 4, so a request for 9 is ignored: no report, and the scroll stays at 3
        // x 0.25 = 0.75, which it reached at once.
        view.pageTo(9);
        Assert.Equal([3], heard);
        Near(0.75f, scroll.HorizontalNormalizedPosition);

        view.OnBeginDrag(Pointer);
        // 0.4 is 0.1 away from page 2 and 0.15 away from page 1, so it settles on page 2.
        scroll.HorizontalNormalizedPosition = 0.4f;
        view.OnEndDrag(Pointer);
        Frames(3); // 0.25 s with the default speed
        Assert.Equal([3, 2], heard);
        Near(0.5f, scroll.HorizontalNormalizedPosition);
    }

    /// <summary>
    /// Both numbers are in item widths of 200, and swipe plus slide always makes a whole item. A
    /// swipe of -0.3 is under half and goes back by 0.3; -0.7 is over half and goes on by another
    /// 0.3; 1.2 is 0.2 past one item and goes back by that.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, 0.3f)]
    [InlineData(-0.7f, -0.3f)]
    [InlineData(1.2f, -0.2f)]
    public void A_banner_swipe_snaps_by_the_part_beyond_whole_items(float swipe, float slide)
    {
        var (banner, container) = Banner();
        banner.OnBeginDrag(new PointerEvent { Position = new Vector2(500, 0) });
        banner.OnEndDrag(new PointerEvent { Position = new Vector2(500 + swipe * 200, 0) });
        // Three frames, 0.3 s, outlast the 0.2 s slide. No drag movement is sent, so the container
        // shows the slide alone.
        Frames(3);

        Assert.False(banner.IsSliding);
        Near(slide * 200, container.LocalPosition.X);
        Assert.Contains(Logged, e => e.Message == "start:500");
    }

    [Fact]
    public void A_new_drag_starts_the_next_slide_from_the_beginning()
    {
        var (banner, container) = Banner();
        banner.OnBeginDrag(new PointerEvent { Position = new Vector2(500, 0) });
        banner.OnEndDrag(new PointerEvent { Position = new Vector2(440, 0) });
        Frames(1); // half way: 0.1 s of 0.2
        banner.OnBeginDrag(new PointerEvent { Position = new Vector2(500, 0) });
        // Read after the new drag has begun, so it holds whatever way the first slide had made.
        float held = container.LocalPosition.X;
        banner.OnEndDrag(new PointerEvent { Position = new Vector2(440, 0) });
        Frames(1);

        // Started afresh, the second slide is half way through its 60, not finished.
        Near(held + 30, container.LocalPosition.X);
        Assert.True(banner.IsSliding);
    }

    [Fact]
    public void Two_quick_moves_right_slide_one_item_only()
    {
        var strip = new SceneObject("strip", withRectTransform: true);
        var container = new SceneObject("Container", strip.Transform, withRectTransform: true).Transform;
        var item = new SceneObject("item", withRectTransform: true);
        item.RectTransform!.SizeDelta = new Vector2(150, 80);
        strip.SetActive(false);
        var mover = strip.AddComponent<ScrollViewMove>();
        mover.moveItem = item;
        strip.SetActive(true);
        Frames(1);

        mover.MoveRight();
        // Comes while the first move is still running and must be ignored; otherwise the container
        // would end at -300, not at -150, one item width.
        mover.MoveRight();
        Frames(6);

        Assert.False(mover.IsMoving);
        Near(-150, container.LocalPosition.X);
    }

    private static (BannerMove Banner, Transform Container) Banner()
    {
        var strip = new SceneObject("banner", withRectTransform: true);
        var container = new SceneObject("Container", strip.Transform, withRectTransform: true).Transform;
        var item = new SceneObject("item", withRectTransform: true);
        item.RectTransform!.SizeDelta = new Vector2(200, 80);
        strip.SetActive(false);
        var banner = strip.AddComponent<BannerMove>();
        banner.moveItem = item;
        // Activated only now, so the banner wakes with its item already set.
        strip.SetActive(true);
        Frames(1);
        return (banner, container);
    }
}
