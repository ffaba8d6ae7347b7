// State callbacks: entry, every frame, a point of the state's time (once, once per visit, once per cycle) and exit,
// on the 0.1 s clock; the state's modes follow its last registration; conditions are found by listener name.
using Vorlane.Engine;
using Vorlane.Games.Monster;

namespace Vorlane.Games.Tests.Monster.Animation;

/// <summary>
/// Callbacks are registered on a controller that drives the machine from MonsterMachines, and each
/// one writes a label into a shared list, so the order and number of labels is what the tests
/// check. Playing or stopping a condition only sets a parameter; the next frame makes the
/// transition, and the frames after it advance the state's time. Frame counts therefore include one
/// entry frame before any update.
/// </summary>
public sealed class DGS_AnimatorControllerTests : MonsterTest
{
    private readonly List<string> _fired = [];
    private readonly DGS_AnimatorController _controller;

    // Made after the base class has reset the engine and registered the game's listener.
    public DGS_AnimatorControllerTests() => _controller = MonsterMachines.On<DGS_AnimatorController>();

    /// <summary>
    /// The label is captured when the callback is made, so several registrations can be told apart
    /// in the fired list.
    /// </summary>
    private AnimCallback Note(string what) => () => _fired.Add(what);

    private Animator Animator => _controller.mAnimator!;

    [Fact]
    public void ConditionsAreKeyedByListenerNameTheDefaultByItsClassAndAnEmptyOneNever()
    {
        // The dead state's listener leaves its name out and is keyed by its class, while the
        // attack state's listener gets no key. The comparison also relies on the keys coming in
        // the order of the states.
        Assert.Equal(["stand", "move", "DGS_StateManagerSMB"], _controller.conditionNameToSmb.Keys);
    }

    [Fact]
    public void AnEventAtZeroFiresOnTheFirstFrameAfterEntryAndOnlyOnce()
    {
        _controller.PlayAnimation("move", Note("zero"), 0f);
        Frames(1); // enters move
        Assert.Empty(_fired);
        Frames(1);
        Assert.Equal(["zero"], _fired);

        _controller.StopAnimation("move");
        Frames(2);
        _controller.PlayAnimation("move");
        Frames(3);
        Assert.Equal(["zero"], _fired);
        // A registration that neither loops nor persists is dropped after firing, which is why the
        // second visit above added nothing.
        Assert.Empty(MonsterMachines.Listener(_controller, "move").animEvents);
    }

    [Fact]
    public void AnEventAtOneFiresWhenTheStateIsLeftEarlyOrWhenItIsReachedButNotTwice()
    {
        _controller.AddAnimationCallback("stand", Note("early"), 1f);
        // The first frame enters idle at 0 and nine updates bring it to 0.9, just short of the
        // event.
        Frames(10); // idle at 0.9 (1 s clip)
        Assert.Empty(_fired);
        _controller.PlayAnimation("move");
        Frames(1);
        Assert.Equal(["early"], _fired);

        // The stand state has already been left here, so this registration waits for the next
        // visit.
        _controller.AddAnimationCallback("stand", Note("reached"), 1f);
        _controller.StopAnimation("move");
        // One frame returns to idle and eleven updates carry it past 1, so the event fires by
        // being reached; leaving afterwards must not fire it again.
        Frames(12);
        Assert.Equal(["early", "reached"], _fired);
        _controller.PlayAnimation("move");
        Frames(1);
        Assert.Equal(["early", "reached"], _fired);
    }

    [Fact]
    public void AnEveryFrameEventFiresOnEveryFrameOfEveryVisitUntilRemoved()
    {
        _controller.AddAnimationCallback("move", Note("frame"), MecanimParam.AniCallPerFrame);
        _controller.PlayAnimation("move");
        Frames(4); // entry, then three updates
        _controller.StopAnimation("move");
        Frames(2);
        _controller.PlayAnimation("move");
        Frames(3);
        // Three updates in the first visit and two in the second make five; the entry frames and
        // the frame that leaves the state add none.
        Assert.Equal(5, _fired.Count);

        _controller.RemoveAnimCallback("move");
        Frames(2);
        Assert.Equal(5, _fired.Count);
    }

    [Fact]
    public void EntryAndExitSentinelsFireOnceEachUnlessTheStateIsPersistent()
    {
        // Both registrations persist, so the second visit fires them again and four labels are
        // expected instead of two.
        _controller.AddAnimationCallback("move", Note("enter"), MecanimParam.AniCallEnter, isLoop: false, isPersist: true);
        _controller.AddAnimationCallback("move", Note("exit"), MecanimParam.AniCallExit, isLoop: false, isPersist: true);
        for (int visit = 0; visit < 2; visit++)
        {
            _controller.PlayAnimation("move");
            Frames(2);
            _controller.StopAnimation("move");
            Frames(2);
        }

        Assert.Equal(["enter", "exit", "enter", "exit"], _fired);
    }

    [Fact]
    public void APersistentRegistrationAtTheSamePointIsIgnoredAndALoopingOneSwitchesTheWholeState()
    {
        var smb = MonsterMachines.Listener(_controller, "move");
        _controller.AddAnimationCallback("move", Note("persist"), 0.25f, isLoop: false, isPersist: true);
        _controller.AddAnimationCallback("move", Note("ignored"), 0.25f, isLoop: true, isPersist: true);
        Assert.Single(smb.animEvents);
        // The ignored registration asked for looping, so this also shows that it leaves the
        // state's mode alone.
        Assert.False(smb.isLoopCallback);
        // Without the persistent flag the same point is accepted a second time.
        _controller.AddAnimationCallback("move", Note("second"), 0.25f);
        Assert.Equal(2, smb.animEvents.Count);

        // Point 5 lies beyond the 1.8 reached below, so this callback never fires here. It is
        // registered for its loop flag, which makes the two earlier events repeat.
        _controller.AddAnimationCallback("move", Note("loop"), 5f, isLoop: true, isPersist: false);
        _controller.PlayAnimation("move", "speed", 2f); // the 2 s clip runs one pass a second
        Frames(1 + 18); // entry, then normalised time 1.8

        Assert.True(smb.isLoopCallback);
        // Normalised time passes 0.25 and then 1.25, and both events fire on each pass in the
        // order they were registered.
        Assert.Equal(["persist", "second", "persist", "second"], _fired);
    }

    [Fact]
    public void AConditionNoStateCarriesRegistersNothingButStillSetsTheParameter()
    {
        _controller.PlayAnimation("die", Note("never"), 0f);

        // Read before any frame runs, so the transition to dead has had no chance to act on the
        // trigger.
        Assert.True(Animator.GetBool("die"));
        Assert.All(_controller.conditionNameToSmb.Values, smb => Assert.Empty(smb.animEvents));
    }

    [Fact]
    public void ScriptsPassFunctionsWhereAStateCallbackIsExpected()
    {
        Lua.DoString("Seen = {}");
        var run = (Vorlane.Lua.LuaFunctionRef)Lua.DoString("""
            return function(controller)
              controller:PlayAnimation('move', function() Seen[#Seen + 1] = 'moved' end, 0, false, 'speed', 3)
            end
            """)[0]!;
        run.Call(_controller);
        // The first frame enters move and the second fires the event at zero.
        Frames(2);

        Assert.Equal(["moved"], Seen());
        Assert.Equal(3f, Animator.GetFloat("speed"));
    }
}
