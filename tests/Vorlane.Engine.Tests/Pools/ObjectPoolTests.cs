// The object pool: preload at once and over frames, spawn and despawn with their messages, reuse order, the
// instance limit with and without oldest-first reuse, parents, parking, culling, clearing and refused calls.
using System.Numerics;

namespace Vorlane.Engine.Tests.Pools;

/// <summary>
/// Drives one ObjectPool with one live template, a coin with a child, and checks which instances
/// exist, where they are parked and which one is handed out next. The constructor builds the pool
/// and the coin for each test. A test that needs its own settings calls Declare before the first
/// Spawn; otherwise Spawn sets up the template pool itself. PoolJournal components on the coin and
/// its child record the pool's messages in one static list, which tests compare as a whole or clear
/// once their setup is done.
/// </summary>
public sealed class ObjectPoolTests : EngineTest
{
    private readonly ObjectPool _pool;
    private readonly SceneObject _coin;

    public ObjectPoolTests()
    {
        // The journal is static and outlives the test object, while xUnit builds a new object per
        // test. Entries left by an earlier test would break the exact comparisons.
        PoolJournal.Journal.Clear();
        _pool = new SceneObject("Pool").AddComponent<ObjectPool>();
        // The live template: a coin with a child "Body", both listening to the pool messages.
        _coin = new SceneObject("Coin");
        _coin.AddComponent<PoolJournal>();
        var body = new SceneObject("Body");
        body.AddComponent<PoolJournal>();
        body.Transform.SetParent(_coin.Transform, keepWorldPlacement: false);
        _coin.SetActive(false);
        _coin.SetActive(true);
    }

    /// <summary>
    /// Applies the settings before CreateTemplatePool, because preloading already starts inside
    /// that call. The returned object is the one the pool works with, so tests can watch its lists
    /// afterwards.
    /// </summary>
    private TemplatePool Declare(Action<TemplatePool> settings)
    {
        var templatePool = new TemplatePool(_coin);
        settings(templatePool);
        Assert.True(_pool.CreateTemplatePool(templatePool));
        return templatePool;
    }

    [Theory]
    // amount, over time, frames: how many instances exist after the call and after each of three frames.
    [InlineData(6, false, 3, new[] { 6, 6, 6, 6 })]
    [InlineData(6, true, 3, new[] { 2, 4, 6, 6 })]
    [InlineData(5, true, 2, new[] { 3, 5, 5, 5 })]
    [InlineData(4, true, 1, new[] { 4, 4, 4, 4 })] // one frame: all made within the call
    public void Preload_makes_parked_instances_at_once_or_spread_over_frames(int amount, bool overTime, int frames, int[] counts)
    {
        var templatePool = Declare(p => (p.PreloadAmount, p.PreloadOverTime, p.PreloadFrames) = (amount, overTime, frames));

        // This first count is taken before a frame runs and shows what the call itself made. Six
        // over three frames gives 2 now, then 4 and 6; five over two frames gives 3 now and the
        // remaining 2 in the next frame.
        var seen = new List<int> { templatePool.Despawned.Count };
        for (int i = 0; i < 3; i++)
        {
            Frames(1);
            seen.Add(templatePool.Despawned.Count);
        }

        Assert.Equal(counts, seen);
        Assert.Empty(templatePool.Spawned);
        Assert.All(templatePool.Despawned, instance =>
        {
            // Parked here means inactive, under the pool and at the position for new instances.
            Assert.False(instance.SceneObject.ActiveSelf);
            Assert.Equal(_pool.Transform, instance.Parent);
            Assert.Equal(PoolSettings.NewInstancePosition, instance.Position);
        });
        Assert.Empty(PoolJournal.Journal); // preloading tells nobody
    }

    [Fact]
    public void A_game_pool_parks_its_preloaded_instances_its_own_way()
    {
        var templatePool = Declare(p =>
        {
            p.PreloadAmount = 2;
            // Takes over the parking of preloaded instances. With keepActive they join the
            // despawned list but stay active, unlike the default parking checked above.
            p.ParkPreloaded = (pool, instance) => pool.DespawnInstance(instance, sendMessage: false, keepActive: true);
        });

        Assert.Equal(2, templatePool.Despawned.Count);
        Assert.All(templatePool.Despawned, instance => Assert.True(instance.SceneObject.ActiveSelf));
        // The head of the despawned list is the next one handed out, even though it was never
        // deactivated.
        Assert.Same(templatePool.Despawned[0], _pool.Spawn(_coin));
    }

    [Fact]
    public void Spawn_and_despawn_tell_the_instance_and_its_children_with_the_pool()
    {
        var instance = _pool.Spawn(_coin)!;
        // Read from the instance, so the test does not depend on how the pool names its copies.
        // The child keeps the plain name Body.
        string name = instance.SceneObject.Name;

        Assert.True(instance.SceneObject.ActiveInHierarchy);
        Assert.True(_pool.IsSpawned(instance));
        Assert.True(_pool.Despawn(instance));
        Assert.False(instance.SceneObject.ActiveSelf);
        Assert.False(_pool.IsSpawned(instance));
        // The instance hears each message before its child, and the pool that sent it travels
        // along as the argument.
        Assert.Equal(
            [$"{name}.spawned by Pool", "Body.spawned by Pool", $"{name}.despawned by Pool", "Body.despawned by Pool"],
            PoolJournal.Journal);
    }

    [Fact]
    public void The_longest_despawned_instance_is_reused_first_and_keeps_its_place_unless_one_is_given()
    {
        // Without preloaded instances, the first two spawns have to make new ones.
        Declare(p => p.PreloadAmount = 0);
        var first = _pool.Spawn(_coin)!;
        var second = _pool.Spawn(_coin)!;
        Assert.Equal(PoolSettings.NewInstancePosition, first.Position);
        first.Position = new Vector3(3, 4, 5);
        _pool.Despawn(first);
        _pool.Despawn(second);

        // Despawned instances wait in a queue: first went in before second and so comes out before
        // it. This overload is given no position, so the one set before the despawn is still
        // there.
        Assert.Same(first, _pool.Spawn(_coin));
        Assert.Equal(new Vector3(3, 4, 5), first.Position);
        Assert.Same(second, _pool.Spawn(_coin, new Vector3(7, 0, 0), Quaternion.Identity));
        Assert.Equal(new Vector3(7, 0, 0), second.Position);
        // Four spawns were served by two instances.
        Assert.Equal(2, _pool.GetTemplatePool(_coin)!.TotalCount);
    }

    [Fact]
    public void At_the_limit_a_spawn_gives_nothing_without_oldest_first_reuse()
    {
        Declare(p => (p.PreloadAmount, p.LimitInstances, p.Limit) = (0, true, 2));
        Assert.NotNull(_pool.Spawn(_coin));
        Assert.NotNull(_pool.Spawn(_coin));

        // Two spawned instances fill the limit and none is waiting, so the result is null.
        // Reaching the limit is an ordinary outcome and logs no error, which means callers must
        // check for null.
        Assert.Null(_pool.Spawn(_coin));
        Assert.Equal(2, _pool.Spawned.Count);
        Assert.Empty(Errors);
    }

    [Fact]
    public void At_the_limit_oldest_first_reuse_despawns_the_oldest_and_hands_it_out_again()
    {
        Declare(p => (p.PreloadAmount, p.LimitInstances, p.Limit, p.ReuseOldest) = (0, true, 2, true));
        var oldest = _pool.Spawn(_coin)!;
        var younger = _pool.Spawn(_coin)!;
        // Drops the messages of the two setup spawns, so only those of the third remain to
        // compare.
        PoolJournal.Journal.Clear();

        var third = _pool.Spawn(_coin);

        Assert.Same(oldest, third);
        // Spawned runs from the longest spawned to the latest. The reused instance moves to the
        // end, which leaves the younger one at the head.
        Assert.Equal([younger, oldest], _pool.Spawned);
        Assert.Equal(2, _pool.GetTemplatePool(_coin)!.TotalCount);
        string name = oldest.SceneObject.Name;
        // Reuse passes through a full despawn before the new spawn, so components that clean up on
        // the despawn message get their chance first.
        Assert.Equal(
            [$"{name}.despawned by Pool", "Body.despawned by Pool", $"{name}.spawned by Pool", "Body.spawned by Pool"],
            PoolJournal.Journal);
    }

    [Fact]
    public void Despawning_what_the_pool_does_not_own_or_despawned_already_is_refused_with_an_error()
    {
        var stranger = new SceneObject("Stranger").Transform;
        var instance = _pool.Spawn(_coin)!;
        _pool.Despawn(instance);
        PoolJournal.Journal.Clear();

        // Each refused call returns false and logs one error instead of throwing. The stranger
        // stays active, and the instance is not entered in the despawned list a second time, where
        // it could be handed to two callers.
        Assert.False(_pool.Despawn(stranger));
        Assert.False(_pool.Despawn(instance));

        Assert.Equal(
            ["SpawnPool Pool: Stranger not found in SpawnPool",
             $"SpawnPool Pool: {instance.SceneObject.Name} has already been despawned. You cannot despawn something more than once!"],
            Errors.Select(e => e.Message));
        Assert.True(stranger.SceneObject.ActiveSelf);
        Assert.Single(_pool.GetTemplatePool(_coin)!.Despawned);
        Assert.Empty(PoolJournal.Journal);
    }

    [Fact]
    public void A_missing_template_gives_nothing_with_an_error_and_the_frame_goes_on()
    {
        Assert.Null(_pool.Spawn((Template?)null));
        var gone = new SceneObject("Gone");
        EngineObject.DestroyNow(gone);
        // A destroyed scene object counts as missing just like a null template: null comes back
        // and one error is logged.
        Assert.Null(_pool.Spawn(gone));

        Assert.Equal(2, Errors.Count());
        Frames(1);
        // A refused template leaves no template pool behind.
        Assert.Empty(_pool.TemplatePools);
    }

    [Fact]
    public void Despawn_moves_under_an_active_parent_only_and_parks_or_keeps_active_when_asked()
    {
        var shelf = new SceneObject("Shelf").Transform;
        var closed = new SceneObject("Closed");
        closed.SetActive(false);
        var a = _pool.Spawn(_coin, shelf)!;
        Assert.Equal(shelf, a.Parent);
        var b = _pool.Spawn(_coin)!;
        var c = _pool.Spawn(_coin)!;

        // With a null parent the instance stays under the shelf. Parking changes its local
        // position, and keepActive leaves it switched on.
        _pool.Despawn(a, parent: null, keepActive: true, park: true);
        // The closed parent is inactive, so the instance remains under the pool instead of moving
        // there.
        _pool.Despawn(b, closed.Transform);
        _pool.Despawn(c, shelf);

        Assert.Equal((shelf, PoolSettings.ParkPosition, true), (a.Parent, a.LocalPosition, a.SceneObject.ActiveSelf));
        Assert.Equal(_pool.Transform, b.Parent); // an inactive parent is not taken
        Assert.Equal(shelf, c.Parent);
        Assert.False(c.SceneObject.ActiveSelf);
    }

    [Fact]
    public void With_kept_parents_instances_are_not_moved_under_the_pool()
    {
        _pool.KeepParent = true;
        // With the flag set before the spawn, the new instance has no parent at all, where the
        // pool would otherwise take it as a child.
        var instance = _pool.Spawn(_coin)!;
        Assert.Null(instance.Parent);
    }

    [Fact]
    public void Culling_destroys_surplus_despawned_instances_pass_by_pass()
    {
        // Four despawned instances stand against a threshold of 2, which leaves a surplus of two.
        // At one per pass and a quarter second between passes, the total goes 4, 3, 2 and then
        // holds.
        var templatePool = Declare(p =>
            (p.PreloadAmount, p.CullDespawned, p.CullAbove, p.CullDelay, p.CullMaxPerPass) = (0, true, 2, 0.25f, 1));
        var instances = Enumerable.Range(0, 4).Select(_ => _pool.Spawn(_coin)!).ToList();
        instances.ForEach(instance => _pool.Despawn(instance));
        // The despawns alone start the culling; no frame has run yet.
        Assert.True(templatePool.IsCulling);

        var totals = new List<int>();
        for (int i = 0; i < 8; i++)
        {
            Frames(1);
            // Reading the total after each frame is what catches the step through 3.
            totals.Add(templatePool.TotalCount);
        }

        Assert.Equal(2, totals[^1]);
        Assert.Contains(3, totals); // one per pass, not all at once
        Assert.Equal(2, instances.Count(instance => instance.IsAlive));
        Assert.False(templatePool.IsCulling);
    }

    [Fact]
    public void Clearing_destroys_every_instance_and_forgets_the_templates()
    {
        // One instance stays out and one goes back, so clearing is checked for both lists.
        var spawned = _pool.Spawn(_coin)!;
        var despawned = _pool.Spawn(_coin)!;
        _pool.Despawn(despawned);
        var old = _pool.GetTemplatePool(_coin)!;

        _pool.ClearPool();
        // The frame gives destruction time to take effect, so the test does not ask for the
        // instances to be gone within ClearPool itself.
        Frames(1);

        Assert.False(spawned.IsAlive);
        Assert.False(despawned.IsAlive);
        Assert.Empty(_pool.Spawned);
        Assert.Null(_pool.GetTemplatePool(_coin));
        // The same template can be spawned again after clearing, and it gets a new template pool
        // rather than the old one.
        Assert.NotNull(_pool.Spawn(_coin));
        Assert.NotSame(old, _pool.GetTemplatePool(_coin));
    }

    [Fact]
    public void Despawn_all_skips_instances_destroyed_by_other_code()
    {
        var kept = _pool.Spawn(_coin)!;
        var broken = _pool.Spawn(_coin)!;
        // Destroys the object behind the pool's back. DespawnAll must not put it on the despawned
        // list, because a later Spawn would then run into it, as the next test shows.
        EngineObject.DestroyNow(broken.SceneObject);

        _pool.DespawnAll();

        Assert.Empty(_pool.Spawned);
        Assert.Equal([kept], _pool.GetTemplatePool(_coin)!.Despawned);
    }

    [Fact]
    public void Reusing_a_despawned_instance_destroyed_by_other_code_fails_plainly()
    {
        var instance = _pool.Spawn(_coin)!;
        _pool.Despawn(instance);
        var templatePool = _pool.GetTemplatePool(_coin)!;
        EngineObject.DestroyNow(Assert.Single(templatePool.Despawned).SceneObject);

        // The dead instance is the only one waiting and so the one picked for reuse. Spawn throws
        // here, unlike the missing template, which is logged and answered with null.
        var failure = Assert.Throws<InvalidOperationException>(() => _pool.Spawn(_coin));
        Assert.Equal("Make sure you didn't delete a despawned instance directly.", failure.Message);
    }

    [Fact]
    public void Template_assets_are_pooled_like_live_objects()
    {
        var template = new Template("Shell", new TemplateObject { Name = "Shell" });
        var instance = _pool.Spawn(template)!;

        Assert.StartsWith("Shell", instance.SceneObject.Name);
        // FindOwner leads from an instance back to the template pool that made it, and a template
        // asset is as good a key as a live object.
        Assert.Same(_pool.GetTemplatePool(template), _pool.FindOwner(instance));
    }
}
