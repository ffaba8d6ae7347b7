// Pointer events from the mouse: handlers found up the ancestors, enter and exit, down, up, click, drags and scroll.
namespace Vorlane.Engine.Tests;

public sealed class PointerInputTests : CanvasTest
{
    private readonly List<string> _journal = [];

    /// <summary>
    /// Returns the recorder because the journal holds only labels; tests read positions, deltas and
    /// objects from its Events.
    /// </summary>
    private PointerRecorder Listen(SceneObject owner)
    {
        var recorder = owner.AddComponent<PointerRecorder>();
        recorder.Journal = _journal;
        return recorder;
    }

    // A full-screen canvas with "panel" (listening) holding "icon" (a picture without handlers).
    private (SceneObject Panel, SceneObject Icon) Panel()
    {
        var root = RootCanvas();
        var panel = Picture(root, "panel", 100, 100, 200, 200).SceneObject;
        // Placed relative to the panel: 50 inside a panel at 100 gives 150 to 200 on screen. So
        // (170, 170) is over the icon and (120, 120) over the panel alone.
        var icon = Picture(panel, "icon", 50, 50, 50, 50).SceneObject;
        return (panel, icon);
    }

    [Fact]
    public void EventsOnAChildWithoutHandlersReachTheNearestAncestorThatHasThem()
    {
        var (panel, _) = Panel();
        var recorder = Listen(panel);

        Pointer(170, 170, down: false); // over the icon
        Pointer(170, 170, down: true);
        Pointer(170, 170, down: false);

        Assert.Equal(["panel.Enter", "panel.Down", "panel.Up", "panel.Click"], _journal);
        // Event 1 is the press. The current and pressed objects name the picture actually under
        // the pointer, while the press handler names the ancestor that took the event.
        Assert.Equal("icon", recorder.Events[1].CurrentObject?.Name);
        Assert.Equal("icon", recorder.Events[1].PressedObject?.Name);
        Assert.Equal("panel", recorder.Events[1].PressHandler?.Name);
    }

    [Fact]
    public void EnterAndExitFollowThePointerInAndOutOfAnObjectAndItsChildren()
    {
        var (panel, icon) = Panel();
        Listen(panel);
        Listen(icon);

        Pointer(120, 120, down: false); // panel only
        Pointer(170, 170, down: false); // the icon, still inside the panel
        Pointer(120, 120, down: false); // back to the panel
        Pointer(10, 10, down: false); // outside both

        // Moving onto the icon writes no exit for the panel, and moving back no second enter,
        // because a pointer over a child is still inside its parent.
        Assert.Equal(["panel.Enter", "icon.Enter", "icon.Exit", "panel.Exit"], _journal);
    }

    [Fact]
    public void UpGoesToWhatWasPressedAndAClickNeedsTheReleaseOverIt()
    {
        var (panel, _) = Panel();
        panel.AddComponent<TapRecorder>().Journal = _journal; // no drag handler: moving away is no drag

        Pointer(120, 120, down: true);
        // Outside the panel, so the first release gives an up to the pressed object but no click.
        // The second one, a pixel from its press, gives both.
        Pointer(500, 500, down: false);
        Pointer(120, 120, down: true);
        Pointer(121, 121, down: false);

        Assert.Equal(["Down", "Up", "Down", "Up", "Click"], _journal);
    }

    [Theory]
    [InlineData(9f, false)] // below the threshold of 10: still a tap
    [InlineData(10f, true)] // at the threshold: a drag
    public void APressBecomesADragOnlyPastTheThreshold(float distance, bool drags)
    {
        var (panel, _) = Panel();
        Listen(panel);

        Pointer(150, 150, down: true);
        // Both distances end inside the panel, which reaches to 300, so a missing click can only
        // come from the drag.
        Pointer(150 + distance, 150, down: true);
        Pointer(150 + distance, 150, down: false);

        // Crossing the threshold gives the begin and the first drag together. On release the up
        // comes before the end of the drag.
        var expected = drags
            ? new[] { "panel.Enter", "panel.Down", "panel.BeginDrag", "panel.Drag", "panel.Up", "panel.EndDrag" }
            : ["panel.Enter", "panel.Down", "panel.Up", "panel.Click"];
        Assert.Equal(expected, _journal);
    }

    [Fact]
    public void DraggingReportsMovementAndSuppressesTheClick()
    {
        var (panel, _) = Panel();
        var recorder = Listen(panel);

        Pointer(150, 150, down: true);
        Pointer(170, 150, down: true);
        Pointer(170, 150, down: true); // no movement: no drag event
        Pointer(180, 160, down: true);
        Pointer(180, 160, down: false); // back over the panel, yet no click

        Assert.Equal(["panel.Enter", "panel.Down", "panel.BeginDrag", "panel.Drag", "panel.Drag", "panel.Up", "panel.EndDrag"], _journal);
        // Event 4 is the second drag, from (170, 150) to (180, 160). Its delta covers that last
        // move only, while the press position stays where the button went down.
        var lastDrag = recorder.Events[4];
        Assert.Equal(new System.Numerics.Vector2(10, 10), lastDrag.Delta);
        Assert.Equal(new System.Numerics.Vector2(150, 150), lastDrag.PressPosition);
        Assert.True(lastDrag.IsDragging);
        Assert.True(recorder.Events[^1].IsDragging); // end drag still says it was dragging
        // The live pointer has left the drag by now, although the last recorded event still says
        // it was dragging.
        Assert.False(PointerInput.Pointer.IsDragging);
    }

    [Fact]
    public void TheWheelScrollsTheNearestScrollHandlerUnderThePointer()
    {
        var (panel, _) = Panel();
        var recorder = Listen(panel);

        // Queued before the pointer is updated, so the same update enters the panel and then
        // scrolls it. The icon under the pointer has no scroll handler, so the panel gets it.
        Input.AddScroll(2);
        Pointer(170, 170, down: false);

        Assert.Equal(["panel.Enter", "panel.Scroll"], _journal);
        Assert.Equal(2f, recorder.Events[1].ScrollDelta);
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndTheFrameGoesOn()
    {
        var (panel, _) = Panel();
        // Added before the recorder on the same object, so the recorded down shows that one
        // handler's exception does not keep the event from the next, nor spoil the click.
        panel.AddComponent<ThrowsOnDown>();
        Listen(panel);

        Pointer(150, 150, down: true);
        Pointer(150, 150, down: false);

        Assert.Equal(["panel.Enter", "panel.Down", "panel.Up", "panel.Click"], _journal);
        Assert.Contains(Errors, e => e.Message.Contains("down broke"));
    }

    /// <summary>
    /// Has no enter, exit or drag handlers, so a press that moves away cannot turn into a drag and
    /// the journal holds only taps, without object names.
    /// </summary>
    private sealed class TapRecorder : Component, IPointerDownTarget, IPointerUpTarget, IPointerClickTarget
    {
        public List<string> Journal { get; set; } = [];

        public void OnPointerDown(PointerEvent pointer) => Journal.Add("Down");

        public void OnPointerUp(PointerEvent pointer) => Journal.Add("Up");

        public void OnPointerClick(PointerEvent pointer) => Journal.Add("Click");
    }

    private sealed class ThrowsOnDown : Component, IPointerDownTarget
    {
        public void OnPointerDown(PointerEvent pointer) => throw new InvalidOperationException("down broke");
    }
}
