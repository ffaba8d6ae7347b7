// The shared pool of send records keeps at most 128 of them.
using mom;

namespace Vorlane.Net.Tests.mom;

public sealed class SocketAsyncEventArgsPoolTests
{
    [Fact]
    public void PoolKeepsAtMost128RecordsAndHandsThemBack()
    {
        SocketAsyncEventArgsPool pool = SocketAsyncEventArgsPool.Ins;
        var records = new List<SendOperation>();
        for (int i = 0; i < 130; i++)
        {
            records.Add(pool.Pop());
        }

        foreach (SendOperation record in records)
        {
            pool.Push(record);
        }

        Assert.Equal(128, pool.Count);
        Assert.Contains(pool.Pop(), records);
    }
}
