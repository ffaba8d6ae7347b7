// The script tween wrapper's timing as scripts build it: the duration pad (not on shakes), linear builders, ease
// values at fixed points, loop types, the callback order and zero durations.
using System.Numerics;
using Vorlane;
using Vorlane.Engine;
using Vorlane.Engine.Tweens;

namespace Vorlane.UI.Tests.Tweens;

/// <summary>
/// Builds tweens through Lua chunks, or from C# where a delegate or a camera is passed, steps the
/// engine by whole 0.1 s frames and compares the outcome with values worked out by hand. A new
/// tween already advances in the first frame, so five frames mean 0.5 s of progress. The small
/// duration pad decides which frame finishes a tween, so a change to it moves callbacks as well as
/// lengths. Positions are read from the Transform; duration and ease come from the wrapper's
/// Current.
/// </summary>
public sealed class TweeloTimingTests : ToolkitTest
{
    [Theory]
    // Builders get the duration plus 0.00001 s, a zero duration included.
    [InlineData("Tweelo.LocalMoveTo(t, 1, 2, 3, 1)", 1.00001f)]
    [InlineData("Tweelo.NoneTo(t, 0)", 0.00001f)]
    [InlineData("Tweelo.To(t, 0, 9, 2, function() end)", 2.00001f)]
    [InlineData("Tweelo.ScaleBy(t, 1, 1, 1, 0.5)", 0.50001f)]
    [InlineData("Tweelo.RotateTo(t, 0, 0, 720, 1)", 1.00001f)]
    [InlineData("Tweelo.FadeTo(t, 0, 1)", 1.00001f)]
    // The shakes get it unchanged, whichever overload the argument count picks.
    [InlineData("Tweelo.ShakePosition(t, 1, 2, 10, 90, false)", 1f)]
    [InlineData("Tweelo.ShakePosition(t, 1, 0, 2, 0, 10, 90, false)", 1f)]
    [InlineData("Tweelo.ShakeScale(t, 1, 2, 10, 90)", 1f)]
    [InlineData("Tweelo.ShakeRotation(t, 1, 2, 10, 90)", 1f)]
    public void Builders_pad_the_duration_except_the_shakes(string build, float duration)
    {
        var tween = (Tweelo)Eval("local t = ... return " + build, Thing())!;

        // Six decimals tell a padded 1.00001 from a bare 1, so a pad lost from a builder or added
        // to a shake fails here.
        Assert.Equal(duration, tween.Current.Duration, 6);
    }

    [Theory]
    // Ease number, frames of 0.1 s into a 1 s move from 0 to 1, expected x.
    [InlineData(1, 5, 0.5f)]
    [InlineData(5, 5, 0.25f)]
    [InlineData(6, 5, 0.75f)]
    [InlineData(7, 2, 0.08f)]
    [InlineData(9, 5, 0.875f)]
    [InlineData(27, 5, 1.0877f)]
    [InlineData(1, 10, 0.99999f)]
    public void Eases_give_their_values_at_fixed_points(int ease, int frames, float x)
    {
        var thing = Thing();
        // In Lua a ... that is not last in an argument list yields only its first value, here the
        // transform, so select(2, ...) is needed to reach the ease number.
        Run("Tweelo.LocalMoveTo(..., 1, 0, 0, 1):Ease(select(2, ...))", thing, ease);

        Frames(frames);

        Near(x, thing.LocalPosition.X, 2e-4f);
    }

    [Fact]
    public void A_builder_is_linear_whatever_the_default_ease()
    {
        // With InQuad the tween would stand at 0.25 after five frames instead of 0.5.
        Tweening.Defaults.Ease = Ease.InQuad;
        var thing = Thing();
        var tween = (Tweelo)Eval("return Tweelo.LocalMoveTo(..., 1, 0, 0, 1)", thing)!;

        Frames(5);

        Near(0.5f, thing.LocalPosition.X);
        Assert.Equal(Ease.Linear, tween.Current.Ease);
    }

    [Theory]
    // Loop type, x 1.2 s into two loops of a 1 s move from 0 to 1.
    [InlineData(0, 0.2f)]
    [InlineData(1, 0.8f)]
    [InlineData(2, 1.2f)]
    public void Loop_types_repeat_the_tween(int loopType, float x)
    {
        var thing = Thing();
        Run("Tweelo.LocalMoveTo(..., 1, 0, 0, 1):Loop(2, select(2, ...))", thing, loopType);

        Frames(12);

        // At 0.2 into the second loop, type 0 starts over from 0, type 1 runs back (1 - 0.2) and
        // type 2 continues from the first loop's end (1 + 0.2).
        Near(x, thing.LocalPosition.X, 2e-3f);
    }

    [Fact]
    public void A_sequence_loops_with_restart_even_when_asked_for_yoyo()
    {
        var thing = Thing();
        Run("Tweelo.Sequence():Append(Tweelo.LocalMoveTo(..., 1, 0, 0, 1)):Loop(3, 1)", thing);

        Frames(12);

        // Yoyo would give 0.8 at this point.
        Near(0.2f, thing.LocalPosition.X, 2e-3f);
    }

    [Fact]
    public void Callbacks_come_in_order_and_each_gets_the_wrapper()
    {
        // T is assigned before the callbacks are attached, so note can compare its argument with
        // it; a different object would add a '?' to the name.
        Run("""
            seen = {}
            local function note(name) return function(tween) seen[#seen + 1] = name .. (tween == T and '' or '?') end end
            T = Tweelo.LocalMoveTo(..., 1, 0, 0, 0.2)
            T:OnPlay(note('play')):OnStart(note('start')):OnUpdate(note('update'))
             :OnStepComplete(note('step')):OnComplete(note('complete')):OnKill(note('kill'))
            """, Thing());

        // After two frames 0.2 s is still short of the padded 0.20001 s, hence a third update
        // before completion; the fourth frame shows that nothing follows the kill.
        Frames(4);

        Assert.Equal("play start update update update step complete kill", Eval("return table.concat(seen, ' ')"));
    }

    [Fact]
    public void A_zero_duration_screen_move_completes_through_the_normal_end()
    {
        var camera = new SceneObject("camera").AddComponent<Camera>();
        camera.Orthographic = true;
        var thing = Thing();
        bool completed = false;
        var tween = Tweelo.MoveTo(thing, 0, 0, 10, 0, camera);
        tween.Current.OnComplete(() => completed = true);

        // The pad keeps even a zero duration above zero, so the tween is still unfinished until a
        // frame runs.
        Assert.False(tween.IsComplete());
        Frames(1);

        Assert.True(completed);
        Near(camera.ScreenToWorldPoint(new Vector3(0, 0, 10)), thing.Position);
    }

    [Fact]
    public void A_screen_move_without_a_camera_is_a_script_error_and_starts_nothing()
    {
        string message = ErrorOf("Tweelo.MoveTo(a[1], 1, 2, 3, 1, nil)", Thing());

        Assert.Contains("camera", message);
        Assert.Equal(0, Tweening.Count);
    }
}
