/*
 * Checks the timeline of a tween: when it starts, loops, pauses, jumps, completes and is killed,
 * and in which order its callbacks come. Most tests wrap a tween in Record, step 0.1 s frames,
 * then compare the shared event list and the target's position with values worked out from the
 * linear ease. Others cover time scale, update phases, failing callbacks and tweens made during a
 * pass. Frame counts and durations belong together, so changing one means working out the expected
 * values again.
 */
using System.Numerics;
using Vorlane.Engine.Tweens;

namespace Vorlane.Engine.Tests.Tweens;

public sealed class TweenTimelineTests : TweenTest
{
    /// <summary>
    /// Filled by the callbacks that Record attaches. xunit makes a new instance for each test, so
    /// it starts empty.
    /// </summary>
    private readonly List<string> _events = [];

    /// <summary>
    /// Hooks up the callbacks to log "name.event" and returns the tween for chaining. The name
    /// keeps two tweens apart when they write to the same list.
    /// </summary>
    private Tween Record(Tween tween, string name = "t") => tween
        .OnPlay(() => _events.Add($"{name}.play"))
        .OnStart(() => _events.Add($"{name}.start"))
        .OnUpdate(() => _events.Add($"{name}.update"))
        .OnStepComplete(() => _events.Add($"{name}.step"))
        .OnComplete(() => _events.Add($"{name}.complete"))
        .OnKill(() => _events.Add($"{name}.kill"))
        .OnPause(() => _events.Add($"{name}.pause"))
        .OnRewind(() => _events.Add($"{name}.rewind"));

    [Fact]
    public void MoveReachesItsEndOnTimeAndIsDiscarded()
    {
        var thing = Thing();
        var tween = Tweening.Move(thing, new Vector3(10, 0, 0), 1f);

        Frames(5);
        Near(new Vector3(5, 0, 0), thing.Position);
        Assert.True(tween.IsPlaying);

        Frames(5);
        Near(new Vector3(10, 0, 0), thing.Position);
        // Completion also kills the tween by default, which is why both flags are set and nothing
        // is left in the count.
        Assert.True(tween.IsComplete);
        Assert.True(tween.IsKilled);
        Assert.Equal(0, Tweening.Count);
    }

    [Fact]
    public void ZeroDurationTweenCompletesInItsFirstStep()
    {
        var thing = Thing();
        Record(Tweening.Move(thing, new Vector3(3, 0, 0), 0f));

        Frames(1);

        Near(new Vector3(3, 0, 0), thing.Position);
        Assert.Equal(["t.play", "t.start", "t.update", "t.step", "t.complete", "t.kill"], _events);
    }

    [Fact]
    public void CallbacksOfALoopingTweenComeInOrder()
    {
        // Each cycle takes two frames. At an inner cycle end the step comes before the update, but
        // at the final end in frame 4 the update comes first, then step, complete and kill.
        var tween = Record(Tweening.Move(Thing(), Vector3.One, 0.2f).SetLoops(2));

        Frames(4);

        Assert.Equal(
            // Frame 2 lands on the first cycle's end: that cycle is reported before the second one shows.
            ["t.play", "t.start", "t.update", "t.step", "t.update", "t.update", "t.update", "t.step", "t.complete", "t.kill"],
            _events);
        Assert.True(tween.IsKilled);
    }

    [Fact]
    public void AStepOverSeveralCycleEndsReportsEachBeforeTheUpdate()
    {
        var thing = Thing();
        Record(Tweening.Move(thing, new Vector3(1, 0, 0), 0.04f).SetLoops(5).SetAutoKill(false));

        Frames(1); // 0.1 s: two cycles done, the third half way

        // One frame gives one update however many cycles it crosses: 0.1 / 0.04 = 2.5, so two
        // steps are reported and the value shown is half way.
        Assert.Equal(["t.play", "t.start", "t.step", "t.step", "t.update"], _events);
        Near(new Vector3(0.5f, 0, 0), thing.Position);
    }

    // Values at the ends of frames 2, 4, 6 and 8 of a 0.4 s tween from 0 to 10, looped three times.
    [Theory]
    [InlineData(LoopType.Restart, new[] { 5f, 0f, 5f, 0f }, 10f)]
    [InlineData(LoopType.Yoyo, new[] { 5f, 10f, 5f, 0f }, 10f)]
    [InlineData(LoopType.Incremental, new[] { 5f, 10f, 15f, 20f }, 30f)]
    public void LoopTypesRepeatAsNamed(LoopType loopType, float[] samples, float final)
    {
        var thing = Thing();
        var tween = Tweening.Move(thing, new Vector3(10, 0, 0), 0.4f).SetLoops(3, loopType);

        foreach (float sample in samples)
        {
            Frames(2);
            // At an exact cycle end the restart loop shows the new cycle's start.
            Near(sample, thing.Position.X);
        }
        // The samples used eight frames; four more reach 1.2 s, the end of the third cycle. Yoyo
        // ends at 10 because its third cycle runs forward again, and Incremental at 30 because
        // each cycle adds 10.
        Frames(4);
        Near(final, thing.Position.X);
        Assert.True(tween.IsComplete);
        Assert.Equal(3, tween.CompletedLoops);
    }

    [Fact]
    public void EndlessLoopsNeverComplete()
    {
        var thing = Thing();
        var tween = Tweening.Move(thing, new Vector3(1, 0, 0), 0.2f).SetLoops(-1, LoopType.Yoyo);

        // 5.1 s is 25.5 cycles of 0.2 s, so the value is half way whichever direction the yoyo is
        // running.
        Frames(51);

        Assert.False(tween.IsComplete);
        Assert.True(tween.IsPlaying);
        Near(0.5f, thing.Position.X);
        // An endless tween has no last cycle to jump to, so Complete leaves it incomplete.
        tween.Complete();
        Assert.False(tween.IsComplete);
    }

    [Fact]
    public void AnEndlessLoopOfNoLengthEndsOneCyclePerStep()
    {
        // With no length, a frame could hold any number of cycles. The tween ends one per frame,
        // so three frames give three steps and the loop cannot hang the engine.
        var tween = Record(Tweening.To(() => 0f, _ => { }, 1f, 0f).SetLoops(-1));

        Frames(3);

        Assert.Equal(3, _events.Count(e => e == "t.step"));
        Assert.Equal(3, tween.CompletedLoops);
        Assert.False(tween.IsComplete);
    }

    [Fact]
    public void DelayHoldsTheStartBack()
    {
        var thing = Thing();
        Record(Tweening.Move(thing, new Vector3(10, 0, 0), 1f).SetDelay(0.3f));

        // OnPlay comes in the first frame even though the delay is running; OnStart waits until
        // the delay is over.
        Frames(2);
        Assert.Equal(["t.play"], _events);
        Near(Vector3.Zero, thing.Position);

        // The third frame lands exactly on the end of the delay: the tween starts and updates with
        // no time of its own yet, so the position is still zero.
        Frames(1);
        Assert.Equal(["t.play", "t.start", "t.update"], _events);
        Near(Vector3.Zero, thing.Position);

        Frames(5);
        Near(new Vector3(5, 0, 0), thing.Position);
    }

    [Fact]
    public void FromModeShowsTheGivenValueAtOnceAndReturns()
    {
        var thing = Thing(2, 0, 0);

        ((ValueTween)Tweening.Move(thing, new Vector3(12, 0, 0), 1f).SetDelay(0.5f)).From();

        // The given value shows before a frame has run, in spite of the delay. Ten frames are 0.5
        // s of delay and half the way back from 12 to 2, which is 7.
        Near(new Vector3(12, 0, 0), thing.Position);
        Frames(10);
        Near(new Vector3(7, 0, 0), thing.Position);
        Frames(10);
        Near(new Vector3(2, 0, 0), thing.Position);
    }

    [Fact]
    public void PauseHoldsTheTweenAndPlayGoesOn()
    {
        var thing = Thing();
        var tween = Record(Tweening.Move(thing, new Vector3(10, 0, 0), 1f));
        Frames(3);

        tween.Pause();
        Frames(5);
        Near(new Vector3(3, 0, 0), thing.Position);
        Assert.False(tween.IsPlaying);

        tween.Play();
        Frames(2);
        Near(new Vector3(5, 0, 0), thing.Position);
        // The five paused frames add no update, and resuming reports play again but not start.
        Assert.Equal(["t.play", "t.start", "t.update", "t.update", "t.update", "t.pause", "t.play", "t.update", "t.update"], _events);
    }

    [Fact]
    public void CompleteJumpsToTheEndWithItsCallbacks()
    {
        var thing = Thing();
        var tween = Record(Tweening.Move(thing, new Vector3(10, 0, 0), 1f).SetLoops(2, LoopType.Yoyo).SetDelay(1f));

        // No frame has run, so there is no play event, and the 1 s delay is skipped. Two yoyo
        // cycles end where they began, at zero.
        tween.Complete();

        Near(Vector3.Zero, thing.Position);
        Assert.Equal(["t.start", "t.step", "t.update", "t.step", "t.complete", "t.kill"], _events);
    }

    [Fact]
    public void KillCanCompleteFirst()
    {
        var done = Thing();
        var left = Thing();
        // Killing with complete set first moves the target to its end and reports the whole
        // completion, then the kill. A plain kill, as for left below, stops at 0.4 and reports
        // only the kill.
        Record(Tweening.Move(done, new Vector3(4, 0, 0), 1f), "done").Kill(complete: true);
        Record(Tweening.Move(left, new Vector3(4, 0, 0), 1f), "left");
        Frames(1);
        Tweening.Kill(left);

        Near(new Vector3(4, 0, 0), done.Position);
        Near(new Vector3(0.4f, 0, 0), left.Position);
        Assert.Equal(["done.start", "done.update", "done.step", "done.complete", "done.kill", "left.play", "left.start", "left.update", "left.kill"], _events);
    }

    [Fact]
    public void RewindRestartAndGotoMoveAlongTheTimeline()
    {
        var thing = Thing();
        // Without SetAutoKill(false) the tween would be killed on completing and could not be
        // moved along its timeline afterwards.
        var tween = Tweening.Move(thing, new Vector3(10, 0, 0), 1f).SetDelay(0.2f).SetAutoKill(false);
        Frames(12);
        Assert.True(tween.IsComplete);

        // Goto counts from the end of the delay, so 0.25 s gives 2.5 and not 0.5. It also leaves
        // the tween paused unless andPlay is set.
        tween.Goto(0.25f);
        Near(new Vector3(2.5f, 0, 0), thing.Position);
        Assert.False(tween.IsComplete);
        Assert.False(tween.IsPlaying);

        tween.Rewind();
        Near(Vector3.Zero, thing.Position);
        // Rewind leaves the tween paused, so these frames change nothing.
        Frames(3);
        Near(Vector3.Zero, thing.Position);

        tween.Restart();
        Frames(2);
        Near(Vector3.Zero, thing.Position); // the delay again
        Frames(3);
        Near(new Vector3(3, 0, 0), thing.Position);

        tween.Goto(0.5f, andPlay: true);
        Frames(1);
        Near(new Vector3(6, 0, 0), thing.Position);
    }

    [Fact]
    public void ScaledTweensFollowTheTimeScaleAndUnscaledOnesDoNot()
    {
        var scaled = Thing();
        var unscaled = Thing();
        Tweening.Move(scaled, new Vector3(10, 0, 0), 1f);
        Tweening.Move(unscaled, new Vector3(10, 0, 0), 1f).SetUpdate(ignoreTimeScale: true);

        Time.TimeScale = 0.5f;
        // 0.4 s of real frame time is 0.2 s at half scale, hence 2 against 4.
        Frames(4);

        Near(new Vector3(2, 0, 0), scaled.Position);
        Near(new Vector3(4, 0, 0), unscaled.Position);
    }

    [Fact]
    public void LateTweensRunAfterLateUpdatesAndUpdateTweensBefore()
    {
        var early = Thing();
        var late = Thing();
        var watcher = new SceneObject("watcher").AddComponent<PositionWatcher>();
        watcher.Watched = [early, late];
        Tweening.Move(early, new Vector3(10, 0, 0), 1f);
        // The default phase is taken when a tween is made, so early keeps the phase it had and
        // only late is moved to LateUpdate. Swapping these lines would put both in the same phase.
        Tweening.Defaults.Phase = TweenPhase.LateUpdate;
        Tweening.Move(late, new Vector3(10, 0, 0), 1f);

        Frames(1);

        // The late update saw the update tween's step but not yet the late tween's.
        Assert.Equal([1f, 0f], watcher.Seen);
        Near(1f, late.Position.X);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheTweenGoesOn()
    {
        var thing = Thing();
        int updates = 0;
        // The exception costs neither the step nor the tween: five frames give five updates, five
        // logged errors and the full distance.
        Tweening.Move(thing, new Vector3(1, 0, 0), 0.5f).OnUpdate(() =>
        {
            updates++;
            throw new InvalidOperationException("script error");
        });

        Frames(5);

        Near(new Vector3(1, 0, 0), thing.Position);
        Assert.Equal(5, updates);
        Assert.Equal(5, Errors.Count());
    }

    [Fact]
    public void ATweenMadeInACallbackJoinsAfterThePass()
    {
        var first = Thing();
        var second = Thing();
        // The first tween completes in frame 1 and makes the second during that pass. The second
        // gets no time until frame 2, when 0.1 s of its 0.2 s gives 0.5.
        Tweening.Move(first, Vector3.One, 0.1f).OnComplete(() => Tweening.Move(second, new Vector3(1, 0, 0), 0.2f));

        Frames(1);
        Near(Vector3.Zero, second.Position);
        Frames(1);
        Near(new Vector3(0.5f, 0, 0), second.Position);
    }

    /// <summary>
    /// Notes the x of each watched transform at every late update, in the order of Watched. Values
    /// are rounded to three places so that the test can compare the list exactly.
    /// </summary>
    public sealed class PositionWatcher : Component
    {
        public Transform[] Watched { get; set; } = [];

        public List<float> Seen { get; } = [];

        protected override void LateUpdate()
        {
            foreach (var transform in Watched)
            {
                Seen.Add(MathF.Round(transform.Position.X, 3));
            }
        }
    }
}
