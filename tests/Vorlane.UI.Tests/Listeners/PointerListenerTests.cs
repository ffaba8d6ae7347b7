// Pointer listeners for scripts: one listener per kind per object, clicks that end drags or hit switched-off
// controls are ignored, and begin-drag listeners alone start drags.
using Vorlane;
using Vorlane.Engine;

namespace Vorlane.UI.Tests.Listeners;

/// <summary>
/// Recorder(word) makes a function that notes the word and the object's name, and Seen() gives the
/// notes so far. Reading does not clear them, so a later expectation repeats the earlier entries.
/// </summary>
public sealed class PointerListenerTests : ListenerTest
{
    [Fact]
    public void Setters_keep_one_listener_per_kind_and_the_last_function()
    {
        var box = Box(Canvas, "box", 100, 100, 100, 50);
        var setters = box.AddComponent<PointerEventListener>();

        // The second assignment replaces the first function, so "first" must not turn up in the
        // notes.
        setters.onClick = Recorder("first");
        setters.onClick = Recorder("second");
        setters.onDown = Recorder("down");
        Click(150, 120);

        Assert.Single(box.GetComponents<OnClickFunc>());
        Assert.Single(box.GetComponents<OnDownFunc>());
        Assert.Equal(["down box", "second box"], Seen());

        // Null clears the function but keeps the component: the second click adds only its "down
        // box" entry, and one click listener is still there.
        setters.onClick = null;
        Click(150, 120);
        Assert.Single(box.GetComponents<OnClickFunc>());
        Assert.Equal(["down box", "second box", "down box"], Seen());
    }

    [Fact]
    public void A_click_that_ends_a_drag_does_not_reach_the_click_function()
    {
        // At 300 wide the box still lies under the pointer at x = 200, so the release would count
        // as a click if the 50 pixel move had not started a drag.
        var box = Box(Canvas, "box", 100, 100, 300, 50);
        var setters = box.AddComponent<PointerEventListener>();
        setters.onClick = Recorder("click");
        setters.onBeginDrag = Recorder("begin");

        Pointer(150, 120, down: true);
        Pointer(200, 120, down: true);
        Pointer(200, 120, down: false);

        Assert.Equal(["begin box"], Seen());
    }

    [Theory]
    // A click reaches the function when there is no control, or the control is on and interactable.
    [InlineData(false, true, true, true)]
    [InlineData(true, true, true, true)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, false, false)]
    public void A_click_on_a_switched_off_control_does_not_reach_the_function(bool withButton, bool enabled, bool interactable, bool reached)
    {
        var box = Box(Canvas, "box", 100, 100, 100, 50);
        // Without a button the enabled and interactable values of the row are not used.
        if (withButton)
        {
            var button = box.AddComponent<Button>();
            button.Enabled = enabled;
            button.Interactable = interactable;
        }
        box.AddComponent<PointerEventListener>().onClick = Recorder("click");

        Click(150, 120);

        Assert.Equal(reached ? ["click box"] : [], Seen());
    }

    [Fact]
    public void A_begin_drag_listener_alone_lets_its_object_start_drags()
    {
        var box = Box(Canvas, "box", 100, 100, 300, 50);
        box.AddComponent<PointerEventListener>().onBeginDrag = Recorder("begin");

        // Three samples with the button down make two moves, yet the begin function is heard once.
        Pointer(150, 120, down: true);
        Pointer(200, 120, down: true);
        Pointer(260, 120, down: true);
        Pointer(260, 120, down: false);

        Assert.Equal(["begin box"], Seen());
    }

    [Fact]
    public void The_move_listener_drags_its_object_with_the_pointer()
    {
        var box = Box(Canvas, "box", 100, 100, 300, 50);
        box.AddComponent<PointerEventListener>().onMove = Recorder("move");
        // An idle sample off the box goes through before the starting position is read.
        Pointer(0, 0, down: false);
        var start = box.Transform.Position;

        Pointer(150, 120, down: true);
        Pointer(180, 130, down: true);
        Pointer(200, 125, down: true);
        Pointer(200, 125, down: false);

        // The box moves by the whole way from press to release, (200 - 150, 125 - 120) = (50, 5).
        // The detour over (180, 130) leaves no trace, and the first move, which starts the drag,
        // is not lost.
        Assert.Equal(start + new System.Numerics.Vector3(50, 5, 0), box.Transform.Position);
        Assert.NotEmpty(Seen());
    }

    [Fact]
    public void Touch_delegates_hear_down_up_click_and_drag_with_their_object()
    {
        var box = Box(Canvas, "box", 100, 100, 300, 50);
        var seen = new List<string>();
        // Get adds the trigger when it is first asked for and hands back the same one afterwards,
        // as the last lines check.
        var touch = TouchTriggerUtility.Get(box.Transform);
        touch.onDown = go => seen.Add("down " + go.Name);
        touch.onUp = go => seen.Add("up " + go.Name);
        touch.onClick = go => seen.Add("click " + go.Name);
        touch.onDrag = go => seen.Add("drag " + go.Name);

        Click(150, 120);
        Pointer(150, 120, down: true);
        Pointer(200, 120, down: true);
        Pointer(200, 120, down: false);

        Assert.Same(touch, TouchTriggerUtility.Get(box.Transform));
        // The plain click gives down, up, click. The drag gives down, drag, up and no click,
        // although it is released over the box.
        Assert.Equal(["down box", "up box", "click box", "down box", "drag box", "up box"], seen);
    }
}
