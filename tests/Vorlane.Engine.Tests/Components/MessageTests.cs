/*
 * Tests calling component methods by name, both at once and after a delay. Receiver declares its
 * message names in a table, and each name leads to a handler that records its argument or counts a
 * tick. Sending reaches the components of one object, broadcasting also goes down to its
 * descendants, and Invoke and InvokeRepeating queue a call that fires as frames advance the time.
 * Names without a handler are checked through the error log.
 */
namespace Vorlane.Engine.Tests;

public sealed class MessageTests : EngineTest
{
    private sealed class Receiver : Component
    {
        public List<object?> Received { get; } = [];

        public int Ticks { get; private set; }

        /// <summary>
        /// A name can only be received once it is in this table. The base call comes first so that
        /// messages declared by the base class are kept.
        /// </summary>
        protected override void DeclareMessages(MessageTable table)
        {
            base.DeclareMessages(table);
            // Adds one entry per call, even for a null argument, so the list's length also counts
            // the calls.
            table.Add<Receiver>("OnSpawned", (receiver, argument) => receiver.Received.Add(argument));
            table.Add<Receiver>("Tick", receiver => receiver.Ticks++);
        }
    }

    [Fact]
    public void SendReachesEveryComponentOfTheObjectWithTheArgument()
    {
        var owner = new SceneObject("o");
        var first = owner.AddComponent<Receiver>();
        var second = owner.AddComponent<Receiver>();

        owner.SendMessage("OnSpawned", 7);

        Assert.Equal([7], first.Received);
        Assert.Equal([7], second.Received);
    }

    [Fact]
    public void BroadcastSkipsInactiveDescendants()
    {
        var root = new SceneObject("root");
        var active = new SceneObject("a", root.Transform).AddComponent<Receiver>();
        var inactive = new SceneObject("b", root.Transform).AddComponent<Receiver>();
        inactive.SceneObject.SetActive(false);

        root.BroadcastMessage("OnSpawned");

        Assert.Single(active.Received);
        Assert.Empty(inactive.Received);
    }

    [Theory]
    [InlineData(true, 1)] // a required receiver that is missing is an error
    [InlineData(false, 0)] // an optional one is not
    public void AMissingReceiverIsLoggedOnlyWhenRequired(bool required, int errors)
    {
        new SceneObject("o").AddComponent<Receiver>().SendMessage("Unknown", null, required);

        Assert.Equal(errors, Errors.Count());
    }

    [Fact]
    public void DelayedAndRepeatingCallsFireOnScaledTimeAndStopWhenCancelled()
    {
        var receiver = new SceneObject("o").AddComponent<Receiver>();
        // Due at 0.25, between two frames of 0.1, so it fires in the third frame, when the time
        // has passed it.
        receiver.Invoke("OnSpawned", 0.25f);
        receiver.InvokeRepeating("Tick", 0.1f, 0.2f);

        Frames(3); // t = 0.3
        Assert.Single(receiver.Received);
        Assert.Equal(2, receiver.Ticks); // at 0.1 and 0.3

        receiver.CancelInvoke("Tick");
        // Runs on to t = 0.8. Without the cancellation, ticks would have followed at 0.5 and 0.7.
        Frames(5);
        Assert.Equal(2, receiver.Ticks);
        // The single call has been used up and the repeating one cancelled, so nothing is left
        // waiting.
        Assert.False(receiver.IsInvoking());
    }

    [Fact]
    public void InvokingAnUndeclaredNameIsAnError()
    {
        var receiver = new SceneObject("o").AddComponent<Receiver>();

        // The name is checked when the call is made: the error is there without a frame being run,
        // and nothing is queued.
        receiver.Invoke("Missing", 0);

        Assert.Contains(Errors, entry => entry.Message.Contains("Missing"));
        Assert.False(receiver.IsInvoking());
    }
}
