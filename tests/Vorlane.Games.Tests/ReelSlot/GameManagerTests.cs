// The reel-slot root and its pool: the preload one entry per frame and its callback (with a missing template
// or no pool component), objects created and destroyed before the preload, parking with and without the
// parent, and the animator variants.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Games.ReelSlot;

namespace Vorlane.Games.Tests.ReelSlot;

/// <summary>
/// Drives the manager through its public calls and reads the outcome from the pool's lists, the log
/// and the recorded callbacks. Manager builds the root, with or without a pool component, and runs
/// one frame; each test then decides whether to call Preload. That call matters, because pooling is
/// off until it has run: before it, objects are copied and destroyed, and after it they are parked
/// and reused. The last tests cover the frame-rate label and the narrow-screen scale.
/// </summary>
public sealed class GameManagerTests : ReelSlotTest
{
    /// <summary>
    /// This template has a child because the animator variant parks an object by switching its
    /// children off while the root stays active. The childless coin below serves the plain variant.
    /// </summary>
    private readonly Template _effect = ReelGrid.Effect("spark");
    private readonly Template _coin = new("coin", DescriptionReader.ReadTemplate("""{ "name": "coin" }"""));

    /// <summary>
    /// The pool component goes on before the manager, and one frame runs so that both have started
    /// before a test uses them.
    /// </summary>
    private static Orvik_GameManager Manager(bool withPool = true)
    {
        var root = new SceneObject("Game");
        if (withPool)
        {
            root.AddComponent<ReelSlotPool>();
        }
        var manager = root.AddComponent<Orvik_GameManager>();
        Frames(1);
        return manager;
    }

    [Fact]
    public void An_empty_list_calls_back_on_the_first_step()
    {
        var manager = Manager();

        // No frame is run between this call and the check, so the callback must come from inside
        // Preload itself.
        manager.Preload(Recorder("ready"));

        Assert.Equal(["ready"], Seen());
        Assert.True(manager.UsePool);
    }

    [Fact]
    public void The_list_loads_one_entry_per_frame_then_calls_back_parked_by_its_variant()
    {
        var manager = Manager();
        manager.PreLoadList = [new() { template = _effect, size = 2 }, new() { template = _coin, size = 3, hasAnimator = false, keepActive = true }];

        // The first entry is loaded inside the call, the second in the next frame, and the
        // callback comes one frame after that. Two entries therefore need two frames.
        manager.Preload(Recorder("ready"));
        Assert.Single(manager.SpawnPool!.TemplatePools);
        Frames(1);
        Assert.Equal(2, manager.SpawnPool.TemplatePools.Count);
        Assert.Empty(Seen());
        Frames(1);

        Assert.Equal(["ready"], Seen());
        var effects = manager.SpawnPool.TemplatePools[0].Despawned;
        Assert.Equal(2, effects.Count);
        // The effect entry leaves hasAnimator at its default and is parked with its root active
        // and its child off. The coin entry turns hasAnimator off and stays active through
        // keepActive.
        Assert.All(effects, e => Assert.True(e.SceneObject.ActiveSelf && !e.GetChild(0).SceneObject.ActiveSelf));
        Assert.All(manager.SpawnPool.TemplatePools[1].Despawned, c => Assert.True(c.SceneObject.ActiveSelf));
        Assert.Equal(2, manager.SpawnPool.TemplateSettings.Count);
    }

    [Fact]
    public void A_missing_template_is_skipped_with_an_error_and_the_callback_still_comes()
    {
        var manager = Manager();
        // The bad entry comes first, so the test also shows that loading goes on to the entry
        // after it. The error names the entry by its zero-based index.
        manager.PreLoadList = [new() { template = null, size = 2 }, new() { template = _effect, size = 1 }];

        manager.Preload(Recorder("ready"));
        Frames(3);

        Assert.Equal(["ready"], Seen());
        Assert.Single(manager.SpawnPool!.TemplatePools);
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("preload entry 0"));
    }

    [Fact]
    public void Without_a_pool_component_objects_stay_created_and_destroyed_and_the_callback_still_comes()
    {
        var manager = Manager(withPool: false);
        manager.PreLoadList = [new() { template = _effect, size = 2 }];

        // Preload logs the missing component and still calls back, so a caller waiting for it is
        // not left hanging. UsePool stays false, and later requests are served with new copies.
        manager.Preload(Recorder("ready"));
        Frames(2);

        Assert.Equal(["ready"], Seen());
        Assert.False(manager.UsePool);
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("no pool component"));
        var parent = new SceneObject("Parent").Transform;
        var first = manager.GetObjectFromPool(_effect, parent)!;
        Assert.NotSame(first, manager.GetObjectFromPool(_effect, parent));
    }

    [Fact]
    public void Before_the_preload_objects_are_fresh_copies_and_returning_destroys_them()
    {
        // Preload is deliberately not called here, so UsePool is still off.
        var manager = Manager();
        var parent = new SceneObject("Parent").Transform;
        // A parent scale other than one shows that the copy keeps its own local scale of one and
        // does not compensate for the parent.
        parent.LocalScale = new Vector3(2, 2, 2);

        var first = manager.GetObjectFromPool(_effect, parent)!;
        var second = manager.GetAnimatorObjectFromPool(_effect, parent)!;
        // Asking to keep the parent makes no difference while the pool is off: the object is
        // destroyed all the same. The frame that follows gives the destruction time to happen
        // before IsAlive is read.
        manager.RemoveObjectToPool(first, keepParent: true);
        manager.RemoveAnimatorObjectToPool(second);
        Frames(1);

        Assert.Equal(Vector3.One, first.Transform.LocalScale);
        Assert.False(first.IsAlive);
        Assert.False(second.IsAlive);
    }

    [Theory]
    // keep parent: where the object is parked and whether it stays active
    [InlineData(true, "Parent", true)]
    [InlineData(false, "Game", false)]
    public void A_returned_object_is_parked_far_away_under_its_parent_or_under_the_root(bool keepParent, string parentName, bool active)
    {
        var manager = Manager();
        // Switches the pool on without loading anything. The coin's own pool is made when it is
        // first requested.
        manager.Preload(null);
        var parent = new SceneObject("Parent").Transform;
        var item = manager.GetObjectFromPool(_coin, parent)!;
        Assert.Same(parent, item.Transform.Parent);

        manager.RemoveObjectToPool(item, keepParent);

        // With keepParent the object stays under "Parent" and active; without it, it moves to the
        // "Game" root and is switched off. The park position is local and the same in both cases.
        Assert.Equal(parentName, item.Transform.Parent!.SceneObject.Name);
        Assert.Equal(PoolSettings.ParkPosition, item.Transform.LocalPosition);
        Assert.Equal(active, item.ActiveSelf);
        // Getting the same instance back proves it was parked for reuse and not replaced by a
        // copy.
        Assert.Same(item, manager.GetObjectFromPool(_coin, parent));
    }

    [Fact]
    public void A_respawned_effect_keeps_its_parked_place_and_gets_its_children_back()
    {
        var manager = Manager();
        manager.Preload(null);
        var parent = new SceneObject("Parent").Transform;
        var effect = manager.GetAnimatorObjectFromPool(_effect, parent)!;
        // Moves the effect off its starting place, so that parking has a visible change to make.
        effect.Transform.LocalPosition = new Vector3(5, 5, 0);

        manager.RemoveAnimatorObjectToPool(effect);
        Assert.True(effect.ActiveSelf);
        Assert.False(effect.Transform.GetChild(0).SceneObject.ActiveSelf);
        // Taken in world space while parked. The respawn must leave it unchanged, so a caller has
        // to place a reused effect itself.
        var parked = effect.Transform.Position;
        var again = manager.GetAnimatorObjectFromPool(_effect, parent)!;

        Assert.Same(effect, again);
        Assert.Equal(parked, again.Transform.Position);
        Assert.True(again.Transform.GetChild(0).SceneObject.ActiveSelf);
        manager.RemoveAnimatorObjectToPool(again);
        // The effect has already been returned here. Moving it by hand lets the last check tell
        // whether the repeated return touched it.
        again.Transform.SetParent(parent, keepWorldPlacement: false);
        manager.RemoveAnimatorObjectToPool(again);
        Assert.Contains(Logged, e => e.Message.Contains("has already been despawned"));
        Assert.Same(parent, again.Transform.Parent); // a refused despawn moves nothing
    }

    [Fact]
    public void Stopping_the_preload_midway_never_calls_back_and_empties_the_pool()
    {
        var manager = Manager();
        manager.PreLoadList = [new() { template = _effect, size = 1 }, new() { template = _coin, size = 1 }];
        manager.Preload(Recorder("ready"));

        // The first entry is already loaded by now, so stopping must also drop that pool, not just
        // cancel the rest.
        manager.StopPreload();
        // Enough frames for both entries and the callback, had the preload still been running.
        Frames(3);

        Assert.Empty(Seen());
        Assert.False(manager.UsePool);
        Assert.Empty(manager.SpawnPool!.TemplatePools);
    }

    [Fact]
    public void Clearing_reports_an_instance_destroyed_behind_the_pool()
    {
        var manager = Manager();
        manager.Preload(null);
        var item = manager.GetObjectFromPool(_coin, null)!;
        // Destroys the object while the pool still lists it as spawned; ClearPool then has to
        // report it and drop the entry.
        EngineObject.DestroyNow(item);

        manager.ClearPool();

        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message == ReelSlotSettings.DestroyedInPoolError);
        Assert.Empty(manager.SpawnPool!.Spawned);
    }

    [Fact]
    public void The_frame_rate_text_shows_while_switched_on()
    {
        var manager = Manager();
        var text = new SceneObject("Fps", withRectTransform: true).AddComponent<Label>();
        manager.FpsText = text;

        // The label is assigned before the switch is turned on, and its text is read one frame
        // later. A reading of 20 corresponds to frames of 0.05 s.
        manager.ShowFps = true;
        Frames(1);
        Assert.Equal("FPS:20", text.Text);

        // No frame follows, so the label must be hidden by the setter itself.
        manager.ShowFps = false;
        Assert.False(text.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Particle_effects_under_a_node_shrink_by_the_narrow_screen_factor_from_their_first_scale()
    {
        var node = new SceneObject("Effects");
        // The node stays off while it is built, so the scaling component becomes active only once
        // the emitter and its scale of 2 are in place. The emitter is itself inactive, which shows
        // that inactive children are scaled too.
        node.SetActive(false);
        var burst = new SceneObject("Burst", node.Transform);
        burst.AddComponent<ParticleEmitter>();
        burst.Transform.LocalScale = new Vector3(2, 2, 2);
        burst.SetActive(false);
        node.AddComponent<Orvik_UIParticleScale>();
        node.SetActive(true);
        Frames(1);

        float factor = Orvik_Tool.CalculateScaleFactor();
        Assert.Equal(new Vector3(2, 2, 2) * factor, burst.Transform.LocalScale);
    }

    /// <summary>
    /// The factor is the screen's ratio divided by 16:9, capped at 1. For 1024 by 768 that is
    /// 1.3333 / 1.7778 = 0.75, while 2000 by 1000 is wider and stays at 1.
    /// </summary>
    [Theory]
    [InlineData(2000, 1000, 1f)]
    [InlineData(1024, 768, 0.75f)]
    [InlineData(1136, 640, 0.9984f)] // the design size is a shade narrower than 16:9
    public void The_narrow_screen_factor_shrinks_below_sixteen_by_nine(int width, int height, float factor) =>
        Assert.Equal(factor, Orvik_Tool.ScaleFactorOf(width, height), 4);
}
