/*
 * Checks how scene objects are pooled by two keepers, the hall's ResourceItem and the baccarat
 * BJL_ResourceManager, both driven through CellPoolManager. The constructor registers an in-memory
 * bundle, from which a test fills a pool by template name, borrows cells, gives them back and
 * compares the pool's counts. Tests fed by Keepers run against both; the others pin down one
 * keeper's own behaviour, such as whether parked cells stay switched on. Keepers and bundles are
 * reached through static members, so Dispose unloads the bundle before the base class cleans up.
 */
using System.Numerics;
using System.Text;
using Vorlane.Engine;

namespace Vorlane.UI.Tests.CellPools;

public sealed class CellPoolManagerTests : ToolkitTest
{
    public CellPoolManagerTests()
    {
        var writer = new BundleWriter();
        writer.Add("assets/cells/row.template.json", BundleEntryType.Template, Encoding.UTF8.GetBytes("{ \"name\": \"Row\", \"rect\": true, \"sizeDelta\": [300, 60] }"));
        // The name exists in the bundle but belongs to a text entry, which lets a test ask for a
        // pool of something that is not a template.
        writer.Add("assets/cells/note.txt", BundleEntryType.Text, Encoding.UTF8.GetBytes("not a template"));
        ResourceManager.AddBundle("cells", Bundle.OpenMemory(writer.ToBytes(), "cells")!, false);
    }

    public static TheoryData<string> Keepers => new() { "hall", "baccarat" };

    private static CellPoolManager Keeper(string kind) => kind == "hall" ? ResourceItem.Instance : BJL_ResourceManager.Instance;

    public override void Dispose()
    {
        ResourceManager.UnloadHallAssetBundles();
        base.Dispose();
    }

    [Theory]
    [MemberData(nameof(Keepers))]
    public void A_pool_is_made_once_under_the_keeper_and_lends_named_copies(string kind)
    {
        var keeper = Keeper(kind);
        keeper.InitPool("cells", "Row", 3, PoolInflation.Double);
        // Pools are keyed by the cell name alone, so a different bundle, count and growth mode for
        // Row leave the first pool as it is.
        keeper.InitPool("other", "Row", 9, PoolInflation.Increment);

        var pool = keeper.poolDict["Row"];
        Assert.Equal("RowPool", pool.Holder.Name);
        Assert.Same(keeper.Transform, pool.Holder.Transform.Parent);
        Assert.Equal(4, pool.MadeCount); // the marked copy and three more; the second call changed nothing
        Assert.Equal(PoolInflation.Double, pool.Inflation);

        var cell = keeper.GetObjectFromPool("cells", "Row", true, 0)!;
        Assert.Equal("Row", cell.Name);
        Assert.True(cell.ActiveSelf);
        // Four copies were made and one is lent out, which leaves three.
        Assert.Equal(3, pool.SpareCount);
    }

    [Theory]
    [MemberData(nameof(Keepers))]
    public void A_name_that_is_no_template_is_logged_and_yields_nothing(string kind)
    {
        var keeper = Keeper(kind);
        keeper.InitPool("cells", "note", 2, PoolInflation.Increment);

        string tag = kind == "hall" ? "[ResourceManager]" : "[BJL_ResourceManager]";
        // The whole message is compared, spelling included; only the tag tells the keepers apart.
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message == tag + " Invalide prefab name for pooling :note");
        Assert.Empty(keeper.poolDict);
        Assert.Null(keeper.GetObjectFromPool("cells", "note", true, 0));
    }

    [Fact]
    public void Without_a_count_a_missing_pool_is_not_made_and_with_one_it_grows_by_one()
    {
        var keeper = BJL_ResourceManager.Instance;
        // The last argument is the count for a pool that does not exist yet: 0 gives null and
        // leaves the dictionary empty, while 2 below makes the pool first and then lends from it.
        Assert.Null(keeper.GetObjectFromPool("cells", "Row", true, 0));
        Assert.Empty(keeper.poolDict);

        Assert.NotNull(keeper.GetObjectFromPool("cells", "Row", false, 2));
        Assert.Equal(PoolInflation.Increment, keeper.poolDict["Row"].Inflation);
    }

    [Fact]
    public void Copies_come_back_once_and_strangers_are_ignored()
    {
        var keeper = BJL_ResourceManager.Instance;
        keeper.InitPool("cells", "Row", 1, PoolInflation.Increment);
        var pool = keeper.poolDict["Row"];
        var cell = keeper.GetObjectFromPool("cells", "Row", true, 0)!;
        // The new name stands for what a list does with a borrowed cell; the return has to set it
        // back to the pool's name.
        cell.Name = "7";
        // Counted while the cell is out, so the double return below may raise it by one only. A
        // second entry for the same cell would let two borrowers share it.
        int spare = pool.SpareCount;

        keeper.ReturnObjectToPool(cell);
        keeper.ReturnObjectToPool(cell);
        keeper.ReturnObjectToPool(new SceneObject("stranger"));
        keeper.ReturnTransformToPool(null);

        Assert.Equal(spare + 1, pool.SpareCount);
        Assert.Equal("Row", cell.Name);
        Assert.False(cell.ActiveSelf); // the baccarat keeper parks its cells switched off
        Assert.Same(pool.Holder.Transform, cell.Transform.Parent);
    }

    [Fact]
    public void The_hall_keeper_parks_cells_switched_on_and_starts_over_after_it_is_deleted()
    {
        var keeper = ResourceItem.Instance;
        keeper.InitPool("cells", "Row", 1, PoolInflation.Double);
        var cell = keeper.GetObjectFromPool("cells", "Row", false, 0)!;
        Assert.True(cell.ActiveSelf);
        keeper.ReturnObjectToPool(cell);
        Assert.True(cell.ActiveSelf);

        // Deleting the keeper destroys the parked cell with it. The next read of Instance then
        // builds another keeper with an empty dictionary, so references to the old one must not be
        // held.
        keeper.DelectPoolItem();
        Assert.False(cell.IsAlive);
        Assert.NotSame(keeper, ResourceItem.Instance);
        Assert.Empty(ResourceItem.Instance.poolDict);
    }

    [Fact]
    public void The_baccarat_keeper_sits_far_away_under_the_lobby_view_when_there_is_one()
    {
        // The view has to exist before Instance is first read, because the keeper looks for its
        // parent when it is made.
        var view = new SceneObject(BJL_ResourceManager.HallViewName);
        var keeper = BJL_ResourceManager.Instance;

        Assert.Equal("BJL_ResourceManager", keeper.SceneObject.Name);
        Assert.Same(view.Transform, keeper.Transform.Parent);
        // Exact comparison works because a float holds whole numbers up to 16777216 without
        // rounding.
        Assert.Equal(new Vector3(9999999, 9999999, 9999999), keeper.Transform.LocalPosition);
        Assert.Same(keeper, BJL_ResourceManager.Instance);
    }

    [Fact]
    public void The_baccarat_keeper_outlives_scene_loads_and_keeps_the_lobby_view_with_it()
    {
        var view = new SceneObject(BJL_ResourceManager.HallViewName);
        var keeper = BJL_ResourceManager.Instance;

        Assert.Same(SceneLoader.KeptScene, keeper.SceneObject.Scene);
        // The keeper hangs below the view, so keeping it across scene loads takes its parent
        // along.
        Assert.Same(SceneLoader.KeptScene, view.Scene);
    }

    [Fact]
    public void Scripts_reach_the_keepers_by_their_names()
    {
        var cell = Eval("""
            SG_BJL.BJL_ResourceManager.Instance:InitPool('cells', 'Row', 2, SG_BJL.PoolInflationType.DOUBLE)
            return SG_BJL.BJL_ResourceManager.Instance:GetObjectFromPool('cells', 'Row', true, 0)
            """);
        Assert.Equal("Row", Assert.IsType<SceneObject>(cell).Name);
        // Each keeper has its own dictionary: the Row pool just made by the baccarat keeper is
        // unknown to the hall's, and a count of 0 does not make one.
        Assert.Null(Eval("return SG.ResourceItem.Instance:GetObjectFromPool('cells', 'Row', true, 0)"));
    }
}
