// The pool facade over a bundle's template: preloads, object and monster spawns and despawns (the monster path
// switches the animator back on), refused despawns that change nothing, clearing past destroyed instances, and the
// fallbacks without a pool component.
using System.Numerics;
using System.Text;
using Vorlane.Engine;
using Vorlane.Games.Monster;

namespace Vorlane.Games.Tests.Monster.Pools;

/// <summary>
/// Runs DGS_DPoolMgr against an in-memory bundle holding one small template. The constructor
/// registers the bundle, puts the spawn pool and then the manager on one node, and runs a frame;
/// Dispose unloads the bundle again. The tests spawn and despawn through the manager and look at
/// the spawn pool's lists, the instance's parent and the collected Errors to see what happened. One
/// test builds a second manager on a node with no spawn pool to reach the fallbacks.
/// </summary>
public sealed class DGS_DPoolMgrTests : MonsterTest
{
    private const string Bundle = "monster_pool_test";
    /// <summary>
    /// Both components are needed: the animator tests switch the Animator off through
    /// DGS_DObjectMonster and read its Enabled flag.
    /// </summary>
    private const string Imp = """{ "name": "Imp", "components": [ { "type": "Vorlane.Engine.Animator" }, { "type": "DGS_DObjectMonster" } ] }""";

    private readonly SceneObject _poolNode;
    private readonly DGS_DPoolMgr _manager;

    public DGS_DPoolMgrTests()
    {
        var writer = new BundleWriter();
        writer.Add($"assets/{Bundle}/imp.template.json", BundleEntryType.Template, Encoding.UTF8.GetBytes(Imp));
        // The constant Bundle hides the engine type of that name inside this class, hence
        // Engine.Bundle. The isGameModule flag goes with UnloadGameAssetBundles in Dispose.
        ResourceManager.AddBundle(Bundle, Engine.Bundle.OpenMemory(writer.ToBytes(), Bundle)!, isGameModule: true);
        var root = new SceneObject("Root");
        _poolNode = new SceneObject("Pool", root.Transform);
        _poolNode.AddComponent<DGS_SpawnPool>();
        _manager = _poolNode.AddComponent<DGS_DPoolMgr>();
        Frames(1);
    }

    public override void Dispose()
    {
        // The constructor runs again for each test and adds a bundle under the same name, so this
        // one has to be gone by then.
        ResourceManager.UnloadGameAssetBundles();
        base.Dispose();
    }

    private DGS_SpawnPool Pool => _manager.SpawnPool!;

    [Fact]
    public void CreatePoolMakesEveryInstanceWithinTheCallAndSpawnsReuseThem()
    {
        _manager.CreatePool(Bundle, "Imp", 3);
        Assert.Equal(3, Pool.TemplatePools.Single().Despawned.Count);

        var imp = _manager.LoadObjectFromPool(Bundle, "Imp", null)!;

        Assert.True(imp.SceneObject.ActiveSelf);
        // Three were preloaded and one is now out, so two remain; a spawn that made a new copy
        // would have left three.
        Assert.Equal(2, Pool.TemplatePools.Single().Despawned.Count);
        Assert.Same(DGS_DPoolMgr.Instance, _manager);
    }

    [Fact]
    public void OnlyTheMonsterPathSwitchesADisabledAnimatorBackOn()
    {
        var monster = _manager.LoadMonsterFromPool(Bundle, "Imp", null)!;
        monster.SceneObject.GetComponent<DGS_DObjectMonster>()!.DisableAnimator();
        _manager.RemoveMonsterToPool(monster);
        // Getting the same instance back matters: the Animator checked next is the one switched
        // off above, not that of a fresh copy, which could be on anyway.
        Assert.Same(monster, _manager.LoadMonsterFromPool(Bundle, "Imp", null));
        Assert.True(monster.SceneObject.GetComponent<Animator>()!.Enabled);

        monster.SceneObject.GetComponent<DGS_DObjectMonster>()!.DisableAnimator();
        // The same round trip through the object methods leaves the Animator off, so code that
        // needs it running must load through the monster path.
        _manager.RemoveObjectToPool(monster);
        Assert.Same(monster, _manager.LoadObjectFromPool(Bundle, "Imp", null));
        Assert.False(monster.SceneObject.GetComponent<Animator>()!.Enabled);
    }

    [Fact]
    public void ANewMonsterStandsAtTheNewInstancePositionAndKeepsItUnderItsParent()
    {
        var parent = new SceneObject("Battle");
        parent.Transform.Position = new Vector3(5, 0, 0);

        var monster = _manager.LoadMonsterFromPool(Bundle, "Imp", parent.Transform)!;

        Assert.Same(parent.Transform, monster.Parent);
        // Position is in world space. Had 1000 been applied as a local offset under the parent at
        // x = 5, this would read 1005.
        Assert.Equal(new Vector3(1000, 0, 0), monster.Position);
    }

    [Fact]
    public void DespawningTwiceOrWhatThePoolNeverSpawnedIsRefusedAndMovesNothing()
    {
        var stranger = new SceneObject("Stranger", new SceneObject("Elsewhere").Transform).Transform;
        var monster = _manager.LoadMonsterFromPool(Bundle, "Imp", null)!;
        var battle = new SceneObject("Battle").Transform;
        _manager.RemoveMonsterToPool(monster);
        // Moved out after its valid despawn, so that a second despawn which wrongly took effect
        // would show as a change of parent.
        monster.SetParent(battle, keepWorldPlacement: true);

        _manager.RemoveMonsterToPool(stranger);
        _manager.RemoveMonsterToPool(monster);

        Assert.Equal("Elsewhere", stranger.Parent!.SceneObject.Name);
        Assert.Same(battle, monster.Parent);
        Assert.Equal(
            ["SpawnPool Pool: Stranger not found in SpawnPool",
             $"SpawnPool Pool: {monster.SceneObject.Name} has already been despawned. You cannot despawn something more than once!"],
            Errors);
    }

    [Fact]
    public void RemovingWhileThePoolNodeIsInactiveLeavesTheMonsterWhereItIs()
    {
        var battle = new SceneObject("Battle").Transform;
        var monster = _manager.LoadMonsterFromPool(Bundle, "Imp", battle)!;
        // The monster hangs under Battle and not under the pool node, so its own ActiveSelf can
        // turn false only through the removal below.
        _poolNode.SetActive(false);

        _manager.RemoveMonsterToPool(monster);

        Assert.Same(battle, monster.Parent);
        Assert.False(monster.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ClearingReportsADestroyedInstanceOnceAndStillClearsTheRest()
    {
        var kept = _manager.LoadObjectFromPool(Bundle, "Imp", null)!;
        var destroyed = _manager.LoadMonsterFromPool(Bundle, "Imp", null)!;
        // DestroyNow and not Destroy: the instance must already be dead, yet still listed by the
        // pool, when ClearPool walks its lists.
        EngineObject.DestroyNow(destroyed.SceneObject);

        _manager.ClearPool();

        Assert.Equal([DGS_SpawnPool.DestroyedWhileClearingMessage], Errors);
        Assert.Empty(Pool.TemplatePools);
        Assert.Empty(Pool.Spawned);
        // The lists are empty as soon as ClearPool returns, but the instances die only when the
        // frame runs.
        Frames(1);
        Assert.False(kept.IsAlive);
    }

    [Fact]
    public void AMissingTemplateFailsTheScriptsCall()
    {
        // The exception thrown in C# reaches the script as a Lua error, so pcall returns false and
        // the message as its second value.
        var result = Lua.DoString($"""
            local ok, err = pcall(function() DGS_DPoolMgr.Instance:LoadMonsterFromPool('{Bundle}', 'Ghost', nil) end)
            return ok, err
            """);

        Assert.Equal(false, result[0]);
        Assert.Contains("no template 'Ghost'", (string)result[1]!);
    }

    [Fact]
    public void WithoutAPoolComponentLoadsMakeFreshCopiesAndRemovalsDestroyThem()
    {
        var bare = new SceneObject("Bare").AddComponent<DGS_DPoolMgr>();
        Frames(1);
        var parent = new SceneObject("Battle").Transform;

        var copy = bare.LoadObjectFromPool(Bundle, "Imp", parent)!;
        bare.CreatePool(Bundle, "Imp", 2);
        bare.RemoveObjectToPool(copy);
        Frames(1);

        // The load, the preload and the removal together give one message, so the two fallback
        // paths do not each complain.
        Assert.Equal([DGS_DPoolMgr.MissingPoolMessage], Errors);
        Assert.False(copy.IsAlive);
    }

    [Fact]
    public void AnAsynchronousLoadOfACachedTemplateAnswersWithinTheCallAndReleasesTheCallback()
    {
        // The switch is static, so it is turned off only while Main is added and put back at once;
        // the error expected below depends on logging.
        Vorlane.Util.hasLog = false;
        new SceneObject("Main").AddComponent<Vorlane.Main>();
        Vorlane.Util.hasLog = true;
        ResourceManager.LoadAsset<Template>(Bundle, "imp"); // cached under the key the loads use
        var callback = (Vorlane.Lua.LuaFunctionRef)Lua.DoString("Seen = {} return function(t) Seen[#Seen + 1] = t.name end")[0]!;

        _manager.LoadMonsterFromPoolAsync(Bundle, "imp", null, callback);
        // Unlike the direct load, which throws into the script, a missing template is reported
        // here and the call returns normally, even with a null callback.
        _manager.LoadObjectFromPoolAsync(Bundle, "Ghost", null, null);

        // No frame has run since the call, so the callback must have been answered from the cache.
        // The instance takes the requested lower-case name and not the template's own "Imp".
        Assert.Equal(["imp001"], Seen());
        Assert.False(callback.IsAlive);
        Assert.Contains(Errors, e => e.Contains("no template 'Ghost'"));
    }

    [Fact]
    public void CheckAddComponentReturnsWhatIsThereOrAddsOne()
    {
        var node = new SceneObject("node");
        var added = DGS_DPoolMgr.CheckAddComponent<DGS_DPoolMgr>(node);

        Assert.Same(added, DGS_DPoolMgr.CheckAddComponent<DGS_DPoolMgr>(node));
        Assert.Single(node.GetComponents<DGS_DPoolMgr>());
    }
}
