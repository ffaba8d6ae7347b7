// The self-running UI tweens: the default wait and ease, start values taken when enabled (or never, for scales),
// the alpha rule, backward plays, loops and ping-pongs, the timed ping-pong on the game clock, the back position,
// missing targets, freezing while disabled, and the script-facing rotation.
using System.Numerics;
using Lumaro;
using Vorlane.Engine;

namespace Vorlane.UI.Tests.SelfTweens;

/// <summary>
/// One frame is a tenth of a second, and with Speed 1 a run takes ten frames. The first frame after
/// the delay only shows the start value, which is why many tests run one frame more than the run
/// needs.
/// </summary>
public sealed class SelfTweenTests : ToolkitTest
{
    // Adds the tween to an inactive object, lets the test set it up, then switches the object on.
    private static T Started<T>(Action<T>? setUp = null, Vector3? at = null)
        where T : SelfTween, new()
    {
        var thing = new SceneObject(typeof(T).Name, withRectTransform: true);
        // Enabling takes the start values and begins the delay, so position and settings must be
        // in place before it; on an active object the tween would start with its defaults.
        thing.SetActive(false);
        thing.Transform.LocalPosition = at ?? Vector3.Zero;
        var tween = thing.AddComponent<T>();
        setUp?.Invoke(tween);
        thing.SetActive(true);
        return tween;
    }

    [Fact]
    public void Defaults_wait_a_second_then_ease_in_and_out_over_two_from_the_place_taken_when_enabled()
    {
        var move = Started<UITweenPosition>(p => p.tagetPosition = new Vector3(10, 0, 0), at: new Vector3(2, 0, 0));
        // The default delay is one second, so the ninth frame still waits and the tenth starts the
        // play without moving yet.
        Frames(9);
        Assert.False(move.isplay);

        Frames(1);
        Assert.True(move.isplay);
        Assert.Equal(new Vector3(2, 0, 0), move.Transform.LocalPosition);
        // Ten more frames are about half of the two-second run. Half-way between 2 and 10 is 6,
        // and the range also allows for being one frame behind.
        Frames(10);
        Assert.InRange(move.Transform.LocalPosition.X, 5.2f, 6.1f);
        Frames(11);

        Assert.Equal(new Vector3(10, 0, 0), move.Transform.LocalPosition);
        Assert.False(move.isplay);
    }

    /// <summary>
    /// Between the keys the values follow 3t² - 2t³: for t = 0.25 that is 0.1875 - 0.03125 =
    /// 0.15625.
    /// </summary>
    [Theory]
    // Curve time, progress of the default curve: eased between its keys, held at the end values outside them.
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(3f, 1f)]
    public void The_default_curve_eases_between_its_keys_and_holds_beyond_them(float time, float progress)
    {
        var move = new SceneObject("m").AddComponent<UITweenPosition>();

        Near(progress, move.curve.Evaluate(time), 1e-5f);
    }

    /// <summary>
    /// The start is always zero, so the target's scale of 3 is lost on the first frame. The tween
    /// scales TargetObj and leaves its own object at 1.
    /// </summary>
    [Fact]
    public void A_scale_grows_from_nothing_whatever_its_scale_was()
    {
        var target = Thing("target");
        target.LocalScale = new Vector3(3);
        var scale = Started<UITweenScale>(s => { s.TargetObj = target; s.tagetScale = new Vector3(2); s.delay = 0; s.Speed = 1; });
        Frames(1);
        Assert.Equal(Vector3.Zero, target.LocalScale);

        Frames(11);

        Assert.Equal(new Vector3(2), target.LocalScale);
        Assert.Equal(new Vector3(1), scale.Transform.LocalScale);
    }

    /// <summary>
    /// This is no blend from 0.2 to 0.8. After the first frame the alpha is 0.8 times the progress,
    /// so it falls from 0.2 to almost 0 before it rises.
    /// </summary>
    [Fact]
    public void The_alpha_shows_its_start_then_the_end_times_the_progress()
    {
        var alpha = Started<UITweenAlpha>(a =>
        {
            a.CGroup = a.SceneObject.AddComponent<CanvasGroup>();
            (a.beginAlpha, a.targetAlpha, a.delay) = (0.2f, 0.8f, 0);
        });
        Frames(1);
        Assert.Equal(0.2f, alpha.CGroup!.Alpha);

        Frames(1);

        Assert.InRange(alpha.CGroup.Alpha, 0f, 0.05f);
    }

    [Fact]
    public void Playing_backward_starts_at_the_end_and_runs_back_to_the_start()
    {
        // Even with no delay the start waits for the next frame, which leaves room for the Play
        // call below to change the direction.
        var move = Started<UITweenPosition>(p => { p.tagetPosition = new Vector3(10, 0, 0); p.delay = 0; p.Speed = 1; });
        // Still waiting for the start the enabling asked for: this play turns it backward.
        move.Play(false);
        Frames(1);
        // Playing backward shows the end value first, at once and without moving there.
        Assert.Equal(new Vector3(10, 0, 0), move.Transform.LocalPosition);

        Frames(11);

        Assert.Equal(Vector3.Zero, move.Transform.LocalPosition);
        Assert.False(move.isplay);
    }

    /// <summary>
    /// Thirteen frames are 1.3 runs: the loop is 0.3 into its second run, the ping-pong has turned
    /// and is at 1 - 0.3 = 0.7.
    /// </summary>
    [Theory]
    // Play type, seconds played after the start (speed 1, linear): the loop jumps back, the ping-pong turns.
    [InlineData(TweenType.loop, 13, 0.3f)]
    [InlineData(TweenType.pingPang, 13, 0.7f)]
    public void Loops_jump_back_and_ping_pongs_turn_at_the_end(TweenType type, int frames, float x)
    {
        var move = Started<UITweenPosition>(p =>
        {
            (p.playType, p.tagetPosition, p.delay, p.Speed) = (type, new Vector3(1, 0, 0), 0, 1);
            p.curve = Curve.Linear(0, 0, 1, 1);
        });

        Frames(frames + 1);

        // A frame moves x by 0.1, so the tolerance of 0.11 accepts a result that is one frame off.
        Near(x, move.Transform.LocalPosition.X, 0.11f);
        Assert.True(move.isplay);
    }

    /// <summary>
    /// The 1.55 seconds end between the fifteenth and sixteenth frame, well within the twenty run
    /// here. With a time scale of 0 the count stands still, yet the tween has started and stays in
    /// play.
    /// </summary>
    [Theory]
    // Time scale: the timed ping-pong counts game time, so with the game clock stopped it never ends.
    [InlineData(1f, false)]
    [InlineData(0f, true)]
    public void The_timed_ping_pong_counts_game_time_even_on_the_real_clock(float timeScale, bool stillPlaying)
    {
        Time.TimeScale = timeScale;
        var move = Started<UITweenPosition>(p =>
        {
            (p.playType, p.tagetPosition, p.delay, p.Speed, p.pingPangTime) = (TweenType.pingPangByTime, new Vector3(1, 0, 0), 0, 1, 1.55f);
        }, at: new Vector3(-1, 0, 0));

        Frames(20);

        Assert.Equal(stillPlaying, move.isplay);
        if (!stillPlaying)
        {
            // When the time is up the object is put back at its start, wherever the ping-pong had
            // got to.
            Assert.Equal(new Vector3(-1, 0, 0), move.Transform.LocalPosition);
        }
    }

    /// <summary>
    /// One run leads to tagetPosition and a second one of the same length to BackPosition. The
    /// tween then rests there but still reports isplay as true, so isplay cannot be used to detect
    /// its end.
    /// </summary>
    [Fact]
    public void A_single_run_with_a_back_position_goes_on_there_then_stays_there()
    {
        var move = Started<UITweenPosition>(p =>
        {
            (p.tagetPosition, p.needBack, p.BackPosition, p.delay, p.Speed) = (new Vector3(10, 0, 0), true, new Vector3(0, 5, 0), 0, 1);
        });
        Frames(11);
        Assert.Equal(new Vector3(10, 0, 0), move.Transform.LocalPosition);

        Frames(10);
        Assert.Equal(new Vector3(0, 5, 0), move.Transform.LocalPosition);
        Frames(25);

        Assert.Equal(new Vector3(0, 5, 0), move.Transform.LocalPosition);
        Assert.True(move.isplay);
    }

    [Fact]
    public void Without_their_target_the_scale_and_the_alpha_never_start_and_unhandled_types_stand_still()
    {
        // TargetObj and CGroup are left unset, and with no delay five frames would be enough for a
        // start.
        var scale = Started<UITweenScale>(s => s.delay = 0);
        var alpha = Started<UITweenAlpha>(a => a.delay = 0);
        var size = Started<UITweenSize>(s =>
        {
            (s.delay, s.playType, s.targetSize) = (0, TweenType.pingPangByTime, new Vector2(50, 50));
            s.RectTransform!.SizeDelta = new Vector2(10, 10);
        });

        Frames(5);

        // The size tween does start, but it has no movement for pingPangByTime, so the size stays
        // at 10 by 10 while isplay is true.
        Assert.Equal((false, false, true), (scale.isplay, alpha.isplay, size.isplay));
        Assert.Equal(new Vector2(10, 10), size.RectTransform!.SizeDelta);
    }

    /// <summary>
    /// TargetObj is set although the list is what grows, since a scale tween without it never
    /// starts. It shows pingPangTimeStartScale on the first frame; the listed objects end at
    /// tagetScale times a progress of 1.
    /// </summary>
    [Fact]
    public void The_list_type_scales_every_listed_object_to_the_end_times_the_progress()
    {
        var a = Thing("a");
        var b = Thing("b");
        var target = Thing("target");
        Started<UITweenScale>(s =>
        {
            (s.TargetObj, s.playType, s.tagetScale, s.delay, s.Speed) = (target, TweenType.onceForList, new Vector3(2), 0, 1);
            s.pingPangTimeStartScale = new Vector3(0.5f);
            s.TargetList = [a, b];
        });
        Frames(1);
        Assert.Equal(new Vector3(0.5f), target.LocalScale);

        Frames(11);

        Assert.Equal((new Vector3(2), new Vector3(2)), (a.LocalScale, b.LocalScale));
    }

    [Fact]
    public void Disabling_freezes_and_enabling_goes_on_around_the_frozen_place()
    {
        var move = Started<UITweenPosition>(p =>
        {
            (p.playType, p.tagetPosition, p.delay, p.Speed) = (TweenType.loop, new Vector3(10, 0, 0), 0, 1);
            p.curve = Curve.Linear(0, 0, 1, 1);
        });
        // One starting frame and five moving ones bring x to about 5, half of the linear run.
        Frames(6);
        move.SceneObject.SetActive(false);
        var frozen = move.Transform.LocalPosition;
        Frames(5);
        Assert.Equal(frozen, move.Transform.LocalPosition);

        move.SceneObject.SetActive(true);
        Frames(1);

        Assert.True(move.isplay);
        // Going on from progress 0.5 to 0.6 with the original start would give about 6, and
        // starting over about 5. Taking the frozen 5 as the new start gives about 5 + 5 * 0.6 = 8,
        // which passes the limit of 7.5.
        Assert.True(move.Transform.LocalPosition.X > frozen.X + frozen.X * 0.5f, $"{move.Transform.LocalPosition} from {frozen}");
    }

    [Fact]
    public void A_script_flips_the_rotation_direction_and_the_turn_starts_again_after_the_delay()
    {
        var turn = Started<UITweenRotation>(r => (r.tagetRotation, r.delay, r.Speed) = (new Vector3(0, 0, 90), 0, 1));
        // Twelve frames let the first turn to 90 degrees finish before the script turns it round.
        Frames(12);

        Run("local r = ... r:ChangeRotationDirection(true)", turn);
        Frames(1);
        // The call negates the stored target itself, and the next frame shows the turn back at its
        // start.
        Assert.Equal(-90f, turn.tagetRotation.Z);
        Assert.Equal(new Vector3(0, 0, 0), Round(turn.Transform.WorldEulerAngles));
        Frames(11);

        // World angles are read from 0 to 360, so the end at -90 degrees appears as 270.
        Assert.Equal(new Vector3(0, 0, 270), Round(turn.Transform.WorldEulerAngles));
    }

    /// <summary>
    /// Rounding removes small errors from the rotation maths, and the remainder makes 360 equal to
    /// 0.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X) % 360, MathF.Round(v.Y) % 360, MathF.Round(v.Z) % 360);
}
