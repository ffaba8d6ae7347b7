// Scroll view: positions under drags at fixed steps, over-scroll with elastic return, inertia, clamping, the
// normalised setters, the wheel and the scrollbar that follows.
using System.Numerics;

namespace Vorlane.Engine.Tests;

/// <summary>
/// The content's top edge is fixed to the view's top edge, so its anchored Y is the number of
/// pixels hidden above the view and the normalised position is 1 - Y / 400: 1 at the top, 0 at the
/// bottom. Pointer Y grows upwards, so dragging up raises both the content and its Y.
/// </summary>
public sealed class ScrollViewTests : CanvasTest
{
    // A 200 x 200 view at (100, 100) whose 200 x 600 content hangs from its top-left corner: 400 pixels hidden.
    private static ScrollView VerticalList(MovementType movement = MovementType.Elastic, bool inertia = false)
    {
        var root = RootCanvas();
        var view = Box(root, "view", 100, 100, 200, 200);
        view.AddComponent<Image>();
        var content = new SceneObject("content", view.Transform, withRectTransform: true).RectTransform!;
        // Both anchors and the pivot sit at the top-left corner, so an anchored Y of 0 means the
        // top edges meet. Other anchors would shift every Y expected below.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(0, 1);
        content.Pivot = new Vector2(0, 1);
        content.SizeDelta = new Vector2(200, 600);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.MovementType = movement;
        scroll.Inertia = inertia;
        return scroll;
    }

    // Presses at (200, 150), crosses the drag threshold upwards, then moves by each step, one frame per step.
    private static void DragUp(params float[] steps)
    {
        // The 10 pixels from 150 to 160 only start the drag and do not move the content:
        // DragUp(40, 60) leaves the pointer at 260 and the content at 100, not 110. The button
        // stays held on return, so a test that needs the release must call Release.
        Pointer(200, 150, down: true);
        float y = 160;
        Pointer(200, y, down: true); // begins the drag here
        foreach (float step in steps)
        {
            y += step;
            Pointer(200, y, down: true);
        }
    }

    // Lets go where the pointer is.
    private static void Release()
    {
        Input.SetMouseButton(0, false);
        Frames(1);
    }

    [Fact]
    public void DraggingMovesTheContentWithThePointerAndReportsEachNewPosition()
    {
        var scroll = VerticalList();
        var reported = new List<Vector2>();
        // Added before the first frame, so the list also holds the starting position of 1,
        // reported before the content moves. The drag then adds 1 - 40/400 = 0.9 and 1 - 100/400 =
        // 0.75.
        scroll.OnValueChanged.AddListener(reported.Add);
        Frames(1);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 4);

        DragUp(40, 60);

        Assert.Equal(100f, scroll.Content!.AnchoredPosition.Y, 3);
        Assert.Equal(0.75f, scroll.VerticalNormalizedPosition, 4);
        Assert.Equal([1f, 0.9f, 0.75f], reported.Select(p => MathF.Round(p.Y, 4)));
    }

    [Fact]
    public void ContentPulledPastAnEdgeFollowsLessThanThePointerAndSpringsBackAfterTheRelease()
    {
        var scroll = VerticalList();
        Frames(1);

        DragUp(-100); // pulling the top edge down: over-scroll

        // Content pulled below the top edge has a negative Y, hence the sign. The range proves
        // that it moved, but by less than the pointer's 100 pixels.
        float pulled = -scroll.Content!.AnchoredPosition.Y;
        Assert.InRange(pulled, 1f, 99f);
        Assert.True(scroll.VerticalNormalizedPosition > 1f);

        Release();
        Frames(10);

        Assert.Equal(0f, scroll.Content.AnchoredPosition.Y, 2);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void ClampedContentStopsAtTheEdge()
    {
        var scroll = VerticalList(MovementType.Clamped);
        Frames(1);

        DragUp(-100);
        Assert.Equal(0f, scroll.Content!.AnchoredPosition.Y, 3);

        // The button is still held, so this carries on the first drag instead of beginning
        // another. The pointer ends at 1160, 1000 above where the drag began, and the content
        // stops at its 400 hidden pixels.
        DragUp(1000);
        Assert.Equal(400f, scroll.Content.AnchoredPosition.Y, 3);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 4);
    }

    [Fact]
    public void WithInertiaTheContentCoastsAfterTheReleaseAndComesToRest()
    {
        var scroll = VerticalList(inertia: true);
        Frames(1);
        // Three equal steps give the content a steady upward speed to coast on, and leave it at
        // 60, with 340 pixels still to run before the bottom edge.
        DragUp(20, 20, 20);
        float released = scroll.Content!.AnchoredPosition.Y;

        Release();
        Frames(1);
        float first = scroll.Content.AnchoredPosition.Y - released;
        Frames(1);
        float second = scroll.Content.AnchoredPosition.Y - released - first;
        Frames(100);

        Assert.True(first > 0 && second > 0 && second < first, $"coasting {first} then {second}");
        // The velocity must become exactly zero, not just small, so the view really stops. The
        // range then shows that it neither slid back nor ran past the end of the content.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(scroll.Content.AnchoredPosition.Y, released, 400f);
    }

    [Fact]
    public void WithoutInertiaTheContentStopsWhereReleased()
    {
        var scroll = VerticalList();
        Frames(1);
        DragUp(20, 20, 20);
        float released = scroll.Content!.AnchoredPosition.Y;

        Release();
        // At 60 the content lies between its edges, so the elastic return has nothing to pull back
        // either, and five idle frames must leave it in place.
        Frames(5);

        Assert.Equal(released, scroll.Content.AnchoredPosition.Y, 3);
    }

    [Theory]
    [InlineData(0f, 400f)] // bottom edges together
    [InlineData(0.5f, 200f)]
    [InlineData(1f, 0f)] // top edges together
    [InlineData(-0.25f, 500f)] // beyond the bottom: over-scrolled, springs back later
    public void SettingTheNormalizedPositionPlacesTheContent(float position, float expectedY)
    {
        var scroll = VerticalList();
        Frames(1);

        // No frame runs between the setter and the checks, so the content must move at once. That
        // is also why -0.25 can be read back as Y = (1 + 0.25) * 400 = 500 before any spring acts.
        scroll.VerticalNormalizedPosition = position;

        Assert.Equal(expectedY, scroll.Content!.AnchoredPosition.Y, 3);
        Assert.Equal(position, scroll.VerticalNormalizedPosition, 4);
    }

    [Fact]
    public void TheWheelTurnedTowardsTheUserShowsWhatLiesBelow()
    {
        var scroll = VerticalList();
        Frames(1);
        // The pointer is put over the middle of the view with no button down, so only the wheel
        // can move the content.
        Input.SetMousePosition(new Vector2(200, 200));
        Input.AddScroll(-2);
        Frames(1);

        Assert.Equal(2 * scroll.ScrollSensitivity, scroll.Content!.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void AScrollbarFollowsThePositionAndMovesTheContent()
    {
        var scroll = VerticalList();
        // The track is a sibling of the view, outside its right edge at x = 300, so drags inside
        // the view do not touch it.
        var track = Box(scroll.SceneObject.Transform.Parent!.SceneObject, "track", 300, 100, 20, 200);
        var handle = new SceneObject("handle", track.Transform, withRectTransform: true).RectTransform!;
        var bar = track.AddComponent<Scrollbar>();
        bar.Direction = ControlDirection.BottomToTop;
        bar.HandleRect = handle;
        scroll.VerticalScrollbar = bar;
        Frames(1);
        Assert.Equal(1f, bar.Value, 4);
        // The handle's size is the visible share of the content, 200 of 600 pixels.
        Assert.Equal(1f / 3, bar.Size, 4);

        DragUp(100);
        Frames(1);
        Assert.Equal(0.75f, bar.Value, 4);

        Release();
        // Writing to the bar moves the content within the assignment, with no frame in between:
        // value 0 is the bottom, Y = 400.
        bar.Value = 0;
        Assert.Equal(400f, scroll.Content!.AnchoredPosition.Y, 3);
    }
}
