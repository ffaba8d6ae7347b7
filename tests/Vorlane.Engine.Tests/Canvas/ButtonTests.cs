// Buttons: clicks raise the callbacks only while interactable (a canvas group can forbid it); states tint the target.
namespace Vorlane.Engine.Tests;

/// <summary>
/// Drives a button with simulated mouse frames and checks its callbacks, its selection state and
/// the tint on its image. MakeButton returns the button with that image and a list its listener
/// appends to, so a test can tell how many clicks got through. Pointer runs one engine frame per
/// call, which is why state and tint can be asserted straight after it.
/// </summary>
public sealed class ButtonTests : CanvasTest
{
    private (Button Button, Image Image, List<string> Clicks) MakeButton(SceneObject? parent = null)
    {
        // The button spans x 100 to 200 and y 100 to 150 from the bottom-left, so (150, 120) hits
        // it and (10, 10) misses.
        var image = Picture(parent ?? RootCanvas(), "button", 100, 100, 100, 50);
        var button = image.SceneObject.AddComponent<Button>();
        var clicks = new List<string>();
        button.OnClick.AddListener(() => clicks.Add("click"));
        return (button, image, clicks);
    }

    private static void Click(float x, float y)
    {
        Pointer(x, y, down: true);
        Pointer(x, y, down: false);
    }

    [Fact]
    public void AClickRaisesTheCallbacks()
    {
        var (_, _, clicks) = MakeButton();
        Click(150, 120);
        Click(10, 10); // beside it
        Assert.Equal(["click"], clicks);
    }

    [Fact]
    public void ANonInteractableButtonOrOneUnderANonInteractableGroupIgnoresClicks()
    {
        var root = RootCanvas();
        var group = Box(root, "group", 0, 0, 1136, 640).AddComponent<CanvasGroup>();
        var (button, _, clicks) = MakeButton(group.SceneObject);

        button.Interactable = false;
        Click(150, 120);
        button.Interactable = true;
        group.Interactable = false;
        Click(150, 120);
        // The list collects over both clicks, so it stays empty only if the button's own flag and
        // the group's flag each blocked one.
        Assert.Empty(clicks);
        Assert.Equal(SelectionState.Disabled, button.State);

        group.Interactable = true;
        Click(150, 120);
        Assert.Equal(["click"], clicks);
    }

    [Fact]
    public void StatesTintTheTargetThroughItsCrossFadeColour()
    {
        var (button, image, _) = MakeButton();
        // With no fade time the tint has its full value in the same frame that changes the state.
        button.Colors = TintColors.Default with { FadeDuration = 0 };

        Pointer(150, 120, down: false);
        Assert.Equal(SelectionState.Highlighted, button.State);
        Assert.Equal(button.Colors.Highlighted, image.FadeColor);

        Pointer(150, 120, down: true);
        Assert.Equal(button.Colors.Pressed, image.FadeColor);

        Pointer(10, 10, down: false);
        Assert.Equal(SelectionState.Normal, button.State);
        Assert.Equal(Color.White, image.FadeColor);
        Assert.Equal(Color.White, image.Color);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheNextOneStillRuns()
    {
        var (button, _, clicks) = MakeButton();
        // Drops the listener added by MakeButton, so "second" is the sole entry expected.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => throw new InvalidOperationException("callback broke"));
        button.OnClick.AddListener(() => clicks.Add("second"));

        Click(150, 120);

        Assert.Equal(["second"], clicks);
        Assert.Contains(Errors, e => e.Message.Contains("callback broke"));
    }
}
