// Toggle group: one toggle on at a time, the one on stays on unless switching off is allowed, and the check mark
// follows the state.
namespace Vorlane.Engine.Tests;

public sealed class ToggleGroupTests : CanvasTest
{
    /// <summary>
    /// Builds toggles of 50 x 50 placed 100 apart from x = 0, so a click at x = 120 hits index 1
    /// and one at x = 220 hits index 2. They all start off: joining the group switches none of them
    /// on.
    /// </summary>
    private static (ToggleGroup Group, Toggle[] Toggles) Group(int count)
    {
        var root = RootCanvas();
        var group = root.AddComponent<ToggleGroup>();
        var toggles = new Toggle[count];
        for (int i = 0; i < count; i++)
        {
            var box = Box(root, $"t{i}", 100 * i, 0, 50, 50);
            box.AddComponent<Image>();
            toggles[i] = box.AddComponent<Toggle>();
            toggles[i].Group = group;
        }
        return (group, toggles);
    }

    /// <summary>
    /// Presses and releases at the same point, which the toggle takes as one click.
    /// </summary>
    private static void Click(float x, float y)
    {
        Pointer(x, y, down: true);
        Pointer(x, y, down: false);
    }

    [Fact]
    public void SwitchingOneOnSwitchesTheOthersOff()
    {
        var (_, toggles) = Group(3);
        // Switched on before the listeners are added, so the list holds only what the click
        // causes.
        toggles[0].IsOn = true;
        var changes = new List<string>();
        toggles[0].ValueChanged += on => changes.Add($"0:{on}");
        toggles[2].ValueChanged += on => changes.Add($"2:{on}");

        Click(220, 20);

        Assert.Equal([false, false, true], toggles.Select(t => t.IsOn));
        // The order matters: the toggle that was on reports its change before the clicked one
        // does.
        Assert.Equal(["0:False", "2:True"], changes);
    }

    [Theory]
    [InlineData(false, true)] // the only one on stays on
    [InlineData(true, false)]
    public void ClickingTheToggleThatIsOnSwitchesItOffOnlyWhenAllowed(bool allowSwitchOff, bool staysOn)
    {
        var (group, toggles) = Group(2);
        group.AllowSwitchOff = allowSwitchOff;
        toggles[1].IsOn = true;

        Click(120, 20);

        Assert.Equal(staysOn, toggles[1].IsOn);
        Assert.False(toggles[0].IsOn);
    }

    [Fact]
    public void TheCheckMarkShowsWhileOn()
    {
        var (_, toggles) = Group(2);
        var mark = Box(toggles[0].SceneObject, "mark", 0, 0, 10, 10).AddComponent<Image>();
        // Assigning the graphic applies the current state at once, and later changes show without
        // a frame, even when the group switches this toggle off because another came on.
        toggles[0].Graphic = mark;
        Assert.False(mark.Enabled);

        toggles[0].IsOn = true;
        Assert.True(mark.Enabled);
        toggles[1].IsOn = true;
        Assert.False(mark.Enabled);
    }
}
