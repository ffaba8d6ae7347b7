// Drag forwarding to lists behind, click pass-through to the next hit below, repeat-press timing,
// press colour and the raycast opt-out.
using Vorlane;
using Vorlane.Engine;

namespace Vorlane.UI.Tests.Listeners;

/// <summary>
/// Boxes are placed on the base's canvas and driven one frame per Pointer call, so the number of
/// calls is also the timing. A later sibling lies in front of an earlier one and receives the hit
/// first.
/// </summary>
public sealed class BehaviourListenerTests : ListenerTest
{
    /// <summary>
    /// One list is shared by all recorders of a test, so it shows the order of events across
    /// objects and not just per object.
    /// </summary>
    private readonly List<string> _journal = [];

    private SceneObject Recorded(SceneObject box)
    {
        box.AddComponent<EventRecorder>().Journal = _journal;
        return box;
    }

    [Fact]
    public void A_drag_on_a_cell_also_reaches_the_scroller_and_container_behind_it_but_not_the_cell()
    {
        var scroller = Recorded(Box(Canvas, "Scroller", 0, 0, 600, 400));
        var container = Recorded(Box(scroller, "Container", 0, 0, 600, 400));
        var other = Recorded(Box(container, "Other", 0, 0, 600, 400));
        var cell = Box(other, "Container", 100, 100, 100, 100);
        var drag = cell.AddComponent<DragEx>();
        drag.func1 = Recorder("begin");
        drag.func2 = Recorder("drag");

        Pointer(150, 150, down: true);
        Pointer(170, 150, down: true);
        // The begin events are dropped here, leaving the journal with the next move alone. Seen is
        // not cleared, so it still starts with the begin call, and Take(2) ignores further drags.
        _journal.Clear();
        Pointer(190, 150, down: true);

        // The cell is named "Container" too, but it is the object under the pointer.
        Assert.Equal(["Container.Drag", "Scroller.Drag"], _journal);
        Assert.Equal(["begin Container", "drag Container"], Seen().Take(2));
    }

    [Fact]
    public void A_missing_drag_function_is_logged_and_the_drag_still_handed_on()
    {
        var scroller = Recorded(Box(Canvas, "Scroller", 0, 0, 600, 400));
        var cell = Box(scroller, "cell", 100, 100, 100, 100);
        // Neither func1 nor func2 is set, so the begin finds no function; the error must not stop
        // the forwarding that follows.
        cell.AddComponent<DragEx>();

        Pointer(150, 150, down: true);
        Pointer(170, 150, down: true);

        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message == "function is nil！");
        Assert.Contains("Scroller.BeginDrag", _journal);
    }

    [Fact]
    public void Pass_click_hands_down_and_up_at_once_and_the_click_later_as_submit_then_click()
    {
        var below = Recorded(Box(Canvas, "below", 0, 0, 400, 400));
        var top = Box(Canvas, "top", 100, 100, 100, 100);
        top.AddComponent<PassClickEvent>();

        Pointer(150, 150, down: true);
        Assert.Equal(["below.Down"], _journal);
        Pointer(150, 150, down: false);
        Assert.Equal(["below.Down", "below.Up"], _journal);
        // No button changes in this frame. It only gives the delayed click time to arrive, which
        // is why the journal after the release still ends with the up.
        Pointer(150, 150, down: false);

        Assert.Equal(["below.Down", "below.Up", "below.Submit", "below.Click"], _journal);
    }

    [Fact]
    public void Pass_click_on_the_only_object_passes_nothing()
    {
        var top = Recorded(Box(Canvas, "top", 100, 100, 100, 100));
        top.AddComponent<PassClickEvent>();

        Click(150, 150);
        // The extra frame would reveal a late passed click; the single click seen is the object's
        // own.
        Pointer(150, 150, down: false);

        Assert.Equal(["top.Down", "top.Up", "top.Click"], _journal);
    }

    [Theory]
    // Frames are 0.04 s; the press lands in the first held frame. Raises need more than 0.1 s since the last.
    [InlineData(1, 0, 1)]  // a tap: released in the next frame
    [InlineData(3, 0, 1)]  // held 0.08 s
    [InlineData(4, 1, 1)]  // held 0.12 s: the first raise
    [InlineData(6, 1, 1)]  // 0.08 s after the first raise
    [InlineData(7, 2, 1)]  // 0.12 s after it: the second
    public void Holding_raises_the_long_press_at_most_once_per_interval(int heldFrames, int longPresses, int releases)
    {
        // Steps of 0.04 stay clear of the 0.1 limit, which two of the base's 0.05 steps would hit
        // exactly. Four held frames span 3 * 0.04 = 0.12 and raise once; seven span 0.24, which is
        // 0.12 after that raise, and raise again.
        Clock.FrameStep = 0.04;
        var box = Box(Canvas, "box", 100, 100, 100, 100);
        var trigger = box.AddComponent<RepeatPressEventTrigger>();
        var counts = new int[2];
        trigger.m_OnLongpress.AddListener(() => counts[0]++);
        trigger.m_OnMoveexit.AddListener(() => counts[1]++);

        for (var i = 0; i < heldFrames; i++)
        {
            Pointer(150, 150, down: true);
        }
        Pointer(150, 150, down: false);

        Assert.Equal([longPresses, releases], counts);
    }

    [Fact]
    public void An_exit_then_an_up_raise_the_release_twice()
    {
        var box = Box(Canvas, "box", 100, 100, 100, 100);
        var trigger = box.AddComponent<RepeatPressEventTrigger>();
        var releases = 0;
        trigger.m_OnMoveexit.AddListener(() => releases++);

        Pointer(150, 150, down: true);
        // Moving off the box while held raises the release, and the later up still reaches the
        // pressed box and raises it again, so listeners must tolerate two calls per press.
        Pointer(500, 500, down: true);
        Pointer(500, 500, down: false);

        Assert.Equal(2, releases);
    }

    [Fact]
    public void A_graphic_with_the_raycast_opt_out_lets_events_through_to_what_lies_below()
    {
        Recorded(Box(Canvas, "below", 0, 0, 400, 400));
        var cover = Recorded(Box(Canvas, "cover", 0, 0, 400, 400));
        // The cover is in front and records too, so without the opt-out its own events would
        // appear in the journal.
        cover.AddComponent<IgnoreRaycast>();

        Click(150, 150);

        Assert.Equal(["below.Down", "below.Up", "below.Click"], _journal);
    }

    [Fact]
    public void Image_color_dims_the_num_child_while_pressed()
    {
        var box = Box(Canvas, "box", 100, 100, 100, 100);
        var num = Box(box, "Num", 0, 0, 100, 100).GetComponent<Image>()!;
        box.AddComponent<ImageColor>();
        // A frame with the pointer off the box lets the component run before the first press.
        Pointer(0, 0, down: false);

        Pointer(150, 150, down: true);
        // The colour is read while the button is held, because the release restores it.
        var pressed = num.Color;
        Pointer(150, 150, down: false);

        Assert.Equal(new Color(1, 1, 1, 0.4f), pressed);
        Assert.Equal(Color.White, num.Color);
    }
}
