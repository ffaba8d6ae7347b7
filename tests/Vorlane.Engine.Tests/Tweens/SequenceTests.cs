/*
 * Checks how a sequence places child tweens on its own timeline and drives them through loops,
 * callbacks and killing. Tests build a sequence, run frames of 0.1 s and compare positions, so
 * Frames(5) means half a second. Progress is linear in these tests, which lets expected positions
 * be read straight from elapsed time. Callback order is gathered in a list that Record fills.
 */
using System.Numerics;
using Vorlane.Engine.Tweens;

namespace Vorlane.Engine.Tests.Tweens;

public sealed class SequenceTests : TweenTest
{
    private readonly List<string> _events = [];

    /// <summary>
    /// Hooks four callbacks that log under the given name and hands the tween back, so it can wrap
    /// a child inside an Append call.
    /// </summary>
    private Tween Record(Tween tween, string name) => tween
        .OnStart(() => _events.Add($"{name}.start"))
        .OnStepComplete(() => _events.Add($"{name}.step"))
        .OnComplete(() => _events.Add($"{name}.complete"))
        .OnKill(() => _events.Add($"{name}.kill"));

    [Fact]
    public void AppendedTweensFollowOnFromEachOther()
    {
        var thing = Thing();
        var sequence = Tweening.Sequence()
            .Append(Tweening.Move(thing, new Vector3(10, 0, 0), 1f))
            .AppendInterval(0.5f)
            .Append(Tweening.Move(thing, new Vector3(10, 10, 0), 1f));
        Assert.Equal(2.5f, sequence.Duration, 4);
        // The appended tweens no longer count on their own; just the sequence is left.
        Assert.Equal(1, Tweening.Count);

        Frames(5);
        Near(new Vector3(5, 0, 0), thing.Position);
        // Now at 1.2 s, inside the interval from 1.0 to 1.5, so the object rests at the end of the
        // first move.
        Frames(7);
        Near(new Vector3(10, 0, 0), thing.Position);
        // At 2.0 s the second move is half done. It must start from where the first one ended, or
        // x would not be 10.
        Frames(8);
        Near(new Vector3(10, 5, 0), thing.Position);
        Frames(5);
        Near(new Vector3(10, 10, 0), thing.Position);
        Assert.True(sequence.IsKilled);
    }

    [Fact]
    public void InsertPlacesTweensAtTheirTimes()
    {
        var a = Thing();
        var b = Thing();
        var c = Thing();
        // Insert without a time places b at zero. The tween for c ends at 1.5 + 1 = 2.5, past the
        // appended two seconds, and so sets the duration.
        var sequence = Tweening.Sequence()
            .Append(Tweening.Move(a, new Vector3(1, 0, 0), 1f))
            .Append(Tweening.Move(a, new Vector3(2, 0, 0), 1f))
            .Insert(Tweening.Move(b, new Vector3(1, 0, 0), 0.5f))
            .Insert(1.5f, Tweening.Move(c, new Vector3(1, 0, 0), 1f));
        Assert.Equal(2.5f, sequence.Duration, 4);

        Frames(5);
        Near(new Vector3(1, 0, 0), b.Position);
        Near(Vector3.Zero, c.Position);
        Frames(15);
        Near(new Vector3(2, 0, 0), a.Position);
        Near(new Vector3(0.5f, 0, 0), c.Position);
        Frames(5);
        Near(new Vector3(1, 0, 0), c.Position);
        Assert.True(sequence.IsComplete);
    }

    [Fact]
    public void SequenceCallbacksWrapTheirChildren()
    {
        var sequence = Tweening.Sequence()
            .Append(Record(Tweening.Move(Thing(), Vector3.One, 0.2f), "a"))
            .Append(Record(Tweening.Move(Thing(), Vector3.One, 0.2f), "b"));
        Record(sequence, "s");

        Frames(4);

        // The sequence starts before its first child and completes after its last. Children are
        // not killed when they complete but together at the end, ahead of the sequence itself.
        Assert.Equal(
            ["s.start", "a.start", "a.step", "a.complete", "b.start", "b.step", "b.complete", "s.step", "s.complete", "a.kill", "b.kill", "s.kill"],
            _events);
    }

    [Fact]
    public void LoopingSequenceRestartsItsChildren()
    {
        var thing = Thing();
        var sequence = Tweening.Sequence()
            .Append(Tweening.Move(thing, new Vector3(1, 0, 0), 0.5f))
            .Append(Tweening.Move(thing, new Vector3(1, 1, 0), 0.5f))
            .SetLoops(3);

        // 1.3 s is 0.3 s into the second loop: 0.3 / 0.5 = 0.6 along the first child. Y must be 0
        // again, so restarting also undoes the second child.
        Frames(13);
        Near(new Vector3(0.6f, 0, 0), thing.Position);
        Frames(17);
        Near(new Vector3(1, 1, 0), thing.Position);
        Assert.True(sequence.IsComplete);
    }

    [Fact]
    public void YoyoSequenceRunsBackThroughItsChildren()
    {
        var thing = Thing();
        Tweening.Sequence()
            .Append(Tweening.Move(thing, new Vector3(1, 0, 0), 0.5f))
            .Append(Tweening.Move(thing, new Vector3(1, 1, 0), 0.5f))
            .SetLoops(2, LoopType.Yoyo);

        // 0.3 s into the way back is 0.7 s on the timeline, which is 0.2 s into the second child:
        // 0.2 / 0.5 = 0.4.
        Frames(13);
        Near(new Vector3(1, 0.4f, 0), thing.Position);
        Frames(7);
        Near(Vector3.Zero, thing.Position);
    }

    [Fact]
    public void PlacedTweensAreDrivenOnlyByTheSequence()
    {
        var thing = Thing();
        var child = Tweening.Move(thing, new Vector3(1, 0, 0), 1f);
        var sequence = Tweening.Sequence().Append(child);

        // Once placed, a child ignores its own Pause and Kill, so the move still reaches halfway.
        child.Pause();
        child.Kill();
        Frames(5);

        Near(new Vector3(0.5f, 0, 0), thing.Position);
        Assert.Same(sequence, child.Parent);
        // Append refuses a child that already has a parent, the sequence itself, and a child with
        // a loop count of -1.
        Assert.Throws<ArgumentException>(() => Tweening.Sequence().Append(child));
        Assert.Throws<ArgumentException>(() => sequence.Append(sequence));
        Assert.Throws<ArgumentException>(() => sequence.Append(Tweening.Move(thing, Vector3.One, 1f).SetLoops(-1)));
    }

    [Fact]
    public void KillingASequenceKillsItsChildren()
    {
        var thing = Thing();
        var sequence = Tweening.Sequence()
            .Append(Record(Tweening.Move(thing, new Vector3(1, 0, 0), 1f), "a"));
        Frames(2);

        sequence.Kill();
        Frames(5);

        // The object stays where the kill caught it, at 0.2 s, and the child reports neither a
        // step nor completion.
        Near(new Vector3(0.2f, 0, 0), thing.Position);
        Assert.Equal(["a.start", "a.kill"], _events);
    }
}
