// What the script tween wrapper's builders drive: the whole-number setter, graphic fades with and without a graphic,
// the child cross-fades and their start trigger, particle tints, sequences, kills and the misuse errors.
using Vorlane;
using Vorlane.Engine;
using Vorlane.Engine.Tweens;

namespace Vorlane.UI.Tests.Tweens;

public sealed class TweeloBuilderTests : ToolkitTest
{
    [Theory]
    // From, to, seconds per frame: the setter hears each new value once, never the start value.
    [InlineData(5, 5, 0.1, "")]
    [InlineData(0, 3, 0.1, "1 2 3")]
    [InlineData(3, 0, 0.1, "2 1 0")]
    // Values skipped between two long frames are not reported.
    [InlineData(0, 9, 0.3, "3 5 8 9")]
    public void The_whole_number_tween_reports_each_change_once(int from, int to, double frame, string heard)
    {
        Clock.FrameStep = frame;
        Run("local from, to = ... heard = {} Tweelo.To(nil, from, to, 1, function(v) heard[#heard + 1] = v end)", from, to);

        Frames(15);

        Assert.Equal(heard, Eval("return table.concat(heard, ' ')"));
    }

    [Fact]
    public void A_fade_without_a_graphic_is_a_timer_of_the_same_length_whose_completion_fires()
    {
        Run("done = false Tweelo.FadeTo(..., 0, 0.3):OnComplete(function() done = true end)", Thing());

        Frames(3);
        Assert.Equal(false, Eval("return done"));
        Frames(1);

        Assert.Equal(true, Eval("return done"));
    }

    [Fact]
    public void A_fade_takes_the_opacity_as_a_byte()
    {
        var image = new SceneObject("img", withRectTransform: true).AddComponent<Image>();
        Run("Tweelo.FadeTo(..., 51, 0)", image.Transform);

        Frames(1);

        Near(0.2f, image.Color.A);
    }

    [Theory]
    // Builder, whether the script replaces the start callback: the children cross-fade only through the builder's own.
    [InlineData("FadeToAll(t, 0, 1)", false, 0.5f)]
    [InlineData("FadeToAll(t, 0, 1)", true, 1f)]
    [InlineData("ColorToAll(t, 255, 255, 255, 0, 1)", false, 0.5f)]
    [InlineData("ColorToAll(t, 255, 255, 255, 0, 1)", true, 1f)]
    public void Fading_all_cross_fades_the_children_when_it_starts_unless_the_script_takes_the_start(string build, bool replaceStart, float childFade)
    {
        // The parent has no graphic of its own: its timer still triggers the children.
        var parent = new SceneObject("parent", withRectTransform: true);
        var child = new SceneObject("child", parent.Transform, withRectTransform: true).AddComponent<Image>();
        var hidden = new SceneObject("hidden", parent.Transform, withRectTransform: true).AddComponent<Image>();
        hidden.SceneObject.SetActive(false);
        Run("local t = ... local tween = Tweelo." + build + (replaceStart ? " tween:OnStart(function() end)" : ""), parent.Transform);

        Frames(5);

        Near(childFade, child.FadeColor.A, 0.02f);
        Assert.Equal(1f, hidden.FadeColor.A);
    }

    [Fact]
    public void A_particle_tint_fade_drives_the_tint_property_and_needs_a_renderer()
    {
        var sprite = new SceneObject("fx").AddComponent<SpriteRenderer>();
        sprite.SharedMaterial = new Material(ShaderNames.Particle);
        Run("Tweelo.FadeParticleColor(..., 255, 0, 0, 51, 0)", sprite.Transform);
        Frames(1);

        var tint = sprite.Material!.GetColor("_TintColor");
        Assert.Equal((1f, 0f, 0f), (tint.R, tint.G, tint.B));
        Near(0.2f, tint.A);
        Assert.Contains("no renderer", ErrorOf("Tweelo.FadeParticleColor(a[1], 1, 2, 3, 4, 1)", Thing()));
    }

    [Fact]
    public void A_sequence_plays_appended_inserted_and_interval_parts_on_one_timeline()
    {
        var a = Thing("a");
        var b = Thing("b");
        var seq = (Tweelo)Eval("""
            local a, b = ...
            return Tweelo.Sequence():Append(Tweelo.LocalMoveTo(a, 1, 0, 0, 1)):AppendInterval(0.5)
                :Append(Tweelo.LocalMoveTo(a, 1, 1, 0, 1)):InsertTime(0.5, Tweelo.LocalMoveTo(b, 2, 0, 0, 0.5))
            """, a, b)!;

        Assert.Equal(2.50002f, seq.Current.Duration, 5);
        Frames(10);
        Near(new(1, 0, 0), a.LocalPosition, 2e-3f);
        Near(new(2, 0, 0), b.LocalPosition, 2e-3f);
        Frames(10);
        Near(new(1, 0.5f, 0), a.LocalPosition, 2e-3f);
    }

    [Theory]
    // Misuse of the two kinds of wrapper is a script error.
    [InlineData("Tweelo.LocalMoveTo(a[1], 1, 0, 0, 1):Append(Tweelo.NoneTo(nil, 1))", "Tweelo.Sequence")]
    [InlineData("Tweelo.Sequence():From()", "builder")]
    public void Wrapper_misuse_is_a_script_error(string chunk, string message)
    {
        Assert.Contains(message, ErrorOf(chunk, Thing()));
    }

    [Theory]
    // Kill with complete jumps to the end and completes; without, it stays where it is.
    [InlineData(true, 1f, "complete kill")]
    [InlineData(false, 0.3f, "kill")]
    public void Kill_ends_the_tween_completing_it_first_when_asked(bool complete, float x, string seen)
    {
        var thing = Thing();
        Run("""
            seen = {}
            T = Tweelo.LocalMoveTo(..., 1, 0, 0, 1)
                :OnComplete(function() seen[#seen + 1] = 'complete' end):OnKill(function() seen[#seen + 1] = 'kill' end)
            """, thing);
        Frames(3);

        Run("T:Kill(...)", complete);
        Frames(2);

        Near(x, thing.LocalPosition.X);
        Assert.Equal(seen, Eval("return table.concat(seen, ' ')"));
        Assert.Equal(0, Tweening.Count);
    }

    [Fact]
    public void Killing_by_target_finds_transform_tweens_but_not_the_timers_that_use_no_target()
    {
        var thing = Thing();
        Run("local t = ... Tweelo.LocalMoveTo(t, 1, 0, 0, 1) Tweelo.ScaleTo(t, 2, 2, 2, 1) Tweelo.NoneTo(t, 1) Tweelo.To(t, 0, 5, 1, function() end)", thing);

        Assert.Equal(2, Tweening.Kill(thing.Transform));
        Assert.Equal(2, Tweening.Count);
    }

    [Fact]
    public void Init_puts_later_tweens_on_real_time_in_the_late_phase()
    {
        Run("Tweelo.Init()");
        Time.TimeScale = 0;
        var thing = Thing();
        var tween = (Tweelo)Eval("return Tweelo.LocalMoveTo(..., 1, 0, 0, 1)", thing)!;

        Frames(5);

        Near(0.5f, thing.LocalPosition.X);
        Assert.Equal(TweenPhase.LateUpdate, tween.Current.Phase);
    }
}
