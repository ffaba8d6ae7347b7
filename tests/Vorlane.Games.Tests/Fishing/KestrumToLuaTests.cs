// The fishing bridge: the game's settings applied on its first frame and given back when it goes, the fish
// pool's parking and reuse through it, its no-pool road, and the slow-device watchdog.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Physics;
using Vorlane.Games.Fishing;

namespace Vorlane.Games.Tests.Fishing;

/// <summary>
/// Follows the bridge from its first frame to its destruction, and the fish pool that sits on the
/// same object. Bridge() already steps one frame, so the settings are in force when it returns.
/// Fish go out through SpawnFish and come back through RemoveFishToPool, with misuse seen in the
/// error log instead of as an exception. The last two tests contrast a bridge without a pool, which
/// falls back to logging and destroying, with one that has it.
/// </summary>
public sealed class KestrumToLuaTests : FishingTest
{
    [Fact]
    public void The_game_settings_hold_while_the_bridge_lives_and_the_hall_gets_its_own_back()
    {
        // Must be read before the bridge exists, since its first frame changes the level.
        int hallLevel = QualityLevels.Level;
        var bridge = Bridge();

        Assert.Same(bridge, BY_KestrumToLua.inst);
        Assert.Equal(FishingSettings.HighQualityLevel, QualityLevels.LevelName);
        Assert.Equal(0.1f, Time.FixedStep);
        // Layers 8 and 11 ignore themselves and each other, and layer 10, the fish layer, ignores
        // itself. Layer 10 still meets both 8 and 11, which the two False checks protect.
        Assert.True(PhysicsWorld.Matrix.IsIgnored(8, 8));
        Assert.True(PhysicsWorld.Matrix.IsIgnored(10, 10));
        Assert.True(PhysicsWorld.Matrix.IsIgnored(8, 11));
        Assert.True(PhysicsWorld.Matrix.IsIgnored(11, 11));
        Assert.False(PhysicsWorld.Matrix.IsIgnored(8, 10));
        Assert.False(PhysicsWorld.Matrix.IsIgnored(10, 11));

        // Changed while the bridge lives, to show that its going sets the step to 0.02 and does
        // not simply leave the current value.
        Time.FixedStep = 0.05f;
        EngineObject.Destroy(bridge.SceneObject);
        // The destroyed bridge gives its settings back by the end of this frame.
        Frames(1);

        Assert.Equal(hallLevel, QualityLevels.Level);
        Assert.Equal(0.02f, Time.FixedStep);
        Assert.False(PhysicsWorld.Matrix.IsIgnored(8, 8));
        Assert.False(PhysicsWorld.Matrix.IsIgnored(11, 11));
        Assert.Null(BY_KestrumToLua.inst);
    }

    /// <summary>
    /// Parking does not deactivate the fish object. It hides the body, disables the two behaviours
    /// and moves the fish under the bridge, and spawning has to undo each of these, including
    /// beRecycle.
    /// </summary>
    [Fact]
    public void A_fish_parked_through_the_bridge_stays_active_under_it_and_comes_back_in_place()
    {
        var bridge = Bridge();
        var template = FishTemplate();
        var fish = SpawnFish(bridge, template, 1, 1, new(0, 0), new(50, 0));
        fish.Move(1);
        Frames(3);
        bridge.RemoveFishToPool(fish.Transform);

        Assert.Equal(bridge.Transform, fish.Transform.Parent);
        Assert.True(fish.SceneObject.ActiveSelf);
        Assert.False(fish.Transform.Find("Body")!.SceneObject.ActiveSelf);
        Assert.False(fish.Enabled);
        Assert.False(fish.SceneObject.GetComponent<BY_FishAnimController>()!.Enabled);

        var again = bridge.objectPool!.SpawnFish(template, parent: null)!;

        Assert.Same(fish.Transform, again);
        // The pool does not place the fish on a route: it is still at the park position until Move
        // is called.
        Assert.Equal(FishingSettings.FishParkPosition, again.Position);
        Assert.True(again.Find("Body")!.SceneObject.ActiveSelf);
        Assert.True(fish.Enabled);
        Assert.False(fish.beRecycle);
    }

    [Fact]
    public void Parking_a_fish_twice_or_one_the_pool_never_made_only_logs()
    {
        var bridge = Bridge();
        var fish = SpawnFish(bridge, FishTemplate(), 1, 1);
        bridge.RemoveFishToPool(fish.Transform);
        // The first removal is valid, so the two errors are this repeat and the stray object, in
        // that order.
        bridge.RemoveFishToPool(fish.Transform);
        bridge.objectPool!.DespawnFish(new SceneObject("Stray").Transform);

        Assert.Equal(2, Errors.Count());
        Assert.Contains("has already been despawned", Errors.First());
        Assert.Contains("Stray not found in SpawnPool", Errors.Last());
    }

    /// <summary>
    /// No pool is created beforehand, so SpawnFish itself has to add one for the template. This
    /// overload takes no parent, and the fish ends up under the pool's own transform.
    /// </summary>
    [Fact]
    public void An_unknown_template_gets_its_pool_on_the_spot()
    {
        var bridge = Bridge();
        var template = FishTemplate();
        var pool = bridge.objectPool!;

        var fish = pool.SpawnFish(template, new Vector3(3, 4, 0), Quaternion.Identity)!;

        Assert.NotNull(pool.GetTemplatePool(template));
        Assert.Contains(fish, pool.Spawned);
        Assert.Equal(pool.Transform, fish.Parent);
    }

    [Fact]
    public void A_full_pool_without_reuse_gives_nothing_and_with_reuse_parks_the_oldest()
    {
        var bridge = Bridge();
        var template = FishTemplate();
        var pool = bridge.objectPool!;
        var first = pool.SpawnFish(template, parent: null)!;
        var templatePool = pool.GetTemplatePool(template)!;
        // The limit is set after the first spawn, so the pool is already full with one fish out.
        templatePool.LimitInstances = true;
        templatePool.Limit = 1;

        // Null is the normal answer of a full pool, so a caller has to check the result.
        Assert.Null(pool.SpawnFish(template, parent: null));

        templatePool.ReuseOldest = true;
        var second = pool.SpawnFish(template, parent: null);
        Assert.Same(first, second); // the oldest was parked and taken again
        Assert.Equal([first], pool.Spawned);
    }

    [Fact]
    public void Without_a_pool_the_bridge_logs_once_and_removing_destroys()
    {
        var bridge = Bridge(withPool: false);
        var thing = new SceneObject("Thing");

        Assert.Single(Logged, e => e.Message.EndsWith("[Error]未绑定缓存池", StringComparison.Ordinal));
        // Without a pool these two calls must simply return, as nothing here expects an exception.
        bridge.CreatePool("fish", "Shark", 3);
        bridge.ClearPool();
        Assert.Null(bridge.GetObjectFromPool("fish", "Shark", null)); // the resource manager logs its own error
        bridge.RemoveObjectToPool(thing.Transform);
        // Destruction takes effect by the end of a frame, so the check has to wait for one.
        Frames(1);

        Assert.False(thing.IsAlive);
    }

    [Fact]
    public void With_a_pool_a_template_that_is_not_there_fails_the_call()
    {
        var bridge = Bridge();
        // Having a pool makes the difference: the same kind of request on a bridge without one
        // returns null, while here it throws.
        Assert.Throws<InvalidOperationException>(() => bridge.GetFishFromPool("fish", "Nothing", null));
    }
}
