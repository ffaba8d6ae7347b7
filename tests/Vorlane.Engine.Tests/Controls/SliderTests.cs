// Slider and scrollbar: values from pointer positions along the track in each direction, grabbing the handle,
// whole numbers and steps, and what the fill and handle show.
using System.Numerics;

namespace Vorlane.Engine.Tests;

public sealed class SliderTests : CanvasTest
{
    // A 200 x 20 slider at (100, 100): its handle area and fill area both cover it.
    private static Slider MakeSlider(ControlDirection direction = ControlDirection.LeftToRight)
    {
        var root = RootCanvas();
        var box = Box(root, "slider", 100, 100, 200, 200);
        box.AddComponent<Image>();
        var area = Box(box, "area", 0, 0, 200, 200);
        var handle = new SceneObject("handle", area.Transform, withRectTransform: true).RectTransform!;
        handle.SizeDelta = new Vector2(20, 20);
        var fill = new SceneObject("fill", Box(box, "fillArea", 0, 0, 200, 200).Transform, withRectTransform: true).RectTransform!;
        var slider = box.AddComponent<Slider>();
        slider.Direction = direction;
        slider.HandleRect = handle;
        slider.FillRect = fill;
        return slider;
    }

    [Theory]
    [InlineData(ControlDirection.LeftToRight, 150f, 200f, 0.25f)] // 50 of 200 from the left
    [InlineData(ControlDirection.RightToLeft, 150f, 200f, 0.75f)]
    [InlineData(ControlDirection.BottomToTop, 200f, 250f, 0.75f)] // 150 of 200 from the bottom
    [InlineData(ControlDirection.TopToBottom, 200f, 250f, 0.25f)]
    [InlineData(ControlDirection.LeftToRight, 20f, 200f, 0f)] // left of the track: clamped
    public void APressSetsTheValueFromWhereThePointerIs(ControlDirection direction, float x, float y, float expected)
    {
        var slider = MakeSlider(direction);
        slider.MinValue = 0;
        slider.MaxValue = 1;

        Pointer(x, y, down: true);

        Assert.Equal(expected, slider.Value, 4);
    }

    [Fact]
    public void DraggingFollowsThePointerAndRaisesEachChange()
    {
        var slider = MakeSlider();
        slider.MaxValue = 10;
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        Pointer(120, 200, down: true); // 1
        Pointer(160, 200, down: true); // past the threshold: 3
        Pointer(300, 200, down: true); // the right end: 10
        Pointer(300, 200, down: false);

        Assert.Equal([1f, 3f, 10f], values);
    }

    [Fact]
    public void GrabbingTheHandleOffCentreDoesNotMakeItJump()
    {
        var slider = MakeSlider();
        slider.Value = 0.5f; // handle centred at x = 200
        Frames(1);

        Pointer(205, 200, down: true);

        Assert.Equal(0.5f, slider.Value, 4);
    }

    [Fact]
    public void WholeNumbersRoundAndTheFillAndHandleShowTheShare()
    {
        var slider = MakeSlider();
        slider.MinValue = 0;
        slider.MaxValue = 4;
        slider.WholeNumbers = true;

        slider.Value = 2.6f;

        Assert.Equal(3f, slider.Value);
        Assert.Equal(new Vector2(0.75f, 1), slider.FillRect!.AnchorMax);
        Assert.Equal(new Vector2(0.75f, 0), slider.HandleRect!.AnchorMin);
    }

    [Fact]
    public void ANarrowerRangeThatMovesTheValueTellsTheListeners()
    {
        var slider = MakeSlider();
        slider.MaxValue = 10;
        slider.Value = 8;
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        slider.MaxValue = 5;
        slider.MaxValue = 6; // the kept value comes back as far as the range allows

        Assert.Equal([5f, 6f], values);
    }

    [Fact]
    public void AValueSetBeforeItsRangeIsKeptOnceTheRangeAllowsIt()
    {
        var slider = MakeSlider();
        slider.Value = 50; // a template may set the value before the range
        slider.MaxValue = 100;

        Assert.Equal(50f, slider.Value);
    }

    [Theory]
    [InlineData(ControlDirection.LeftToRight, 200f, 0.5f)] // the handle's centre under the pointer, mid-track
    [InlineData(ControlDirection.LeftToRight, 110f, 0f)] // near the left end: clamped
    [InlineData(ControlDirection.RightToLeft, 150f, 0.8333f)] // near edge 25 from the left, of 150 of room: 1/6 from the far end
    public void AScrollbarPressOnTheTrackPutsTheHandleUnderThePointer(ControlDirection direction, float x, float expected)
    {
        var root = RootCanvas();
        var track = Box(root, "track", 100, 100, 200, 20);
        track.AddComponent<Image>();
        var handle = new SceneObject("handle", track.Transform, withRectTransform: true).RectTransform!;
        handle.SizeDelta = Vector2.Zero;
        var bar = track.AddComponent<Scrollbar>();
        bar.Direction = direction;
        bar.HandleRect = handle;
        bar.Size = 0.25f;
        bar.Value = direction == ControlDirection.RightToLeft ? 0 : 1;
        Frames(1);

        Pointer(x, 110, down: true);

        Assert.Equal(expected, bar.Value, 4);
    }

    [Fact]
    public void AScrollbarWithStepsSnapsAndItsHandleCoversItsShare()
    {
        var root = RootCanvas();
        var track = Box(root, "track", 0, 0, 200, 20);
        var handle = new SceneObject("handle", track.Transform, withRectTransform: true).RectTransform!;
        var bar = track.AddComponent<Scrollbar>();
        bar.HandleRect = handle;
        bar.Size = 0.5f;
        bar.NumberOfSteps = 3;

        bar.Value = 0.6f;

        Assert.Equal(0.5f, bar.Value, 4);
        Assert.Equal(0.25f, handle.AnchorMin.X, 4);
        Assert.Equal(0.75f, handle.AnchorMax.X, 4);
    }
}
