// The main-thread queue: posting order, same-turn follow-ups, null and throwing actions, and the
// repeating drain of the frame loop. Its start and destruction are checked in a child process.
using IO;

namespace Vorlane.Net.Tests.io;

/// <summary>
/// Posts actions to the shared queue with Perform and drains it, by hand through OnDispatch in the
/// first two tests and by NetHost's frames in the third. The queue outlives a test, so the manual
/// tests drain it once before posting and start from an empty one. They then compare a list of what
/// ran with the order of posting.
/// </summary>
public sealed class UiLoopTests
{
    [Fact]
    public void One_drain_runs_everything_in_order_including_follow_ups_and_skips_nulls()
    {
        var loop = NetHost.Loop;
        loop.OnDispatch();
        var order = new List<string>();

        loop.Perform(() =>
        {
            order.Add("a");
            // Posted while the drain is running, so it lands behind b, which was queued earlier,
            // yet the same OnDispatch call still reaches it.
            loop.Perform(() => order.Add("posted by a"));
        });
        loop.Perform(null);
        loop.Perform(() => order.Add("b"));
        Assert.Empty(order);
        loop.OnDispatch();

        Assert.Equal(["a", "b", "posted by a"], order);
    }

    [Fact]
    public void A_throwing_action_ends_the_drain_and_the_rest_run_next_time_in_order()
    {
        var loop = NetHost.Loop;
        loop.OnDispatch();
        var order = new List<string>();
        loop.Perform(() => order.Add("before"));
        loop.Perform(() => throw new InvalidOperationException("boom"));
        loop.Perform(() => order.Add("after 1"));
        loop.Perform(() => order.Add("after 2"));

        Assert.Throws<InvalidOperationException>(loop.OnDispatch);
        Assert.Equal(["before"], order);
        // The throwing action has already left the queue: this drain goes straight on to "after 1"
        // instead of throwing again.
        loop.OnDispatch();
        Assert.Equal(["before", "after 1", "after 2"], order);
    }

    [Fact]
    public void The_frame_loop_drains_actions_posted_from_other_threads()
    {
        // Managed thread ids are positive, so -1 means the action has not run yet.
        var ranOn = -1;
        var posted = new Thread(() => NetHost.Loop.Perform(() => ranOn = Environment.CurrentManagedThreadId));
        posted.Start();
        posted.Join();

        NetHost.RunUntil(() => ranOn != -1, "the posted action");
        Assert.Equal(MainThread.Id, ranOn);
        Assert.True(UiLoop.Active);
        Assert.Same(NetHost.Loop, UiLoop.Ins);
    }
}
