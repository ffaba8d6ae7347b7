// The monster games' script tween wrapper as the scripts use it: the duration pad (not on shakes), linear single
// tweens, the whole-number setter filter, kills by target that leave timers alone, fades with and without a
// graphic, the 0-255 scale, the subtree cross-fades and their start trigger, screen moves through the camera given
// to Init, and Init's defaults.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Tweens;
using Vorlane.Games.Monster;

namespace Vorlane.Games.Tests.Monster.Tweens;

public sealed class DGS_TweeloTests : TweenScriptTest
{
    [Theory]
    // Factories get the duration plus 0.00001 s, a zero duration and a jump's sequence included.
    [InlineData("DGS_Tweelo.MoveTo(t, Vector3.New(1, 2, 3), 1)", 1.00001f)]
    [InlineData("DGS_Tweelo.NoneTo(t, 0)", 0.00001f)]
    [InlineData("DGS_Tweelo.To(t, 0, 9, 2, function() end)", 2.00001f)]
    [InlineData("DGS_Tweelo.LocalMoveZ(t, 3, 2)", 2.00001f)]
    [InlineData("DGS_Tweelo.JumpTo(t, Vector3.New(2, 0, 0), 1, 2, 0.5)", 0.50001f)]
    [InlineData("DGS_Tweelo.PunchScale(t, Vector3.New(1, 1, 1), 1, 10, 1)", 1.00001f)]
    [InlineData("DGS_Tweelo.RotateBy(t, Vector3.New(0, 0, 90), 1, 3)", 1.00001f)]
    [InlineData("DGS_Tweelo.FadeTo(t, 0, 1)", 1.00001f)]
    // The shakes get it unchanged, 0 staying 0.
    [InlineData("DGS_Tweelo.ShakePosition(t, 0, 1, 10, 90, false)", 0f)]
    [InlineData("DGS_Tweelo.ShakeScale(t, 1, 1, 10, 90)", 1f)]
    [InlineData("DGS_Tweelo.ShakeRotation(t, 1, 1, 10, 90)", 1f)]
    public void Factories_pad_the_duration_except_the_shakes(string build, float duration)
    {
        var tween = (DGS_Tweelo)Eval("local t = ... return " + build, Thing())!;

        Assert.Equal(duration, tween.Current.Duration, 6);
    }

    [Fact]
    public void A_single_tween_is_linear_and_a_zero_duration_completes_on_the_next_update_with_its_wrapper()
    {
        Tweening.Defaults.Ease = Ease.InQuad;
        var slow = Thing("slow");
        var quick = Thing("quick");
        Eval("""
            local slow, quick = ...
            DGS_Tweelo.LocalMoveX(slow, 1, 1)
            T = DGS_Tweelo.MoveTo(quick, Vector3.New(0, 2, 0), 0)
            T:OnComplete(function(...) Seen = { select('#', ...), (...) == T } end)
            """, slow, quick);

        Frames(1);
        Assert.Equal([1.0, true], Seen());
        Near(new Vector3(0, 2, 0), quick.Position);
        Frames(4);

        Near(0.5f, slow.LocalPosition.X);
    }

    [Theory]
    // From, to: the setter hears each new value once, never the start value.
    [InlineData(3, 3, "")]
    [InlineData(0, 2, "1 2")]
    public void The_whole_number_tween_reports_each_change_once(int from, int to, string heard)
    {
        Eval("local from, to = ... heard = {} DGS_Tweelo.To(nil, from, to, 1, function(v) heard[#heard + 1] = v end)", from, to);

        Frames(12);

        Assert.Equal(heard, Eval("return table.concat(heard, ' ')"));
    }

    [Theory]
    [InlineData("DGS_Tweelo")]
    [InlineData("DGS_TweeloEx")]
    public void Killing_by_target_stops_its_moves_where_they_are_and_leaves_timers_and_number_tweens_running(string killer)
    {
        var thing = Thing();
        Eval("local t = ... DGS_Tweelo.LocalMoveX(t, 1, 1) DGS_Tweelo.NoneTo(t, 1) DGS_Tweelo.To(t, 0, 5, 1, function() end)", thing);
        Frames(3);

        Eval(killer + ".DOKill(...)", thing);
        Frames(2);

        Near(0.3f, thing.LocalPosition.X);
        Assert.Equal(2, Tweening.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fade_completes_after_its_duration_with_or_without_a_graphic(bool withGraphic)
    {
        var node = new SceneObject("node", withRectTransform: true);
        if (withGraphic)
        {
            node.AddComponent<Image>();
        }
        Eval("done = false DGS_Tweelo.FadeTo(..., 0, 0.3):OnComplete(function() done = true end)", node.Transform);

        Frames(3);
        Assert.Equal(false, Eval("return done"));
        Frames(1);

        Assert.Equal(true, Eval("return done"));
    }

    [Theory]
    // Opacity and colour parts come as 0-255.
    [InlineData("DGS_Tweelo.FadeTo(..., 51, 0)", 1f, 1f, 1f, 0.2f)]
    [InlineData("DGS_Tweelo.ColorTo(..., Color.New(255, 0, 51, 102), 0)", 1f, 0f, 0.2f, 0.4f)]
    public void Colours_and_opacity_are_given_on_a_0_to_255_scale(string build, float r, float g, float b, float a)
    {
        var image = new SceneObject("img", withRectTransform: true).AddComponent<Image>();
        Eval(build, image.Transform);

        Frames(1);

        Near(new Vector3(r, g, b), new Vector3(image.Color.R, image.Color.G, image.Color.B));
        Near(a, image.Color.A);
    }

    [Theory]
    // Factory, whether the script sets its own start callback: the subtree cross-fades on game time, half speed here,
    // only through the factory's own start callback (begun in the late phase of the first frame, it has had four
    // frames of 0.05 s of game time).
    [InlineData("FadeToAll(t, 0, 1)", false, 0.8f)]
    [InlineData("FadeToAll(t, 0, 1)", true, 1f)]
    [InlineData("ColorToAll(t, Color.New(255, 255, 255, 0), 1)", false, 0.8f)]
    [InlineData("ColorToAll(t, Color.New(255, 255, 255, 0), 1)", true, 1f)]
    public void Fading_all_cross_fades_the_subtree_when_it_starts_unless_the_script_takes_the_start(string build, bool replaceStart, float childAlpha)
    {
        DGS_Tweelo.Init(null); // the tween itself on real time
        Time.TimeScale = 0.5f;
        // The parent has no graphic of its own: its timer still triggers the children.
        var parent = new SceneObject("parent", withRectTransform: true);
        var child = new SceneObject("child", parent.Transform, withRectTransform: true).AddComponent<Image>();
        var hidden = new SceneObject("hidden", parent.Transform, withRectTransform: true).AddComponent<Image>();
        hidden.SceneObject.SetActive(false);
        Eval("local t = ... local tween = DGS_Tweelo." + build + (replaceStart ? " tween:OnStart(function() end)" : ""), parent.Transform);

        Frames(5);

        Near(childAlpha, child.FadeColor.A, 0.03f);
        Assert.Equal(1f, hidden.FadeColor.A);
    }

    [Fact]
    public void A_screen_move_goes_by_the_world_size_of_the_offset_through_the_latest_camera_and_moves_add_up()
    {
        var other = new SceneObject("other").AddComponent<Camera>();
        var camera = new SceneObject("camera").AddComponent<Camera>();
        camera.Orthographic = true;
        var thing = Thing();
        DGS_Tweelo.Init(other);
        DGS_Tweelo.Init(camera);

        Eval("local t = ... DGS_Tweelo.MoveBy(t, Vector3.New(100, 0, 0), 0) DGS_Tweelo.MoveBy(t, Vector3.New(100, 0, 0), 0)", thing);
        Frames(1);

        float width = camera.ScreenToWorldPoint(new Vector3(100, 0, 0)).X - camera.ScreenToWorldPoint(Vector3.Zero).X;
        Assert.True(width > 0);
        Near(new Vector3(2 * width, 0, 0), thing.Position);
    }

    [Fact]
    public void A_screen_move_without_a_camera_is_reported_and_runs_as_a_timer()
    {
        var thing = Thing();
        Eval("done = false DGS_Tweelo.MoveBy(..., Vector3.New(100, 0, 0), 0.3):OnComplete(function() done = true end)", thing);

        Frames(4);

        Assert.Equal(true, Eval("return done"));
        Assert.Equal(Vector3.Zero, thing.Position);
        Assert.Contains(Errors, e => e.StartsWith("DGS_Tweelo.MoveBy: no camera"));
    }

    [Fact]
    public void Init_puts_later_tweens_on_real_time_in_the_late_phase_discarded_when_done()
    {
        Tweening.Defaults.AutoKill = false;
        var camera = new SceneObject("camera").AddComponent<Camera>();
        Eval("DGS_Tweelo.Init(...)", camera);
        Time.TimeScale = 0;
        var thing = Thing();
        var tween = (DGS_Tweelo)Eval("return DGS_Tweelo.LocalMoveX(..., 1, 0.45)", thing)!;

        Frames(5);

        Near(1f, thing.LocalPosition.X);
        Assert.Equal(TweenPhase.LateUpdate, tween.Current.Phase);
        Assert.True(tween.Current.IsKilled);
        Assert.Same(camera, DGS_Tweelo.Camera);
    }
}
