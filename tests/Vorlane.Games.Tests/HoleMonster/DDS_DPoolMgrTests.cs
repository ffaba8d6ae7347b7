// The hole-monster pool: a monster waits in the pool with its tap component off and comes back with it on, where
// it was removed and with the identifiers the scripts set; objects without a tap component take the monster path
// untouched; the facade's own instance and error text.
using System.Numerics;
using System.Text;
using Vorlane.Engine;
using Vorlane.Games.HoleMonster;
using Vorlane.Games.Monster;

namespace Vorlane.Games.Tests.HoleMonster;

/// <summary>
/// Exercises DDS_DPoolMgr against real templates loaded from a bundle that is built in memory. The
/// constructor registers the bundle and then puts the spawn pool and the manager on "Root/Pool",
/// and the tests take objects out, return them and take them out again. Getting the same transform
/// back shows that an object was reused and not made anew. The monster and ordinary paths are
/// compared through the Enabled flag of DDS_DObjectMonster.
/// </summary>
public sealed class DDS_DPoolMgrTests : HoleMonsterTest
{
    private const string Bundle = "holemonster_pool_test";
    /// <summary>
    /// The hub is listed along with the tap component because a tap target without one logs an
    /// error.
    /// </summary>
    private const string Mole = """{ "name": "Mole", "components": [ { "type": "DGS_EventTriggerUtility" }, { "type": "DDS_DObjectMonster" } ] }""";
    private const string Stone = """{ "name": "Stone" }""";

    private readonly DDS_DPoolMgr _manager;

    public DDS_DPoolMgrTests()
    {
        var writer = new BundleWriter();
        writer.Add($"assets/{Bundle}/mole.template.json", BundleEntryType.Template, Encoding.UTF8.GetBytes(Mole));
        writer.Add($"assets/{Bundle}/stone.template.json", BundleEntryType.Template, Encoding.UTF8.GetBytes(Stone));
        ResourceManager.AddBundle(Bundle, Engine.Bundle.OpenMemory(writer.ToBytes(), Bundle)!, isGameModule: true);
        var pool = new SceneObject("Pool", new SceneObject("Root").Transform);
        // The spawn pool goes on before the manager, and the frame that follows lets both start; a
        // manager on an object without a pool logs MissingPoolMessage.
        pool.AddComponent<DDS_SpawnPool>();
        _manager = pool.AddComponent<DDS_DPoolMgr>();
        Frames(1);
    }

    public override void Dispose()
    {
        // The bundle was added as a game module, so it is unloaded here, before the base class
        // resets the engine.
        ResourceManager.UnloadGameAssetBundles();
        base.Dispose();
    }

    [Fact]
    public void AMonsterWaitsSwitchedOffAndComesBackWhereItWasRemovedWithItsIdentifiers()
    {
        _manager.CreatePool(Bundle, "Mole", 1);
        var mole = _manager.LoadMonsterFromPool(Bundle, "Mole", null)!;
        var monster = mole.SceneObject.GetComponent<DDS_DObjectMonster>()!;
        (monster.id, monster.uid, monster.holeID) = (1, 9, 4);
        // A position away from the origin makes it visible if removing or reloading the monster
        // moved it.
        mole.Position = new Vector3(2, 3, -1);

        _manager.RemoveMonsterToPool(mole);
        Assert.False(mole.SceneObject.ActiveSelf);
        Assert.False(monster.Enabled);

        Assert.Same(mole, _manager.LoadMonsterFromPool(Bundle, "Mole", null));
        Assert.True(monster.Enabled);
        Assert.Equal(new Vector3(2, 3, -1), mole.Position);
        Assert.Equal((1, 9, 4), (monster.id, monster.uid, monster.holeID));
    }

    [Fact]
    public void TheOrdinaryPathLeavesTheTapComponentAsItWas()
    {
        var mole = _manager.LoadObjectFromPool(Bundle, "Mole", null)!;
        var monster = mole.SceneObject.GetComponent<DDS_DObjectMonster>()!;
        // Switched off by hand: had the ordinary path switched the component on as the monster
        // path does, the last assertion would find it enabled.
        monster.Enabled = false;

        _manager.RemoveObjectToPool(mole);
        Assert.Same(mole, _manager.LoadObjectFromPool(Bundle, "Mole", null));

        Assert.False(monster.Enabled);
    }

    [Fact]
    public void ObjectsWithoutATapComponentGoThroughTheMonsterPathUntouched()
    {
        var stone = _manager.LoadMonsterFromPool(Bundle, "Stone", null)!;
        _manager.RemoveMonsterToPool(stone);
        var again = _manager.LoadMonsterFromPool(Bundle, "Stone", null)!;

        // Stone has no components in its template, so this shows that the monster path still pools
        // and reactivates an object when it finds no tap component to switch.
        Assert.Same(stone, again);
        Assert.True(again.SceneObject.ActiveSelf);
        Assert.Empty(Errors);
    }

    [Fact]
    public void TheFacadeIsItsOwnInstanceAndReportsAMissingPoolInItsOwnWords()
    {
        var bare = new SceneObject("Bare").AddComponent<DDS_DPoolMgr>();
        Frames(1);

        // The constructor's manager started earlier, so Instance refers to the one started last.
        // The monster game's own Instance stays null, which shows that the two facades do not
        // share a slot.
        Assert.Same(bare, DDS_DPoolMgr.Instance);
        Assert.Null(DGS_DPoolMgr.Instance);
        Assert.Equal([DDS_DPoolMgr.MissingPoolMessage], Errors);
    }
}
