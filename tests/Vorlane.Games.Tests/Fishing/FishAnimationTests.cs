// The fishing animation drivers: a dying fish does not blink, a fast-swim phase runs out when fast swimming
// is turned off, and the cannon's muzzle flash ends 0.05 s after the first of two quick shots.
using Vorlane.Engine;
using Vorlane.Games.Fishing;

namespace Vorlane.Games.Tests.Fishing;

/// <summary>
/// Checks that animation drivers keep to their timing when states overlap: a blink due while dying,
/// a mode switched off in mid-phase, a shot fired during a flash. The fish tests build a small
/// hierarchy without a pool and broadcast the spawned message themselves to start the routines.
/// Time moves only through Frames, so each frame count is chosen to fall just past a phase's end.
/// The fast-swim settings are static and are reset by the base constructor before each test.
/// </summary>
public sealed class FishAnimationTests : FishingTest
{
    // A fish's machine: the bool "die", the int "swimState", the trigger "shoot" and a second layer with "blink".
    private const string FishMachine = """
        {
          "parameters": [
            { "name": "die", "type": "bool" },
            { "name": "swimState", "type": "int", "default": 1 },
            { "name": "shoot", "type": "trigger" }
          ],
          "clips": { "swim": { "length": 1, "loop": true }, "blink": { "length": 0.3 } },
          "layers": [
            { "name": "Base", "default": "swim", "states": [ { "name": "swim", "clip": "swim" } ] },
            { "name": "Face", "default": "open",
              "states": [ { "name": "open" }, { "name": "blink", "clip": "blink" } ],
              "transitions": [ { "from": "blink", "to": "open" } ] }
          ]
        }
        """;

    /// <summary>
    /// Builds the fish inactive and activates it last, so its components first become active with
    /// the state machine and clips already in place. A fastClip of zero or less leaves
    /// otherSwinAnim null, giving a fish without a fast phase.
    /// </summary>
    private static (BY_FishAnimController Controller, BY_FishAction Fish, Animator Animator) Fish(float fastClip = 0f)
    {
        var root = new SceneObject("Fish");
        root.SetActive(false);
        var animator = root.AddComponent<Animator>();
        animator.StateMachine = StateMachineReader.Read("fish", FishMachine, _ => null, _ => null);
        var fish = root.AddComponent<BY_FishAction>();
        var controller = root.AddComponent<BY_FishAnimController>();
        controller.changeSwinSecond = 1f;
        controller.otherSwinAnim = fastClip > 0 ? new MotionClip("fast", fastClip, false) : null;
        root.SetActive(true);
        return (controller, fish, animator);
    }

    [Fact]
    public void A_dying_fish_does_not_blink_but_its_blink_routine_runs_on()
    {
        // A fixed seed makes the blink waits the same on every run.
        RandomSource.Shared = new RandomSource(1);
        var (controller, _, animator) = Fish();
        animator.SetBool("die", true);
        controller.SceneObject.BroadcastMessage(ObjectPool.SpawnedMessage, null);
        // Sixty frames are 6 s, longer than the longest wait of 5 s, so at least one blink falls
        // due while the fish is dying.
        Frames(60);

        Assert.NotEqual("blink", animator.GetCurrentState(1).Name);
        // Fast swimming is off, so the one routine still running is the blink.
        Assert.Equal(1, controller.RunningRoutineCount);

        animator.SetBool("die", false);
        Frames(55);
        Assert.Contains(controller.blinkWait!.Seconds, new[] { 2f, 3f, 4f, 5f });
    }

    [Fact]
    public void Turning_fast_swimming_off_lets_a_running_fast_phase_finish()
    {
        BY_FishAnimController.SetEnableChangeSwin(true);
        var (controller, fish, animator) = Fish(fastClip: 1f);
        controller.SceneObject.BroadcastMessage(ObjectPool.SpawnedMessage, null);
        Frames(11); // the 1 s normal phase is over
        // After 1.1 s the driver has moved to swim state 2, and the fish takes its speed ratio of
        // 2 from the change speed set by the base class.
        Assert.Equal(2, animator.GetInteger("swimState"));
        Assert.Equal(2f, fish.speedRatio);

        BY_FishAnimController.SetEnableChangeSwin(false);
        // The switch does not cut the phase short. These 1.1 s outlast the 1 s fast clip, after
        // which state and speed ratio return to 1 and no new fast phase follows.
        Frames(11);

        Assert.Equal(1, animator.GetInteger("swimState"));
        Assert.Equal(1f, fish.speedRatio);
        Assert.Equal(0, controller.RunningRoutineCount - 1); // only the blink is left
    }

    [Fact]
    public void Two_quick_shots_hide_the_flash_after_the_first()
    {
        // With 0.03 s frames the second shot comes at 0.03 s, inside the first flash's 0.05 s. At
        // 0.06 s the flash is hidden, although only 0.03 s have passed since that second shot.
        Clock.FrameStep = 0.03;
        var cannon = new SceneObject("Cannon");
        cannon.SetActive(false);
        var animator = cannon.AddComponent<Animator>();
        // The fish machine serves here too, because it declares the trigger "shoot".
        animator.StateMachine = StateMachineReader.Read("gun", FishMachine, _ => null, _ => null);
        var flash = new SceneObject("ShootPos", cannon.Transform).AddComponent<Image>();
        flash.Enabled = false;
        var action = cannon.AddComponent<BY_SkeletonAnimAction>();
        cannon.SetActive(true);

        action.PlayShootAnim(false);
        Assert.False(flash.Enabled);
        action.PlayShootAnim(true);
        Frames(1);
        action.PlayShootAnim(true);
        Frames(1); // 0.06 s after the first flash
        Assert.False(flash.Enabled);
    }
}
