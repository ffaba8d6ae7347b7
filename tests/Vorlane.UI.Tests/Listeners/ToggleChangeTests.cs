// Toggle text colours: applied at start and on every change; a missing part logs once and leaves it inert.
using Vorlane;
using Vorlane.Engine;

namespace Vorlane.UI.Tests.Listeners;

public sealed class ToggleChangeTests : ListenerTest
{
    private static readonly Color On = new(1, 0.8f, 0, 1);
    private static readonly Color OnShadow = new(0.2f, 0, 0, 1);
    private static readonly Color Off = new(0.5f, 0.5f, 0.5f, 1);

    private (Toggle Toggle, Label Text, Shadow? Shadow, ToggleChange Change) Make(bool withShadow)
    {
        var box = Box(Canvas, "toggle", 100, 100, 100, 50);
        var toggle = box.AddComponent<Toggle>();
        var text = new SceneObject("text", box.Transform, withRectTransform: true).AddComponent<Label>();
        // Only the "on" colours are handed to the component, so the "off" ones have to come from
        // what the text and its shadow show beforehand.
        text.Color = Off;
        var shadow = withShadow ? text.SceneObject.AddComponent<Shadow>() : null;
        var change = box.AddComponent<ToggleChange>();
        // The fields are filled in before any frame has run, so they are in place when the
        // component starts.
        change._text = text;
        change._dstTxtColor = On;
        change._dstShadowColor = OnShadow;
        return (toggle, text, shadow, change);
    }

    [Fact]
    public void The_text_follows_the_toggle_state()
    {
        var (toggle, text, shadow, _) = Make(withShadow: true);
        // Read before the toggle goes on, since this is the colour the shadow must return to.
        var offShadow = shadow!.EffectColor;
        toggle.IsOn = true;
        // The idle sample off the box lets the component start with the toggle already on.
        Pointer(0, 0, down: false);
        Assert.Equal((On, OnShadow), (text.Color, shadow.EffectColor));

        Click(150, 120);

        Assert.False(toggle.IsOn);
        Assert.Equal((Off, offShadow), (text.Color, shadow.EffectColor));
    }

    [Fact]
    public void Without_a_shadow_on_the_text_it_logs_and_stays_inert()
    {
        var (toggle, text, _, _) = Make(withShadow: false);
        Pointer(0, 0, down: false);

        Click(150, 120);

        Assert.True(toggle.IsOn);
        Assert.Equal(Off, text.Color);
        // The toggle itself still flips; only the colouring is off. One entry must cover both the
        // start and the click, and the text is compared whole, with its trailing space.
        Assert.Single(Logged, e => e.Level == LogLevel.Error && e.Message == "ToggleTextColor Error No GetComponent ");
    }
}
