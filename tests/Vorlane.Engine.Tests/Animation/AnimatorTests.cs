// The animator on a fixed 0.1 s clock: transitions by parameter and trigger, normalized time and pose, speed
// (negative included), clip events per pass, listeners' order, plays by name, and bad names.
namespace Vorlane.Engine.Tests;

/// <summary>
/// Drives the animator frame by frame and compares its state, time, pose, events and log with
/// values worked out by hand. Tests of a running machine take it from Machines.Hero3D, then set
/// parameters or call Play and step with Frames. Such a request is acted on in the next step, and
/// the first step enters the default state at time 0, so n frames after creation that state has run
/// n - 1 tenths of a second. Listener output goes to the static Journal.Lines, which the tests
/// share and the constructor empties.
/// </summary>
public sealed class AnimatorTests : EngineTest
{
    public AnimatorTests()
    {
        // Hero names its listeners by the type name Journal, so the name has to be registered
        // before a machine is read.
        StateListenerTypes.Register<Journal>("Journal");
        Journal.Lines.Clear();
    }

    [Fact]
    public void ABoolMovesBetweenStatesAndATriggerIsUsedUpByTheTransitionThatTookIt()
    {
        var (animator, _) = Machines.Hero3D();
        Frames(1);
        Assert.Equal("idle", animator.GetCurrentState().Name);

        animator.SetBool("isMove", true);
        Frames(1);
        Assert.Equal("walk", animator.GetCurrentState().Name);

        animator.SetBool("isMove", false);
        Frames(1);
        Assert.Equal("idle", animator.GetCurrentState().Name);

        animator.SetTrigger("die");
        Frames(1);
        Assert.Equal("dead", animator.GetCurrentState().Name);
        // GetBool also reads a trigger: false here means that the transition took it, whereas the
        // bool isMove above stayed set until the test cleared it.
        Assert.False(animator.GetBool("die"));

        // The transition from any state does not enter the state it leads to again.
        Frames(3);
        Assert.Equal("dead", animator.GetCurrentState().Name);
        // Three frames of 0.1 s on a 0.5 s clip give 0.6; entering dead again would have put the
        // time back to 0.
        Assert.Equal(0.6f, animator.GetCurrentState().NormalizedTime, 4);
        Assert.Empty(Errors);
    }

    [Fact]
    public void NormalizedTimeCountsPassesOnTheClockAndTheClipPoseFollowsIt()
    {
        var (animator, _) = Machines.Hero3D();

        Frames(1); // enters idle at 0
        Assert.Equal(0f, animator.GetCurrentState().NormalizedTime);
        Frames(4);
        Assert.Equal(0.4f, animator.GetCurrentState().NormalizedTime, 4);
        Assert.Equal(4f, animator.Transform.LocalPosition.X, 3);
        Frames(10);
        // The count of passes keeps growing while the pose uses its fraction: 1.4 samples the
        // curve at 0.4, so x is 4 again.
        Assert.Equal(1.4f, animator.GetCurrentState().NormalizedTime, 4);
        Assert.Equal(4f, animator.Transform.LocalPosition.X, 3); // looped

        // walk is 2 s long and runs at the "speed" parameter.
        animator.SetFloat("speed", 2f);
        animator.SetBool("isMove", true);
        // One frame enters walk at 0, then five of 0.1 s at speed 2 cover 1 s of a 2 s clip, or
        // 0.5.
        Frames(1);
        Frames(5);
        Assert.Equal("walk", animator.GetCurrentState().Name);
        Assert.Equal(0.5f, animator.GetCurrentState().NormalizedTime, 4);
        Assert.Equal(2f, animator.GetCurrentState().Speed);
    }

    [Fact]
    public void ANegativeSpeedRunsBackAndAClipThatDoesNotLoopStopsAtItsStart()
    {
        var (animator, _) = Machines.Hero3D();
        var body = animator.Transform.Find("Body")!;
        animator.Play("dead", 0, 1f);
        Frames(1);
        Assert.Equal(0f, body.LocalScale.Y, 4);

        animator.Speed = -1f;
        // Two frames back from 0.5 s leave 0.3 s, which is 0.6 of the clip; scale.y falls by 2 a
        // second from 1, so it is 0.4 there.
        Frames(2);
        Assert.Equal(0.6f, animator.GetCurrentState().NormalizedTime, 4);
        Assert.Equal(0.4f, body.LocalScale.Y, 3);

        Frames(5);
        Assert.Equal(0f, animator.GetCurrentState().NormalizedTime);
        Assert.Equal(1f, body.LocalScale.Y, 4);
    }

    [Fact]
    public void ClipEventsCallTheirMethodOncePerPassWithTheLoopPointEndingOnePassAndStartingTheNext()
    {
        var (_, messages) = Machines.Hero3D();

        Frames(1); // entering at 0 meets the event at 0
        Assert.Equal(["Begin"], messages.Received);

        Frames(22); // to 2.2 s: passes end at 1 and 2
        Assert.Equal(
            ["Begin", "Middle(m)", "End", "Begin", "Middle(m)", "End", "Begin"],
            messages.Received);
    }

    [Fact]
    public void ClipEventsRunBackwardsWithANegativeSpeed()
    {
        var (animator, messages) = Machines.Hero3D();
        // Asking for 0.75 before the first frame keeps idle from being entered at 0, so Begin is
        // not sent.
        animator.Play("idle", 0, 0.75f);
        Frames(1);
        animator.Speed = -1f;

        Frames(4); // 0.75 → 0.35: passes 0.5 only

        Assert.Equal(["Middle(m)"], messages.Received);
    }

    [Fact]
    public void ListenersAreToldEnterThenUpdateOnLaterFramesThenExitWithTheirDescribedFields()
    {
        var (animator, _) = Machines.Hero3D();
        Frames(3);
        animator.SetBool("isMove", true);
        Frames(2);

        // The times are normalized and rounded: walk lasts 2 s, so its first update is at 0.05,
        // which Journal writes as 0.1. The change is taken in the fourth frame, after idle's time
        // has moved to 0.3, so that frame tells exit and enter instead of an idle update.
        Assert.Equal(
            ["enter idle 0.0", "update idle 0.1", "update idle 0.2", "exit idle 0.3", "enter walk 0.0", "update walk 0.1"],
            Journal.Lines);
        Assert.Equal(["idle", "walk"], animator.GetListeners<Journal>().Select(j => j.Label));
    }

    [Fact]
    public void PlayFindsTheStateOnTheFirstLayerThatHasItAndStartsItAtTheNormalizedTimeAsked()
    {
        var (animator, _) = Machines.Hero3D();
        Frames(1);

        animator.Play("blink");
        animator.Play("dead", 0, 0.2f);
        Assert.Equal("idle", animator.GetCurrentState(0).Name); // plays from the next step
        Frames(1);

        Assert.Equal("blink", animator.GetCurrentState(1).Name);
        Assert.Equal(0f, animator.GetCurrentState(1).NormalizedTime);
        Assert.Equal(0.2f, animator.GetCurrentState(0).NormalizedTime, 4);
        Frames(3); // blink ends at 0.3 s and the layer goes back to open
        Assert.Equal("open", animator.GetCurrentState(1).Name);
        // dead moves by 0.1 / 0.5 = 0.2 a frame: from 0.2 to 0.8 in three, then to 1 in the frame
        // after the next Play, where a restart would show 0.
        Assert.Equal(0.8f, animator.GetCurrentState(0).NormalizedTime, 4);

        // Playing the state that plays, without a time, lets it go on.
        animator.Play("dead");
        Frames(1);
        Assert.Equal(1f, animator.GetCurrentState(0).NormalizedTime, 4);
    }

    [Fact]
    public void PausedHoldsTheTimeThatSetNormalizedTimePutsWhileThePoseFollows()
    {
        var (animator, _) = Machines.Hero3D();
        Frames(1);
        animator.Paused = true;

        animator.SetNormalizedTime(0.3f);
        Frames(3);

        Assert.Equal(0.3f, animator.GetCurrentState().NormalizedTime, 4);
        Assert.Equal(3f, animator.Transform.LocalPosition.X, 3);
    }

    [Theory]
    [InlineData(false, "idle", false)] // starts over: default state, starting values
    [InlineData(true, "walk", true)]   // asked to keep its state
    public void ADeactivatedAnimatorStartsOverWhenActiveAgainUnlessItKeepsItsStateAndItsListenersStay(bool keep, string state, bool moving)
    {
        var (animator, _) = Machines.Hero3D();
        animator.KeepStateOnDisable = keep;
        var listeners = animator.GetListeners<Journal>();
        animator.SetBool("isMove", true);
        Frames(3);

        animator.SceneObject.SetActive(false);
        Frames(2);
        animator.SceneObject.SetActive(true);
        Frames(1);

        Assert.Equal(state, animator.GetCurrentState().Name);
        // isMove has no default in the description and starts as false; had it stayed true, idle
        // would move on to walk.
        Assert.Equal(moving, animator.GetBool("isMove"));
        Assert.Equal(listeners, animator.GetListeners<Journal>());
    }

    /// <summary>
    /// Hero has two layers, 0 and 1, and walk is on layer 0 alone, so asking layer 1 for it and
    /// asking for layer 5 are different errors.
    /// </summary>
    public static TheoryData<string, Action<Animator>, string> BadNames => new()
    {
        // unknown state: nothing plays
        { "state", a => a.Play("fly"), "Animator on 'hero': no state 'fly'" },
        { "state in layer", a => a.Play("walk", 1), "no state 'walk' in layer 1" },
        { "layer", a => a.Play("walk", 5), "no layer 5" },
        { "parameter", a => a.SetBool("isFlying", true), "Animator on 'hero': no parameter 'isFlying'" },
        { "kind", a => a.SetFloat("isMove", 1), "parameter 'isMove' is a Bool, not a Float" },
        { "read", a => a.GetInteger("nothing"), "no parameter 'nothing'" },
    };

    [Theory]
    [MemberData(nameof(BadNames))]
    public void ABadNameIsLoggedWithTheObjectAndTheNameAndNothingChanges(string what, Action<Animator> call, string logged)
    {
        var (animator, _) = Machines.Hero3D();
        Frames(2);

        call(animator);
        Frames(1);

        Assert.Contains(Errors, e => e.Message.Contains(logged));
        Assert.Equal("idle", animator.GetCurrentState(0).Name);
        // 0.1 after two frames plus one more frame: the refused call neither restarted idle nor
        // stopped its clock.
        Assert.Equal(0.2f, animator.GetCurrentState(0).NormalizedTime, 4);
        Assert.False(string.IsNullOrEmpty(what));
    }

    [Fact]
    public void AnEventWithoutAReceiverAndAnAnimatorWithoutAMachineAreLoggedAndTheFrameGoesOn()
    {
        // MessageLog answers false to Nobody, so the event counts as having no receiver. Replace
        // needs this exact spacing in Hero, or the description stays as it was.
        string json = Machines.Hero.Replace("\"function\": \"Middle\"", "\"function\": \"Nobody\"");
        var (_, messages) = Machines.Hero3D(json);
        var bare = new SceneObject("bare").AddComponent<Animator>();

        // Eight frames bring idle to 0.7, past the event at 0.5 but short of End at 1.
        Frames(8);
        bare.SetTrigger("die");
        bare.Play("idle");

        Assert.Contains(Errors, e => e.Message.Contains("'Nobody'") && e.Message.Contains("'hero'"));
        Assert.Contains(Errors, e => e.Message.Contains("Animator on 'bare' has no state machine"));
        Assert.Equal(["Begin"], messages.Received);
        Assert.Equal(StateProgress.None, bare.GetCurrentState());
    }

    /// <summary>
    /// Machines.Read passes lookups that find nothing, so a clip has to be defined in the text
    /// itself. A bare condition such as ["n"] suits a bool or a trigger, as Hero shows, but is
    /// refused for an int.
    /// </summary>
    public static TheoryData<string, string> BadMachines => new()
    {
        { """{ "layers": [ { "states": [ { "name": "a", "clip": "missing" } ] } ] }""", "unknown clip 'missing'" },
        { """{ "layers": [ { "states": [ { "name": "a" } ], "transitions": [ { "from": "a", "to": "b" } ] } ] }""", "unknown state 'b'" },
        { """{ "layers": [ { "states": [ { "name": "a" } ], "transitions": [ { "to": "a", "conditions": [["go"]] } ] } ] }""", "names no parameter" },
        { """{ "parameters": [ { "name": "n", "type": "int" } ], "layers": [ { "states": [ { "name": "a" } ], "transitions": [ { "to": "a", "conditions": [["n"]] } ] } ] }""", "does not fit a Int parameter" },
        { """{ "parameters": [ { "name": "n", "type": "colour" } ] }""", "unknown type 'colour'" },
        { """{ "layers": [ { "default": "b", "states": [ { "name": "a" } ] } ] }""", "default state 'b'" },
        { """{ "clips": { "a": { "curves": [ { "property": "shine", "keys": [] } ] } } }""", "unknown clip property 'shine'" },
        { "{ not json", "not valid JSON" },
    };

    [Theory]
    [MemberData(nameof(BadMachines))]
    public void AMachineThatDoesNotParseIsRefusedNamingWhatIsWrong(string json, string message)
    {
        var error = Assert.Throws<DescriptionException>(() => Machines.Read(json));

        Assert.Contains(message, error.Message);
        Assert.Contains("hero", error.Message);
    }
}
