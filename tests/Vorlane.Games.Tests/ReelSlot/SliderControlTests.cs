// The pager: page positions, turning by drags past the threshold, and the bounds of the steps.
using Vorlane.Engine;
using Vorlane.Games.ReelSlot;

namespace Vorlane.Games.Tests.ReelSlot;

/// <summary>
/// Builds a small pager for each case and drives it by direct calls, without running frames. The
/// count of pages fixes their positions, drags and steps change the current index, and the tests
/// read that index and the target position, not the scrolled view.
/// </summary>
public sealed class SliderControlTests : ReelSlotTest
{
    private static Orvik_SliderControl Pager(int pages)
    {
        var view = new SceneObject("Pager");
        // Activation comes last, so the pager already has its pages, Content and ScrollSmooth when
        // it becomes active.
        view.SetActive(false);
        var content = new SceneObject("Content", view.Transform);
        for (int i = 0; i < pages; i++)
        {
            _ = new SceneObject("Page" + i, content.Transform);
        }
        var slider = view.AddComponent<Orvik_SliderControl>();
        slider.Content = content.Transform;
        slider.ScrollSmooth = 0.2f;
        view.SetActive(true);
        return slider;
    }

    [Fact]
    public void Five_pages_spread_evenly_over_the_scroll_range() =>
        Assert.Equal([0f, 0.25f, 0.5f, 0.75f, 1f], Pager(5).PageArray);

    /// <summary>
    /// Five pages lie 1 / (5 - 1) = 0.25 apart. From 0, a drag to 0.2 stays and one to 0.21 turns,
    /// while -0.5 pulls back from the first page and stays there.
    /// </summary>
    [Theory]
    // drag from 0 to this position: the page after it
    [InlineData(0.2f, 0)]
    [InlineData(0.21f, 1)]
    [InlineData(-0.5f, 0)]
    public void Only_a_drag_past_the_threshold_turns_the_page(float end, int page)
    {
        var pager = Pager(5);
        pager.OnBeginDrag(null!);

        pager.EndDrag(end);

        Assert.Equal(page, pager.GetCurrentPageIndex());
        Assert.Equal(page * 0.25f, pager.TargetPagePosition);
    }

    [Fact]
    public void Steps_stop_at_the_first_and_last_page()
    {
        var pager = Pager(3);
        pager.ToLeft();
        Assert.Equal(0, pager.GetCurrentPageIndex());
        pager.SetCurrentPageIndex(2);
        pager.ToRight();
        Assert.Equal(2, pager.GetCurrentPageIndex());
        Assert.Equal(3, pager.GetTotalPages());
    }
}
