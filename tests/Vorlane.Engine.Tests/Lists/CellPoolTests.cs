// Cell pool: the holder and the marked copies it parks, growth by one or by what it made, lending and taking back,
// and copies of other pools.
namespace Vorlane.Engine.Tests;

public sealed class CellPoolTests : EngineTest
{
    private static SceneObject Template() => new("row", withRectTransform: true);

    [Fact]
    public void APoolParksAMarkedCopyAndSizeMoreUnderItsHolder()
    {
        var root = new SceneObject("manager");
        var pool = new CellPool("Row", Template(), root.Transform, 3, PoolInflation.Increment);

        Assert.Equal("RowPool", pool.Holder.Name);
        Assert.Same(root.Transform, pool.Holder.Transform.Parent);
        Assert.Equal(4, pool.SpareCount);
        Assert.All(pool.Holder.Transform.Children, c =>
        {
            Assert.Equal("Row", c.SceneObject.Name);
            Assert.False(c.SceneObject.ActiveSelf);
            var member = c.SceneObject.GetComponent<CellPoolMember>()!;
            Assert.Equal(("Row", true), (member.PoolName, member.IsPooled));
        });
    }

    [Theory]
    [InlineData(PoolInflation.Increment, 0, 2)] // size 0 counts as 1: the marked copy and one more
    [InlineData(PoolInflation.Increment, 1, 2)] // two were spare: no growth
    [InlineData(PoolInflation.Increment, 2, 3)] // one spare before the second: grew by one
    [InlineData(PoolInflation.Double, 2, 4)] // the same, by the two it had made
    [InlineData(PoolInflation.Double, 3, 4)] // two spare again: no growth
    [InlineData(PoolInflation.Double, 4, 8)] // one spare: grew by the four it had
    public void APoolGrowsWhenFewerThanTwoSpareCopiesAreLeft(PoolInflation inflation, int lent, int made)
    {
        var pool = new CellPool("Row", Template(), null, 0, inflation);

        for (int i = 0; i < lent; i++)
        {
            pool.NextAvailable(activate: false);
        }

        Assert.Equal(made, pool.MadeCount);
        Assert.Equal(lent, pool.InUseCount);
    }

    [Fact]
    public void ALentCopyComesBackOnceAndActivatedOnlyWhenAsked()
    {
        var pool = new CellPool("Row", Template(), null, 2, PoolInflation.Increment);
        var copy = pool.NextAvailable(activate: true);
        Assert.True(copy.ActiveSelf);
        Assert.False(copy.GetComponent<CellPoolMember>()!.IsPooled);
        Assert.False(pool.NextAvailable(activate: false).ActiveSelf);

        copy.Name = "12";
        pool.Return(copy);
        pool.Return(copy);

        Assert.Equal(2, pool.SpareCount);
        Assert.Equal("Row", copy.Name);
        Assert.False(copy.ActiveSelf);
    }

    [Fact]
    public void ACopyOfAnotherPoolIsRefusedWithALogLine()
    {
        var rows = new CellPool("Row", Template(), null, 1, PoolInflation.Increment);
        var tables = new CellPool("Table", Template(), null, 1, PoolInflation.Increment);
        var table = tables.NextAvailable(activate: true);

        rows.Return(table);
        rows.Return(new SceneObject("stranger"));

        Assert.Equal(2, rows.SpareCount);
        Assert.Contains(Errors, e => e.Message == "Trying to add object to incorrect pool Table Row");
        Assert.Single(Errors);
    }
}
