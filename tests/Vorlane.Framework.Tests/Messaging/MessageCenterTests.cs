// The message center: order, re-entrant posts and registers, failures, and hand-over from other threads.
using Vorlane;

namespace Vorlane.Framework.Tests.Messaging;

/// <summary>
/// MessageCenter is static, so handlers and queued messages outlive a test. xUnit makes a new
/// instance for each test, and both the constructor and Dispose reset the center, so nothing leaks
/// in either direction.
/// </summary>
public sealed class MessageCenterTests : IDisposable
{
    private readonly List<string> _seen = [];

    public MessageCenterTests() => MessageCenter.ResetForTests();

    public void Dispose() => MessageCenter.ResetForTests();

    /// <summary>
    /// A null argument array is recorded as the bare tag, so a null post to "a" gives "a:" and [1]
    /// gives "a:1". An empty array would look the same as null here.
    /// </summary>
    private MessageFunc Recorder(string tag) => new(args => _seen.Add(tag + ":" + string.Join(",", args ?? [])));

    [Fact]
    public void Drain_runs_messages_in_post_order_and_drops_unhandled_ones()
    {
        MessageCenter.Register("A", Recorder("a"));
        MessageCenter.Register("B", Recorder("b"));
        MessageCenter.Post("A", [1]);
        // Nothing is registered under "Nobody", so the drain has to take this message off the
        // queue and carry on to "B".
        MessageCenter.Post("Nobody", [2]);
        MessageCenter.Post("B", [3]);
        MessageCenter.Post("A", null);

        MessageCenter.DealMessage();

        Assert.Equal(["a:1", "b:3", "a:"], _seen);
        Assert.Empty(MessageCenter.quene);
    }

    [Fact]
    public void Register_replaces_an_earlier_handler()
    {
        MessageCenter.Register("A", Recorder("old"));
        MessageCenter.Register("A", Recorder("new"));
        MessageCenter.Post("A", ["x"]);

        MessageCenter.DealMessage();

        Assert.Equal(["new:x"], _seen);
    }

    [Fact]
    public void A_handler_may_post_and_register_and_its_posts_run_in_the_same_drain()
    {
        // "Second" is neither registered nor queued when the drain starts, so a drain that worked
        // from a copy of the queue would miss "second:late".
        MessageCenter.Register("First", new MessageFunc(_ =>
        {
            _seen.Add("first");
            MessageCenter.Register("Second", Recorder("second"));
            MessageCenter.Post("Second", ["late"]);
        }));
        MessageCenter.Post("First", null);

        MessageCenter.DealMessage();

        Assert.Equal(["first", "second:late"], _seen);
    }

    [Fact]
    public void A_failing_handler_ends_the_drain_and_leaves_the_rest_for_the_next_one()
    {
        MessageCenter.Register("Bad", new MessageFunc(_ => throw new InvalidOperationException("boom")));
        MessageCenter.Register("Good", Recorder("good"));
        MessageCenter.Post("Bad", null);
        MessageCenter.Post("Good", [1]);

        var error = Assert.Throws<InvalidOperationException>(MessageCenter.DealMessage);
        Assert.Equal("boom", error.Message);
        Assert.Empty(_seen);

        // The failing message was already taken off the queue, so this second drain does not throw
        // again and starts with "Good".
        MessageCenter.DealMessage();
        Assert.Equal(["good:1"], _seen);
    }

    [Fact]
    public void Call_runs_the_handler_with_its_arguments_in_queue_order()
    {
        MessageCenter.Register("A", Recorder("a"));
        object[]? received = [];
        var target = new MessageFunc(args => { received = args; _seen.Add("called"); });
        MessageCenter.Post("A", [1]);
        MessageCenter.Call(target, ["p", 2]);
        MessageCenter.Post("A", [3]);

        MessageCenter.DealMessage();

        Assert.Equal(["a:1", "called", "a:3"], _seen);
        Assert.Equal(["p", 2], received!);
    }

    [Fact]
    public void Call_with_no_argument_array_calls_the_handler_with_none()
    {
        // Starts non-null, so the final Assert.Null passes only if the handler really ran and was
        // given null.
        object[]? received = [1];
        MessageCenter.Call(new MessageFunc(args => received = args), null);

        MessageCenter.DealMessage();

        Assert.Null(received);
    }

    [Fact]
    public void A_call_message_without_a_handler_first_fails_the_drain()
    {
        // A message under this name carries its handler as the first argument. The string there is
        // accepted by Post and fails its cast during the drain.
        MessageCenter.Post(MessageNames.Call, ["not a handler", null!]);

        Assert.Throws<InvalidCastException>(MessageCenter.DealMessage);
    }

    [Fact]
    public void Posts_from_other_threads_run_on_the_draining_thread_in_each_thread_s_order()
    {
        var threads = new List<int>();
        var order = new List<(int Producer, int Index)>();
        // The handler runs inside DealMessage on the test's own thread, so the two plain lists
        // need no lock.
        MessageCenter.Register("Work", new MessageFunc(args =>
        {
            threads.Add(Environment.CurrentManagedThreadId);
            order.Add(((int)args![0], (int)args[1]));
        }));
        var producers = Enumerable.Range(0, 2).Select(p => new Thread(() =>
        {
            for (var i = 0; i < 500; i++)
            {
                MessageCenter.Post("Work", [p, i]);
            }
        })).ToList();
        producers.ForEach(t => t.Start());
        // Joining first puts all 2 x 500 messages in the queue before the single drain begins.
        producers.ForEach(t => t.Join());

        MessageCenter.DealMessage();

        Assert.Equal(1000, order.Count);
        Assert.All(threads, id => Assert.Equal(Environment.CurrentManagedThreadId, id));
        // How the two producers interleave is left open; what must hold is that each one's indexes
        // come out as 0 to 499.
        for (var p = 0; p < 2; p++)
        {
            Assert.Equal(Enumerable.Range(0, 500), order.Where(o => o.Producer == p).Select(o => o.Index));
        }
    }
}
