// Effects and animators played by bundle and name: the particle and timed completion watches, keys registered once,
// effects without a completion function, the table games' timed effect, cached animators and their completion
// (by the template's event and by watching the state), and the failures for templates that are not there.
using System.Text;
using Vorlane;
using Vorlane.Engine;

namespace Vorlane.UI.Tests.Effects;

/// <summary>
/// Each test has its own manager but shares the static resource and host state, which Dispose
/// resets. Effects and animators are known to the manager by bundle and name joined together, so
/// Burst from fx has the key fxBurst. Play starts them through a script, Frames moves time on by
/// 0.1 s steps, and Heard shows which functions ran, in order.
/// </summary>
public sealed class AnimatorManagerTests : ToolkitTest
{
    private readonly AnimatorManager _manager = new();

    public AnimatorManagerTests()
    {
        // Templates name their components by type string, so the types must be registered before a
        // template is built.
        CanvasTypes.Register();
        WorldTypes.Register();
        AnimationTypes.Register();
        UiComponents.Register();
        MainHost.Override = new SceneObject("Main").Transform;
        var writer = new BundleWriter();
        // The emitter sits on a child, so the watch has to search below the root. It emits nothing
        // and does not loop, which leaves its 0.3 s duration to decide when it stops.
        Add(writer, "burst.template.json", BundleEntryType.Template, """
            { "name": "Burst", "children": [ { "name": "Spark", "components": [
                { "type": "Vorlane.Engine.ParticleEmitter", "fields": { "loop": false, "duration": 0.3, "rate": 0 } } ] } ] }
            """);
        Add(writer, "glow.template.json", BundleEntryType.Template, """
            { "name": "Glow", "components": [ { "type": "Vorlane.Engine.ParticleEmitter", "fields": { "loop": true, "rate": 0 } } ] }
            """);
        Add(writer, "plain.template.json", BundleEntryType.Template, """
            { "name": "Plain", "children": [ { "name": "Art", "components": [ { "type": "Vorlane.Engine.SpriteRenderer" } ] } ] }
            """);
        // The machine rests in Idle, and the Win state has the same name as the template that uses
        // it. Reaching Win therefore shows that the manager started the state by name.
        Add(writer, "winmachine.animator.json", BundleEntryType.StateMachine, """
            { "clips": { "win": { "length": 0.5, "loop": false } },
              "layers": [ { "default": "Idle", "states": [ { "name": "Idle" }, { "name": "Win", "clip": "win" } ] } ] }
            """);
        Add(writer, "win.template.json", BundleEntryType.Template, """
            { "name": "Win", "components": [ { "type": "Vorlane.Engine.Animator", "fields": { "stateMachine": { "asset": "winmachine" } } },
                                             { "type": "AnimatorComplete" } ] }
            """);
        // Registered with its extension, while the scripts ask for plain fx; the lookup has to
        // bridge the two, and the keys use the short form.
        ResourceManager.AddBundle("fx.u3d", Bundle.OpenMemory(writer.ToBytes(), "fx")!, false);
        // An entry reads as label, object name and a sign: + for an object switched on, - for one
        // switched off or missing. So start:Burst- means that the start function ran while the
        // effect was still hidden.
        Run("""
            heard = {}
            note = function(name) return function(obj) heard[#heard + 1] = name .. ':' .. (obj and obj.name or 'nil') .. (obj and obj.activeSelf and '+' or '-') end end
            """);
    }

    private string Heard => (string)Eval("return table.concat(heard, ' ')")!;

    private static void Add(BundleWriter writer, string name, BundleEntryType type, string text) =>
        writer.Add("assets/fx/" + name, type, Encoding.UTF8.GetBytes(text));

    private Transform Play(string call) => (Transform)Eval("local m = ... return m:" + call, _manager)!;

    [Fact]
    public void A_one_shot_effect_shows_a_frame_later_and_goes_within_two_frames_of_its_particles_stopping()
    {
        var root = Play("PlayEffect('fx', 'Burst', note('start'), note('done'))").SceneObject;
        Assert.Equal("start:Burst-", Heard);
        Assert.True(_manager.IsEffectActive("fxBurst") == false && root.IsAlive);
        Frames(1);
        Assert.True(_manager.IsEffectActive("fxBurst"));

        // Four frames after the call the 0.3 s effect has not been reported as finished; three
        // more cover the end of its particles and the watch's next looks.
        Frames(3);
        Assert.Equal("start:Burst-", Heard);
        Frames(3);

        Assert.Equal("start:Burst- done:Burst+", Heard);
        // The completion function saw the object still switched on, so it runs before the root is
        // destroyed and the key is dropped.
        Assert.False(root.IsAlive);
        Assert.False(_manager.IsEffectActive("fxBurst"));
    }

    [Theory]
    // Effect, frames until it should still be there, frames more until it is gone: a looping effect stays 3 s.
    [InlineData("Glow", 30, 2)]
    // Without particle systems it takes the particle watch and ends at its first look.
    [InlineData("Plain", 2, 1)]
    public void Looping_effects_stay_three_seconds_and_effects_without_particles_end_at_the_first_look(string effect, int there, int more)
    {
        var root = Play($"PlayEffect('fx', '{effect}', nil, note('done'))").SceneObject;

        // For the looping effect 30 frames are 3.0 s, and the two after them cover the frame of
        // showing and the closing look.
        Frames(there);
        Assert.True(root.IsAlive && Heard == "", Heard);
        Frames(more);

        Assert.False(root.IsAlive);
        Assert.Equal($"done:{effect}+", Heard);
    }

    [Fact]
    public void A_table_effect_with_no_wait_is_shown_sorted_and_never_taken_away()
    {
        var root = Play("DDZPlayEffect('fx', 'Plain', 0, nil, note('done'))").SceneObject;
        // Four seconds, longer than a looping effect stays, so an effect still alive here has no
        // timed end at all.
        Frames(40);

        Assert.True(root.IsAlive && root.ActiveSelf);
        // The root of Plain has no renderer, so the order must have been set on its child.
        Assert.Equal(AnimatorManagerSettings.TableEffectOrder, root.GetComponentInChildren<SpriteRenderer>()!.SortingOrder);
        Assert.Equal("", Heard);
    }

    [Fact]
    public void A_second_showing_under_the_same_key_is_not_registered_and_either_end_unregisters_the_key()
    {
        var first = Play("PlayEffect('fx', 'Glow', nil, note('first'))").SceneObject;
        Frames(10);
        var second = Play("PlayEffect('fx', 'Plain', nil, nil)").SceneObject;
        // The key fxGlow is already held by the first showing, so this one is not registered. When
        // the first ends it drops the key, and fxGlow reads as inactive although this object is
        // still on screen.
        var third = Play("PlayEffectKeepAlive('fx', 'Glow', nil, nil, true)").SceneObject;
        Frames(25);

        Assert.False(first.IsAlive);
        Assert.True(third.IsAlive && third.ActiveSelf);
        Assert.False(_manager.IsEffectActive("fxGlow"));
        // The effect played without a completion function stays, registered under its own key.
        Assert.True(second.IsAlive && _manager.IsEffectActive("fxPlain") && _manager.IsEffectActive(""));
    }

    [Fact]
    public void An_effect_destroyed_during_its_timed_wait_ends_the_watch_quietly()
    {
        var root = Play("DDZPlayEffect('fx', 'Plain', 1, nil, note('done'))").SceneObject;
        Frames(3);
        // Three frames into a wait of ten. The later frames run past its end, where the watch must
        // notice that the object is gone instead of calling the function or touching it.
        EngineObject.Destroy(root);

        Frames(15);

        Assert.Equal("", Heard);
        Assert.DoesNotContain(Logged, e => e.Level >= LogLevel.Error);
    }

    [Fact]
    public void Playing_an_animator_again_reuses_it_and_replaces_its_completion_function()
    {
        var first = Play("PlayAnimator('fx', 'Win', nil, note('first'))");
        // The template lists no CanvasGroup, so it is added on playing. Alpha 0 hides the first
        // frame while the object itself stays switched on.
        var group = first.SceneObject.GetComponent<CanvasGroup>()!;
        Assert.Equal(0f, group.Alpha);
        Frames(1);
        Assert.Equal(1f, group.Alpha);
        var second = Play("PlayAnimator('fx', 'Win', note('start'), note('second'))");

        // Called by hand in place of the template's event. The component holds one function at a
        // time, so the second replaces the first, which is never heard.
        first.SceneObject.GetComponent<AnimatorComplete>()!.OnComplete();

        Assert.Same(first, second);
        Assert.Equal("start:Win+ second:Win+", Heard);
        Run("local m = ... m:StopAnimator('fxWin')", _manager);
        Assert.False(first.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_replayed_animator_completes_only_after_its_state_has_run_through_again()
    {
        Play("PlayAnimator_Complete('fx', 'Win', nil, note('one'))");
        Frames(7);
        Assert.Equal("one:Win+", Heard);

        // The state left over from the first run has already passed its end. A watch that trusted
        // it would report two at once, so the check after two frames comes before the one that
        // lets the 0.5 s clip finish.
        Play("PlayAnimator_Complete('fx', 'Win', nil, note('two'))");
        Frames(2);
        Assert.Equal("one:Win+", Heard);
        Frames(5);

        Assert.Equal("one:Win+ two:Win+", Heard);
    }

    [Fact]
    public void Without_a_completion_function_the_state_watch_ends_at_once_and_the_state_plays()
    {
        var routine = _manager.AnimatorIsComplete(null, null);
        // The first step already ends the routine, so the missing animator is never touched.
        Assert.False(routine.MoveNext());

        var win = Play("PlayAnimator_Complete('fx', 'Win', nil, nil)");
        Frames(2);

        Assert.Equal("Win", win.SceneObject.GetComponent<Animator>()!.GetCurrentState(0).Name);
    }

    /// <summary>
    /// Plain does exist in the bundle but has no Animator, and it fails with the same message as a
    /// template that is absent.
    /// </summary>
    [Theory]
    [InlineData("PlayEffect('fx', 'Missing', nil, nil)", "No effect 'Missing'")]
    [InlineData("DDZPlayEffect('fx', 'Missing', 1, nil, nil)", "No effect 'Missing'")]
    [InlineData("PlayAnimator('fx', 'Plain', nil, nil)", "No animator 'Plain'")]
    [InlineData("PlayAnimator_Complete('fx', 'Missing', nil, nil)", "No animator 'Missing'")]
    public void Templates_that_are_not_there_fail_to_the_script_after_the_load_error(string call, string message)
    {
        Assert.Contains(message, ErrorOf("a[1]:" + call, _manager));
    }

    public override void Dispose()
    {
        MainHost.Override = null;
        ResourceManager.UnloadHallAssetBundles();
        base.Dispose();
    }
}
